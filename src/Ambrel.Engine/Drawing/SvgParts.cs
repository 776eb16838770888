/*
 * Makes a picture that borrows parts from other SVG files stand on its own. Inline copies the
 * picture; Resolve rewrites its references, and Borrow copies in each part they name and resolves
 * that part in turn, so borrowing can nest.
 */
using System.Xml.Linq;

namespace Ambrel.Engine;

/// <summary>Lets pictures share parts: <c>&lt;use href="parts.svg#bowl"/&gt;</c> borrows from another file.</summary>
static class SvgParts
{
    /// <summary>The picture with every borrowed part copied into it. Files are named without ".svg".</summary>
    public static string Inline(string name, Func<string, XElement> read)
    {
        // Copied, so that rewriting references leaves the element that read returned as it was.
        var picture = new XElement(read(name));
        var borrowed = new XElement(picture.Name.Namespace + "defs");
        var seen = new HashSet<string>();
        Resolve(picture, name);
        picture.AddFirst(borrowed);
        return picture.ToString(SaveOptions.DisableFormatting);

        void Resolve(XElement element, string file)
        {
            foreach (var attribute in element.DescendantsAndSelf().Attributes().ToList())
            {
                var value = attribute.Value;
                if (attribute.Name.LocalName == "href" && value.Split('#') is [var path, var id])
                    attribute.Value = "#" + Borrow(path == "" ? file : Beside(file, path), id);
                else if (value.StartsWith("url(#", StringComparison.Ordinal))
                    attribute.Value = $"url(#{Borrow(file, value[5..^1])})";
            }
        }

        string Borrow(string file, string id)
        {
            // The picture's own parts are already in the document under their ids.
            if (file == name)
                return id;
            var localId = $"{file.Replace('/', '-')}-{id}";
            // Marked as seen before its own references are resolved, so parts that refer to each
            // other end the recursion.
            if (seen.Add(localId))
            {
                var part = new XElement(read(file).Descendants().FirstOrDefault(e => (string?)e.Attribute("id") == id)
                    ?? throw new InvalidDataException($"{name}: {file}.svg has no part \"{id}\"."));
                Resolve(part, file);
                part.SetAttributeValue("id", localId);
                borrowed.Add(part);
            }
            return localId;
        }
    }

    /// <summary>
    /// Resolves a path against the borrowing file's folder: from "food/soup", "../parts.svg" gives
    /// "parts".
    /// </summary>
    static string Beside(string file, string relativePath) =>
        new Uri(new Uri("art://art/" + file), relativePath).AbsolutePath[1..^".svg".Length];
}
