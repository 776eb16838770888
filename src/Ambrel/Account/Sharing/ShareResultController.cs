using Ambrel.Core;

namespace Ambrel.Account;

/// <summary>Hears from the host what WeChat said. Only its absence is worth telling the player.</summary>
public sealed class ShareResultController : Component
{
    const string NotInstalled = "-1000";

    // "WxShare_Result" and "WxShare_Result_iOS" also come to this object, and need no listener.
    protected override void OnCreate() => this.Receive<string>("Wxpay_Result", code =>
    {
        if (code == NotInstalled)
            Toast.Show("没有安装微信!");
    });
}
