namespace Ambrel.Core;

/// <summary>One banner of the remote configuration: a picture, and the address that a tap opens.</summary>
public sealed class Banners
{
    public string img_url = "";
    public int type, index;
    public string adv_platform = "", strategy = "";
    public int sort;
    public string redirect_url = "";
    public int location;
}
