using Ambrel.Core;

namespace Ambrel;

/// <summary>How a host starts the game.</summary>
public static class AmbrelGame
{
    public const string Title = "Pellucan";

    public static string Version => typeof(AmbrelGame).Assembly.GetName().Version!.ToString(3);

    public static Assets LoadAssets(Fonts fonts) => new(typeof(AmbrelGame).Assembly, fonts);

    /// <summary>Enters the first scene. The host has provided the platform's services by now.</summary>
    public static void Start()
    {
        App.Current.Renderer.Backdrop = Picture.Named("scenes/backdrop");
        Sences.LoadScene(Sences.Login);
    }
}
