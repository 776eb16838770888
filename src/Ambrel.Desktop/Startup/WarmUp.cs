using System.Reflection;
using System.Reflection.Emit;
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
        foreach (var record in Records(typeof(BaseModel).Assembly))
            Json.Rehearse(record);
        new QRCodeWriter(width: 1).Make("https://localhost/m/share/?code=warm-up&inv=0&at=0");
        // Parsing leaves far more behind than the game will ever need.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>What the game reads from the server, and what it keeps in its store.</summary>
    static IEnumerable<Type> Records(Assembly game)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static;
        var types = game.GetTypes();
        return types.Where(type => type.IsSubclassOf(typeof(BaseModel)) && !type.IsAbstract).Concat(types
            .SelectMany(type => type.GetFields(Declared))
            .Where(field => field.FieldType is { IsGenericType: true } kept
                && kept.GetGenericTypeDefinition() == typeof(KeptRecord<>))
            .Select(field => field.FieldType.GetGenericArguments()[0]).Where(type => !type.ContainsGenericParameters))
            .Distinct();
    }

    /// <summary>Compiles every method ahead of its first call, which would otherwise compile it within a frame.</summary>
    static void Compile(params Assembly[] assemblies)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
            | BindingFlags.Instance | BindingFlags.Static;
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters);
        var methods = types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters && method.GetMethodBody() != null)
            .ToList();
        foreach (var method in methods)
            Prepare(method);
        Instantiations.Compile(methods);
    }

    static bool Prepare(MethodBase method)
    {
        // What cannot be compiled ahead is compiled when it is first called, as before.
        try
        {
            // Without an entry point, which the runtime makes when a method is first reached, preparing does nothing: so
            // it was for an iterator's steps, and for many a method called only through an interface.
            _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, [.. TypeArguments(method).Select(type => type.TypeHandle)]);
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException) { return false; }
    }

    /// <summary>Those of its type, then its own.</summary>
    static IEnumerable<Type> TypeArguments(MethodBase method) =>
        (method.DeclaringType?.GetGenericArguments() ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    /// <summary>
    /// The methods that the game's own call, whose code no pass over the game's types makes: generic methods for the value
    /// types that the game gives them, such as a query over an enumeration, and the methods of the libraries that it
    /// brings. They are found in the game's bodies, and so on into the methods that those call, a few calls deep.
    /// </summary>
    static class Instantiations
    {
        const int Deepest = 3;

        static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
            .GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => (OpCode)field.GetValue(null)!)
            .ToDictionary(code => code.Value, code => code.OperandType);

        public static void Compile(IEnumerable<MethodBase> roots)
        {
            HashSet<MethodBase> seen = [];
            var wave = roots.ToList();
            for (var depth = 0; depth < Deepest && wave.Count > 0; depth++)
                wave = [.. wave.SelectMany(Called).Where(method => seen.Add(method) && IsCompiledHere(method)).Where(Prepare)];
        }

        /// <summary>
        /// Whether the method's code is made in this process, rather than shipped compiled with the runtime: that of the
        /// libraries that the game brings, and of generic methods for the value types that they are called with. Code
        /// shared by reference types is left to be made when first called: making all of it ahead made the young
        /// collections that followed it about twice as long.
        /// </summary>
        static bool IsCompiledHere(MethodBase method) => !method.ContainsGenericParameters && method.GetMethodBody() != null
            && (TypeArguments(method).Any(type => type.IsValueType) || !IsRuntimes(method.Module.Assembly));

        static bool IsRuntimes(Assembly assembly) => assembly.GetName().Name is { } name
            && (name is "mscorlib" or "netstandard" or "System" || name.StartsWith("System.") || name.StartsWith("Microsoft."));

        static IEnumerable<MethodBase> Called(MethodBase method)
        {
            byte[]? code;
            try { code = method.GetMethodBody()?.GetILAsByteArray(); }
            catch (Exception exception) when (exception is not OutOfMemoryException) { yield break; }
            if (code == null)
                yield break;
            var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
            var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
            for (var at = 0; at < code.Length;)
            {
                var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
                at += value > 0xFF || value < 0 ? 2 : 1;
                if (!Operands.TryGetValue(value, out var operand))
                    yield break;
                if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
                {
                    var (token, called) = (BitConverter.ToInt32(code, at), default(MethodBase));
                    try { called = method.Module.ResolveMethod(token, typeArguments, methodArguments); }
                    catch (Exception exception) when (exception is not OutOfMemoryException) { called = null; }
                    if (called != null)
                        yield return called;
                    // A new object's overrides are called through its base, and so are not named in any body.
                    if (called is ConstructorInfo { DeclaringType: { IsGenericType: true } made })
                        foreach (var member in made.GetMethods(BindingFlags.DeclaredOnly | BindingFlags.Public
                            | BindingFlags.NonPublic | BindingFlags.Instance))
                            yield return member;
                }
                at += operand switch
                {
                    OperandType.InlineNone => 0,
                    OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                    OperandType.InlineVar => 2,
                    OperandType.InlineI8 or OperandType.InlineR => 8,
                    OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
                    _ => 4,
                };
            }
        }
    }
}
