using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Account;

/// <summary>Shows the player's invitation link as a QR code on a poster.</summary>
public sealed class CreatorQRCode : Component
{
    public QRCodeWriter? codeWtr { get; init; }
    public required Image previewImg { get; init; }
    public Picture? targetTex { get; private set; }

    /// <summary>Whether the code asked for last has been made, or has failed to be; it is made beside the loop.</summary>
    public bool IsDone { get; private set; }

    public void CreateCode(string text)
    {
        IsDone = codeWtr == null;
        codeWtr?.Write(text);
    }

    protected override void OnBegin()
    {
        codeWtr?.Made += GetCodeImage;
        codeWtr?.Failed += errorInfo;
        CreateCode($"{Util.GetShareUrl()}?code={Constant.code}&inv={Util.GetInvCode()}&at={TimeHelper.GetTimeStamp10()}");
    }

    void GetCodeImage(Picture picture)
    {
        previewImg.Picture = targetTex = picture;
        previewImg.Node.SetHeight(previewImg.Node.Size.X * picture.Size.Y / picture.Size.X);
        previewImg.Node.WaitsForPictures = true;
        IsDone = true;
    }

    void errorInfo(string text)
    {
        Logs.Log(text);
        IsDone = true;
    }
}
