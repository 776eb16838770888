namespace Ambrel.Rewards;

/// <summary>The invitation screen's running line.</summary>
public sealed class FlashView : Component
{
    const float Seconds = 10, EndInWorld = -10;

    /// <summary>Where each line sets out, just beyond the right edge.</summary>
    public static readonly Vector2 Start = new(920, 700);

    public required Label info { get; init; }

    /// <summary>Runs one line after another across the screen, for as long as the view lives.</summary>
    public void Display()
    {
        info.Text = FlashDatas.GetFlash()?.note ?? "恭喜海边的小猫刚刚邀请了50个好友 , 获得奖励88元";
        // As an offset, so that the line goes along when its screen slides.
        var end = Camera.Main.WorldToScreen(new(EndInWorld, 0)).X - Screen.Width / 2f;
        Node.Tween().SlideTo(Node.Offset with { X = end }, Seconds).OnComplete(() =>
        {
            Node.Offset = Start;
            Display();
        });
    }
}
