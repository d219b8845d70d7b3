using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Server;

/// <summary>
/// The cipher of the save file: AES-256 in CBC mode, as Base64, and beside it a tag that tells a damaged file from a whole one. It
/// keeps casual hands out; changing it would orphan every save.
/// </summary>
public static class StringCipher
{
    /// <summary>Stands between the cipher text and its tag; Base64 never uses it.</summary>
    public const char TagSeparator = '.';

    private const int KeyBytes = 256 / 8;
    private const int HashRounds = 99;
    private static readonly byte[] TagPurpose = "save tag"u8.ToArray();

    private static byte[] ConfiguredIV => Encoding.ASCII.GetBytes(ResourceManager.GetGeneralSettings().SaveIV);

    public static string Encrypt(string plainText, string passPhrase, byte[]? iv = null)
    {
        using var cipher = CreateCipher(passPhrase);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), iv ?? ConfiguredIV));
    }

    /// <summary>Throws when the text is not Base64, or was not made with this pass phrase.</summary>
    public static string Decrypt(string cipherText, string passPhrase, byte[]? iv = null)
    {
        using var cipher = CreateCipher(passPhrase);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), iv ?? ConfiguredIV));
    }

    /// <summary>The cipher text, the separator and the Base64 of a tag over the cipher text and its IV.</summary>
    public static string EncryptTagged(string plainText, string passPhrase, byte[] iv)
    {
        var cipherText = Encrypt(plainText, passPhrase, iv);
        return cipherText + TagSeparator + Convert.ToBase64String(Tag(cipherText, passPhrase, iv));
    }

    /// <summary>
    /// Throws <see cref="CryptographicException"/> when the tag does not match the cipher text, which one changed bit in either makes
    /// so, and otherwise decrypts. A text without a tag, as older builds wrote, is only decrypted.
    /// </summary>
    /// <param name="wasTagged">Whether the text carried a tag.</param>
    public static string DecryptTagged(string text, string passPhrase, byte[] iv, out bool wasTagged)
    {
        var parts = text.TrimEnd().Split(TagSeparator);
        wasTagged = parts.Length > 1;
        if (parts.Length > 2)
            throw new CryptographicException("The save holds more than a cipher text and its tag.");
        if (wasTagged && !CryptographicOperations.FixedTimeEquals(Convert.FromBase64String(parts[1]), Tag(parts[0], passPhrase, iv)))
            throw new CryptographicException("The save's tag does not match its text: the file is damaged.");
        return Decrypt(parts[0], passPhrase, iv);
    }

    private static byte[] Tag(string cipherText, string passPhrase, byte[] iv)
    {
        var tagKey = HMACSHA256.HashData(Key(passPhrase), TagPurpose);
        byte[] tagged = [.. iv, .. Encoding.ASCII.GetBytes(cipherText)];
        return HMACSHA256.HashData(tagKey, tagged);
    }

    private static Aes CreateCipher(string passPhrase)
    {
        var cipher = Aes.Create();
        cipher.Key = Key(passPhrase);
        return cipher;
    }

    private static byte[] Key(string passPhrase)
    {
        var seed = Encoding.UTF8.GetBytes(passPhrase);
        for (var round = 0; round < HashRounds; round++)
            seed = SHA1.HashData(seed);

        // One hash is too short for the key, so a second, numbered one follows it.
        byte[] stretched = [.. SHA1.HashData(seed), .. SHA1.HashData([(byte)'1', .. seed])];
        return stretched[..KeyBytes];
    }
}
