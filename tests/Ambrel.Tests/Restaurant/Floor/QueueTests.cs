using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Shell;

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
            ("the bar", bar.Bounds()), ("the door", Node.Find("Door")!.Bounds()),
            .. buttons.SelectMany(button => button.Node.GetAllBelow<Graphic>()).Select(part => (part.Node.ToString(), part.Node.Bounds())),
        ];

        var spots = CustomersController.GetPos().Select(spot => spot.WorldPosition).ToList();
        Assert.Equal(FloorPlan.QueueSpots, spots.Count);
        foreach (var (slot, spot) in spots.Index())
        {
            var guest = Guest.Moved(spot);
            Assert.True(room.Contains(guest), $"Guest {slot} stands outside the room.");
            foreach (var (what, where) in obstacles)
                Assert.False(guest.Overlaps(where), $"Guest {slot} at {guest} stands over {what} at {where}.");
            // The line goes on from each guest to the next, and no face hides another.
            if (slot > 0)
                Assert.InRange(Vector2.Distance(spots[slot - 1], spot), 0.5f, 0.85f);
            foreach (var other in spots.Take(slot))
                Assert.False(Head.Moved(spot).Overlaps(Head.Moved(other)), $"Guest {slot}'s face meets another's.");
        }
    }
}
