using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;

namespace Quelmar.Rules.Save;

/// <summary>The cipher of the save text: AES in CBC mode, written as Base64.</summary>
public static class StringEncryptor
{
    private const int KeySize = 256;
    private const int BlockSize = 128;
    private const int Iterations = 1000;

    private static Secret? secret;

    public static string Encrypt(string text) => Encoding.UTF8.GetString(Encrypt(Encoding.UTF8.GetBytes(text), new Room()).Span);

    public static string Decrypt(string saveText)
    {
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(saveText), aes.IV));
    }

    public static (byte[] Key, byte[] IV) GenerateKeyFromPassword(int keySize, int blockSize)
    {
        var settings = RulesHost.Settings;
        var salt = Encoding.UTF8.GetBytes(settings.SaveSalt);
        var stream = Rfc2898DeriveBytes.Pbkdf2(
            settings.SavePassword, salt, Iterations, HashAlgorithmName.SHA1, (keySize + blockSize) / 8);
        return (stream[..(keySize / 8)], stream[(keySize / 8)..]);
    }

    /// <summary>
    /// The same on UTF-8 bytes, which spares a save two large strings. The result lies in <paramref name="room"/> and is
    /// good until its next use.
    /// </summary>
    internal static ReadOnlyMemory<byte> Encrypt(ReadOnlySpan<byte> text, Room room)
    {
        using var aes = CreateCipher();
        var cipher = Room.Fit(ref room.Cipher, aes.GetCiphertextLengthCbc(text.Length));
        aes.EncryptCbc(text, aes.IV, cipher);
        var saveText = Room.Fit(ref room.Text, Base64.GetMaxEncodedToUtf8Length(cipher.Length));
        Base64.EncodeToUtf8(cipher, saveText, out _, out _);
        return room.Text.AsMemory(0, saveText.Length);
    }

    /// <summary>Runs the cipher and the key derivation once on throwaway values, since the first run costs them the most.</summary>
    internal static void Rehearse()
    {
        using var aes = Aes.Create();
        aes.Key = Rfc2898DeriveBytes.Pbkdf2("", new byte[8], 1, HashAlgorithmName.SHA1, KeySize / 8);
        var block = new byte[BlockSize / 8];
        _ = Convert.ToBase64String(aes.DecryptCbc(aes.EncryptCbc(block, block), block));
    }

    private static Aes CreateCipher()
    {
        // Deriving the key costs more than the rest of a save.
        if (secret is null || !ReferenceEquals(secret.Source, RulesHost.Settings))
        {
            var (key, iv) = GenerateKeyFromPassword(KeySize, BlockSize);
            secret = new Secret(RulesHost.Settings, key, iv);
        }

        var aes = Aes.Create();
        aes.Key = secret.Key;
        aes.IV = secret.IV;
        return aes;
    }

    private sealed record Secret(AppSettings Source, byte[] Key, byte[] IV);

    /// <summary>The arrays of one writer's saves, grown as the record grows and kept for the next one.</summary>
    internal sealed class Room
    {
        // A record grows by a few items at a time; the room grows ahead of it so as not to be made again each time.
        private const int Headroom = 4096;

        public byte[] Cipher = [];
        public byte[] Text = [];

        public static Span<byte> Fit(ref byte[] array, int length)
        {
            if (array.Length < length) array = new byte[length + Headroom];
            return array.AsSpan(0, length);
        }
    }
}
