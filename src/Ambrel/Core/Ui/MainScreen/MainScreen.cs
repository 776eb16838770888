namespace Ambrel.Core;

/// <summary>
/// The restaurant's main screen as the floors below it know it: where collected money flies to, what lasts for as long
/// as it stands, and its calls to the host activity. Its controller stands on the top floor and registers here too;
/// outside the restaurant there is none.
/// </summary>
public abstract partial class MainScreen : Component
{
    public const string TutorialShownKey = "guide_haveshow";

    /// <summary>Where collected gold and cash fly to.</summary>
    public required Node goldPos { get; init; }
    public required Node cashPos { get; init; }

    public static MainScreen? Current => Live.Get<MainScreen>();
}
