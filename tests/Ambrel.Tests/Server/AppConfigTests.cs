/*
 * Feeds the configuration made-up replies and reads back what the game makes of them. Receive
 * answers the next request with the given JSON members and waits for the resulting AppConfig; the
 * tests then query its static readers.
 */
using Ambrel.Core;
using Ambrel.Platform;
using Ambrel.Server;

namespace Ambrel.Tests.Server;

public sealed class AppConfigTests : ClientTest
{
    AppConfig Receive(string members)
    {
        Reply("appconfig/gets", members);
        return game.Await<AppConfig>(AppConfig.Get);
    }

    [Fact]
    public void TheServersTableReplacesTheHiddenButtonsAndIsKept()
    {
        // Before any login the built-in table applies, with its ten buttons hidden by status 0.
        Assert.Equal(10, AppConfig.Data.dic_btns.Values.Count(button => button.status == 0));

        LogIn();
        // With the network gone before the restart, the table can come from storage alone.
        game.Network.Offline = true;
        game.Restart();

        Assert.True(AppConfig.Data.dic_btns[BUTTON_TYPE.TASK].status > 0);
        Assert.NotEmpty(AppConfig.GetSplashAd()!.slotid);
    }

    [Fact]
    public void GapsInAReplyAreFilled()
    {
        var config = Receive("""  "menus": null, "custs_pack": 250  """);

        // A null list is filled like a missing one, and the 250 sent for custs_pack reads as 100.
        Assert.Equal((10, 9, 0), (config.dic_btns.Count, config.ads_gm.Count, config.ads_to.Count));
        Assert.Equal([4000, 6000, 10000, 1880000], AppConfig.ActivenessAmountList());
        Assert.Equal((100, 1), (AppConfig.CustsPack(), AppConfig.FishBubblePack()));
        Assert.Equal(new Uri(game.World.Server.ApiAddress, "/m/share/").AbsoluteUri, Util.GetShareUrl());
    }

    [Fact]
    public void ARepeatedKindShowsNoButtonAtAll()
    {
        // The repeated kind 1 empties the whole table, so kind 7 is lost too.
        Assert.Empty(Receive("""  "menus": [{"btn_type": 1}, {"btn_type": 7, "status": -1}, {"btn_type": 1}]  """).dic_btns);
        Assert.False(AppConfig.GetSevenDay());
    }

    [Fact]
    public void InterstitialsTakeTurnsAndASlotWithoutAnIdFallsBack()
    {
        Receive("""  "ads_gm": [{"type": 5, "slotid": "a"}, {"type": 6}, {"type": 5, "slotid": "b"}]  """);

        // Two slots of type 5 take turns and start over: a, b, a.
        Assert.Equal("aba", string.Concat(Enumerable.Range(0, 3).Select(_ => AppConfig.GetIntersititialAd()!.slotid)));
        Assert.Contains(AppConfig.GetSplashAd()!.slotid, Phone.Settings.GroMoreSlots[..2]);
    }
}
