namespace Ambrel.Core;

/// <summary>The controller of the restaurant's main screen.</summary>
public sealed partial class UIController : Component
{
    /// <summary>Only what the player can do without: a dialog that never opens leaves these hidden.</summary>
    public List<Node> objsHidden { get; } = [];

    public static UIController? Get => Live.Get<UIController>();

    /// <summary>Shows (true) or hides (false) the objects that make way for a dialog.</summary>
    public static void ObjsHidden(bool active) => Get?.objsHidden.ForEach(node => node.Active = active);

    protected override void OnCreate() => Live.Register(this);
}
