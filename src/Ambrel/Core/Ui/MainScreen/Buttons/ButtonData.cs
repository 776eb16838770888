namespace Ambrel.Core;

/// <summary>One entry of the remote configuration's button table.</summary>
public sealed class ButtonData()
{
    public string img_url = "";

    /// <summary>A link button opens <see cref="url"/> in the app for 2, and in the system browser for 3.</summary>
    public int type;

    public BUTTON_TYPE btn_type;

    /// <summary>The slot, 1 to 12.</summary>
    public int index;

    /// <summary>The button shows while this is above 0.</summary>
    public int status;

    public string url = "";

    public ButtonData(BUTTON_TYPE btn_type, int index, int type) : this() =>
        (this.btn_type, this.index, this.type) = (btn_type, index, type);
}
