using Ambrel.Core;
using Ambrel.Platform;

namespace Ambrel.Account;

/// <summary>The controls of a login panel.</summary>
/// <param name="agreement">The consent line.</param>
/// <param name="selectBtn">The consent tick.</param>
/// <param name="tipsPanel">The hint for a login without the tick.</param>
public sealed record LoginPanel(Node Root, Label agreement, Button selectBtn, Button loginBtn, Node tipsPanel)
{
    public Picture selectImg { get; } = Picture.Named("kit/check-on");
    public Picture unSelectImg { get; } = Picture.Named("kit/check-off");
}

/// <summary>
/// What the first login and the login after a logout share: the consent tick, the permissions, the host's answers.
/// </summary>
public abstract class LoginScreen : Component
{
    const float HintSeconds = 1.5f;

    public required LoginPanel Panel { get; init; }

    /// <summary>The consent tick. It is not stored.</summary>
    public bool IsSelect { get; private set; }

    public void OnSelectClick()
    {
        IsSelect = !IsSelect;
        Panel.selectBtn.Image!.Picture = IsSelect ? Panel.selectImg : Panel.unSelectImg;
    }

    public void OnLogin()
    {
        if (!IsSelect)
            AskForConsent();
        else if (!Permissions.HasNeeded)
            Permissions.CheckPermissions();
        else
            LogIn();
    }

    protected virtual void AskForConsent()
    {
        Panel.tipsPanel.Active = true;
        Timer.Schedule(this, HintSeconds, () => Panel.tipsPanel.Active = false);
    }

    /// <summary>The player has consented and tapped the button.</summary>
    protected abstract void LogIn();

    /// <summary>The host's login gave an authorisation code.</summary>
    protected abstract void AndroidLoginResult(string code);

    protected static void AskHostToLogIn()
    {
        Loading.Show(LoadingStyle.clear);
        Phone.Host.Call("Login");
    }

    protected override void OnCreate()
    {
        Panel.loginBtn.OnClick(OnLogin);
        Panel.selectBtn.OnClick(OnSelectClick);
        this.Receive<string>("AndroidShareResult", _ => Toast.Show("分享成功!"));
        this.Receive<string>(nameof(AndroidLoginResult), code =>
        {
            // The host answers a cancelled login with no code.
            if (code == "")
                Loading.Hide();
            else
                AndroidLoginResult(code);
        });
    }

    protected override void OnBegin()
    {
        Panel.agreement.Text =
            "登录即已同意<color=#63ADE2><size=32>《用户协议》</size></color>和<color=#63ADE2><size=32>《隐私政策》</size></color>";
        LegalPages.Link(Panel.agreement);
    }
}
