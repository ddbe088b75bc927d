using System.Globalization;
using System.Security.Cryptography;

namespace ExchangeService;

/// <summary>Passwords as they are stored: "rounds:salt:hash" of PBKDF2 with SHA-512.</summary>
internal static class PasswordHash
{
    private const int Rounds = 220_000;

    /// <summary>The hash of a password nobody knows, which a login of an unknown name is checked against.</summary>
    public static readonly string Unknown = Create(RandomNumberGenerator.GetHexString(32));

    public static string Create(string password)
    {
        byte[] salt = RandomNumberGenerator.GetBytes(16);
        return $"{Rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, Rounds))}";
    }

    public static bool Matches(string password, string stored)
    {
        string[] parts = stored.Split(':');
        byte[] derived = Derive(password, Convert.FromBase64String(parts[1]), int.Parse(parts[0], CultureInfo.InvariantCulture));
        return CryptographicOperations.FixedTimeEquals(derived, Convert.FromBase64String(parts[2]));
    }

    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, SHA512.HashSizeInBytes);
}
