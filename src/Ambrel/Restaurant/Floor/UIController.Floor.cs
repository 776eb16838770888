/*
 * Holds the floor nodes that the main screen needs and supplies its speech bubbles. The references
 * are null until set from outside, so the methods do nothing or return a default when one is
 * missing. GetTease creates a bubble from the template and parks it in the pool node.
 */
using Ambrel.Restaurant;

namespace Ambrel.Core;

// The main screen's markers on the floor, and its speech bubbles.
public sealed partial class UIController
{
    static readonly Vector2 CashierFromBar = new(-0.1f, 0.6f);

    public Node? plantPos { get; set; }
    public Node? plantObj { get; set; }
    public Node? barPos { get; set; }
    public Node? cashierObj { get; set; }

    /// <summary>The bottom of the aquarium.</summary>
    public Node? wall { get; set; }

    public Node? teasePools { get; set; }
    public Func<TeaseDialog>? teaseObj { get; set; }

    public static Vector2 GetWallPos() => Get?.wall?.WorldPosition ?? default;

    /// <summary>A new speech bubble; null outside the restaurant.</summary>
    public static TeaseDialog? GetTease()
    {
        if (Get?.teaseObj is not { } template)
            return null;
        var bubble = Templates.Create(template);
        PushTeasePools(bubble.Node);
        return bubble;
    }

    /// <summary>
    /// Does nothing without a pool, so the bubble then keeps its parent and scale.
    /// </summary>
    public static void PushTeasePools(Node bubble)
    {
        if (Get?.teasePools is not { } pool)
            return;
        // The bubble stays where it is on screen, while its scale is then set back to 1 under the
        // new parent.
        bubble.SetParent(pool, keepWorldPosition: true);
        bubble.Scale = Vector2.One;
    }

    /// <summary>
    /// Moves the plant and the cashier to their markers; each is skipped if its marker or the node
    /// itself is null.
    /// </summary>
    void PlacePlantAndCashier()
    {
        if (plantPos != null)
            plantObj?.WorldPosition = plantPos.WorldPosition;
        if (barPos != null)
            cashierObj?.WorldPosition = barPos.WorldPosition + CashierFromBar;
    }
}
