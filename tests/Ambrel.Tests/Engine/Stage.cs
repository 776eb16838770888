/*
 * Gives engine tests a running game cleared of its own scene, and a component that records the
 * hooks it receives. Empty launches and settles the game before it destroys the root's children,
 * sparing the overlay, then adds a canvas and draws once. The caller has to dispose the game.
 */
using SkiaSharp;

namespace Ambrel.Tests;

static class Stage
{
    /// <summary>A running game with nothing in it but an empty canvas, which a window already shows.</summary>
    public static Game Empty(out Node canvas, GameOptions? options = null)
    {
        var game = Game.Launch(options);
        game.Settle();
        // ToList takes a copy, so destroying nodes cannot disturb the walk.
        foreach (var node in game.App.Root.Children.Where(node => node != game.App.Overlay).ToList())
            node.Destroy();
        canvas = Canvas.Create();
        using var window = SKSurface.Create(new SKImageInfo(9, 16));
        game.App.Renderer.Draw(window, window.Canvas.DeviceClipBounds);
        return game;
    }
}

/// <summary>Writes down its hooks.</summary>
sealed class Probe : Component
{
    public List<string> Calls { get; } = [];
    public int Frames { get; private set; }

    protected override void OnCreate() => Calls.Add("create");

    protected override void OnBegin() => Calls.Add("begin");

    protected override void OnUpdate() => Frames++;

    protected override void OnAppPause(bool paused) => Calls.Add(paused ? "pause" : "resume");

    protected override void OnDestroy() => Calls.Add("destroy");
}
