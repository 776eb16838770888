/*
 * Holds the restaurant's entries, pictures and object templates, and hands out floor objects built
 * from them. The instance registers itself with Live when created, and the static members reach it
 * from there. Bubbles and flying icons circulate: a Get method takes an idle one or builds one,
 * and the matching static method parks it again after use. Mascots, progress bars and creatures
 * are built anew on each call.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

/// <summary>The restaurant scene's catalogue: its shared entries, the templates of floor objects, and their pools.</summary>
public sealed class ShopResourcesController : Component
{
    /// <summary>
    /// Bubbles are parked at one fixed world point, whereas an icon is parked 100 units to the
    /// right of wherever its flight ended.
    /// </summary>
    static readonly Vector2 BubbleParking = new(-10, -10), IconParkingShift = new(100, 0);

    readonly Pool<FishHubble> hubbles = new();
    readonly Pool<CashAnim> cashIcons = new();
    readonly Pool<GoldAnim> goldIcons = new();

    /// <summary>
    /// A position in these arrays is the level that decorations and the shop ask for, counted from
    /// zero, so reordering an array changes what a level shows.
    /// </summary>
    public required Item[] tables { get; init; }
    public required Item[] coral { get; init; }
    public required Item[] boards { get; init; }
    public required Item[] clocks { get; init; }
    public required Item[] pots { get; init; }
    public required Item[] mats { get; init; }
    public required Item[] wealths { get; init; }
    public required Item[] fishs { get; init; }
    public required Item[] bells { get; init; }
    public required MenuInfo[] menus { get; init; }

    public required Func<Fee> feeObj { get; init; }
    public required Func<FishHubble> fishHubbleObj { get; init; }
    /// <summary>
    /// Runs parallel to fishs: the same index gives the creature's entry there and its template
    /// here.
    /// </summary>
    public required Func<Fish>[] fishObjs { get; init; }

    /// <summary>The cash mascot, then the gold one.</summary>
    public required Func<Mascot>[] mascots { get; init; }

    public required Func<ProgressBar> progressBarObj { get; init; }
    public required Func<CashAnim> cashObj { get; init; }
    public required Func<GoldAnim> goldObj { get; init; }
    public required Func<Node> flashObj { get; init; }

    public required Picture deposit_failed { get; init; }
    public required Picture deposit_successed { get; init; }
    public required Picture deposit_will { get; init; }
    public required Picture deposit_inprogress { get; init; }

    /// <summary>The parent of the aquarium's creatures, and of nothing else.</summary>
    public required Node Tank { get; init; }

    public static ShopResourcesController? Get => Live.Get<ShopResourcesController>();

    /// <summary>The catalogue, for code that only runs in the restaurant.</summary>
    public static ShopResourcesController Current => Get ?? throw new InvalidOperationException("The restaurant is not open.");

    /// <summary>
    /// Goes through Current and so throws when no restaurant is open, while the deposit pictures
    /// below go through Get and are then null.
    /// </summary>
    public static Func<Fee> GetFeeObj => Current.feeObj;
    public static Picture? DepositFailed => Get?.deposit_failed;
    public static Picture? DepositSuccessed => Get?.deposit_successed;
    public static Picture? DepositWill => Get?.deposit_will;
    public static Picture? DepositInprogress => Get?.deposit_inprogress;

    /// <summary>
    /// ElementAtOrDefault yields null for a negative index as well as for one past the end, so
    /// callers can pass a level unchecked. Decoration.Display relies on that null to hide itself.
    /// </summary>
    public Item? GetTable(int index) => tables.ElementAtOrDefault(index);
    public Item? GetCoral(int index) => coral.ElementAtOrDefault(index);
    public Item? GetBoard(int index) => boards.ElementAtOrDefault(index);
    public Item? GetClock(int index) => clocks.ElementAtOrDefault(index);
    public Item? GetPot(int index) => pots.ElementAtOrDefault(index);
    public Item? GetMat(int index) => mats.ElementAtOrDefault(index);
    public Item? GetWealth(int index) => wealths.ElementAtOrDefault(index);
    public Item? GetBell(int index) => bells.ElementAtOrDefault(index);
    public Item? GetFish(int index) => fishs.ElementAtOrDefault(index);
    public MenuInfo? GetMenu(int index) => menus.ElementAtOrDefault(index);

    /// <summary>
    /// The parent applies only to a newly built object. One from the pool keeps the parent and the
    /// state it was returned with, so the caller must place it again, as CollectAnimController does
    /// with its icons.
    /// </summary>
    public FishHubble GetFishHubble() => hubbles.Take(fishHubbleObj, Node);
    public CashAnim GetCashObj() => cashIcons.Take(cashObj, Node);
    public GoldAnim GetGoldObj() => goldIcons.Take(goldObj, Node);
    public ProgressBar GetProgressBar() => Templates.Create(progressBarObj);
    public Mascot GetMascot(bool isGold) => Templates.Create(mascots[isGold ? 1 : 0], Node);

    /// <summary>
    /// Without a registered catalogue the call does nothing, and the bubble stays where it is.
    /// </summary>
    public static void AddFishHubble(FishHubble bubble) => Get?.hubbles.Return(bubble, BubbleParking);
    /// <summary>
    /// The shift is added to the icon's position at the moment of return, so this is meant for the
    /// end of a flight, where FlyingIcon calls it.
    /// </summary>
    public static void RecycleCashObj(CashAnim obj) => Get?.cashIcons.Return(obj, obj.Node.WorldPosition + IconParkingShift);
    public static void RecycleGoldObj(GoldAnim obj) => Get?.goldIcons.Return(obj, obj.Node.WorldPosition + IconParkingShift);

    /// <summary>Puts so many creatures of one kind into the tank and returns the last; null when none was made.</summary>
    public Fish? GetFishObj(int index, int num)
    {
        Fish? fish = null;
        // The index is tested along with the count, so an unknown kind or a count of zero or less
        // makes nothing and leaves the result null.
        for (var made = 0; made < num && index >= 0 && index < fishObjs.Length; made++)
        {
            fish = Templates.Create(fishObjs[index], Tank);
            // Levels count from one here, the index from zero: GetFishObj(2, 3) makes three
            // creatures of level 3 and returns the third.
            fish.level = index + 1;
        }
        return fish;
    }

    protected override void OnCreate() => Live.Register(this);
}
