/*
 * Checks the engine's loop: when components begin and end, and how timers, pauses, scene loads,
 * messages and tweens behave frame by frame. Most tests build an empty stage, attach probes that
 * note their calls and count their frames, and then advance time by hand with Frames or Run.
 * Nothing happens between those calls except what the test does itself, which makes exact counts
 * possible. A second class, kept apart from parallel tests, measures the memory that a quiet frame
 * allocates.
 */
using Ambrel.Core;
using Timer = Ambrel.Core.Timer;

namespace Ambrel.Tests;

public class LoopTests
{
    [Fact]
    public void A_component_begins_when_first_shown_and_reads_as_absent_once_destroyed()
    {
        using var game = Stage.Empty(out var canvas);
        var parent = canvas.Child("Parent").Hidden();
        var probe = Live.Register(parent.Child("Probe").Add(new Probe()));
        game.Frames(2);
        // A component is created as soon as it is added, even under a hidden parent, but it
        // neither begins nor counts frames until it is shown.
        Assert.Equal(["create"], probe.Calls);

        parent.Active = true;
        game.Frames(3);
        // Hiding and showing again between two frames must not make the probe begin a second time.
        parent.Active = false;
        parent.Active = true;
        game.Frames(2);
        parent.Destroy();
        game.Frames();

        Assert.Equal(["create", "begin", "destroy"], probe.Calls);
        // Three frames and then two were shown. The two before the parent appeared and the one
        // after its destruction don't count.
        Assert.Equal(5, probe.Frames);
        Assert.Null(Live.Get<Probe>());
    }

    [Fact]
    public void A_delayed_call_is_never_immediate_and_dies_when_its_owner_is_hidden()
    {
        using var game = Stage.Empty(out var canvas);
        var (owner, blinking) = (canvas.Child("A").Add(new Probe()), canvas.Child("B").Add(new Probe()));
        List<string> ran = [];
        Timer.Schedule(owner, 0, () => ran.Add("now"));
        Timer.Schedule(owner, 1, () => ran.Add("later"));
        Timer.Schedule(blinking, 0.5f, () => ran.Add("hidden"));
        // This overload takes no owner, and on an empty stage there is no main screen to stand in
        // for one, so the call is never made.
        Timer.Schedule(0, () => ran.Add("no main screen"));
        // Hiding the owner for a moment is enough: its timer is gone and does not return when the
        // owner is shown again.
        blinking.Active = false;
        blinking.Active = true;
        Assert.Empty(ran);

        // A second lasts 60 frames here. After 59 only the call without delay has run, and one
        // more frame brings the other.
        game.Frames(59);
        Assert.Equal(["now"], ran);
        game.Frames();
        Assert.Equal(["now", "later"], ran);
    }

    [Fact]
    public void A_pause_stops_the_game_but_not_the_overlay()
    {
        using var game = Stage.Empty(out var canvas);
        var (inGame, over) = (canvas.Child("A").Add(new Probe()), game.App.Overlay.Child("B").Add(new Probe()));
        inGame.Node.Tween().SlideTo(new(100, 0), 1);

        // Pauses are counted, so after two pauses and one resume the game still stands.
        game.App.Pause();
        game.App.Pause();
        game.App.Resume();
        game.Frames(10);
        Assert.Equal((0, 10, 0f), (inGame.Frames, over.Frames, inGame.Node.Offset.X));

        game.App.Resume();
        // Each component hears of the first pause and the last resume only. It has not begun,
        // because no frame has run for it since.
        Assert.Equal(["create", "pause", "resume"], inGame.Calls);
    }

    [Fact]
    public void A_held_scene_waits_and_only_marked_objects_survive_it()
    {
        using var game = Stage.Empty(out var canvas);
        var survivor = new Node("Survivor") { SurvivesScenes = true };
        var load = Scenes.LoadHeld(Sences.Login);
        game.Run(1);
        // However long the load is held, it is not done and the old scene stays whole.
        Assert.False(load.IsDone || canvas.IsDestroyed);

        load.AllowActivation = true;
        game.Frames();
        // Activation takes effect in the next frame, which destroys the canvas but leaves the
        // marked node shown.
        Assert.True(load.IsDone && canvas.IsDestroyed && survivor.IsShown);
    }

    [Fact]
    public void A_message_reaches_only_the_named_object_and_a_fault_does_not_end_the_frame()
    {
        using var game = Stage.Empty(out var canvas);
        var probe = canvas.Child("Here").Add(new Probe());
        probe.Receive<string>("Hello", probe.Calls.Add);
        // The fault is posted ahead of the messages, so the probe's calls show that the rest of
        // the frame still ran.
        game.App.Post(() => throw new InvalidOperationException());
        game.App.Send("Elsewhere", "Hello", "lost");
        game.App.Send("Here", "Hello", "heard");

        // The driver collects the fault and throws it from Frames, so the assertion after it sees
        // a completed frame.
        Assert.Throws<DriverException>(() => game.Frames());
        // Messages are delivered before a new component begins, hence the order, and the one for
        // an absent object disappears.
        Assert.Equal(["create", "heard", "begin"], probe.Calls);
    }

