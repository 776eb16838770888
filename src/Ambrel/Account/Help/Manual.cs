using Ambrel.Core;

namespace Ambrel.Account;

/// <summary>The game's manual. It only shows and hides, outside the dialog registry; the back key hides it too.</summary>
public sealed class Manual : BaseDialogController
{
    public const string Template = "ManualController";

    public static Manual Get => Single<Manual>(Template);

    public void OnShowManual()
    {
        Active = true;
        Node.BringToFront();
    }

    public void OnCloseClick() => Active = false;

    public override void OnBack() => OnCloseClick();

    // The template binds the one button itself.
    protected override void OnBegin() { }
}
