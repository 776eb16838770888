using System.Xml;
using System.Xml.Linq;

namespace Ambrel.Engine;

/// <summary>
/// A stranger's SVG is drawn only if it is plain shapes: it must not make the renderer open a file or an address,
/// nor refer to itself in circles.
/// </summary>
static class ForeignSvg
{
    const int MostElements = 1000, DeepestNesting = 24;

    static readonly string[] Plain =
    [
        "svg", "g", "defs", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon",
        "linearGradient", "radialGradient", "stop", "clipPath",
    ];

    /// <summary>The picture's text, or null when it is not plain.</summary>
    public static string? Vet(byte[] bytes)
    {
        var svg = XElement.Load(XmlReader.Create(new MemoryStream(bytes)));
        List<XElement> all = [.. svg.DescendantsAndSelf().Take(MostElements + 1)];
        return svg.Name.LocalName == "svg" && all.Count <= MostElements && all.All(IsPlain) ? svg.ToString() : null;
    }

    static bool IsPlain(XElement element)
    {
        // What refers to something else lies in nothing that can itself be referred to.
        var canBeReferredTo = element.AncestorsAndSelf().Any(outer => outer.Attribute("id") != null);
        return Plain.Contains(element.Name.LocalName) && element.Ancestors().Count() <= DeepestNesting
            && element.Attributes().All(attribute => attribute.Name.LocalName switch
            {
                "href" => attribute.Value.StartsWith('#') && !canBeReferredTo,
                "clip-path" => attribute.Value.StartsWith("url(#", StringComparison.Ordinal) && !canBeReferredTo,
                "style" => false,
                _ => !attribute.Value.Replace("url(#", "").Contains("url(", StringComparison.OrdinalIgnoreCase),
            });
    }
}
