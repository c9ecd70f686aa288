using System.Globalization;

namespace Kelbrin;

/// <summary>A balance held masked and with a digest, so that a memory editor neither finds it nor changes it unseen.</summary>
internal sealed class GuardedBalance
{
    private readonly int _mask;
    private int _masked;
    private string _hash = "";

    public GuardedBalance(int mask, int value) => (_mask, Value) = (mask, value);

    public int Value
    {
        get => _masked ^ _mask;
        set
        {
            _masked = value ^ _mask;
            _hash = Upgrade.GetMd5Hash(Digits);
        }
    }

    public bool IsIntact => Upgrade.VerifyMd5Hash(Digits, _hash);

    private string Digits => Value.ToString(CultureInfo.InvariantCulture);
}
