namespace Ambrel.Server;

/// <summary>The share entry of the remote configuration.</summary>
public sealed class Shares
{
    /// <summary>The poster.</summary>
    public string img_url = "";

    /// <summary>The page that an invitation link points to.</summary>
    public string url = "";

    public string type = "";
    public int index;
    public string name = "";
}
