using QRCoder;
using QRCoder.Exceptions;

namespace Ambrel.Account;

/// <summary>Makes square QR pictures, black on white with their quiet zone, at least <paramref name="width"/> wide.</summary>
public sealed class QRCodeWriter(int width)
{
    public event Action<Picture>? Made;
    public event Action<string>? Failed;

    /// <summary>Makes the code beside the loop, and raises one of the two events on the loop some frames later.</summary>
    public void Write(string text) => App.Current.RunBeside(() => Make(text), made =>
    {
        if (made.Picture != null)
            Made?.Invoke(made.Picture);
        else
            Failed?.Invoke(made.Failure);
    });

    /// <summary>The code's picture, or why there is none. Safe beside the loop.</summary>
    public (Picture? Picture, string Failure) Make(string text)
    {
        try
        {
            using var code = QRCodeGenerator.GenerateQrCode(text, QRCodeGenerator.ECCLevel.M, forceUtf8: true);
            using var png = new PngByteQRCode(code);
            return (Picture.Decode(png.GetGraphic((width - 1) / code.ModuleMatrix.Count + 1))!, "");
        }
        catch (DataTooLongException exception)
        {
            return (null, exception.Message);
        }
    }
}
