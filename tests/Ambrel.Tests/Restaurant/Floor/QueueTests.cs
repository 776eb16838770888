using Ambrel.Core;
using Ambrel.Restaurant;
using Ambrel.Shell;

namespace Ambrel.Tests.Restaurant.Floor;

public class QueueTests : FloorTest
{
    /// <summary>The most that a guest covers about its place, in world units: the widest head, the tallest ears.</summary>
    static readonly Rect Guest = new(new(-0.38f, -0.5f), new(0.76f, 1.4f)), Head = new(new(-0.38f, 0.3f), new(0.76f, 0.6f));

    [Fact]
    public void A_full_queue_winds_in_one_file_to_the_door_with_every_face_and_bubble_clear_of_the_bar_and_the_buttons()
    {
        // Every button's tip may show at any time.
        var buttons = game.All<BaseButton>();
        foreach (var tip in buttons.OfType<MyButton>().Select(button => button.tipView))
            tip.Active = true;
        game.Frames();
        var room = new Rect(-Screen.Size / Sprite.PixelsPerUnit / 2, Screen.Size / Sprite.PixelsPerUnit);
        var bar = BarController.Get!.Node.GetAllBelow<Sprite>().Single(sprite => sprite.Picture?.Name == "room/bar").Bounds();
        var door = Node.Find("Door")!.Get<Sprite>()!.Bounds();
        (string What, Rect Where)[] parts =
            [.. buttons.SelectMany(button => button.Node.GetAllBelow<Graphic>()).Select(part => (part.Node.ToString(), part.Node.Bounds()))];

        var spotNodes = CustomersController.GetPos();
        var spots = spotNodes.Select(spot => spot.WorldPosition).ToList();
        Assert.Equal(FloorPlan.QueueSpots, spots.Count);
        foreach (var (slot, spot) in spots.Index())
        {
            var guest = Guest.Moved(spot);
            Assert.True(room.Contains(guest), $"Guest {slot} stands outside the room.");
            foreach (var (what, where) in parts)
                Assert.False(guest.Overlaps(where), $"Guest {slot} at {guest} stands over {what} at {where}.");
            // The front row stands at the bar's foot; the rows behind keep to its left.
            Assert.False(spot.Y > spots[0].Y && guest.Overlaps(bar), $"Guest {slot} at {guest} stands in the bar.");
            // The line goes on from each guest to the next, and no face hides another.
            if (slot > 0)
                Assert.InRange(Vector2.Distance(spots[slot - 1], spot), 0.5f, 0.85f);
            foreach (var other in spots.Take(slot))
                Assert.False(Head.Moved(spot).Overlaps(Head.Moved(other)), $"Guest {slot}'s face meets another's.");
        }
        // The file ends in the doorway: the last row, and only that, stands before the door.
        Assert.Equal(spots.Where(spot => spot.Y == spots[^1].Y), spots.Where(spot => Guest.Moved(spot).Overlaps(door)));

        // The widest bubble, and a tall one, over every guest, with the head of the queue at either side.
        foreach (var message in (string[])["闻着味儿就来了啦", "好吃的值得等，我已经在这里等了好久好久啦，还要再等多久呀"])
        {
            TeaseDialog[] bubbles = [.. spotNodes.Select(spot =>
            {
                var bubble = FloorMarks.GetTease()!;
                bubble.customer = spot;
                bubble.Show(new Tease { type = CUSTOMER_STATUS.QUEUING, message = message, time = 60 });
                return bubble;
            })];
            game.Run(0.5);
            foreach (var (slot, bubble) in bubbles.Index())
            {
                var frame = bubble.back.Bounds();
                foreach (var (what, where) in parts)
                    Assert.False(frame.Overlaps(where), $"The bubble over guest {slot}, at {frame}, covers {what} at {where}.");
                var tail = bubble.tail.Bounds();
                Assert.InRange(spots[slot].X, tail.Min.X, tail.Max.X);
                bubble.Node.Destroy();
            }
        }
    }
}
