/*
 * Follows one restaurant from its first guests to a crowded floor, picturing the room at each
 * stage and the dialogs reached by tapping things in it. The early pictures must come first,
 * because FurnishEverything and FillTheFloor change the same game for the rest of the leg. Where
 * the moment depends on the guests, the code plays on until a condition holds instead of running
 * for a fixed time.
 */
using Ambrel.Restaurant;
using Ambrel.Shell;

namespace Ambrel.Workbench;

sealed class FloorTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant();
        game.Run(24);
        // Guests only speak when something happens to them.
        while (!game.Shows<TeaseDialog>())
        {
            game.Tap(game.WaitFor<TableFood>());
            game.Run(1);
        }
        tour.Shoot<GameController>(game, "new");
        // CanTap is the filter, so the wait passes over fees that cannot be tapped yet.
        game.Tap(game.WaitFor<Fee>(game.CanTap));
        // After 0.35 seconds the collecting animation is still under way.
        tour.Shoot(game, nameof(CollectAnimController), afterSeconds: 0.35);
        game.Tap(game.WaitFor<BarController>());
        tour.Shoot<TopUpIncomeController>(game, "too-little");
        game.Back();

        game.FurnishEverything();
        game.FillTheFloor();
        // The most that can wait, each come to its place.
        var spots = CustomersController.GetPos();
        // Guest i must stand within 0.01 of spot i, so nobody is pictured still walking up.
        game.Until(() => CustomersController.Get!.Queue.Index()
            .All(each => Vector2.Distance(each.Item.Node.WorldPosition, spots[each.Index].WorldPosition) < 0.01f));
        tour.Shoot<GameController>(game, "full-queue");
        game.Pause(TimeSpan.FromMinutes(15));
        game.All<TableFood>().ForEach(game.Tap);
        game.Run(50);
        // Needs at least one coin on the floor, which the serving and the 50 seconds before it
        // provide.
        game.Tap(game.Coins[0]);
        tour.Shoot<GameController>(game, "busy");
        tour.Shoot(game, "GameController-wide-window", 1600, 900);
        tour.Shoot(game, "GameController-tall-window", 1080, 2400);

        game.Tap(game.WaitFor<BarController>());
        tour.Shoot<TopUpIncomeController>(game);
        game.Back();
        // The variant only names the picture: null gives MascotController and the second round
        // MascotController-gold. Each round waits for a mascot that is ready to be tapped.
        foreach (var variant in (string?[])[null, "gold"])
        {
            game.Tap(game.WaitFor<Mascot>(mascot => mascot.IsWaiting));
            tour.Shoot<MascotController>(game, variant);
            game.Back();
        }

        // Keeps guests coming and paying until one leaves a gift, since a gift cannot be asked for
        // directly.
        while (!game.Shows<TableGift>())
        {
            game.ServeAndCollect();
            game.Run(5);
            CustomersController.Get!.AttractCustomers(2);
        }
        tour.Shoot<GameController>(game, "gift");
        game.Tap(game.WaitFor<TableGift>());
        tour.Shoot<TableGiftController>(game);
        // The whole window dims, and beside the room the sea meets the sky where the aquarium meets the floor.
        tour.Shoot(game, "TableGiftController-wide-window", 1600, 900);
        tour.Shoot(game, "TableGiftController-tall-window", 1080, 2400);
    }
}
