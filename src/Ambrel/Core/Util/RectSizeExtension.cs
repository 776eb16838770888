namespace Ambrel.Core;

/// <summary>Resizes a rectangle while its pivot stays in place.</summary>
public static class RectSizeExtension
{
    public static void SetSizeDelta(this Node rect, float width, float height) => rect.SetSize(new(width, height));

    public static void SetWidth(this Node rect, float width) => rect.SetSizeDelta(width, rect.Size.Y);

    public static void SetHeight(this Node rect, float height) => rect.SetSizeDelta(rect.Size.X, height);
}
