namespace Ambrel.Server;

/// <summary>What the invitation page leaves on the clipboard for a fresh install.</summary>
public sealed class CopyInvCodes
{
    public string inv_code = "";

    /// <summary>Unix seconds, set by the page.</summary>
    public int at;

    /// <summary>An invitation counts only when this is not empty.</summary>
    public string code = "";

    /// <summary>Empty for a player's invitation, "1" for a promoter code.</summary>
    public string type = "";
}
