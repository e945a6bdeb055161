using System.Security.Cryptography;
using System.Text;

namespace Quelmar.Online.Store;

/// <summary>Draws ids and tickets, and hashes what must not be stored as it is.</summary>
internal static class Secrets
{
    private const int IdDigits = 16;
    private const int TicketDigits = 64;
    private const int SaltBytes = 16;
    private const int PasswordRounds = 210_000;

    public static string NewId() => RandomNumberGenerator.GetHexString(IdDigits);

    public static string NewTicket() => RandomNumberGenerator.GetHexString(TicketDigits);

    public static byte[] NewSalt() => RandomNumberGenerator.GetBytes(SaltBytes);

    /// <summary>For tickets and custom ids, which are too random to guess and so need neither salt nor slowness.</summary>
    public static byte[] HashToken(string token) => SHA256.HashData(Encoding.UTF8.GetBytes(token));

    public static byte[] HashPassword(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, PasswordRounds, HashAlgorithmName.SHA512, SHA512.HashSizeInBytes);
}
