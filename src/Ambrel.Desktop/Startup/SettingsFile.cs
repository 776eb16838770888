/*
 * Load merges the settings.json embedded in the assembly with the player's own from the data
 * folder, lets command-line addresses take precedence, and throws a StartupException at the first
 * value that fails a check. Its result may hold no base address, which makes Launcher host a local
 * server. For comes after that, once the address in use is known, and needs at least one, since it
 * resolves pages against the first and divides by their count.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Ambrel.Platform;

namespace Ambrel.Desktop;

/// <summary>Reads the data folder's settings.json over the shipped one.</summary>
public static class SettingsFile
{
    const string Name = "settings.json";
    const int PoolSize = 4;
    const int LargestFile = 1 << 20;

    /// <summary>
    /// An unknown key, or null for a property that does not allow it, raises a JsonException, so a
    /// misspelt setting stops the start.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <summary>The checked settings. Addresses from the command line replace those of the file.</summary>
    public static Settings Load(string dataFolder, string[] servers)
    {
        var settings = Read(Path.Combine(dataFolder, Name));
        var addresses = servers.Length > 0 ? servers : settings.BaseAddresses;
        if (addresses.Length > PoolSize)
            throw new StartupException($"there can be at most {PoolSize} server addresses.");
        if (settings.ClientKey.Length != 40 || !settings.ClientKey.All(char.IsAsciiHexDigitLower))
            throw new StartupException($"ClientKey in {Name} must be 40 lower-case hexadecimal characters.");
        string[] pages = [settings.UserAgreement, settings.PrivacyPolicy, settings.ActivityPage, settings.QqGroupPage];
        // The localhost base only lets a relative page be checked here; For resolves it against
        // the server in use.
        foreach (var page in pages)
            if (!Uri.TryCreate(new Uri("https://localhost/"), page, out var address) || !Http.IsSafe(address))
                throw new StartupException($"the page address \"{page}\" in {Name} must use https, or http on this machine.");
        return settings with { BaseAddresses = [.. addresses.Select(Checked)] };
    }

    /// <summary>The settings as the game takes them: four base addresses, repeated if fewer, and absolute pages.</summary>
    public static Settings For(this Settings settings, params string[] addresses)
    {
        // Against a base path of /api/, the page "help" becomes /api/help and "/help" becomes
        // /help, while an absolute page keeps its own host.
        string Page(string page) => new Uri(new Uri(addresses[0]), page).AbsoluteUri;
        // Two addresses a and b fill the pool as a, b, a, b.
        return settings with
        {
            BaseAddresses = [.. Enumerable.Range(0, PoolSize).Select(i => addresses[i % addresses.Length])],
            UserAgreement = Page(settings.UserAgreement),
            PrivacyPolicy = Page(settings.PrivacyPolicy),
            ActivityPage = Page(settings.ActivityPage),
            QqGroupPage = Page(settings.QqGroupPage),
        };
    }

    static Settings Read(string path)
    {
        using var shipped = typeof(SettingsFile).Assembly.GetManifestResourceStream(Name)!;
        var merged = JsonNode.Parse(shipped)!.AsObject();
        try
        {
            var own = ReadOwn(path);
            // Only top-level keys are merged, so a nested object replaces the shipped one whole.
            // The clone is needed because a node that already has a parent cannot be put into
            // another object.
            foreach (var (key, value) in own as JsonObject ?? throw new JsonException("It is no object."))
                merged[key] = value?.DeepClone();
            return merged.Deserialize<Settings>(Strict)!;
        }
        catch (Exception problem) when (problem is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path} cannot be read: {problem.Message}");
        }
    }

    /// <returns>The player's own settings, or none when there is no file of that name.</returns>
    static JsonNode? ReadOwn(string path)
    {
        if (!Path.Exists(path)) return new JsonObject();
        // A link is followed. Pipes, devices and sockets read as empty, and opening a pipe waits for a writer, so nothing
        // of that size is opened: an empty file holds no settings either.
        var file = File.ResolveLinkTarget(path, returnFinalTarget: true) ?? new FileInfo(path);
        if (file is not FileInfo { Exists: true, Length: > 0 })
            throw new StartupException($"{path} is no file of settings: it must be an ordinary file, holding a JSON object.");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // The extra byte shows an overrun: a file of 1,048,576 bytes leaves it unused and passes,
        // while a larger one fills it and is refused.
        var bytes = new byte[LargestFile + 1];
        var length = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (length > LargestFile)
            throw new StartupException($"{path} is larger than 1 MB, which no settings need.");
        return JsonNode.Parse(new MemoryStream(bytes, 0, length));
    }

    static string Checked(string server)
    {
        if (!Uri.TryCreate(server, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")
            || address.Query != "")
            throw new StartupException($"\"{server}\" is no server address; it should look like https://host/api/.");
        if (!Http.IsSafe(address))
            throw new StartupException($"{server} is plain HTTP to another machine; use https.");
        // Both /api and /api// become /api/. Without the final slash, resolving a relative page
        // would drop the last segment of the path.
        return address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/";
    }
}
