namespace Master;

/// <summary>The cipher, under its own name.</summary>
public sealed class XXTEA : BlockTea
{
    private XXTEA() { }
}
