namespace Kelbrin.Tools;

/// <summary>A wing of the gallery. Every class of this assembly that implements it is shown.</summary>
internal interface IShotList
{
    /// <summary>The filter is only a hint, for lists that are costly to make.</summary>
    IEnumerable<Shot> Shots(string filter);
}
