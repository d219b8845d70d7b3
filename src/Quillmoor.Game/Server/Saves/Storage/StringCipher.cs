using System.Security.Cryptography;
using System.Text;

namespace Quillmoor.Server;

/// <summary>
/// The cipher of the save file: AES-256 in CBC mode, as Base64. It keeps casual hands out; changing it would orphan every save.
/// </summary>
public static class StringCipher
{
    private const int KeyBytes = 256 / 8;
    private const int HashRounds = 99;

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

    private static Aes CreateCipher(string passPhrase)
    {
        var seed = Encoding.UTF8.GetBytes(passPhrase);
        for (var round = 0; round < HashRounds; round++)
            seed = SHA1.HashData(seed);

        // One hash is too short for the key, so a second, numbered one follows it.
        byte[] stretched = [.. SHA1.HashData(seed), .. SHA1.HashData([(byte)'1', .. seed])];
        var cipher = Aes.Create();
        cipher.Key = stretched[..KeyBytes];
        return cipher;
    }
}
