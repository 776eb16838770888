namespace Ambrel.Core;

public enum ProgressBarType { Blue, Red }

/// <summary>The countdown over an eating guest: a bar that shrinks in tenths of a second and hides at zero.</summary>
public sealed class ProgressBar : Component
{
    public static readonly Vector2 FullSize = new(0.48f, 0.1f);

    Routine? countdown;

    public required Sprite progressValue { get; init; }
    public required Picture red { get; init; }
    public required Picture blue { get; init; }

    public void Show(float time, ProgressBarType type)
    {
        Hide();
        progressValue.Picture = type == ProgressBarType.Red ? red : blue;
        Active = true;
        countdown = StartRoutine(Countdown.Run(time, left => progressValue.Size = FullSize * new Vector2(left / time, 1), Hide));
    }

    public void Hide()
    {
        Active = false;
        progressValue.Size = FullSize;
        countdown?.Stop();
    }

    protected override void OnBegin()
    {
        if (countdown == null)
            Hide();
    }
}

static class Countdown
{
    const float Step = 0.1f;

    /// <summary>Tells the time left after every tenth of a second, until none is.</summary>
    public static IEnumerator<Wait> Run(float time, Action<float> step, Action? done = null)
    {
        while (time > 0)
        {
            yield return Wait.Seconds(Step);
            step(time -= Step);
        }
        done?.Invoke();
    }
}
