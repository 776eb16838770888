using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Ambrel.Engine;

/// <summary>The pixels of a drawing without its empty margins, which would cost time in every frame.</summary>
sealed unsafe class Raster : IDisposable
{
    const uint LeastOpaque = 0xFF000000;

    readonly uint* pixels;
    readonly int width, height, stride;
    readonly bool isOpaque;

    public Raster(SKBitmap drawn)
    {
        var source = MemoryMarshal.Cast<byte, uint>(drawn.GetPixelSpan());
        var used = UsedPart(source, drawn.Width, drawn.Height);
        if (used.Width <= 0)
            return;
        (Left, Top, width, height) = (used.Left, used.Top, used.Width, used.Height);
        // Rows are padded with clear pixels to whole vectors.
        stride = (width + Vector<uint>.Count - 1) / Vector<uint>.Count * Vector<uint>.Count;
        pixels = (uint*)NativeMemory.AllocZeroed((nuint)Bytes);
        for (var y = 0; y < height; y++)
            source.Slice((Top + y) * drawn.Width + Left, width).CopyTo(new Span<uint>(pixels + y * stride, width));
        isOpaque = !source.ContainsAnyInRange(0u, LeastOpaque - 1);
        var info = new SKImageInfo(width, height, SKImageInfo.PlatformColorType,
            isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        Image = SKImage.FromPixels(info, (IntPtr)pixels, stride * sizeof(uint));
    }

    /// <summary>The same pixels for Skia, to fade, turn or stretch; null when there are none.</summary>
    public SKImage? Image { get; }

    public int Left { get; }
    public int Top { get; }
    public long Bytes => (long)stride * height * sizeof(uint);
    public long UsedInFrame { get; set; }

    /// <summary>
    /// Lays the pixels over a surface of the same format, with the drawing's corner at (x, y). A frame is hundreds of
    /// small copies like this, and setting each up through Skia took longer than the copying.
    /// </summary>
    public void CopyTo(IntPtr surface, int rowBytes, SKRectI clip, int x, int y)
    {
        var whole = Area(x, y);
        var part = SKRectI.Intersect(whole, clip);
        var from = pixels + (part.Top - whole.Top) * stride + (part.Left - whole.Left);
        var to = (byte*)surface + (long)part.Top * rowBytes + part.Left * sizeof(uint);
        for (int row = 0, rows = part.Height, count = part.Width; row < rows; row++, from += stride, to += rowBytes)
        {
            if (isOpaque)
                new Span<uint>(from, count).CopyTo(new Span<uint>(to, count));
            else
                Blend(from, (uint*)to, count);
        }
    }

    /// <summary>The pixels that a copy with the drawing's corner at (x, y) writes to, clear ones included.</summary>
    public SKRectI Area(int x, int y) => SKRectI.Create(x + Left, y + Top, isOpaque ? width : stride, height);

    public void Dispose()
    {
        Image?.Dispose();
        NativeMemory.Free(pixels);
    }

    // Premultiplied source-over, on two channels at a time: source + target × (256 − alpha) / 256. Most of a sprite's
    // pixels are either clear or solid, and a run of either needs no arithmetic: it is passed over, or stored.
    // Unoptimised vector code is many times slower, so this does not wait for the runtime to find it hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static void Blend(uint* source, uint* target, int count)
    {
        const uint EveryOtherByte = 0x00FF00FF;
        var i = 0;
        var (mask, solid) = (new Vector<uint>(EveryOtherByte), new Vector<uint>(LeastOpaque));
        for (; i <= count - Vector<uint>.Count; i += Vector<uint>.Count)
        {
            var over = Vector.Load(source + i);
            if (over == Vector<uint>.Zero)
                continue;
            if (Vector.GreaterThanOrEqualAll(over, solid))
            {
                over.Store(target + i);
                continue;
            }
            var under = Vector.Load(target + i);
            var rest = new Vector<uint>(256) - (over >>> 24);
            var factor = Vector.AsVectorUInt16(rest | (rest << 16));
            var low = Vector.AsVectorUInt32((Vector.AsVectorUInt16(under & mask) * factor) >>> 8);
            var high = Vector.AsVectorUInt32((Vector.AsVectorUInt16(under) >>> 8) * factor) & ~mask;
            (over + (low | high)).Store(target + i);
        }
        for (; i < count; i++)
        {
            var (under, rest) = (target[i], 256 - (source[i] >> 24));
            target[i] = source[i] + ((((under & EveryOtherByte) * rest >> 8) & EveryOtherByte)
                | (((under >> 8) & EveryOtherByte) * rest & ~EveryOtherByte));
        }
    }

    static SKRectI UsedPart(ReadOnlySpan<uint> source, int width, int height)
    {
        var used = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is >= 0 and var first)
                used = new(Math.Min(used.Left, first), Math.Min(used.Top, y),
                    Math.Max(used.Right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
        }
        return used;
    }
}
