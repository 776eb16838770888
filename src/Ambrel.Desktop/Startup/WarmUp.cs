using System.Reflection;
using System.Runtime.CompilerServices;
using Ambrel.Account;
using Ambrel.Core;
using Ambrel.Server;

namespace Ambrel.Desktop;

/// <summary>
/// Work that would stall a frame if it were left until first needed. It runs beside the loop, most urgent first.
/// </summary>
public static class WarmUp
{
    /// <summary>The first picture to be parsed takes a third of a second, whichever it is.</summary>
    public static void StartParser() => Picture.Decode("""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9" stroke="#000" stroke-linejoin="round">
        <linearGradient id="a"><stop offset="1" stop-color="#fff"/></linearGradient><rect width="9" height="9" fill="url(#a)"/>
        <g id="b"><path d="M0 0q1 2 3 4h1z"/><circle r="2"/></g><use href="#b" transform="scale(2)" opacity=".5"/></svg>
        """u8.ToArray());

    public static void Run(Assets assets)
    {
        assets.Pictures.WarmUp("scenes/seaside", "scenes/backdrop", "kit/", "intro/", "icons/", "room/");
        _ = Tunes.Music.Samples;
        assets.Pictures.WarmUp("");
        DesktopWebView.WarmUp();
        Compile(typeof(AmbrelGame).Assembly, typeof(App).Assembly, typeof(WarmUp).Assembly);
        foreach (var record in typeof(BaseModel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseModel))))
            Json.Rehearse(record);
        new QRCodeWriter(width: 1).Make("https://localhost/m/share/?code=warm-up&inv=0&at=0");
        // Parsing leaves far more behind than the game will ever need.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Compiles every method ahead of its first call, which would otherwise compile it within a frame.</summary>
    static void Compile(params Assembly[] assemblies)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static;
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters);
        foreach (var type in types)
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                if (!method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() != null)
                {
                    // What cannot be compiled ahead is compiled when it is first called, as before.
                    try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
                    catch (Exception exception) when (exception is not OutOfMemoryException) { }
                }
    }
}
