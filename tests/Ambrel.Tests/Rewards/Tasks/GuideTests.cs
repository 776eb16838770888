/*
 * Plays the restaurant's guide through its banner and checks how steps are finished, claimed and
 * counted, on the client and on the server. AtStep plants a step number and redraws the banner,
 * DoStep carries out whatever step the banner then shows, and a tap on GuideGet claims it and
 * moves the guide on by one. The steps run in cycles of guide_num, and each new cycle asks for the
 * next level of the same kinds. The tests share the client's static records, so Owned can sum up
 * the game in use without being handed it.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;
using static Ambrel.Server.ITEM_TYPE;

namespace Ambrel.Tests.Rewards;

public class GuideTests
{
    /// <summary>
    /// Looked up at each use rather than kept, because a restart or a second launch brings another
    /// controller.
    /// </summary>
    static GuideTaskController Banner => GuideTaskController.Get!;

    /// <summary>
    /// Step 0 pays 100 and each later step 10 more. The million in gold covers the purchases of
    /// both cycles, and 51 customers is the first count that gives level 2.
    /// </summary>
    [Fact]
    public void Two_cycles_are_followed_by_taps_and_a_second_installation_owns_the_same()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_GOLD, 1_000_000);
        game.Give(SET_TEST_DATA.TEST_CUSTS, 51);
        for (var step = 0; step < 2 * BaseDialogController.guide_num; step++)
        {
            // A step may be finished already by what the player holds; doing it again would then
            // look for buttons that need not be there.
            if (!Banner.btnGet.Active)
                DoStep(game);
            // Payments of other kinds share this path, so the check below picks out income type 8.
            // After step 3, for example, the server's guide is 4 and the gold 130.
            game.Tap("GuideGet");
            game.Settle();
            Assert.Equal((step + 1, $"{step * 10 + 100}"), (game.Server.Guide, game.Network.To("cashs/depositWithdraw")
                .Last(payment => payment["income_type"] == "8")["gold"]));
        }
        var owned = Owned();
        Assert.Equal("1,1,1,1,1,1,1 tables 1,1,1,1,1,1 services 1,1,1 fish 1 dishes 8 guide 8,2 购买3级管风琴珊瑚", owned);

        // The second installation shares the world, and so the server, but none of the first one's
        // stored data. What it shows must therefore have come from the server.
        using var second = Game.Launch(new() { World = game.World });
        second.LogIn();
        second.BackInRestaurant();
        Assert.Equal(owned, Owned());
        Assert.Equal("鹿角珊瑚", CoralController.Get!.item!.name);
        second.Tap("商店");
        second.Tap("观赏鱼");
        second.Tap("蓝吊鱼");
        second.Tap("放入鱼池");
        Assert.Equal(2, Assert.Single(second.All<Fish>()).level);
    }

    [Fact]
    public void A_finished_boost_step_outlasts_a_refresh_and_other_kinds_do_not_finish_it()
    {
        // Step 22 asks for a boost, which leaves no purchase behind. Its count of 1/1 must hold
        // when closing the shop refreshes the banner.
        using var game = AtStep(22);
        GuideTaskController.TaskCompleted(AUTO_SERVICE);
        Assert.Equal("双倍收入(0/1)", Banner.titleTxt.Text);
        DoStep(game);
        game.Tap("商店");
        game.Tap(game.WaitFor<ShopController>(), "OnClose");
        Assert.True(game.Shows("双倍收入(1/1)") && game.CanTap("GuideGet"));
    }

    [Fact]
    public void The_bar_step_offers_its_video_to_a_player_who_no_longer_gets_it_otherwise()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_CUSTS, 2000);
        game.Give(SET_TEST_DATA.TEST_PLAY, 10);
        AmbrelUser.Current.guide = 6;
        AmbrelUserData.Earnings = 500;
        game.Tap("GuideGo");
        Assert.True(TopUpIncomeController.Get.onGet2Obj.IsShown);
    }

    /// <summary>
    /// A cycle has 25 steps, as the +350 for the first step of the second cycle shows (100 + 10 ×
    /// 25). So 250, 251 and 268 are steps 0, 1 and 18 of the eleventh cycle, which asks for an
    /// eleventh level.
    /// </summary>
    [Theory]
    [InlineData(250, CORAL)]
    [InlineData(251, TABLE1)]
    [InlineData(268, BAR)]
    public void Beyond_a_catalogue_the_guide_is_over(int guide, ITEM_TYPE kind)
    {
        using var game = AtStep(guide);
        GuideTaskController.TaskCompleted(kind);
        Assert.True(game.Shows("引导任务已全部完成"));
        Assert.False(Banner.btnGo.Active || Banner.btnGet.Active);
    }

    [Fact]
    public void A_lower_level_than_the_step_asks_for_leaves_the_step_to_do_once_the_shop_closes()
    {
        // Levels are stored from 0 but titled from 1. Without any coral the purchase gives level
        // 0, titled 1, while the step at guide_num wants the one titled 2.
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_GOLD, 100_000);
        AmbrelUser.Current.guide = BaseDialogController.guide_num;
        GuideTaskController.ForcedRefresh();
        Assert.Equal(("购买2级鹿角珊瑚", "+350"), (Banner.titleTxt.Text, Banner.reward.Text));
        game.Tap("商店");
        game.Tap(game.WaitFor<ShopController>().Node.GetAllBelow<ItemView>().Find(cell => cell.itemType == CORAL)!);
        game.Tap("Buy");
        game.Settle();
        // The first OnClose shuts the purchase and the second the shop, after which the banner
        // must still ask for the same step.
        game.Tap("OnClose");
        game.Tap(game.WaitFor<ShopController>(), "OnClose");

        Assert.Equal((0, "购买2级鹿角珊瑚"), (AmbrelShop.GetBestLv(CORAL), Banner.titleTxt.Text));
        Assert.False(game.CanTap("GuideGet"));
    }

    [Fact]
    public void A_shop_record_that_arrives_late_completes_the_step()
    {
        using var game = AtStep(0);
        // The rewritten reply says that the first coral is owned. The banner must notice this by
        // itself, as no refresh is forced after the fetch.
        game.Network.Inject("shop/get", Fault.Rewrite(shop => shop["cor_lv"] = 0));
        game.Await<bool>(AmbrelShop.Get);
        Assert.True(game.Shows("完成珊瑚小芽") && game.CanTap("GuideGet"));
    }

    // The chain ends at 250, where the coral asks for a level beyond its catalogue. The largest number, a boost step,
    // could otherwise be claimed, and the claim would turn the counter negative.
    [Theory]
    [InlineData(250, 250, "引导任务已全部完成")]
    [InlineData(251, 0, "购买1级珊瑚小芽")]
    [InlineData(int.MaxValue, 0, "购买1级珊瑚小芽")]
    public void A_guide_step_beyond_the_chain_from_the_server_is_not_taken(int sent, int guide, string title)
    {
        using var game = Game.InRestaurant();
        // Set before the restart, so that the user record fetched on the way back carries the
        // number.
        game.Network.Inject("users/get", Fault.Rewrite(player => player["guide"] = sent));
        game.Restart();
        game.BackInRestaurant();
        Assert.Equal(guide, AmbrelUser.Current.guide);
        Assert.Equal(title, Banner.titleTxt.Text);
        // A refused number must leave a working guide: the first step can be done and claimed, and
        // 1 is reported rather than a successor of the number sent.
        if (guide == 0)
        {
            DoStep(game);
            game.Tap("GuideGet");
            game.Settle();
            Assert.Equal((1, "1"), (game.Server.Guide, game.Network.To("cashs/depositWithdraw").Last()["guide"]));
        }
    }

    /// <summary>
    /// Writing the number into the record does not redraw the banner, hence the forced refresh. The
    /// caller owns the returned game and disposes of it.
    /// </summary>
    static Game AtStep(int guide)
    {
        var game = Game.InRestaurant();
        AmbrelUser.Current.guide = guide;
        GuideTaskController.ForcedRefresh();
        return game;
    }

    /// <summary>
    /// Finishes the step without claiming it. A boost ends with its video; the other kinds are
    /// bought or upgraded and their window closed, so that the banner can be tapped again.
    /// </summary>
    static void DoStep(Game game)
    {
        var step = Banner.GetTask()!;
        // The bar's step doubles the till, which must hold enough to double.
        if (step.type == TOPUP_INCOME)
            AmbrelUserData.Earnings = Math.Max(AmbrelUserData.Earnings, 100);
        game.Tap("GuideGo");
        if (step.IsBoost)
        {
            game.WatchVideo("OnGet");
            return;
        }
        game.Tap(step.type.IsService() ? "Upgrade" : "Buy");
        game.Settle();
        game.Tap("OnClose");
    }

    /// <summary>
    /// The levels count from 0, so a 1 stands for the second level, reached after two cycles. The
    /// banner's title is included to compare the next step as well.
    /// </summary>
    static string Owned() =>
        $"{string.Join(',', new[] { CORAL, MAT, BOARD, POTTED, CLOCK, BELL, WEALTH }.Select(AmbrelShop.GetBestLv))}"
        + $" tables {string.Join(',', Enumerable.Range(1, ItemKinds.TableSlots).Select(AmbrelShop.GetTableBestLv))}"
        + $" services {string.Join(',', new[] { BAR, KITCHEN, CASHIER }.Select(AmbrelShop.GetServiceLv))}"
        + $" fish {AmbrelShop.GetBestLv(FISH)} dishes {MenusData.GetUnLockMenus().Count}"
        + $" guide {AmbrelShop.GetBestMenuLv()},{AmbrelShop.GetBestFishLv_Guide()} {Banner.titleTxt.Text}";
}
