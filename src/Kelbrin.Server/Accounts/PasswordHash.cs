using System.Globalization;
using System.Security.Cryptography;

namespace Kelbrin.Server;

/// <summary>Salted PBKDF2-SHA256, kept as "rounds:salt:hash" so that the rounds can be raised later.</summary>
internal static class PasswordHash
{
    private const int Rounds = 600_000;
    private const int SaltBytes = 16;
    private const int HashBytes = 32;

    private static long derivations;

    /// <summary>How many hashes the process has worked out, so that a refusal can be seen to have cost none.</summary>
    internal static long Derivations => Interlocked.Read(ref derivations);

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltBytes);
        return $"{Rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, Rounds))}";
    }

    public static bool Matches(string password, string? stored)
    {
        if (stored?.Split(':') is not [var rounds, var salt, var hash])
        {
            // An unknown address must take as long to refuse as a wrong password.
            Derive(password, new byte[SaltBytes], Rounds);
            return false;
        }

        var derived = Derive(password, Convert.FromBase64String(salt), int.Parse(rounds, CultureInfo.InvariantCulture));
        return CryptographicOperations.FixedTimeEquals(derived, Convert.FromBase64String(hash));
    }

    private static byte[] Derive(string password, byte[] salt, int rounds)
    {
        Interlocked.Increment(ref derivations);
        return Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA256, HashBytes);
    }
}
