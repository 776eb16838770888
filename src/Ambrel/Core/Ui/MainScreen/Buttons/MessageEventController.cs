/*
 * Hands the CheckPlay of the registered controller's buttons to GameController.Trailed, one by
 * one; with no controller registered, the empty fallback leaves nothing to run.
 */
namespace Ambrel.Core;

/// <summary>Re-evaluates the tips of the feature buttons.</summary>
public sealed class MessageEventController : Component
{
    public required MyButton[] myButtons { get; init; }

    public static MessageEventController? Get => Live.Get<MessageEventController>();

    public static void CheckPlay()
    {
        foreach (var button in Get?.myButtons ?? [])
            GameController.Trailed("-CheckPlay()-ex-{0}", button.CheckPlay);
    }

    protected override void OnCreate() => Live.Register(this);
}
