namespace Master;

/// <summary>The version numbers that a record of balance data carries.</summary>
public interface ISGameCoreVersion
{
    /// <summary>The generation of the data.</summary>
    int GetVersion();

    /// <summary>The revision within the generation.</summary>
    int GetSubVersion();

    /// <summary>The lowest revision that this record may replace.</summary>
    int GetMinSubVersion();
}
