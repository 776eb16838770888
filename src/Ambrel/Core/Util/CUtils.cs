namespace Ambrel.Core;

/// <summary>
/// The moments of named actions. They count local wall-clock seconds and must never be mixed with Unix seconds.
/// </summary>
public static class CUtils
{
    public static double GetCurrentTime() => (Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    public static void SetActionTime(string action) => SetActionTime(action, GetCurrentTime());

    public static void SetActionTime(string action, double time) => Prefs.Encrypted.SetDouble(ActionTimeKey(action), time);

    /// <summary>0 means never.</summary>
    public static double GetActionTime(string action) => Prefs.Encrypted.GetDouble(ActionTimeKey(action));

    /// <summary>Seconds since the action: 0 if it never happened, negative when the clock was set back.</summary>
    public static double GetActionDeltaTime(string action) =>
        GetActionTime(action) is var time and not 0 ? GetCurrentTime() - time : 0;

    public static List<Node> GetChildren(Node parent) => [.. parent.Children];

    static string ActionTimeKey(string action) => action + "_time";
}
