namespace Master;

/// <summary>A stored record that holds one value object.</summary>
public sealed class SDataOption<T>(string name) : ISDataOption(name, typeof(T)) where T : new()
{
    public T data { get; set; } = new();

    public override object? storeObject { get => data; set => data = value is T loaded ? loaded : new T(); }
}
