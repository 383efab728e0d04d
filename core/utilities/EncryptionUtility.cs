/*
 * Turns text into AES ciphertext written as Base64, and back. Each call makes its own cipher from
 * the one stored key and disposes it, so no cipher state passes between calls.
 */
using System.Security.Cryptography;
using System.Text;

namespace Plinkaroo.Core;

/// <inheritdoc cref="IEncryptionUtility"/>
public sealed class EncryptionUtility(string key) : IEncryptionUtility
{
    /// <summary>
    /// The key must come to 16, 24 or 32 bytes in UTF-8; with any other length, setting it in
    /// CreateCipher throws.
    /// </summary>
    readonly byte[] AES_KEY = Encoding.UTF8.GetBytes(key);

    public string? AESEncrypt(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return null;
        using var aes = CreateCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(data), PaddingMode.PKCS7));
    }

    public string? AESDecrypt(string? data)
    {
        if (string.IsNullOrEmpty(data))
            return null;
        using var aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(data), PaddingMode.PKCS7));
    }

    Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = AES_KEY;
        return aes;
    }
}
