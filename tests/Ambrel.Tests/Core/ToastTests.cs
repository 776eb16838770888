/*
 * Plays through a purchase, a copied invitation code and a refused code, and checks after each
 * that the toast leaves the tapped place visible. Places are compared as rectangles on the screen:
 * OnScreen converts a node's own rectangle, and AssertClearOf waits for the toast and tests the
 * two for overlap.
 */
using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Rewards;
using Ambrel.Server;

namespace Ambrel.Tests;

public class ToastTests
{
    [Fact]
    public void A_toast_never_covers_the_place_just_tapped()
    {
        using var game = Game.InRestaurant();
        game.Give(SET_TEST_DATA.TEST_GOLD, 100_000);
        game.Tap("商店");
        game.Tap(game.WaitFor<ShopController>(), "装饰");
        game.Tap(game.All<ShopCell>()[0]);
        var goods = game.WaitFor<ShopGoodsDetailController>();
        game.Run(0.5);
        // The place is measured before the tap, because the purchase changes which buttons the
        // dialog shows.
        var bought = OnScreen(goods.btnBuy);
        game.Tap(goods.btnBuy);
        game.WaitFor("购买成功！");
        Assert.True(goods.btnUsed.IsShown);
        AssertClearOf(game, bought);
        game.Run(2);
        game.Back();
        game.Back();

        OpenInvitation(game);
        var copy = game.Find<InviteExController>()!.Node.FindBelow("Copy")!;
        game.Tap(copy);
        game.WaitFor("复制成功");
        Assert.Equal(Util.GetInvCode(), game.App.Host.Clipboard.Text);
        AssertClearOf(game, OnScreen(copy));
        game.Run(2);

        game.Tap("填写邀请码");
        var binding = game.WaitFor<EditInviteCodeController>();
        game.Type(binding.codeInput, Util.GetInvCode());
        game.Tap(binding.bindBtn);
        game.WaitFor("不能填写自己的邀请码！");
        // The toast must also leave the input field clear, since that was used just before the
        // button.
        AssertClearOf(game, OnScreen(binding.bindBtn.Node));
        AssertClearOf(game, OnScreen(binding.codeInput.Node));
    }

    static void OpenInvitation(Game game)
    {
        game.Tap("邀请");
        game.Settle();
        game.Run(0.6);
        game.WaitFor<InviteExController>();
    }

    static void AssertClearOf(Game game, Rect place)
    {
        var toast = OnScreen(game.WaitFor<Toast>().background);
        // Rectangles overlap only when they do so on both axes, and the strict comparisons let
        // edges that merely touch pass.
        Assert.False(toast.Min.X < place.Max.X && place.Min.X < toast.Max.X && toast.Min.Y < place.Max.Y
            && place.Min.Y < toast.Max.Y, $"The toast at {toast} covers the place at {place}.");
    }

    static Rect OnScreen(Node node)
    {
        // The conversion may flip an axis, so the smaller coordinates are picked again and the
        // size is made positive.
        var (corner, opposite) = (node.ToScreen(node.Rect.Min), node.ToScreen(node.Rect.Max));
        return new(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
    }
}
