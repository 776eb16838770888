using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Ambrel.Engine;

/// <summary>
/// The game's SVG pictures by name. Each is parsed when it is first drawn, or ahead of that by <see cref="WarmUp"/>.
/// </summary>
public sealed class PictureLibrary
{
    const string Extension = ".svg";

    readonly Func<string, Stream> open;
    readonly HashSet<string> names;
    readonly ConcurrentDictionary<string, VectorPicture> pictures = new();
    readonly ConcurrentDictionary<string, XElement> parts = new();

    internal PictureLibrary(IEnumerable<string> files, Func<string, Stream> open)
    {
        this.open = open;
        names = [.. files.Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
            .Select(file => file[..^Extension.Length]).Where(name => !IsParts(name))];
    }

    public Picture this[string name] => Get(name);

    /// <summary>
    /// Parses the pictures whose names begin with the prefixes, in that order. Meant for a thread beside the loop.
    /// </summary>
    public void WarmUp(params string[] prefixes)
    {
        foreach (var prefix in prefixes)
            foreach (var name in names.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)))
                Get(name).Load();
    }

    static bool IsParts(string name) => name.EndsWith("/parts", StringComparison.Ordinal);

    VectorPicture Get(string name) => pictures.GetOrAdd(name, static (name, library) => library.Describe(name), this);

    VectorPicture Describe(string name)
    {
        if (!names.Contains(name))
            throw new KeyNotFoundException($"There is no picture \"{name}\".");
        using var reader = XmlReader.Create(open(name + Extension), new XmlReaderSettings { CloseInput = true });
        reader.MoveToContent();
        var box = reader.GetAttribute("viewBox")!.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return new VectorPicture(name, new(box[2], box[3]), () => VectorPicture.Record(SvgParts.Inline(name, Read))
            ?? throw new InvalidDataException($"The picture \"{name}\" cannot be drawn."));
    }

    XElement Read(string name) => IsParts(name) ? parts.GetOrAdd(name, Load) : Load(name);

    XElement Load(string name)
    {
        using var stream = open(name + Extension);
        return XElement.Load(stream);
    }
}
