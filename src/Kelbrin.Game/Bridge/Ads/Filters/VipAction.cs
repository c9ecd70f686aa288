namespace sdk.ad;

/// <summary>Answers whether the player is spared all ads.</summary>
public delegate bool VipAction();
