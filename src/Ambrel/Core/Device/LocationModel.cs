using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>A location fix from the host.</summary>
public sealed class LocationModel
{
    public int errorCode;
    public double latitude, longitude;
    public string city = "", province = "", country = "", cityCode = "", countryCode = "", address = "";

    /// <summary>Keeps what the host's answer knows; for the rest the last good fix stays.</summary>
    public static void Store(string answer)
    {
        if (Json.Read<LocationModel>(answer) is not { } fix)
            return;
        if (fix.latitude != 0)
            AmbrelUserHelper.LAT = Numbers.General(fix.latitude);
        if (fix.longitude != 0)
            AmbrelUserHelper.LON = Numbers.General(fix.longitude);
        if (fix.province != "")
            AmbrelUserHelper.PROVINCE = fix.province;
        if (fix.city != "")
            AmbrelUserHelper.CITY = fix.city.Replace("市", "");
    }
}
