/*
 * Lists hub files whose callers rely on a name staying where it is, with the reason it stays. Hubs
 * flattens the rows into one entry per file and floor, keyed "path -> floor", the same form as the
 * strings that Crossings returns. The paths use forward slashes, as Crossings writes them.
 */
namespace Ambrel.Tests;

public partial class FloorTests
{
    // A name that the game's callers know on a hub, which keeps the hub from standing on its own floor, and why it stays.
    static readonly Dictionary<string, string> Exceptions = Hubs(
        ("Core/Ui/MainScreen/Buttons/MessageEventController.cs", ["Shell"],
            "the features' claims re-check the red dots by MessageEventController.CheckPlay and AfterClaim, and it "
            + "holds the bar's MyButtons"),
        ("Core/App/GameController.cs", ["Account", "Advertising", "Restaurant"],
            "the scene's controller keeps the names its callers know (OnVideoRewarded, Trailed, AdActions, ShowNewVer) "
            + "and passes them on; the dialog base runs what waits for a free screen on GameController.instance; it "
            + "starts the customers and the update check"),
        ("Core/Ui/MainScreen/Buttons/ButtonsController.cs", ["Rewards"],
            "the newcomer events place and show their buttons through ButtonsController.Get and SlotPosition, and the "
            + "bar's teaser opens the seven-day event's prefix"),
        ("Core/Ui/MainScreen/UIController.Features.cs", ["Account", "Restaurant", "Rewards"], MainScreen),
        ("Core/Ui/MainScreen/UIController.cs", ["Restaurant", "Rewards"], MainScreen));

    /// <summary>
    /// Being a constant, this is filled in at compile time, so Exceptions can use it although it is
    /// declared further down.
    /// </summary>
    const string MainScreen =
        "the main screen's ways into the features (OnShop, OnTask, OnWithdrawal, OnUserInfo, the boosts' tasks) and "
        + "UIController.Get are called by those names from the features, the host and the records; its start opens the "
        + "tutorial and marks the floor";

    /// <summary>
    /// A hub with three floors becomes three entries that share one reason. ToDictionary throws on
    /// a repeated key, so a file may name a floor once.
    /// </summary>
    static Dictionary<string, string> Hubs(params (string File, string[] Floors, string Why)[] hubs) =>
        hubs.SelectMany(hub => hub.Floors.Select(floor => (Key: $"{hub.File} -> {floor}", hub.Why)))
            .ToDictionary(entry => entry.Key, entry => entry.Why);
}
