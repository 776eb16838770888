using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>The host's description of the device.</summary>
public sealed class DeviceInfoModel
{
    public string MODEL = "", BRAND = "", MAC = "";

    /// <summary>Keeps the host's answer for later requests. One that cannot be read changes nothing.</summary>
    public static void Store(string answer)
    {
        if (Json.Read<DeviceInfoModel>(answer) is { } info)
            (AmbrelUserHelper.MODEL, AmbrelUserHelper.BRAND, AmbrelUserHelper.MAC) = (info.MODEL, info.BRAND, info.MAC);
    }
}
