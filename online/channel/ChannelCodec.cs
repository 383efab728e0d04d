using System.Security.Cryptography;
using System.Text;

namespace Plinkaroo.Online;

/// <summary>The wire format of the encrypted channel, the same in both directions: Base64(AES-CBC(hash ## message &lt;X&gt;)).</summary>
public sealed class ChannelCodec(string keyText, string ivText)
{
    const string endMarker = "<X>";
    const string HashSeparator = "##";

    readonly byte[] key = Encoding.UTF8.GetBytes(keyText);
    readonly byte[] iv = Encoding.UTF8.GetBytes(ivText);

    public string EncryptData(string sendData) => EncryptAES(ComputeSHA256Hash(sendData) + HashSeparator + sendData + endMarker);

    /// <summary>The message of a wire text; empty when its hash is wrong. Throws when the text does not decrypt.</summary>
    public string ParsingData(string receivedData) => receivedData.Length == 0 ? "" : Unframe(DecryptAES(receivedData));

    /// <summary>Whether the text is one whole frame. Requests carry no length, so this is how a server finds their end.</summary>
    public bool TryParseWhole(string receivedData, out string message)
    {
        message = "";
        try
        {
            var frame = DecryptAES(receivedData);
            message = Unframe(frame);
            return frame.EndsWith(endMarker, StringComparison.Ordinal);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }

    static string Unframe(string frame)
    {
        var body = frame.Split(endMarker, StringSplitOptions.RemoveEmptyEntries).FirstOrDefault() ?? "";
        var parts = body.Split(HashSeparator, 2, StringSplitOptions.RemoveEmptyEntries);
        return parts is [var hash, var message] && HashVerification(hash, message) ? message : "";
    }

    static string ComputeSHA256Hash(string data) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(data)));

    static bool HashVerification(string hash, string origin_data) => hash == ComputeSHA256Hash(origin_data);

    string EncryptAES(string data)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(data), iv));
    }

    string DecryptAES(string encryptedData)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        var text = Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(encryptedData), iv));
        return text.StartsWith('\uFEFF') ? text[1..] : text;
    }
}
