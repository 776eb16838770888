using QRCoder;
using QRCoder.Exceptions;

namespace Ambrel.Account;

/// <summary>Makes square QR pictures, black on white with their quiet zone, at least <paramref name="width"/> wide.</summary>
public sealed class QRCodeWriter(int width)
{
    public event Action<Picture>? Made;
    public event Action<string>? Failed;

    /// <summary>Raises one of the two events before it returns.</summary>
    public void Write(string text)
    {
        try
        {
            using var code = QRCodeGenerator.GenerateQrCode(text, QRCodeGenerator.ECCLevel.M, forceUtf8: true);
            using var png = new PngByteQRCode(code);
            Made?.Invoke(Picture.Decode(png.GetGraphic((width - 1) / code.ModuleMatrix.Count + 1))!);
        }
        catch (DataTooLongException exception)
        {
            Failed?.Invoke(exception.Message);
        }
    }
}
