namespace sdk.bridge.android;

/// <summary>The arguments of one call from the native side, unboxed.</summary>
internal readonly record struct NativeCall(string Key, int Int, bool Bool, string Text, object? Object)
{
    /// <summary>Reads the arguments in their verb's order; null when they do not fit it.</summary>
    public static NativeCall? Read(string verb, object?[] args) => (verb, args) switch
    {
        (SdkConst.METHOD_JUMP, [var key, var text, int number]) => Of(key, number, text),
        (SdkConst.METHOD_DO, [var key, int number, bool flag, var text]) => Of(key, number, text, flag),
        (SdkConst.METHOD_SET, [var key, int number, bool flag, var text, var any]) => Of(key, number, text, flag, any),
        (SdkConst.METHOD_JUMP or SdkConst.METHOD_DO or SdkConst.METHOD_SET, _) => null,
        (_, [var key, int number, var text]) => Of(key, number, text),
        _ => null,
    };

    private static NativeCall Of(object? key, int number, object? text, bool flag = false, object? any = null) =>
        new(key?.ToString() ?? "", number, flag, text?.ToString() ?? "", any);
}
