namespace Ambrel.Core;

/// <summary>Greets a new play day with its number, and closes by itself.</summary>
public sealed class OpenController : KeptDialog
{
    const float Seconds = 3;

    public required Label day { get; init; }

    public static OpenController Get => Single<OpenController>();

    public void Show(int open)
    {
        Show();
        day.Text = $"<size=200>{open}</size><size=64>天</size>";
        Reveal();
        Timer.Schedule(this, Seconds, OnClose);
    }
}
