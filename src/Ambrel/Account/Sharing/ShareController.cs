using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>The invitation poster. It is on screen only to be captured; the host then shares the picture.</summary>
public sealed class ShareController : KeptDialog
{
    const float CaptureDelay = 1, SlideSeconds = 0.5f;

    sealed class State { public string Share_Imgs = ""; }

    bool isWaiting;

    public required Image default_main { get; init; }
    public required Image default_title { get; init; }
    public required Label userName { get; init; }
    public required Image userAvatar { get; init; }
    public required Label inviteCode { get; init; }
    public required CreatorQRCode qrCode { get; init; }

    public static ShareController Get => Single<ShareController>();

    /// <summary>The poster as Base64 JPEG, captured once. It bears the player's code, so it goes with them.</summary>
    public static string Share_Imgs
    {
        get => PlayerState.Of<State>().Share_Imgs;
        private set => PlayerState.Of<State>().Share_Imgs = value;
    }

    public override void Show()
    {
        if (isWaiting)
            return;
        base.Show();
        Loading.Hide();
        if (Share_Imgs != "")
        {
            HandOver(Share_Imgs);
            return;
        }
        if (AppConfig.GetShareImage() is { } poster)
            (default_main.Picture, default_title.Active) = (poster, false);
        (inviteCode.Text, userName.Text) = (Util.GetInvCode(), AmbrelUser.Name);
        // Asked for now, so that it has the delay to arrive in.
        Cache.LoadImages(userAvatar, AmbrelUser.Avatar, false);
        isWaiting = true;
        Timer.Schedule(CaptureDelay, OnShareWechat);
    }

    public void OnShareWechat()
    {
        (Active, Node.Scale, Node.Offset) = (true, Vector2.One, default);
        // The QR code is asked for when its component begins, which is in the next frame.
        Timer.Schedule(0, () =>
        {
            (Active, isWaiting) = (true, false);
            Node.BringToFront();
            MainScreen.Current!.StartRoutine(CaptureOnceCoded());
        });
    }

    IEnumerator<Wait> CaptureOnceCoded()
    {
        // The code is made beside the loop.
        while (!qrCode.IsDone)
            yield return Wait.NextFrame;
        for (var capture = OnScreenShotToBase642(HandOver); capture.MoveNext();)
            yield return capture.Current;
    }

    public void OnCopyPromo()
    {
        Util.Copy(Util.GetInvCode());
        ToastEx.instance?.ShowMessage("复制成功！");
    }

    public void MoveView() => Node.Tween().SlideTo(default, SlideSeconds);

    public void OnMoveAway() => Node.Tween().SlideTo(new(Screen.Width, 0), SlideSeconds).OnComplete(OnClose);

    void HandOver(string picture)
    {
        Share_Imgs = picture;
        CloseAlone();
        MainScreen.ShareImgToWX(picture);
    }
}
