namespace Ambrel.Core;

/// <summary>A kept dialog that appears with the server's answer, unless the player has left it by then.</summary>
public abstract class FetchingDialog : KeptDialog
{
    protected bool IsWanted { get; set; }

    public override void Show()
    {
        base.Show();
        IsWanted = true;
    }

    public override void OnClose()
    {
        base.OnClose();
        IsWanted = false;
    }
}
