namespace Ambrel.Restaurant;

/// <summary>The catalogue entry of a dish.</summary>
public sealed class MenuInfo
{
    public int index;
    public Picture? icon;
    public int lv;
    public string name = "", intro = "";
    public float price;
    public bool best;
}
