/*
 * Builds the ad-waiting overlay hidden; LoadingAD.Show later activates it and may swap its
 * picture.
 */
using Ambrel.Core;

namespace Ambrel.Advertising;

public static class LoadingADTemplate
{
    /// <summary>
    /// Order and count matter: Show swaps only with more than four pictures, drawing from index 2,
    /// "treasure", onwards.
    /// </summary>
    static readonly string[] Backgrounds = ["rocket", "logo", "treasure", "table-gift", "wallet"];

    [Template(LoadingAD.Template)]
    public static Node Build()
    {
        var root = Kit.Dimmed(nameof(LoadingAD)).Hidden();
        Picture[] pictures = [.. Backgrounds.Select(name => Picture.Named("scenes/" + name))];
        var back = root.Hero("scenes/" + Backgrounds[0]);
        back.Holder().At(0, 340);
        root.Caption("视频马上就来", 48, 600).At(0, -220);
        return root.Add(new LoadingAD { back = back, background = pictures, LoadingADText = root.Spinner().Message }).Node;
    }
}
