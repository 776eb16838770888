using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>
/// The user agreement and the privacy policy, which open in the system browser, or inside the game where there is none.
/// </summary>
public static class LegalPages
{
    public static void OnUserAgreement() => Open(Constant.UserAgreement, "用户协议");

    public static void OnPrivacy() => Open(Constant.PrivacyPolicy, "隐私政策");

    static void Open(string url, string title)
    {
        if (!Phone.OpenURL(url))
            BrowserOpener.Open(url, title);
    }

    /// <summary>Makes the two titles in a text tappable.</summary>
    public static void Link(Label text)
    {
        Link("《用户协议》", OnUserAgreement);
        Link("《隐私政策》", OnPrivacy);

        void Link(string title, Action open)
        {
            if (text.BoundsOf(title) is not { } bounds)
                return;
            var link = text.Node.Child(title, bounds.Size.X, bounds.Size.Y + 24).Add(new Button()).OnClick(open);
            link.Node.Position = bounds.Centre;
        }
    }
}
