namespace Master;

/// <summary>The cipher, under the name by which the asset names use it.</summary>
public sealed class MainTea : BlockTea
{
    private MainTea() { }
}