    [Fact]
    public void A_told_message_reaches_every_living_listener_at_once_in_the_order_they_began()
    {
        using var game = Stage.Empty(out var canvas);
        List<string> heard = [];
        Message<int> counts = new("Count"), others = new("Other");
        var hidden = canvas.Child("Hidden").Hidden().Add(new Probe());
        var gone = canvas.Child("Gone").Add(new Probe());
        hidden.Listen(counts, count => heard.Add($"hidden {count}"));
        gone.Listen(counts, count => heard.Add($"gone {count}"));
        game.App.Listen(counts, count => heard.Add($"app {count}"));
        game.App.Listen(others, count => heard.Add($"other {count}"));
        // Destroying the node ends its listening at once, without waiting for a frame.
        gone.Node.Destroy();

        game.App.Tell(counts, 7);
        Assert.Equal(["hidden 7", "app 7"], heard);
        // A message sent by name is a separate channel: though object and name both match, the
        // listener of the typed message doesn't hear it.
        game.App.Send("Hidden", "Count", 8);
        game.Frames();
        Assert.Equal(["hidden 7", "app 7"], heard);
    }

    [Fact]
    public void Tweens_run_their_steps_in_order_loop_and_follow_curves()
    {
        using var game = Stage.Empty(out _);
        var (walker, pulser, flyer, shaker) = (new Node("A"), new Node("B"), new Node("C"), new Node("D"));
        List<string> calls = [];
        // The first move ends at 1 second and the delay at 1.5, so at 2 seconds the second move is
        // halfway, at (2, 1). It completes at 2.5.
        walker.Tween().MoveTo(new(2, 0), 1, Ease.Linear).Call(() => calls.Add("turn")).Delay(0.5f)
            .MoveTo(new(2, 2), 1, Ease.Linear).OnComplete(() => calls.Add("done"));
        // Each leg takes a second: the scale is back at 1 after two, and at 4.5 it is halfway
        // through its third way up, at 1.5.
        pulser.Tween().ScaleTo(2, 1, Ease.Linear).Loop(LoopMode.Yoyo);
        // The path starts at the node's own place and has two stretches in 4 seconds, so the
        // middle point is reached at 2.
        flyer.Tween().MoveAlong([new(1, 1), new(2, 0)], 4, Ease.Linear);
        shaker.Tween().Shake(1, new(5));

        game.Run(2);
        Assert.Equal(["turn"], calls);
        Near(new(2, 1), walker.Position);
        Near(Vector2.One, pulser.Scale);
        Near(new(1, 1), flyer.Position);
        // A shake must end where it started, or each one would leave its node a little displaced.
        Near(Vector2.Zero, shaker.Position);

        game.Run(2.5);
        Assert.Equal(["turn", "done"], calls);
        Near(new(1.5f), pulser.Scale);
        Near(new(2, 0), flyer.Position);

        static void Near(Vector2 expected, Vector2 actual) =>
            Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual}");
    }
}

/// <summary>
/// Counts what the loop's thread allocates, with no other test running beside it: among them, now and then, a drawing
/// that allocates nothing counted some 8 KB, which no run of it alone has shown.
/// </summary>
[Collection(nameof(QuietFrameTests))]
[CollectionDefinition(nameof(QuietFrameTests), DisableParallelization = true)]
public class QuietFrameTests
{
    [Fact]
    public void A_frame_in_which_nothing_starts_or_ends_allocates_nothing()
    {
        using var game = Game.Launch();
        game.Back();
        game.Run(3);
        // A reply that lands in a measured frame is something that starts.
        game.Settle();
        // The surface is made once, outside the measured frames, so that it doesn't count towards
        // them.
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(270, 480));
        (long Update, long Draw) Frame()
        {
            // The counter covers this thread only, so work on other threads doesn't show. Update
            // and drawing are read apart to tell which of them allocated.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.App.Update(Game.FrameSeconds);
            var updated = GC.GetAllocatedBytesForCurrentThread();
            game.App.Renderer.Draw(surface, new(0, 0, 270, 480));
            return (updated - before, GC.GetAllocatedBytesForCurrentThread() - updated);
        }
        // Behind the dialog the intro's hammers take turns, and each new one starts a text and a bounce. The frames
        // measured lie within one turn, after a whole turn has been drawn: otherwise where they fell depended on how
        // many frames the network took, and now and then they took in the first frame to draw that many pictures.
        var title = game.Find<Account.PrefaceCntroller>()!.title;
        // The first round finishes a turn that is already under way, and the second covers a whole
        // one.
        for (var turns = 0; turns < 2; turns++)
            for (var shown = title.Text; title.Text == shown;)
                Frame();

        // The first 5 of 45 frames are dropped and 40 are judged. What the query and its list
        // allocate falls between the frames, outside the readings.
        var bytes = Enumerable.Range(0, 45).Select(_ => Frame()).ToList()[5..];

        Assert.True(bytes.All(frame => frame == (0, 0)),
            $"Bytes allocated by each frame's update and drawing: {string.Join(" ", bytes)}");
    }
}
