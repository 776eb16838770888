using Ambrel.Core;
using Ambrel.Rewards;

namespace Ambrel.Shell;

/// <summary>A feature button, with the tip that shows while its feature has something to claim.</summary>
public sealed class MyButton : BaseButton
{
    Tween? pulse;
    readonly OpensWhenFree daily = new();

    public required Node tipView { get; init; }
    public required Label tip { get; init; }

    sealed class DueDialogs { public bool Held; }

    BarFeature Feature => BarFeatures.Of(type);

    /// <summary>Whether a due newcomer event opens its dialog by itself, once a day; true unless held back for the run.</summary>
    public static bool OpensDueDialogs
    {
        get => !App.Current.State<DueDialogs>().Held;
        set => App.Current.State<DueDialogs>().Held = !value;
    }

    public override void OnData(ButtonData? data)
    {
        base.OnData(data);
        Cache.LoadImages(image, data?.img_url, false);
    }

    public override void OnButtonClick()
    {
        AudioController.PlayButton();
        Feature.Open?.Invoke(buttonData);
        if (!Feature.KeepsTip)
            HideTipView();
    }

    /// <summary>Shows or hides the tip, by cached data alone; a newcomer event that is due may open its dialog.</summary>
    public void CheckPlay(bool opensWhatIsDue = true)
    {
        var isDue = Feature.IsDue?.Invoke() ?? false;
        if (isDue && opensWhatIsDue && OpensDueDialogs && Feature.DueOpens is { } dialog)
            OpenOnceADay(dialog);
        if (isDue)
            ShowTipView();
        else
            HideTipView();
    }

    public void ShowTipView()
    {
        tipView.Active = true;
        tip.Text = Feature.Tip?.Invoke() ?? "可领取";
        if (Feature.Tip == null)
            pulse ??= tipView.Squash(new(1.05f, 0.9f), new(0.95f, 1.1f));
    }

    public void HideTipView() => tipView.Active = false;

    // It waits for the player to leave whatever is on show, and the day counts only once the dialog has appeared.
    void OpenOnceADay(Func<EventDialog> dialogOf)
    {
        if (Prefs.Encrypted.GetInt(OpenedTodayKey) == 0)
            daily.Open(Open);

        void Open()
        {
            if (Prefs.Encrypted.GetInt(OpenedTodayKey) > 0)
                return;
            var dialog = dialogOf();
            dialog.OnNextShow(() => Prefs.Encrypted.SetInt(OpenedTodayKey, 1));
            dialog.Show();
        }
    }

    string OpenedTodayKey => $"{type}_{TimeHelper.TMDAY()}";

    protected override void OnBegin()
    {
        base.OnBegin();
        if (Feature.ChecksAtStart)
            CheckPlay();
    }
}

static class Pulses
{
    /// <summary>Back and forth between two shapes, without end.</summary>
    public static Tween Squash(this Node node, Vector2 from, Vector2 to)
    {
        node.AnimateScale(from);
        return node.Tween().ScaleTo(to, 0.5f, Ease.InOutQuad).Loop(LoopMode.Yoyo);
    }
}
