/*
 * Builds the service upgrade dialog and the panel it is made of. BuildDialog lays the panels of
 * the bar, the kitchen and the cashier over one another, all hidden, and leaves showing them to
 * the controller. Panel can stand under any parent: it joins the labels to a ServeView, whose
 * LoadData fills them and whose OnClick takes the tap.
 */
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Restaurant;

public static class ServiceTemplates
{
    [Template(nameof(ShopServeController))]
    public static Node BuildDialog()
    {
        var (root, body, _, _) = Kit.Dialog(nameof(ShopServeController), "升级服务", 900, 900);
        body.Hero("scenes/rocket", 500, 380).Holder().At(Anchor.Top, 0, -86);
        return root.Add(new ShopServeController
        {
            barObj = Place(ITEM_TYPE.BAR),
            kitchenObj = Place(ITEM_TYPE.KITCHEN),
            cashierObj = Place(ITEM_TYPE.CASHIER),
        }).Node;

        Node Place(ITEM_TYPE service) => Panel(body, service).At(Anchor.Bottom, 0, 40).Hidden();
    }

    public static Node Panel(Node parent, ITEM_TYPE service)
    {
        var card = parent.Card(832, 362);
        var disc = card.Shape(230, 230, Theme.Halo, 115).At(Anchor.TopLeft, 26, -30).Node;
        disc.Icon(service switch { ITEM_TYPE.BAR => "bar", ITEM_TYPE.KITCHEN => "kitchen", _ => "service-bell" }, 176);
        disc.Text(service.ServiceName(), 42, 220).At(0, -162);

        // Both fill the same area of the card; LoadData shows the details at the top level and the
        // offer below it.
        var (offer, details) = (card.Child("Offer").Fill(280, 128, 22, 22), card.Child("Top").Fill(280, 128, 22, 22));
        offer.Shape(0, 0, Theme.Cream, 20).Fill();
        details.Shape(0, 0, Theme.Cream, 20).Fill();
        details.Amount("crown", "已升到最高等级", 38, 340, Theme.Amber);
        // Sits on the disc, outside the details, so LoadData has to switch it separately.
        var crown = disc.Icon("crown", 84).At(-78, 92).Node;
        // Made without words, because its label serves as the price that LoadData writes.
        var upgrade = offer.Button("Upgrade", "", Tone.Blue, 230, 92, "gold").At(Anchor.TopRight, 0, 106);
        offer.Icon("upgrade", 100).At(Anchor.Right, -18, 0);

        var view = card.Add(new ServeView
        {
            serveType = service,
            cur_lv = card.Text("", 36, 276, align: Align.Left).At(Anchor.TopLeft, 298, -24),
            cur_intro = card.Text("", 30, 276, Theme.SoftInk, Align.Left).At(Anchor.TopLeft, 298, -76),
            next_lv = Line(0),
            next_intro = Line(1),
            reward_cash = Line(2),
            price = upgrade.Label,
            unlockDetailsPanel = offer,
            lockPanel = crown,
            lockDetailsPanel = details,
        });
        upgrade.OnClick(view.OnClick);
        return card;

        // Rows are 60 apart, at -24, -84 and -144.
        Label Line(int row) => offer.Text("", 33, 390, align: Align.Left).At(Anchor.TopLeft, 18, -24 - 60 * row);
    }
}
