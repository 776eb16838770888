using System.Text.Json.Serialization;
using Ambrel.Core;
using Ambrel.Platform;

namespace Ambrel.Server;

/// <summary>What every reply of the game server carries.</summary>
public class BaseModel
{
    /// <summary>Told with the reply whose words stop the game.</summary>
    public static readonly Message<BaseModel> StopsGame = new(nameof(StopsGame));

    public long id;

    /// <summary>The session id is read from a reply but never written with a record: it belongs in the encrypted store.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWriting)]
    public string sid = "";

    /// <summary>-1 is a plain refusal; lower codes are the account states of <see cref="SYSTEM_TIP_TYPE"/>.</summary>
    public int error_code;

    public string error_reason = "";
    public string error_url = "";
    public long now_at;

    public bool IsRefusal => error_code < 0;

    /// <summary>The record of an accepted reply; null for a refusal, and for a text that is not such a record.</summary>
    public static T? Accepted<T>(string? text) where T : BaseModel => Read<T>(text) is { IsRefusal: false } reply ? reply : null;

    /// <summary>
    /// The record of a reply, refusals included; null for a text that is not such a record, and for a record that holds a
    /// value out of its bounds. What a refusal carries besides its code and reason is never taken.
    /// </summary>
    public static T? Read<T>(string? text) where T : BaseModel =>
        Json.Read<T>(text) is { } reply && (reply.IsRefusal || reply is not IBoundedRecord bounded || bounded.IsWithinBounds())
            ? reply
            : null;

    /// <summary>The fields that name the app, the device and the player in every request.</summary>
    public static Form GetCommonHttpFields()
    {
        var device = Phone.Device;
        var fields = new Form
        {
            { "pf", Constant.Platform },
            { "pf_ver", device.OperatingSystem },
            { "man", AmbrelUserHelper.BRAND is { Length: > 0 } brand ? brand : device.Model },
            { "mod", AmbrelUserHelper.MODEL is { Length: > 0 } model ? model : device.Model },
            { "mac", AmbrelUserHelper.MAC },
            { "sid", AmbrelUser.Sid },
            { "verc", Constant.VersionCode },
            { "ua", device.Model },
            { "ver", App.Current.Host.Version },
            { "ckey", AmbrelUserHelper.SigningKey },
            { "dno", Getdno() },
            { "net", GetNetworkReachabilityType() },
            { "fr", Constant.fr },
            { "code", Constant.code },
            { "uid", AmbrelUser.Uid },
            { "oaid", AmbrelUserHelper.OAID },
            { "lat", AmbrelUserHelper.LAT },
            { "lon", AmbrelUserHelper.LON },
        };
        if (Constant.DEBUG)
            fields.Add("debug", "debug");
        fields.Add("tz", TimeHelper.ConvertDateTimeToInt());
        return fields;
    }

    /// <summary>The device number.</summary>
    public static string Getdno() => Util.GetMD5Pwd(Phone.Device.UniqueId);

    public static string GetNetworkReachabilityType() => Phone.Device.Reachability switch
    {
        Reachability.LocalNetwork => "wifi",
        Reachability.CarrierData => "g",
        _ => "",
    };

    /// <summary>Stops the game with the server's words about this account or device.</summary>
    public void ShowSystemTip() => App.Current.Tell(StopsGame, this);
}
