namespace Ambrel.Core;

/// <summary>
/// The base of every dialog: creation on first use, the registry of open dialogs, and the standard buttons.
/// A derived <see cref="Show"/> runs the base, fills the dialog and ends with <see cref="Reveal"/>.
/// </summary>
public abstract partial class BaseDialogController : Component, IBackHandler
{
    /// <summary>The length of the guide-task chain.</summary>
    public const int guide_num = 25;

    sealed class Registry { public readonly List<BaseDialogController> controllers = []; }

    // A logout leaves from an open dialog, whose entry must not be there for the next player.
    static List<BaseDialogController> controllers => PlayerState.Of<Registry>().controllers;

    /// <summary>Told as a dialog opens or begins, so that what makes way for dialogs goes.</summary>
    public static readonly Message Opened = new("DialogOpened");

    /// <summary>Told as a dialog closes, with whether the main screen is bare now.</summary>
    public static readonly Message<bool> Closed = new("DialogClosed");

    /// <summary>Every button below the dialog, hidden ones included, as found when it began.</summary>
    public Button[] buttons { get; private set; } = [];

    public static Node? GetObj(string path) => Templates.Create(path);

    /// <summary>The living dialog, or a new one from its template under the scene's canvas.</summary>
    public static T? InitBase<T>(T? instance, string path) where T : BaseDialogController =>
        instance.OrNull() ?? Templates.Create(path, Sences.Canvas)?.Get<T>();

    /// <summary>The same, but a new dialog stays at the top of the scene.</summary>
    public static T? InitBaseToSence<T>(T? instance, string path) where T : BaseDialogController =>
        instance.OrNull() ?? GetObj(path)?.Get<T>();

    /// <summary>
    /// Whether a dialog is open, or any other screen is up over the main screen. One that was destroyed without closing
    /// empties the registry.
    /// </summary>
    public static bool IsDialogShowed()
    {
        if (controllers.Exists(static dialog => dialog.IsDestroyed))
            controllers.Clear();
        return controllers.Count > 0 || TopScreen() != null;
    }

    /// <summary>
    /// The screen that the player sees on top, of those that answer the back key: the platform's own over the scene's; null
    /// over the bare screen. A canvas draws in tree order, so the last one shown is the top one.
    /// </summary>
    public static IBackHandler? TopScreen() => TopScreen(App.Current.Overlay) ?? TopScreen(Sences.Canvas);

    /// <summary>How long the pointer has been up before something that was not asked for opens.</summary>
    public const double RestBeforeOpening = 0.5;

    /// <summary>
    /// Opens something that was not asked for once no dialog or other screen is up and the pointer has rested, at once if
    /// so. Only the restaurant has it: elsewhere there is no waiting, and null.
    /// </summary>
    public static Routine? OpenWhenFree(Action open) => MainScene.Current?.StartRoutine(WhenFree(open));

    /// <summary>
    /// The back key's share: the screen on top goes, or else every dialog that is still waiting to appear. False when
    /// there was none, and the main screen is bare.
    /// </summary>
    public static bool OnExitDialog()
    {
        if (TopScreen() is { } top)
        {
            top.OnBack();
            return true;
        }
        // What an ended scene left behind must not swallow the key.
        controllers.RemoveAll(static dialog => dialog.IsDestroyed);
        var open = controllers.ToArray();
        foreach (var dialog in open.Where(dialog => !dialog.IsDestroyed))
            dialog.OnClose();
        return open.Length > 0;
    }

    static IBackHandler? TopScreen(Node? canvas) => canvas?.GetAllBelow<IBackHandler>().FindLast(static screen =>
        ((Component)screen).Node.IsShown && screen is not BaseDialogController { IsScreen: false });

    // A screen that came up under a burst of taps would take the rest of them, meant for what was there before.
    static IEnumerator<Wait> WhenFree(Action open)
    {
        while (IsDialogShowed() || !Input.Current.PointerRested(RestBeforeOpening))
            yield return Wait.Seconds(0.1f);
        open();
    }

    /// <summary>What the back key does while this dialog is on top.</summary>
    public virtual void OnBack() => OnClose();

    /// <summary>False for a part of the main screen that is built as a dialog, which the back key passes over.</summary>
    protected virtual bool IsScreen => true;

    public static void DestoryChilds(Node content) => content.DestroyChildren();

    /// <summary>
    /// Hands the whole screen, as it is once this frame has ended and its pictures are ready, to the callback as Base64
    /// JPEG, some frames later.
    /// </summary>
    public static IEnumerator<Wait> OnScreenShotToBase642(Action<string> callback)
    {
        yield return Wait.EndOfFrame;
        App.Current.Renderer.CaptureJpeg(jpeg => callback(Convert.ToBase64String(jpeg)));
    }

    /// <summary>A block of the rectangle's size, from the left edge and centred in height, as Base64 JPEG.</summary>
    public static string CaptureCamera(Node main) =>
        Convert.ToBase64String(App.Current.Renderer.CaptureJpeg(new Rect(new(0, (int)(Screen.Height - main.Size.Y) / 2),
            main.Size)));

    /// <summary>Registers the dialog, hides it until it is filled, and puts the clear overlay up.</summary>
    public virtual void Show()
    {
        Register();
        // A kept dialog may be older than the one that opens it.
        Node.BringToFront();
        Loading.Show(LoadingStyle.clear);
        Active = false;
        App.Current.Tell(Opened);
        ReportOffer();
    }

    /// <summary>The action of the button named "OnGet".</summary>
    public virtual void OnGet() { }

    /// <summary>The derived close runs this, and then hides or destroys its own object.</summary>
    public virtual void OnClose() => CloseBookkeeping();

    protected void Register()
    {
        if (!controllers.Contains(this))
            controllers.Add(this);
    }

    /// <summary>Forgets every open dialog, and gives the main screen back.</summary>
    protected static void CloseBookkeeping()
    {
        Loading.Hide();
        App.Current.Tell(Closed, true);
        controllers.Clear();
    }

    /// <summary>
    /// What a dialog's static <c>Get</c> returns: the one instance, made from the template named like its class.
    /// Getting opens nothing, so a new one is hidden.
    /// </summary>
    protected static T Single<T>(string? template = null) where T : BaseDialogController =>
        Live.Get<T>() ?? Live.Register(InitBase<T>(null, template ?? typeof(T).Name)!.Hidden());

    /// <summary>Hides this dialog and forgets only it, so that the back key still closes the one that opened it.</summary>
    protected void CloseAlone()
    {
        controllers.Remove(this);
        Active = false;
        App.Current.Tell(Closed, !IsDialogShowed());
    }

    /// <summary>Shows the filled dialog and takes the overlay down.</summary>
    protected void Reveal()
    {
        Active = true;
        Loading.Hide();
    }

    protected override void OnBegin()
    {
        buttons = [.. Node.GetAllBelow<Button>()];
        App.Current.Tell(Opened);
        foreach (var button in buttons)
        {
            if (button.Node.Name == nameof(OnGet))
                button.OnClick(OnGet).Node.Add(new ButtonAnim());
            else if (button.Node.Name == nameof(OnClose))
                button.OnClick(OnClose);
        }
    }
}

/// <summary>A dialog that is kept for its next opening: closing hides it.</summary>
public abstract class KeptDialog : BaseDialogController
{
    public override void OnClose()
    {
        base.OnClose();
        Active = false;
    }
}

/// <summary>A dialog that is made anew for each opening: closing destroys it.</summary>
public abstract class OneTimeDialog : BaseDialogController
{
    public override void OnClose()
    {
        base.OnClose();
        Node.Destroy();
    }
}
