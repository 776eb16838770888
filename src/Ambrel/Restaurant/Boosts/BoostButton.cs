using Ambrel.Advertising;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

/// <summary>The countdown on a timed boost's button. Its end is stored, so it runs on while the game is away.</summary>
public abstract class BoostButton(string action) : Component
{
    Routine? countdown;

    public required Node back { get; init; }
    public required Label speedTimeTxt { get; init; }

    public bool isPlaying => countdown is { IsRunning: true };

    /// <summary>The flag by which the floor knows that the boost is running.</summary>
    protected abstract bool showTime { set; }

    public void StartWorkring()
    {
        // The main screen owns it, so that it goes on while a dialog hides the button.
        if (!isPlaying)
            countdown = (MainScreen.Current ?? (Component)this).StartRoutine(CountDown());
    }

    /// <summary>Lengthens a running boost, or starts one from now.</summary>
    protected static void Extend(string action, float seconds)
    {
        CUtils.SetActionTime(action, CUtils.GetCurrentTime() + SecondsLeft(action) + seconds);
        Prefs.Encrypted.SetDouble(GrantKey(action), Clock.Now.Ticks);
    }

    protected static string GrantKey(string action) => action + "_current_time";

    protected override void OnBegin() => StartWorkring();

    /// <summary>Whole minutes and seconds, cut rather than rounded, so that a boost never reads longer than it has left.</summary>
    static string Countdown(double seconds)
    {
        var left = TimeSpan.FromSeconds(Math.Floor(seconds));
        return $"{left.Hours * 60 + left.Minutes:D2}:{left.Seconds:D2}";
    }

    static double SecondsLeft(string action) => Math.Max(0, CUtils.GetActionTime(action) - CUtils.GetCurrentTime());

    IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            var seconds = SecondsLeft(action);
            speedTimeTxt.Text = Countdown(seconds);
            showTime = back.Active = seconds > 0;
            if (!back.Active)
                yield break;
            yield return Wait.Seconds(1);
        }
    }
}

public sealed class DoubleIncomeButton() : BoostButton(key)
{
    public const string key = "income_x2";

    public static DoubleIncomeButton? Get => Live.Get<DoubleIncomeButton>();

    protected override bool showTime { set => AmbrelUser.incomeX2 = value; }

    /// <summary>The device's clock at the last grant, in ticks; 0 before the first.</summary>
    public static double GetCurrentTime() => Prefs.Encrypted.GetDouble(GrantKey(key));

    public static void AddTime(float seconds)
    {
        Extend(key, seconds);
        Get?.StartWorkring();
    }

    protected override void OnCreate() => Live.Register(this);
}

public sealed class AutomaticServiceButton() : BoostButton(key)
{
    public const string key = "automatic_service";

    public static AutomaticServiceButton? Get => Live.Get<AutomaticServiceButton>();

    protected override bool showTime { set => AmbrelUser.autoService = value; }

    public static void AddTime(float seconds)
    {
        RewardDispatcher.AdActions += "-AutoServiceTask 001--000-";
        Extend(key, seconds);
        RewardDispatcher.AdActions += "-AutoServiceTask 001--001-";
        Get?.StartWorkring();
        RewardDispatcher.AdActions += "-AutoServiceTask 001--002-";
    }

    protected override void OnCreate() => Live.Register(this);
}
