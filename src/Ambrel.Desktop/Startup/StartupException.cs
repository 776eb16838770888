namespace Ambrel.Desktop;

/// <summary>A reason not to start that the player can mend, told in one line.</summary>
public sealed class StartupException(string message) : Exception(message);
