using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>
/// The user agreement and the privacy policy, which open in the system browser, or inside the game where there is none.
/// </summary>
public static class LegalPages
{
    public static void OnUserAgreement() => BrowserOpener.OpenOutside(Constant.UserAgreement, "用户协议");

    public static void OnPrivacy() => BrowserOpener.OpenOutside(Constant.PrivacyPolicy, "隐私政策");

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
