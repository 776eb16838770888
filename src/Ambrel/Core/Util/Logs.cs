namespace Ambrel.Core;

public enum COLOR_TYPE { RED, BLUE }

/// <summary>The developers' tracing facade, silent in this build. Real errors go to the host's log.</summary>
public static class Logs
{
    public static void Log(string msg, COLOR_TYPE color = COLOR_TYPE.BLUE) { }

    public static void LogError(string msg, COLOR_TYPE color) { }

    public static void D(object message, object? context) { }
}
