namespace Ambrel.Tests;

public partial class FloorTests
{
    // A name that the game's callers know on a hub, which keeps the hub from standing on its own floor, and why it stays.
    static readonly Dictionary<string, string> Exceptions = new()
    {
        ["Core/Ui/Dialogs/BaseDialogController.Features.cs -> Restaurant"] =
            "the dialogs have long known the catalogue's lookup and the booking kinds by the dialog base's names "
            + "(GetItem, GetTable, GetTables, ConverItemType); the base only passes them on to Catalogue and GoldTypes",
        ["Core/Ui/Dialogs/BaseDialogController.Features.cs -> Rewards"] =
            "the guide's chain (GuideTasks, GetGuideTask, ShowDialog) is known by the dialog base's names, and a tier "
            + "cell tells its dialog of a choice through the base's OnSelected, whose argument is the cash-out's tier",
        ["Core/Ui/MainScreen/Buttons/MessageEventController.cs -> Shell"] =
            "the features' claims re-check the red dots by MessageEventController.CheckPlay and AfterClaim, and it "
            + "holds the bar's MyButtons",
    };

    // What is still to move to its floor.
    static readonly string[] NotYetMoved =
    [
        // The app controller and the main screen, which compose the features, to the Shell.
        "Core/App/AppController.cs -> Restaurant",
        "Core/App/GameController.cs -> Account",
        "Core/App/GameController.cs -> Advertising",
        "Core/App/GameController.cs -> Restaurant",
        "Core/App/Splash/SplashController.cs -> Advertising",
        "Core/Ui/MainScreen/Buttons/ButtonsController.cs -> Rewards",
        "Core/Ui/MainScreen/UIController.Features.cs -> Account",
        "Core/Ui/MainScreen/UIController.Features.cs -> Restaurant",
        "Core/Ui/MainScreen/UIController.Features.cs -> Rewards",
        "Core/Ui/MainScreen/UIController.cs -> Restaurant",
        "Core/Ui/MainScreen/UIController.cs -> Rewards",
        // The base and its hubs, finished off from the features' folders or naming a feature.
        "Core/Ui/Dialogs/BaseDialogController.Offer.cs -> Advertising",
        "Server/Config/AppConfig.Ads.cs -> Advertising",
        "Server/Config/AppConfig.Defaults.cs -> Advertising",
        "Server/Config/AppConfig.cs -> Account",
        "Server/Config/AppConfig.cs -> Advertising",
        "Server/Player/AmbrelUser.Videos.cs -> Advertising",
        "Server/Player/AmbrelUser.cs -> Restaurant",
        "Server/Requests/AmbrelUserHttpHelper.Endpoints.cs -> Advertising",
        "Server/Shop/AmbrelShop.cs -> Restaurant",
        "Server/Shop/AmbrelUserData.Prices.cs -> Restaurant",
        "Server/Shop/AmbrelUserData.cs -> Restaurant",
        "Server/Storage/AmbrelUserHelper.cs -> Account",
        // One feature reaching a higher one.
        "Account/Profile/UserInfoController.cs -> Rewards",
        "Ads/Rewarded/Ads.cs -> Restaurant",
        "Ads/Rewarded/AdsCache.cs -> Rewards",
        "Restaurant/Floor/Aquarium/AmbrelUserData.Fish.cs -> Restaurant",
        "Restaurant/Floor/Catalogue/CatalogueTemplate.cs -> Rewards",
        "Restaurant/Floor/Catalogue/ShopResourcesController.cs -> Rewards",
    ];
}
