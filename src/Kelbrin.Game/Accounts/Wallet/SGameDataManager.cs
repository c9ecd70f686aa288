/*
 * Applies a balance through SetGems, as the wallet code does after loading the signed-in account's
 * wallet, and reports it to callbacks registered on the shared listener.
 */
using Master;

namespace Kelbrin;

/// <summary>Applies a wallet's balance to the player's coins, and tells who listens.</summary>
public sealed class SGameDataManager : SManager<SGameDataManager>
{
    public enum GemsEventType
    {
        OnGemsAdd,
        OnGemsSet,
    }

    public static Listener listener { get; } = new();

    public void SetGems(int num)
    {
        // Set before the event goes out, so listeners are not told of a balance still to be
        // applied.
        Upgrade.SetCoins(num);
        listener.EmitEvent(GemsEventType.OnGemsSet, num);
    }

    public sealed class Listener : SEventDispatch<GemsEventType>
    {
        public void OnGemsAdd(object objKey, Action<object[]> callback) => Add(objKey, GemsEventType.OnGemsAdd, callback);

        public void OnGemsSet(object objKey, Action<object[]> callback) => Add(objKey, GemsEventType.OnGemsSet, callback);
    }
}
