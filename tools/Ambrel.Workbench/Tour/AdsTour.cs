/*
 * Pictures three boosts with the video ad that pays for each, then an interstitial and the ad
 * loading cover. Buy takes each boost from its button to the end of its video, and the
 * Boosts-running picture waits until all three have been through it.
 */
using Ambrel.Advertising;
using Ambrel.Desktop;
using Ambrel.Restaurant;

namespace Ambrel.Workbench;

sealed class AdsTour : ITourLeg
{
    public void Play(Tour tour)
    {
        using var game = Game.InRestaurant(new() { Interstitials = true });
        GromoreAdsController.Get!.LoadIntersititialAd(true);
        Buy<DoubleIncomeController>("双倍", "reef");
        Buy<AutoServiceController>("自动服务", "canteen");
        Buy<AttractCustomersController>("一键揽客", "night");
        tour.Shoot(game, "Boosts-running");

        GromoreAdsController.Get.LoadIntersititialAd(true);
        tour.Shoot<AdScreen>(game, "interstitial");
        game.DismissAd();

        LoadingAD.Show(LoadingADStyle.clear);
        tour.Shoot<LoadingAD>(game);

        // T is the dialog that the button opens. The clip goes only into a file name, as in
        // AdScreen-reef.
        void Buy<T>(string button, string clip) where T : Component
        {
            game.WaitOutThrottle();
            game.Tap(button);
            tour.Shoot<T>(game);
            game.Tap("OnGet");
            game.WaitFor<AdScreen>();
            tour.Shoot(game, $"AdScreen-{clip}", afterSeconds: 2.5);
            game.WaitFor<AdScreen>(screen => screen.IsFinished);
            tour.Shoot<AdScreen>(game, "finished");
            game.WatchVideo();
        }
    }
}
