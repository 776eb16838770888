using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Shell;

/// <summary>
/// Lays the feature bar out by the remote configuration, shows the newcomer events' buttons by date, and offers the
/// seven-day event after enough videos.
/// </summary>
public sealed class ButtonsController : FeatureBar
{
    const float TeaserDelay = 2;

    sealed class Teaser { public int Videos; }

    readonly OpensWhenFree teaser = new();

    public required BaseButton[] myButtons { get; init; }

    /// <summary>The activeness button's picture: open, and not yet open.</summary>
    public required Picture[] activeImg { get; init; }

    public static ButtonsController? Get => Live.Get<ButtonsController>();

    /// <summary>The earlier videos it takes for the next one to bring the teaser; 0 until it is drawn, once a run.</summary>
    public static int ads_num { get => App.Current.State<Teaser>().Videos; set => App.Current.State<Teaser>().Videos = value; }

    /// <summary>Two slots side by side, then five down the left and five down the right.</summary>
    public static Vector2 SlotPosition(int slot) => slot switch
    {
        1 => new(192, -100),
        2 => new(380, -100),
        >= 3 and <= 7 => new(-390, 1564 - 180 * slot),
        >= 8 and <= 12 => new(390, 2464 - 180 * slot),
        _ => default,
    };

    public void OnInit(AppConfig data)
    {
        foreach (var button in myButtons)
        {
            var entry = data.dic_btns.GetValueOrDefault(button.type);
            button.Active = entry?.status > 0;
            if (entry == null)
                continue;
            button.Node.Position = SlotPosition(entry.index);
            if (button.type is BUTTON_TYPE.ACTIVE_EXT1 or BUTTON_TYPE.ACTIVE_EXT2)
                button.OnData(entry);
            else if (button.type == BUTTON_TYPE.ACTIVE)
                button.image.Picture = activeImg[AmbrelUser.Play < data.show_active ? 1 : 0];
        }
        NewUserBtns();
    }

    public static void OnOpenURL(string url) => Phone.OpenURL(url);

    /// <summary>Offers the seven-day event after a video, which the player record has not counted yet.</summary>
    public void DisplayNewUser7()
    {
        if (AmbrelUser.User is not { newer_tm: <= 0, ads: >= 1 } user)
            return;
        if (ads_num == 0)
            ads_num = Chance.Range(3, 8);
        if (user.ads >= ads_num)
            Timer.Schedule(this, TeaserDelay, () => teaser.Open(() => UserSevenPrefixController.Get.Show()));
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        Live.Register<FeatureBar>(this);
    }

    protected override void OnBegin() => AppConfig.Get(OnInit);
}
