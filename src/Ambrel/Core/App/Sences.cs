namespace Ambrel.Core;

/// <summary>The scenes and the plain switch between them.</summary>
public static class Sences
{
    public const string Login = "Login", Splash = "Splash", Main = "AmbrelMain2", LoggedOut = "LoggedOut";

    /// <summary>The current scene's canvas, under which dialogs, the loading overlay and toasts hang.</summary>
    public static Node? Canvas => Node.Find("Canvas");

    /// <summary>
    /// The one instance of a screen, made on first use under the canvas from the template named like its class.
    /// </summary>
    public static T OnCanvas<T>(string? template = null) where T : Component =>
        Live.Get<T>() ?? Live.Register(Templates.Create(template ?? typeof(T).Name, Canvas)!.Get<T>()!);

    /// <summary>Takes effect with the next frame.</summary>
    public static void LoadScene(string senceName) => Scenes.Load(senceName);
}
