using Ambrel.Core;

namespace Ambrel.Desktop;

/// <summary>
/// Stands in for the phone's login: a nickname is the authorisation code, so the same nickname is the same account.
/// </summary>
public sealed class LoginSheet : Component, IBackHandler
{
    public required InputField Nickname { get; init; }

    /// <summary>Under the field: what a nickname is, or, after a tap on the button with none, that one is missing.</summary>
    public required Label Hint { get; init; }

    public required Label Missing { get; init; }
    public required Action<string> Answer { get; init; }

    /// <summary>Calls back with the nickname, or with nothing when the player backs out.</summary>
    public static void Show(bool isDemonstration, Action<string> answer) => Templates.Create(() =>
    {
        var (root, body, _, close) = Kit.Dialog(nameof(LoginSheet), "登录", 840, 900);
        body.Icon("app", 200).At(Anchor.Top, 0, -96);
        body.Text("给自己起个昵称吧", 44, 700).At(0, 100);
        var sheet = root.Add(new LoginSheet
        {
            Nickname = body.Field("Nickname", "输入昵称", 640, 104, maxLength: 12).At(0, -6),
            Hint = body.Text("相同的昵称就是同一个账号", 30, 700, Theme.SoftInk).At(0, -100),
            Missing = body.Text("请先输入昵称，再确认登录", 30, 700, Theme.Red).At(0, -100).Hidden(),
            Answer = answer
        });
        if (isDemonstration)
            body.Shape(720, 76, Theme.Sand, 24).At(0, -185).Node.Text("这是演示版本，不会支付任何真实现金", 32, 680, Theme.Red);
        body.Button("Confirm", "确认登录", Tone.Green).At(Anchor.Bottom, 0, 54).OnClick(sheet.Confirm);
        close!.OnClick(sheet.OnBack);
        return root;
    }, App.Current.Overlay);

    public void OnBack() => End("");

    protected override void OnCreate()
    {
        Nickname.Submitted += Confirm;
        Nickname.Changed += _ => SayMissing(false);
        Nickname.Focus();
    }

    void Confirm()
    {
        if (Nickname.Text.Trim() is { Length: > 0 } nickname)
            End(nickname);
        else
        {
            SayMissing(true);
            Nickname.Focus();
            Nickname.Node.Tween().ShakeScale(0.3f, 0.08f);
        }
    }

    void SayMissing(bool missing) => (Missing.Active, Hint.Active) = (missing, !missing);

    void End(string nickname)
    {
        Node.Destroy();
        Answer(nickname);
    }
}
