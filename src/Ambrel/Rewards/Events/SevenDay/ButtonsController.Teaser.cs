using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Core;

public sealed partial class ButtonsController
{
    const float TeaserDelay = 2;

    sealed class Teaser { public int Videos; }

    readonly OpensWhenFree teaser = new();

    /// <summary>The earlier videos it takes for the next one to bring the teaser; 0 until it is drawn, once a run.</summary>
    public static int ads_num { get => App.Current.State<Teaser>().Videos; set => App.Current.State<Teaser>().Videos = value; }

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
}
