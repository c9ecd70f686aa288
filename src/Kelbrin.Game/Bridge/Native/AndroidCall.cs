/*
 * Handles calls that come from Java into the game. Invoke maps the Java method name to a verb
 * through AndroidClass.Lane, and the verb's handler has Read check and unbox the arguments. Tell
 * then passes the call to the listeners of the matching delegate type, while Ask looks among them
 * for an answer and has a fallback ready. AndroidClass.build must have run before, or no method
 * name is recognised.
 */
using System.Runtime.CompilerServices;
using static sdk.SdkAction;
using static sdk.SdkConst;

namespace sdk.bridge.android;

/// <summary>Receives the native side's calls and answers them from the listeners, on the caller's thread.</summary>
public sealed class AndroidCall : BridgeListeners, IJavaProxy
{
    private static AndroidCall? _imp;

    private AndroidCall(string javaInterface) => JavaInterface = javaInterface;

    public string JavaInterface { get; }

    public static AndroidCall Create(string javaInterface) => _imp = new AndroidCall(javaInterface);

    /// <summary>The receiver that was made last.</summary>
    public static AndroidCall? Get() => _imp;

    public object? Invoke(string methodName, object?[] args)
    {
        // A verb that the description leaves out has an empty name, so an empty method name would
        // otherwise match the first such verb.
        if (string.IsNullOrEmpty(methodName))
            return null;

        // The names come from the native description and are compared without regard to case, so
        // the case labels are verbs and not Java method names.
        switch (AndroidClass.Lane.VerbOf(methodName))
        {
            case METHOD_ON: On(args); return null;
            case METHOD_DO: Do(args); return null;
            case METHOD_SET: Set(args); return null;
            case METHOD_IS: return Java.Box(Is(args));
            case METHOD_JUMP: return Java.Box(Jump(args));
            case METHOD_GET_INT: return Java.Box(GetInt(args));
            case METHOD_GET_STRING: return Java.Box(GetString(args));
            case METHOD_GET_LONG: return Java.Box(GetLong(args));
            case METHOD_GET_FLOAT: return Java.Box(GetFloat(args));
            case METHOD_GET_DOUBLE: return Java.Box(GetDouble(args));
            case METHOD_GET_OBJECT: return GetObject(args);
            // Reached by a name that stands for no verb, for which VerbOf gives null.
            default: return Java.InvokeDefault(this, methodName, args);
        }
    }

    public void On(object?[] args) => Tell<OnAction>(Read(METHOD_ON, args), "[on]:", args, (on, c) => on(c.Key, c.Int, c.Text));

    public void Do(object?[] args) =>
        Tell<DoAction>(Read(METHOD_DO, args), "[Do]:", args, (act, c) => act(c.Key, c.Int, c.Bool, c.Text));

    public void Set(object?[] args) =>
        Tell<SetAction>(Read(METHOD_SET, args), "[set]:", args, (set, c) => set(c.Key, c.Int, c.Bool, c.Text, c.Object));

    public bool Is(object?[] args) =>
        Ask<IsAction, bool>(Read(METHOD_IS, args), "[Is]:", args, false, (ask, c) => ask(c.Key, c.Int, c.Text));

    /// <summary>
    /// The native side sends key, text, number for this verb; the arguments "k", 1, "t" would be
    /// turned down by NativeCall.Read.
    /// </summary>
    public bool Jump(object?[] args) =>
        Ask<JumpAction, bool>(Read(METHOD_JUMP, args), "[jump]:", args, false, (ask, c) => ask(c.Key, c.Text, c.Int));

    public int GetInt(object?[] args) =>
        Ask<GetIntAction, int>(Read(METHOD_GET_INT, args), "[getInt]:", args, 0, (ask, c) => ask(c.Key, c.Int, c.Text));

    public string GetString(object?[] args) => Ask<GetStringAction, string>(
        Read(METHOD_GET_STRING, args), "[getString]:", args, "", (ask, c) => ask(c.Key, c.Int, c.Text));

    public long GetLong(object?[] args) =>
        Ask<GetLongAction, long>(Read(METHOD_GET_LONG, args), "[getLong]:", args, 0, (ask, c) => ask(c.Key, c.Int, c.Text));

    public float GetFloat(object?[] args) =>
        Ask<GetFloatAction, float>(Read(METHOD_GET_FLOAT, args), "[getFloat]:", args, 0, (ask, c) => ask(c.Key, c.Int, c.Text));

    public double GetDouble(object?[] args) => Ask<GetDoubleAction, float>(
        Read(METHOD_GET_DOUBLE, args), "[getDouble]:", args, 0, (ask, c) => ask(c.Key, c.Int, c.Text));

    /// <summary>
    /// The arms share the type object, so arguments that do not fit give a boxed int 0 and an empty
    /// key gives a boxed float 0. Otherwise the first listener answer that is not null is returned,
    /// or null if there is none.
    /// </summary>
    public object? GetObject(object?[] args) => Read(METHOD_GET_OBJECT, args) switch
    {
        null => 0,
        { Key: "" } => 0f,
        var call => Ask<GetObjectAction, object?>(call, "[getObject]:", args, null, (ask, c) => ask(c.Key, c.Int, c.Text)),
    };

    private static string Joined(object?[] args) => string.Join(",", args);

    /// <summary>
    /// Gives null for arguments that do not fit the verb, after logging their values and types. The
    /// compiler fills in handler with the calling method's name, so the log shows which verb
    /// failed; pass it by hand only to change that.
    /// </summary>
    private NativeCall? Read(string verb, object?[] args, [CallerMemberName] string handler = "")
    {
        var call = NativeCall.Read(verb, args);
        if (call == null)
        {
            var types = string.Join(",", args.Select(arg => arg?.GetType().Name ?? "null"));
            SdkLog.LogError(false, GetType().FullName, $".{handler}(", Joined(args), ") parameter is invalid :", types);
        }

        return call;
    }

    private void Tell<TListener>(NativeCall? call, string tag, object?[] args, Action<TListener, NativeCall> tell)
        where TListener : Delegate
    {
        // The pattern turns away both a null call and an empty key, and unwraps the nullable value
        // for the rest of the method.
        if (call is not { Key.Length: > 0 } valid)
            return;

        // Written before the listeners run and even when there are none, so a call can be traced
        // although nobody handled it.
        SdkLog.Log(false, "Called", tag, valid.Key, "--", Joined(args));
        foreach (var listener in Listeners<TListener>())
            tell(listener, valid);
    }

    /// <summary>
    /// Returns the first answer whose type is T, or the fallback. OfType drops null and does not
    /// convert numbers: a boxed int does not pass for a long.
    /// </summary>
    private T Ask<TListener, T>(
        NativeCall? call, string tag, object?[] args, T fallback, Func<TListener, NativeCall, object?> ask)
        where TListener : Delegate
    {
        if (call is not { Key.Length: > 0 } valid)
            return fallback;

        // The query is lazy and stops at the first match. If three listeners would answer null,
        // "a" and "b", the result is "a" and the third is not called, so a listener must not count
        // on being asked.
        var answer = Listeners<TListener>().Select(listener => ask(listener, valid)).OfType<T>().FirstOrDefault(fallback);
        SdkLog.Log(false, "Called", tag, valid.Key, "--", Joined(args), "=>", answer);
        return answer;
    }
}
