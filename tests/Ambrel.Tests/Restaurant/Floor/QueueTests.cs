using Ambrel.Core;
using Ambrel.Restaurant;

namespace Ambrel.Tests.Restaurant.Floor;

public class QueueTests : FloorTest
{
    /// <summary>The most that a guest covers about its place, in world units: the widest head, the tallest ears.</summary>
    static readonly Rect Guest = new(new(-0.38f, -0.5f), new(0.76f, 1.4f)), Head = new(new(-0.38f, 0.3f), new(0.76f, 0.6f));

    [Fact]
    public void A_full_queue_winds_in_a_line_with_every_face_clear_of_the_bar_the_door_and_the_buttons()
    {
        // Every button's tip may show at any time.
        var buttons = game.All<BaseButton>();
        foreach (var tip in buttons.OfType<MyButton>().Select(button => button.tipView))
            tip.Active = true;
        game.Frames();
        var room = new Rect(-Screen.Size / Sprite.PixelsPerUnit / 2, Screen.Size / Sprite.PixelsPerUnit);
        var bar = BarController.Get!.Node.GetAllBelow<Sprite>().Single(sprite => sprite.Picture?.Name == "room/bar").Node;
        (string What, Rect Where)[] obstacles =
        [
            ("the bar", Bounds(bar)), ("the door", Bounds(Node.Find("Door")!)),
            .. buttons.SelectMany(button => button.Node.GetAllBelow<Graphic>()).Select(part => (part.Node.ToString(), Bounds(part.Node))),
        ];

        var spots = CustomersController.GetPos().Select(spot => spot.WorldPosition).ToList();
        Assert.Equal(FloorPlan.QueueSpots, spots.Count);
        foreach (var (slot, spot) in spots.Index())
        {
            var guest = Guest with { Min = Guest.Min + spot };
            Assert.True(Inside(guest, room), $"Guest {slot} stands outside the room.");
            foreach (var (what, where) in obstacles)
                Assert.False(Overlap(guest, where), $"Guest {slot} at {guest} stands over {what} at {where}.");
            // The line goes on from each guest to the next, and no face hides another.
            if (slot > 0)
                Assert.InRange(Vector2.Distance(spots[slot - 1], spot), 0.5f, 0.85f);
            foreach (var other in spots.Take(slot))
                Assert.False(Overlap(Head with { Min = Head.Min + spot }, Head with { Min = Head.Min + other }),
                    $"Guest {slot}'s face meets another's.");
        }
    }

    static Rect Bounds(Node node)
    {
        var (a, b) = (Vector2.Transform(node.Rect.Min, node.ToWorld), Vector2.Transform(node.Rect.Max, node.ToWorld));
        return new(Vector2.Min(a, b), Vector2.Abs(b - a));
    }

    static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    static bool Overlap(Rect a, Rect b) =>
        a.Min.X < b.Max.X - 0.001f && b.Min.X < a.Max.X - 0.001f && a.Min.Y < b.Max.Y - 0.001f && b.Min.Y < a.Max.Y - 0.001f;
}
