/*
 * Binds each kind of decoration to its sprites and its catalogue list. The base class does the
 * work: Display reads the level in use, asks Entry for that level's item, and paints it on every
 * sprite in Pictures, or calls Hide when there is no entry. Passing itself as the type argument
 * gives each class its own static Get and GetEarnings.
 */
using Ambrel.Server;

namespace Ambrel.Restaurant;

public sealed class BellController() : Decoration<BellController>(ITEM_TYPE.BELL)
{
    public required Sprite left { get; init; }
    public required Sprite right { get; init; }

    protected override Sprite[] Pictures => [left, right];

    protected override Item? Entry(ShopResourcesController catalogue, int level) => catalogue.GetBell(level);
}

public sealed class BoardController() : Decoration<BoardController>(ITEM_TYPE.BOARD)
{
    public required Sprite board { get; init; }

    protected override Sprite[] Pictures => [board];

    protected override Item? Entry(ShopResourcesController catalogue, int level) => catalogue.GetBoard(level);
}

/// <summary>
/// Display sets item only when it finds an entry and never clears it. A later level without an
/// entry therefore leaves the last clock showing, while a clock that never had an entry is hidden.
/// </summary>
public sealed class ClockController() : Decoration<ClockController>(ITEM_TYPE.CLOCK)
{
    public required Sprite clock { get; init; }

    protected override Sprite[] Pictures => [clock];

    protected override Item? Entry(ShopResourcesController catalogue, int level) => catalogue.GetClock(level);

    /// <summary>A clock that has been hung up is never taken down.</summary>
    protected override void Hide() => View.Active = item != null;
}

/// <summary>
/// The one kind that shows the entry's main picture instead of its icon. CatalogueTemplate fills
/// both with the same picture.
/// </summary>
public sealed class CoralController() : Decoration<CoralController>(ITEM_TYPE.CORAL)
{
    public required Sprite[] coral { get; init; }

    protected override Sprite[] Pictures => coral;

    protected override Item? Entry(ShopResourcesController catalogue, int level) => catalogue.GetCoral(level);
}

public sealed class MatController() : Decoration<MatController>(ITEM_TYPE.MAT)
{
    public required Sprite mat { get; init; }

    protected override Sprite[] Pictures => [mat];

    public void Diplay() => Display();

    protected override Item? Entry(ShopResourcesController catalogue, int level) => catalogue.GetMat(level);
}

public sealed class PotController() : Decoration<PotController>(ITEM_TYPE.POTTED)
{
    /// <summary>
    /// All the pots receive the same picture, so they change level together.
    /// </summary>
    public required Sprite[] pots { get; init; }

    protected override Sprite[] Pictures => pots;

    protected override Item? Entry(ShopResourcesController catalogue, int level) => catalogue.GetPot(level);
}

/// <summary>
/// This kind is priced from the "WEALTH" row, whereas the others here share "CORAL" and differ by
/// lineNo.
/// </summary>
public sealed class WealthController() : Decoration<WealthController>(ITEM_TYPE.WEALTH)
{
    public required Sprite wealth { get; init; }

    protected override Sprite[] Pictures => [wealth];

    protected override Item? Entry(ShopResourcesController catalogue, int level) => catalogue.GetWealth(level);
}
