/*
 * Creates the decorations under one "Decorations" node, each as a named child that carries its
 * controller. The local Add makes that child and its hidden "View", then runs the given lambda,
 * which puts pictures into the view and hands them to the controller. Tappable and Upright prepare
 * the pictures on the way.
 */
using Ambrel.Core;

namespace Ambrel.Restaurant;

static class DecorationsTemplate
{
    /// <summary>From the middle of a board, pot or statue to its foot.</summary>
    const float Foot = -0.63f;

    /// <summary>Builds the seven decorations, and returns the plant by the bar, which the main screen places.</summary>
    public static Node Build(Node floor)
    {
        var all = floor.Child("Decorations");
        Add("Coral", view => new CoralController
        {
            lineNo = 1,
            View = view.OnLayer(FloorLayer.Corals),
            coral = [view.Prop(null).At(0.15f, 4.95f), view.Prop(null).At(1.75f, 5)],
        });
        Add("Mat", view => new MatController
        {
            lineNo = 4,
            View = view.OnLayer(FloorLayer.Wall),
            mat = Tappable(view, -2.1f, 3.4f, radius: 0.6f),
        });
        Add("Board", view => new BoardController { lineNo = 7, View = view, board = Upright(Tappable(view, -3.85f, -4.7f)) });
        var plants = Add("Pots", view => new PotController
        {
            lineNo = 10,
            View = view,
            pots = [Upright(Tappable(view, 0, 0)), Upright(Tappable(view, -3.9f, -2.9f)), Upright(Tappable(view, 3.9f, -2.9f))],
        });
        Add("Clock", view => new ClockController
        {
            lineNo = 11,
            View = view.OnLayer(FloorLayer.Wall),
            clock = Tappable(view, 0.75f, 4.3f),
        });
        Add("Bells", Bells);
        Add("Wealth", view => new WealthController
        {
            lineNo = 13,
            View = view,
            wealth = Upright(view.Prop(null).At(3.85f, -4.45f)),
        });
        // The first pot is built at the view's origin because its real place comes later, when
        // FloorMarks.PlacePlantAndCashier moves this node.
        return plants.pots[0].Node;

        T Add<T>(string name, Func<Node, T> build) where T : Decoration
        {
            // The controller sits on the parent and only "View" is hidden, so the controller's own
            // node stays active.
            var node = all.Child(name);
            return node.Add(build(node.Child("View").Hidden()));
        }
    }

    /// <summary>They hang from a rail behind the door's arch.</summary>
    static BellController Bells(Node view)
    {
        // The bells' places count from here, so at -1 and 1 they hang at x -3.1 and -1.1.
        view.OnLayer(FloorLayer.Wall).At(-2.1f, 4.65f);
        view.InPixels("Rail").At(0, 0.6f).Shape(270, 20, Theme.Wood, 10, Theme.Ink);
        return new() { lineNo = 12, View = view, left = Tappable(view, -1, 0), right = Tappable(view, 1, 0) };
    }

    static Sprite Tappable(Node view, float x, float y, float radius = 0.55f)
    {
        var picture = view.Prop(null).At(x, y);
        // Ornament is the lowest of FloorKit's tap ranks, below the counter and the small things.
        picture.Node.OnTap(Decoration.OnClick, FloorKit.Ornament, radius);
        return picture;
    }

    static Sprite Upright(Sprite picture)
    {
        // Sorts the picture by its foot instead of its middle: the board at y -4.7 sorts as
        // standing at -5.33.
        picture.Node.Standing(Foot);
        return picture;
    }
}
