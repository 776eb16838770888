using Ambrel.Core;

namespace Ambrel.Restaurant;

static class BarTemplate
{
    /// <summary>Builds the bar, and returns the cashier with the marker that she is placed by.</summary>
    public static (Node Marker, Node Cashier) Build(Node floor)
    {
        // The tap area reaches from the counter's foot up over the bubble.
        const float Rise = 0.6f;
        var bar = floor.Point("Bar", FloorPlan.Bar + new Vector2(0, Rise)).Sized(2.7f, 2.9f);
        bar.OnTap(BarController.OnClick, FloorKit.Counter);
        bar.Prop("room/bar").At(0, -Rise).Node.Standing(-0.7f);
        var cashier = bar.Child("Cashier");
        Rig.Build(cashier, "cashier");

        var bubble = bar.Child("Earnings").At(-0.35f, 1.12f).OnLayer(FloorLayer.Signs);
        var pill = bubble.Bobbing(0.03f, 2).InPixels("Bubble").Pill(204, 64);
        pill.Art("room/speech-tail", 36, 28).At(Anchor.Bottom, 12, -20);
        bar.Add(new BarController { dialog = bubble, upIncome = pill.Amount("gold", "", 32, 176).Value });
        return (bar.Point("Marker", new(0.1f, -Rise - 0.08f)), cashier);
    }
}
