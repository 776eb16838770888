/*
 * Builds the cards of the shop's lists: levels of decorations and tables, dishes, and fish. Parts
 * makes what they share, and each builder adds one foot button and the cell component. The card
 * and the price button are wired by ShopCell.OnCreate, so the builders here wire just the extra
 * buttons. Foot buttons start hidden, and the cell's LoadData picks which one shows.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

static class CellTemplates
{
    public static readonly Vector2 Large = new(268, 420), Small = new(224, 340);

    public static LevelCell Level(Node list, ITEM_TYPE kind)
    {
        var parts = Parts(list, Small, "未解锁");
        // The price line comes from the kind's place in Goods.Kinds: MAT is fourth, so its line is
        // 4.
        var (use, line) = (Foot(parts.Card.Node, "Use", "使用", Tone.Gold), Goods.LineOf(kind));
        // A kind with a table slot reads its records by slot number, other kinds by the kind
        // itself.
        LevelCell cell = kind.TableSlot() is { } slot
            ? new TableView(parts) { tabNo = slot, lineNo = line, buyAfterBtn = use.Node }
            : new ItemView(parts) { itemType = kind, lineNo = line, buyAfterBtn = use.Node };
        use.OnClick(cell.OnClick);
        return parts.Card.Node.Add(cell);
    }

    public static MenuView Dish(Node list)
    {
        var parts = Parts(list, Large, "解锁");
        var upgrade = Foot(parts.Card.Node, "Upgrade", "升级", Tone.Blue);
        var cell = parts.Card.Node.Add(new MenuView(parts) { upgradeObj = upgrade.Node });
        upgrade.OnClick(cell.OnClick);
        // A locked dish leads to the kitchen dialog instead of the dish's own details.
        parts.lockedObjs.OnClick(MenuView.OnClickUnLock);
        return cell;
    }

    public static void Fish(Node list)
    {
        var parts = Parts(list, Large, "");
        var feed = Foot(parts.Card.Node, "Use", "喂养", Tone.Blue);
        var cell = parts.Card.Node.Add(new FishView(parts) { buyAfterObjs = feed.Node });
        feed.OnClick(cell.OnClick);
        // Unlike a locked level, a locked fish answers taps: OnClick then tells which restaurant
        // level it needs.
        parts.lockedObjs.OnClick(cell.OnClick);
    }

    static CellParts Parts(Node list, Vector2 size, string lockedText)
    {
        var card = list.Card(size.X, size.Y);
        var across = size.X - 52;
        // A radius of half the width makes the square a circle: a large card gives 268 - 52 = 216
        // across and a radius of 108.
        var disc = card.Shape(across, across, Theme.Halo, across / 2).At(Anchor.Top, 0, size == Large ? -28 : -18);
        return new CellParts(
            card.Add(new Button()),
            disc,
            disc.Node.Art(null, across - 14, across - 22),
            disc.Node.Art("kit/padlock", across * 0.56f, across * 0.56f).Node,
            card.Text("", size == Large ? 36 : 31, size.X - 24).At(Anchor.Bottom, 0, size == Large ? 116 : 100),
            Foot(card, "Price", "", Tone.Green, "gold"),
            Foot(card, "Locked", lockedText, Tone.Muted),
            card.Text("", 34, size.X - 24, Theme.Amber).At(Anchor.Bottom, 0, size == Large ? 44 : 34));
    }

    static TextButton Foot(Node card, string name, string text, Tone tone, string? icon = null)
    {
        // Compares the card's size with Large, so a card of another size gets the small measures.
        // A large card's button is 268 - 40 = 228 wide, a small one's 224 - 28 = 196.
        var (height, margin) = card.Size == Large ? (88, 20) : (78, 14);
        return card.Button(name, text, tone, card.Size.X - 2 * margin, height, icon).At(Anchor.Bottom, 0, margin).Hidden();
    }
}
