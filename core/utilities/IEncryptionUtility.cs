namespace Plinkaroo.Core;

/// <summary>The cipher of the game's private files: AES-128 in ECB mode, as Base64 text. Empty input gives null.</summary>
public interface IEncryptionUtility : IUtility
{
    string? AESEncrypt(string? data);

    /// <summary>Throws for a text that is not Base64 or does not decrypt.</summary>
    string? AESDecrypt(string? data);
}
