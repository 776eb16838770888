namespace Ambrel.Core;

/// <summary>
/// A dialog's parts: the controller goes on <paramref name="Root"/>, the contents into <paramref name="Body"/>.
/// </summary>
public sealed record DialogFrame(Node Root, Node Body, Label Title, Button? Close);

public static partial class Kit
{
    /// <summary>
    /// A cream panel in a wooden frame that pops in over the dimmed game, with a ribbon title and a close button
    /// named "OnClose". The ribbon covers the top 60 pixels of the body. 960 by 1560 is the largest that fits.
    /// </summary>
    public static DialogFrame Dialog(string name, string title, float width, float height, bool closable = true)
    {
        var root = Dimmed(name);
        var (body, heading) = root.Panel(title, width, height);
        var close = closable ? body.PictureButton("OnClose", "kit/close", 96).At(Anchor.TopRight, 40, 40) : null;
        return new DialogFrame(root, body, heading, close);
    }

    /// <summary>
    /// A screen-sized object that dims the game, and the window around it, and keeps the pointer from the game; it waits for
    /// its pictures.
    /// </summary>
    public static Node Dimmed(string name)
    {
        var root = new Node(name).Sized(Screen.Width, Screen.Height);
        (root.WaitsForPictures, root.WindowVeil) = (true, Theme.Dim);
        root.Add(new Box { Color = Theme.Dim });
        return root.Add(new Blocker()).Node;
    }

    /// <summary>The framed panel alone, for a dialog that has several.</summary>
    public static (Node Body, Label Title) Panel(this Node parent, string title, float width, float height)
    {
        const float Frame = 24;
        var body = parent.Child("Panel", width, height).At(0, -20);
        body.Shape(width + 2 * Frame, 160, Theme.Wood, 56, Theme.Ink).At(Anchor.Bottom, 0, -Frame - 14);
        body.Shape(width + 2 * Frame, height + 2 * Frame, Theme.LightWood, 56, Theme.Ink);
        body.Shape(width, height, Theme.Cream, 36, Theme.Wood);
        body.Add(new PopIn());
        return (body, body.Ribbon(title, Math.Min(width - 130, 700), 76));
    }

    /// <summary>A framed cream board that stands still, for a screen that is a page of its own.</summary>
    public static Node Board(this Node parent, float width, float height, float y) =>
        parent.Shape(width + 48, height + 48, Theme.LightWood, 56, Theme.Ink).At(0, y).Node
            .Shape(width, height, Theme.Cream, 36, Theme.Wood).Node;

    /// <summary>The red title ribbon, reaching <paramref name="rise"/> above its parent's top.</summary>
    public static Label Ribbon(this Node parent, string title, float width, float rise)
    {
        var ribbon = parent.Art("kit/ribbon", width, 130).Named("Ribbon").At(Anchor.Top, 0, rise);
        ribbon.Border = new(130, 0);
        return ribbon.Node.Caption(title, 58, width - 190).At(0, 9);
    }

    /// <summary>An illustration on a soft sunburst, for the middle of a dialog.</summary>
    public static Image Hero(this Node parent, string? picture, float width = 480, float height = 360)
    {
        var hero = parent.Child("Hero", width, height);
        hero.Art("kit/glow", height * 1.3f, height * 1.3f);
        return hero.Art(picture, width, height);
    }

    /// <summary>The object that holds a badge's label or a hero's picture: the one to place or hide.</summary>
    public static Node Holder(this Graphic part) => part.Node.Parent!;

    /// <summary>A burst of confetti each time it comes into view.</summary>
    public static Node Confetti(this Node parent)
    {
        var burst = parent.Child("Confetti");
        burst.Add(new Celebration
        {
            Particles = burst.Add(new Particles
            {
                Picture = Picture.Named("kit/confetti"),
                Count = 44,
                Speed = 950,
                Lifetime = 1.8f,
                Colors = [Color.White, Color.Hex(0xFF6E9C), Color.Hex(0x60FFFF)],
            }),
        });
        return burst;
    }
}

/// <summary>Grows its object into place whenever it comes into view.</summary>
public sealed class PopIn : Component
{
    Tween? growing;

    protected override void OnShown()
    {
        growing?.Stop();
        Node.AnimateScale(new(0.8f));
        growing = Node.Tween().ScaleTo(1, 0.22f, Ease.OutBack);
    }
}

sealed class Celebration : Component
{
    public required Particles Particles { get; init; }

    protected override void OnShown() => Particles.Play();
}
