namespace Ambrel.Core;

/// <summary>Something that opens by itself once nothing else is on show. While it waits, asking again adds nothing.</summary>
public sealed class OpensWhenFree
{
    public bool IsWaiting { get; private set; }

    public void Open(Action open)
    {
        if (IsWaiting)
            return;
        IsWaiting = true;
        if (BaseDialogController.OpenWhenFree(Opened) is not { IsRunning: true })
            IsWaiting = false;

        void Opened()
        {
            IsWaiting = false;
            open();
        }
    }
}
