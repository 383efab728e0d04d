/*
 * Turns settings files into values on a GameSettings object and stops at the first fault. Load is
 * the way in: it reads the files in folder order, all into the same object, and then checks that
 * the required keys are set. ReadFile parses a file and passes each top-level entry to Read, which
 * picks the property by key and takes the value through a checking helper such as Text, Code or
 * Port. Fault puts the reader's path into the message, which is why each file gets its own reader.
 */
using System.Net;
using System.Net.Sockets;
using System.Text.Json;

namespace Plinkaroo.Core;

/// <summary>Reads one settings file over the values so far. Every fault is a <see cref="StartupException"/> naming file and key.</summary>
public sealed class SettingsReader
{
    static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    readonly GameSettings settings;
    readonly string path;

    SettingsReader(GameSettings settings, string path)
    {
        this.settings = settings;
        this.path = path;
    }

    /// <summary>Reads the settings file of each folder that has one, later ones overriding earlier ones.</summary>
    public static void Load(GameSettings settings, params string[] folders)
    {
        var paths = folders.Select(folder => Path.Combine(folder, GameSettings.FileName)).ToList();
        foreach (var path in paths.Where(File.Exists))
            new SettingsReader(settings, path).ReadFile();
        // Runs after all files, so a key may come from any of them, and also when no file exists.
        // The first folder's path only names the file in the message, but Load needs at least one
        // folder for it.
        new SettingsReader(settings, paths[0]).RequireKeys();
    }

    void ReadFile()
    {
        try
        {
            // The document is disposed on leaving the block, so only strings and numbers taken out
            // of it go into the settings.
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            // Entries take effect one by one, so those before a faulty one have already been
            // written to the settings.
            foreach (var entry in Members("the top level", document.RootElement))
                Read(entry.Name, entry.Value);
        }
        catch (JsonException error)
        {
            throw new StartupException($"{path}: line {error.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: {error.Message}");
        }
    }

    void Read(string key, JsonElement value)
    {
        // Keys must match exactly, case included: "channelport" falls through to the default and
        // is refused.
        switch (key)
        {
            case "serverAddress":
                settings.ServerAddress = Text(key, value, "empty or an IPv4 address", text => text == "" || IsIPv4(text));
                break;
            case "channelPort":
                settings.ChannelPort = Port(key, value);
                break;
            case "plainTextPort":
                settings.PlainTextPort = Port(key, value);
                break;
            case "channelKey":
                settings.ChannelKey = Code(key, value, 32, "decimal digits", char.IsAsciiDigit);
                break;
            case "channelIv":
                settings.ChannelIv = Code(key, value, 16, "decimal digits", char.IsAsciiDigit);
                break;
            case "authenticationKey":
                settings.AuthenticationKey = Code(key, value, 32, "hexadecimal digits", char.IsAsciiHexDigit);
                break;
            case "saveKey":
                settings.SaveKey = Code(key, value, 16, "ASCII characters", char.IsAscii);
                break;
            case "adAppId":
                settings.AdAppId = Text(key, value);
                break;
            case "adAppName":
                settings.AdAppName = Text(key, value);
                break;
            case "adSkipLevelId":
                settings.AdSkipLevelId = Text(key, value);
                break;
            case "adLevelTipId":
                settings.AdLevelTipId = Text(key, value);
                break;
            case "adPageUnlockId":
                settings.AdPageUnlockId = Text(key, value);
                break;
            case "testUserName":
                settings.TestUserName = Text(key, value);
                break;
            case "testPassword":
                settings.TestPassword = Text(key, value);
                break;
            case "links":
                // Links are stored by name, so those of an earlier file stay unless this one names
                // them again.
                foreach (var link in Members(key, value))
                    settings.Links[link.Name] = ReadLink($"links.{link.Name}", link.Value);
                break;
            default:
                throw Fault(key, "is not a setting");
        }
    }

    /// <summary>A link is its web address alone, or an object that also names the app.</summary>
    Link ReadLink(string key, JsonElement value)
    {
        if (value.ValueKind != JsonValueKind.Object)
            return new Link(WebAddress(key, value));

        // Starts from a new link, not from the one stored: if an earlier file gave url and
        // deepLink and this one gives only url, the earlier deepLink is lost.
        var link = new Link();
        foreach (var member in value.EnumerateObject())
        {
            var memberKey = $"{key}.{member.Name}";
            link = member.Name switch
            {
                "url" => link with { Url = WebAddress(memberKey, member.Value) },
                "deepLink" => link with { DeepLink = Text(memberKey, member.Value) },
                "package" => link with { Package = Text(memberKey, member.Value) },
                "scheme" => link with { Scheme = Text(memberKey, member.Value) },
                _ => throw Fault(memberKey, "is not a setting"),
            };
        }
        return link;
    }

    void RequireKeys()
    {
        Require("channelKey", settings.ChannelKey);
        Require("channelIv", settings.ChannelIv);
        Require("authenticationKey", settings.AuthenticationKey);
        Require("saveKey", settings.SaveKey);
    }

    void Require(string key, string value)
    {
        if (value == "")
            throw Fault(key, "is missing");
    }

    JsonElement.ObjectEnumerator Members(string key, JsonElement value) =>
        value.ValueKind == JsonValueKind.Object ? value.EnumerateObject() : throw Fault(key, "must be a JSON object");

    /// <summary>
    /// The kind is tested first because GetString throws on numbers, objects and other kinds that
    /// are not text. The optional isValid narrows the check, and expected completes the message
    /// when either test fails.
    /// </summary>
    string Text(string key, JsonElement value, string expected = "a text", Func<string, bool>? isValid = null) =>
        value.ValueKind == JsonValueKind.String && value.GetString() is { } text && (isValid is null || isValid(text))
            ? text
            : throw Fault(key, $"must be {expected}");

    /// <summary>
    /// With length 16 and decimal digits, a text of 15 digits is refused, and so is one of 16
    /// characters with a letter among them.
    /// </summary>
    string Code(string key, JsonElement value, int length, string alphabet, Func<char, bool> isInAlphabet) =>
        Text(key, value, $"a text of {length} {alphabet}", text => text.Length == length && text.All(isInAlphabet));

    string WebAddress(string key, JsonElement value) =>
        Text(key, value, "empty or an http or https address", text => text == "" || Link.IsWebAddress(text));

    /// <summary>
    /// TryGetUInt16 gives false for 70000, -1 and 80.5, and the last test shuts out 0. The kind
    /// goes first because the call throws on anything but a number.
    /// </summary>
    int Port(string key, JsonElement value) =>
        value.ValueKind == JsonValueKind.Number && value.TryGetUInt16(out var port) && port > 0
            ? port
            : throw Fault(key, "must be a port from 1 to 65535");

    // The parser alone also takes short forms such as "1.2", which nobody means.
    static bool IsIPv4(string text) =>
        IPAddress.TryParse(text, out var address) && address.AddressFamily == AddressFamily.InterNetwork && address.ToString() == text;

    StartupException Fault(string key, string problem) => new($"{path}: \"{key}\" {problem}.");
}
