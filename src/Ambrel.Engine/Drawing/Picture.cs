using SkiaSharp;
using Svg.Skia;

namespace Ambrel.Engine;

/// <summary>Something that is drawn once for each size and then copied to the screen.</summary>
public abstract class Drawing
{
    /// <summary>Draws into (0, 0) to <paramref name="size"/>, y down.</summary>
    internal abstract void Draw(SKCanvas canvas, Vector2 size);
}

/// <summary>A vector picture or a bitmap. It never changes, so apps and threads may share it.</summary>
public abstract class Picture(string name, Vector2 size) : Drawing
{
    const int LargestSide = 4096;

    public string Name => name;

    /// <summary>Its own size in design pixels.</summary>
    public Vector2 Size => size;

    /// <summary>One of the game's pictures, such as "icons/gold".</summary>
    public static Picture Named(string name) => App.Current.Host.Assets.Pictures[name];

    /// <summary>A PNG, JPEG or plain SVG from outside; null for anything else, or for an absurdly large one.</summary>
    public static Picture? Decode(byte[] bytes, string name = "")
    {
        if (bytes.AsSpan().TrimStart("\uFEFF \t\r\n"u8) is [(byte)'<', ..])
            return DecodeSvg(bytes, name);
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= LargestSide, Height: <= LargestSide } })
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new BitmapPicture(name, SKImage.FromBitmap(bitmap))
            : null;
    }

    static VectorPicture? DecodeSvg(byte[] bytes, string name)
    {
        try
        {
            return ForeignSvg.Vet(bytes) is { } svg && VectorPicture.Record(svg) is { } made
                && made.CullRect is { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide }
                ? new VectorPicture(name, new(made.CullRect.Width, made.CullRect.Height), () => made)
                : null;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return null;
        }
    }
}

sealed class BitmapPicture(string name, SKImage image) : Picture(name, new(image.Width, image.Height))
{
    internal override void Draw(SKCanvas canvas, Vector2 size) =>
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}

sealed class VectorPicture(string name, Vector2 ownSize, Func<SKPicture> load) : Picture(name, ownSize)
{
    static readonly Lock Parser = new();

    readonly Lazy<SKPicture> recorded = new(load);

    public static SKPicture? Record(string svg)
    {
        lock (Parser)
        {
            using var document = new SKSvg();
            if (document.FromSvg(svg) is not { } picture)
                return null;
            // Recorded again, so that the parser's much larger model can go.
            using var recorder = new SKPictureRecorder();
            picture.Playback(recorder.BeginRecording(picture.CullRect));
            return recorder.EndRecording();
        }
    }

    public void Load() => _ = recorded.Value;

    internal override void Draw(SKCanvas canvas, Vector2 size)
    {
        var scale = SKMatrix.CreateScale(size.X / Size.X, size.Y / Size.Y);
        canvas.DrawPicture(recorded.Value, in scale);
    }
}
