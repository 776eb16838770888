using System.Security.Cryptography;
using Ambrel.Core;
using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>The host activity. What it says of the device is made up from the installation's random id.</summary>
sealed class DesktopHost(App app, PhoneOptions options, IDevice device) : IHostActivity
{
    /// <summary>Where shared pictures are saved, under the data folder.</summary>
    const string SharedFolder = "shared";

    public void Call(string method, string? argument = null)
    {
        switch (method)
        {
            case "GetCKey": Answer("GetCKeyResult", options.Settings.ClientKey); break;
            case "OnGetOAID": Answer("GetOAIDResult", new Guid(MadeUp("advertising")).ToString()); break;
            case "GetDeviceInfo": Answer("DeviceInfoResult", Json.Write(DeviceInfo())); break;
            case "GetLocation": Answer("LocationResult", Json.Write(Location())); break;
            case "InitAliSDK": Answer("InitAliSDKResult", "ok"); break;
            case "GetSession": Answer("GetSessionResult", Convert.ToHexStringLower(MadeUp("risk"))); break;
            case "Login": LoginSheet.Show(options.IsDemonstration, nickname => Answer("AndroidLoginResult", nickname)); break;
            case "ShareImg": Share(argument ?? ""); break;
            case "showToast": Banner.Show(AmbrelGame.Title, argument ?? "", seconds: 1.5f); break;
            case "IntoSystemSetting": Banner.Show("系统设置", "请在系统设置中允许所需的权限。"); break;
            case "YSDKInit": break; // A desktop has no app store to sign in to.
            default: throw new ArgumentException($"The host has no method {method}.");
        }
    }

    void Answer(string message, string text) => app.Send(Phone.HostReceiver, message, text);

    byte[] MadeUp(string purpose) => MD5.HashData(System.Text.Encoding.UTF8.GetBytes(purpose + device.UniqueId));

    DeviceInfoModel DeviceInfo() =>
        new()
        {
            MODEL = device.Model,
            BRAND = AmbrelGame.Title,
            MAC = "02:" + BitConverter.ToString(MadeUp("mac"), 0, 5).Replace('-', ':'),
        };

    // Somewhere out at sea.
    LocationModel Location() =>
        new()
        {
            latitude = 20 + MadeUp("place")[0] / 100.0,
            longitude = 128 + MadeUp("place")[1] / 100.0,
            province = "海风省",
            city = "鹈鹕市"
        };

    // The picture is written beside the loop; what the player is told comes back to it.
    void Share(string base64)
    {
        var path = Path.GetFullPath(Path.Combine(options.DataFolder, SharedFolder, $"invitation-{Clock.Now:yyyyMMdd-HHmmss}.jpg"));
        app.RunBeside(() =>
        {
            try
            {
                var picture = Convert.FromBase64String(base64);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, picture);
                return null;
            }
            catch (Exception problem) when (problem is IOException or UnauthorizedAccessException or FormatException)
            {
                return problem.Message;
            }
        }, failure =>
        {
            if (failure != null)
            {
                app.Host.Log.Error($"Sharing failed: {failure}");
                Banner.Show("分享失败", "图片没能保存，请检查数据文件夹。");
                return;
            }
            // A whole path is more than a player reads at a glance; it is kept for whoever looks for the file.
            app.Host.Log.Info($"The poster is saved as {path}");
            Banner.Show("图片已保存，发给好友吧", $"在数据文件夹的“{SharedFolder}”文件夹里", seconds: 8);
            Answer("AndroidShareResult", "ok");
        });
    }
}
