using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Account;

public static class LoginHelper
{
    /// <summary>Keeps the invitation or promoter code that the invitation page left on the clipboard, if it did.</summary>
    public static void Start()
    {
        var text = App.Current.Host.Clipboard.Text;
        if (!Base64Helper.IsBase64(text)
            || Json.Read<CopyInvCodes>(Base64Helper.Base64Decode(text)) is not { inv_code.Length: > 0 } record)
            return;
        if (record.type == "")
            AmbrelUserHelper.copyInvCodes = record;
        else if (record.type == "1")
            AmbrelUserHelper.copyDatingCodes = record;
    }
}
