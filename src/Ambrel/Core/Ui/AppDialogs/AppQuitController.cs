namespace Ambrel.Core;

/// <summary>The exit dialog, which the back key opens when no other dialog is open.</summary>
public sealed class AppQuitController : KeptDialog
{
    /// <summary>The one instance, made from the template of the class's name; opening it is <see cref="Show"/>.</summary>
    public static AppQuitController Get => Single<AppQuitController>();

    public override void Show()
    {
        base.Show();
        Reveal();
    }

    /// <summary>The button named "OnGet"; the one named "OnClose" closes, as in every dialog.</summary>
    public override void OnGet() => App.Current.Quit();

    // The dialog's interface also offers these to a template that binds its buttons by other names.
    public void OnClickContinuePlay() => OnClose();

    public void Hide() => Active = false;

    public void OnClickShow() => Active = true;
}
