namespace Ambrel.Core;

/// <summary>The exit dialog, which the back key opens when no other dialog is open.</summary>
public sealed class AppQuitController : KeptDialog
{
    public static AppQuitController Get => Single<AppQuitController>();

    public override void Show()
    {
        base.Show();
        Reveal();
    }

    public override void OnGet() => App.Current.Quit();

    public void OnClickContinuePlay() => OnClose();

    public void Hide() => Active = false;

    public void OnClickShow() => Active = true;
}
