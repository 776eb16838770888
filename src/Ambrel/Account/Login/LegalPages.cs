using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>The user agreement and the privacy policy, which open in the system browser.</summary>
public static class LegalPages
{
    public static void OnUserAgreement() => Phone.OpenURL(Constant.UserAgreement);

    public static void OnPrivacy() => Phone.OpenURL(Constant.PrivacyPolicy);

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
