/*
 * Shows a newer release and carries it from download to the system's installer. DisplayShow must
 * come first, as it keeps the release that OnNoUpdate and OnDownload read, and sets which buttons
 * are visible. OnDownload starts a routine that polls the HTTP call each frame, then Finish saves
 * the package and picks the install route by API level. Failures along the way end in Fail, which
 * brings the update button back, while a started installer closes the dialog.
 */
using Ambrel.Core;
using Ambrel.Platform;

namespace Ambrel.Account;

/// <summary>
/// The update dialog. It stays outside the dialog registry; the back key closes it like its close button, and a forced
/// update, which has none, stays.
/// </summary>
public sealed class AppVersionController : Component, IBackHandler
{
    const string PackageType = "application/vnd.android.package-archive";
    /// <summary>
    /// The largest package is 512 &lt;&lt; 20 = 536,870,912 bytes, or 512 MiB.
    /// </summary>
    const int SmallestPackage = 1024, LargestPackage = 512 << 20, FirstLevelWithFileProvider = 24;
    const float LeastProgress = 0.08f;

    AppVersion? appVersion;

    public required Node panel { get; init; }
    public required Node btnUpdate { get; init; }
    public required Node btnClose { get; init; }
    public required Node btnNoUpdate { get; init; }
    public required Node QuitButton { get; init; }
    public required Label title { get; init; }
    public required Label message { get; init; }
    public required Label ver { get; init; }
    public required Node progressView { get; init; }
    public required Slider progress { get; init; }
    public required Label loading { get; init; }

    public static AppVersionController Get => Sences.OnCanvas<AppVersionController>();

    /// <summary>The release that the player chose to ignore.</summary>
    public static string IsNoUpdate
    {
        get => Prefs.Plain.GetString("IsNoUpdate_ver");
        set => Prefs.Plain.SetString("IsNoUpdate_ver", value);
    }

    public static int GetSDKLevel() => Phone.Device.ApiLevel;

    public static void OnClickQuit() => App.Current.Quit();

    public void DisplayShow(AppVersion app)
    {
        appVersion = app;
        // An empty version, or the one OnNoUpdate stored, closes the dialog before anything is
        // displayed. A later release has another version string, so it is offered again.
        if (app.ver == "" || app.ver == IsNoUpdate)
        {
            Hide();
            return;
        }
        OnClickShow();
        ver.Text = $"版本号：{app.ver}";
        (panel.Active, progressView.Active) = (true, false);
        // With update_type 1 the player can only update or quit; with 0 they can close or ignore
        // instead.
        QuitButton.Active = app.update_type > 0;
        btnClose.Active = btnNoUpdate.Active = app.update_type <= 0;
        // An empty title or message from the server keeps the text already on the label.
        title.Text = app.title != "" ? app.title : title.Text;
        message.Text = app.messages != "" ? app.messages : message.Text;
    }

    public void OnNoUpdate()
    {
        IsNoUpdate = appVersion?.ver ?? "";
        OnClose();
    }

    public void OnClose() => Node.Destroy();

    public void OnBack()
    {
        // The close button's visibility doubles as the mark of an optional update, so DisplayShow
        // decides what the back key does.
        if (btnClose.Active)
            OnClose();
    }

    public void Hide()
    {
        Active = false;
        OnClose();
    }

    /// <summary>
    /// Only hides the dialog, whereas OnClose destroys it.
    /// </summary>
    public void onClickContinuePlay() => Active = false;

    public void OnClickShow()
    {
        Active = true;
        Node.BringToFront();
    }

    public void OnDownload()
    {
        (btnUpdate.Active, progressView.Active) = (false, true);
        // Without an address no routine starts, and the progress view shows the template's label
        // with its bar hidden.
        if (appVersion is { android_url.Length: > 0 })
            StartRoutine(Download(appVersion.android_url));
    }

    /// <summary>
    /// From API level 24 Android rejects file addresses passed to another app, for apps that target
    /// it. The package therefore goes as a content address, and the read flag lets the installer
    /// open it.
    /// </summary>
    public void InstallAppAPI24(string path) => Install(installer =>
    {
        message.Text = "安装中...";
        var address = installer.ContentAddress(installer.PackageName + ".TTFileProvider", path);
        return new ViewIntent(address, PackageType, IntentFlags.NewTask | IntentFlags.GrantReadPermission);
    });

    public void InstallApp(string path) => Install(installer => new ViewIntent(installer.FileAddress(path), PackageType,
        IntentFlags.NewTask, ("com.android.packageinstaller", "com.android.packageinstaller.PackageInstallerActivity")));

    // A routine, so that closing the dialog ends it and nothing is installed unasked.
    IEnumerator<Wait> Download(string url)
    {
        (HttpAnswer? answer, var fraction) = (null, 0f);
        (progress.Active, progress.Value, loading.Text) = (true, LeastProgress, "正在下载中...");
        // Both callbacks only write locals, which the loop below reads once a frame; a non-null
        // answer ends it.
        Http.Send(new HttpCall(url) { Timeout = TimeSpan.FromMinutes(30), MaxBytes = LargestPackage },
            arrived => answer = arrived, part => fraction = part);
        yield return Wait.NextFrame;
        // The bar never falls below 0.08 but the text tells the true share: a fraction of 0.02
        // shows 8% of the bar beside 2.00%.
        while (answer == null)
        {
            (progress.Value, loading.Text) = (Math.Max(fraction, LeastProgress), $"正在下载中:{fraction * 100:F2}%");
            yield return Wait.NextFrame;
        }
        Finish(answer);
    }

    void Finish(HttpAnswer answer)
    {
        if (!answer.Succeeded)
        {
            Fail("下载失败，请稍后再试");
            return;
        }
        loading.Text = $"下载完成数据:{answer.Body.Length}";
        // A null path means that nothing was stored, so there is nothing to install.
        if (Phone.Installer.Save("data", "quirnel.apk", answer.Body) is not { } path)
        {
            Fail("保存数据出错");
            return;
        }
        loading.Text = "已保存";
        // The size is checked after saving, so a body under 1024 bytes is written but not handed
        // to the installer.
        if (answer.Body.Length < SmallestPackage)
            Fail("安装包不完整，请稍后再试");
        else if (GetSDKLevel() >= FirstLevelWithFileProvider)
            InstallAppAPI24(path);
        else
            InstallApp(path);
    }

    void Install(Func<IPackageInstaller, ViewIntent> intent)
    {
        try
        {
            // The intent is built inside the try, so a failure to make the address is reported
            // like a failure to start the activity.
            Phone.Installer.StartActivity(intent(Phone.Installer));
            message.Text = "成功";
            OnClose();
        }
        catch (Exception exception)
        {
            Fail("失败:" + exception.Message);
        }
    }

    // The dialog stays, so that the player can read why and try again.
    void Fail(string reason) => (message.Text, progressView.Active, btnUpdate.Active) = (reason, false, true);
}
