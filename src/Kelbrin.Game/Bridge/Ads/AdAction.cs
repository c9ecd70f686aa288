namespace sdk.ad;

/// <summary>Hears what became of a placement's request.</summary>
public delegate void AdAction(int position, AdType type);
