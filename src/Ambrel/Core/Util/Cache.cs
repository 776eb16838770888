namespace Ambrel.Core;

/// <summary>Downloaded pictures by address, kept for the whole run.</summary>
public static class Cache
{
    const int LargestBody = 4 << 20;

    sealed class State { public readonly Dictionary<string, Picture> SpriteCache = []; }

    static Dictionary<string, Picture> SpriteCache => App.Current.State<State>().SpriteCache;

    /// <summary>Shows the picture of an address in an image, at once or when it has arrived.</summary>
    public static void LoadImages(Image? image, string? url, bool resize)
    {
        if (image == null || string.IsNullOrEmpty(url))
            return;
        if (SpriteCache.TryGetValue(url, out var cached))
            Show(cached);
        else
            Download(url, Show);

        void Show(Picture picture)
        {
            if (image.IsDestroyed)
                return;
            (image.Picture, image.Color) = (picture, Color.White);
            if (resize)
                image.SetNativeSize();
            SpriteCache.TryAdd(url, picture);
        }
    }

    /// <summary>The cached picture, or null after starting its download.</summary>
    public static Picture? LoadImages(string? url)
    {
        if (string.IsNullOrEmpty(url))
            return null;
        if (!SpriteCache.TryGetValue(url, out var cached))
            Download(url, picture => SpriteCache.TryAdd(url, picture));
        return cached;
    }

    /// <summary>One GET, past the cache. Calls back only with a real picture.</summary>
    public static void Download(string url, Action<Picture> arrived) =>
        Http.Send(new HttpCall(url) { MaxBytes = LargestBody }, answer =>
        {
            if (answer.Succeeded && Picture.Decode(answer.Body, url) is { } picture)
                arrived(picture);
        });
}
