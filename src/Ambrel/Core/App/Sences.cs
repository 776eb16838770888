namespace Ambrel.Core;

/// <summary>The scenes and the plain switch between them.</summary>
public static class Sences
{
    public const string Login = "Login", Splash = "Splash", Main = "AmbrelMain2", LoggedOut = "LoggedOut";

    /// <summary>The current scene's canvas, under which dialogs, the loading overlay and toasts hang.</summary>
    public static Node? Canvas => Node.Find("Canvas");

    /// <summary>Takes effect with the next frame.</summary>
    public static void LoadScene(string senceName) => Scenes.Load(senceName);
}
