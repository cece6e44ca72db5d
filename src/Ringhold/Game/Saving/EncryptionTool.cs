using System.Security.Cryptography;
using System.Text;

namespace Ringhold;

/// <summary>The save files' cipher: two-key Triple DES under the MD5 of a pass phrase, written as Base64.</summary>
public static class EncryptionTool
{
    public static string EncryptString(string text, string passPhrase)
    {
        using var cipher = CreateCipher(passPhrase);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <returns>The plain text, or the empty text if there is none to be had.</returns>
    public static string DecryptString(string base64, string passPhrase)
    {
        try
        {
            using var cipher = CreateCipher(passPhrase);
            return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            Log.Error("DecryptString failed. return empty string." + error.Message);
            return "";
        }
    }

#pragma warning disable CA5350, CA5351 // The file format fixes these. They deter casual edits and guard no secret.
    private static TripleDES CreateCipher(string passPhrase)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        var cipher = TripleDES.Create();
        // Linux refuses a 16-byte key. Repeating its first half as the third key gives the same cipher.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }
#pragma warning restore CA5350, CA5351
}
