using Ambrel.Server;

namespace Ambrel.Core;

/// <summary>The device's session with the server, and its two reports. Callbacks get null for an unreadable reply.</summary>
public sealed class Device : BaseModel
{
    static readonly KeptRecord<Device> Kept = new("Device");

    /// <summary>The last reply to an activation.</summary>
    public static Device? Data => Kept.Value;

    /// <summary>Obtains the session id under which the first login registers.</summary>
    public static void Active(Action<Device?>? callback = null) =>
        PostBlocking("devices/active", null, reply =>
        {
            if (reply is { error_code: 0 })
                AmbrelUser.Sid = reply.sid;
            if (reply != null)
                Kept.Save(reply);
            callback?.Invoke(reply);
        });

    public static void Security(Action<Device?>? callback = null) => PostBlocking("devices/security", Report(), callback);

    public static void Info(Action<Device?>? callback = null) =>
        AmbrelUserHttpHelper.PostWithRefusal<Device>("devices/info", Report(), reply => callback?.Invoke(reply));

    // On these paths any code but 0, a positive one too, stops the game.
    static void PostBlocking(string api, Form? form, Action<Device?>? callback) =>
        AmbrelUserHttpHelper.PostWithRefusal<Device>(api, form, reply =>
        {
            if (reply is { error_code: not 0 })
                reply.ShowSystemTip();
            callback?.Invoke(reply);
        });

    static Form Report() => new()
    {
        { "s_oaid", AmbrelUserHelper.OAID },
        { "s_lat", AmbrelUserHelper.LAT },
        { "s_lon", AmbrelUserHelper.LON },
        { "s_prov", AmbrelUserHelper.PROVINCE },
        { "s_city", AmbrelUserHelper.CITY },
        { "s_mod", AmbrelUserHelper.MODEL },
        { "s_man", AmbrelUserHelper.BRAND },
        { "s_mac", AmbrelUserHelper.MAC },
    };
}
