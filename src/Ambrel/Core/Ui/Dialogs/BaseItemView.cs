namespace Ambrel.Core;

/// <summary>The base of list rows, which know their place among their siblings.</summary>
public abstract class BaseItemView : Component
{
    /// <summary>The place the row had when it began.</summary>
    public int index { get; private set; }

    /// <summary>The place it has now.</summary>
    public int Id => Node.SiblingIndex;

    protected override void OnBegin() => index = Id;
}
