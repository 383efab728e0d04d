using System.Security.Cryptography;
using System.Text;

namespace Plinkaroo.Online;

/// <summary>The inner envelope of a name and identity number: Base64(nonce, AES-GCM ciphertext, tag).</summary>
public static class AuthenticationSeal
{
    const int NonceBytes = 12;
    const int TagBytes = 16;

    /// <summary>Whether the text is the hexadecimal form of an AES key.</summary>
    public static bool IsUsableKey(string hexKey) => hexKey.Length is 32 or 48 or 64 && hexKey.All(char.IsAsciiHexDigit);

    public static string EncryptWithAesGcm(string plainText, string hexKey)
    {
        var plain = Encoding.UTF8.GetBytes(plainText);
        var output = new byte[NonceBytes + plain.Length + TagBytes].AsSpan();
        RandomNumberGenerator.Fill(output[..NonceBytes]);
        using var aes = new AesGcm(HexToByteArray(hexKey), TagBytes);
        aes.Encrypt(output[..NonceBytes], plain, output[NonceBytes..^TagBytes], output[^TagBytes..]);
        return Convert.ToBase64String(output);
    }

    /// <summary>The sealed text, or null when it was damaged or sealed with another key.</summary>
    public static string? Open(string sealedText, string hexKey)
    {
        try
        {
            var input = Convert.FromBase64String(sealedText).AsSpan();
            if (input.Length < NonceBytes + TagBytes)
                return null;
            var plain = new byte[input.Length - NonceBytes - TagBytes];
            using var aes = new AesGcm(HexToByteArray(hexKey), TagBytes);
            aes.Decrypt(input[..NonceBytes], input[NonceBytes..^TagBytes], input[^TagBytes..], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return null;
        }
    }

    static byte[] HexToByteArray(string hex) => Convert.FromHexString(hex);
}
