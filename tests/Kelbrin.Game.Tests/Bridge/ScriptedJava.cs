/*
 * Stands in for the Java side of the Android bridge, playing runtime, activity and shared instance
 * in one object. Install makes it the runtime first and then has the bridge created, which reads
 * the method names from toString and registers its receiver through a "game" call. After that,
 * outgoing calls pass through Call, which records and answers them, and tests send incoming ones
 * with Send.
 */
using System.Text.Json.Nodes;
using sdk.bridge;
using sdk.bridge.android;

namespace Kelbrin.Tests;

/// <summary>A Java side that records calls and answers as told. Verb x goes out as "out_x" and comes in as "in_x".</summary>
internal sealed class ScriptedJava : IJavaRuntime, IJavaObject
{
    private static readonly string[] Verbs =
        ["on", "do", "is", "jump", "set", "getInt", "getString", "getLong", "getFloat", "getDouble", "getObject"];

    /// <summary>
    /// Null until the bridge has registered itself. Send fails its assertion before that.
    /// </summary>
    private IJavaProxy? _receiver;

    public List<string> Calls { get; } = [];

    /// <summary>Answers by bridge key.</summary>
    public Dictionary<string, object> Answers { get; } = [];

    public IJavaObject CurrentActivity => this;

    /// <summary>Makes the Android bridge, talking to a new peer, the bridge in force.</summary>
    public static ScriptedJava Install()
    {
        var java = new ScriptedJava();
        Java.Runtime = java;
        Assert.IsType<AndroidBridge>(Mgr.GetBridge(AndroidBridge.Create));
        // Drops the calls made while the bridge was set up, so that tests see just their own.
        java.Calls.Clear();
        return java;
    }

    public object? Send(string method, params object?[] args) =>
        Assert.IsType<AndroidCall>(_receiver).Invoke(method, args);

    public IJavaObject GetStatic(string className, string fieldName)
    {
        Assert.Equal("org.example.out_.shared", $"{className}.{fieldName}");
        return this;
    }

    /// <summary>
    /// Takes exactly one argument, since Single throws on none or several. The result is a box that
    /// can be printed but not called.
    /// </summary>
    public IJavaObject New(string className, params object?[] args) => new Boxed(className, args.Single());

    public object? Call(string method, params object?[] args)
    {
        // Answered before anything is recorded, so the bridge's reading of the description never
        // shows up in Calls.
        if (method == "toString")
            return new JsonObject { ["bridge"] = Names("out_"), ["ILane"] = Names("in_") }.ToJsonString();
        if (args is ["game", .., IJavaProxy receiver])
            _receiver = receiver;
        // Null arguments print as nothing, as in "out_getLong(ab_ntpTime|0|)".
        Calls.Add($"{method}({string.Join('|', args)})");
        // The first argument is the key, so a call needs at least one. A key without a scripted
        // answer gives null.
        return Answers.GetValueOrDefault($"{args[0]}");
    }

    private static JsonObject Names(string prefix)
    {
        var names = new JsonObject { ["clazz"] = "org.example." + prefix, ["instance"] = "shared" };
        foreach (var verb in Verbs)
            names[verb] = prefix + verb;
        return names;
    }

    private sealed record Boxed(string Class, object? Value) : IJavaObject
    {
        public object? Call(string method, params object?[] args) => throw new MissingMethodException(Class, method);

        public override string ToString() => FormattableString.Invariant($"{Class} {Value}");
    }
}
