namespace Kelbrin.Engine;

/// <summary>
/// A key that the save held in more than one of its sections, as the game never writes it: a value of each kind, until the key
/// is read as one of them. An edit that set the key beside it in another section so costs the right value nothing.
/// </summary>
internal sealed record EachKind(int? Whole, float? Decimal, string? Text)
{
    public static EachKind From(object value) => value as EachKind ?? new EachKind(null, null, null).With(value);

    public EachKind With(object value) => value switch
    {
        int whole => this with { Whole = whole },
        float @decimal => this with { Decimal = @decimal },
        string text => this with { Text = text },
        _ => this,
    };

    /// <summary>The value of that kind, if the save held one.</summary>
    public object? Of<T>() =>
        typeof(T) == typeof(int) ? Whole : typeof(T) == typeof(float) ? Decimal : typeof(T) == typeof(string) ? Text : null;
}
