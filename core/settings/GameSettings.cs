namespace Plinkaroo.Core;

/// <summary>Addresses, keys, ids and links: settings.json beside the executable, overridden by the one in the data folder.</summary>
public sealed class GameSettings
{
    public const string FileName = "settings.json";

    /// <summary>The settings of the game that runs on this thread.</summary>
    public static GameSettings Current => Game.Current.Service<GameSettings>();

    /// <summary>The game server's IPv4 address. When none is set, the app starts its stand-in and puts the loopback address here.</summary>
    public string ServerAddress { get; set; } = "";

    /// <summary>The port of the encrypted channel.</summary>
    public int ChannelPort { get; set; } = 9090;

    /// <summary>The port of the plain-text requests: bug reports and remaining days.</summary>
    public int PlainTextPort { get; set; } = 5013;

    /// <summary>Set by the app, not by a file: the server is our own stand-in on loopback.</summary>
    public bool UsesStandInServer { get; set; }

    /// <summary>32 decimal digits: the channel's AES-256 key.</summary>
    public string ChannelKey { get; set; } = "";

    /// <summary>16 decimal digits: the channel's initialisation vector.</summary>
    public string ChannelIv { get; set; } = "";

    /// <summary>32 hexadecimal digits: seals a real-name request when the server offers no key.</summary>
    public string AuthenticationKey { get; set; } = "";

    /// <summary>16 ASCII characters: the AES-128 key of the save file and the authentication file.</summary>
    public string SaveKey { get; set; } = "";

    public string AdAppId { get; set; } = "";
    public string AdAppName { get; set; } = "";
    public string AdSkipLevelId { get; set; } = "";
    public string AdLevelTipId { get; set; } = "";
    public string AdPageUnlockId { get; set; } = "";

    /// <summary>The test login; while either value is empty, no login is accepted.</summary>
    public string TestUserName { get; set; } = "";

    public string TestPassword { get; set; } = "";

    public Dictionary<string, Link> Links { get; } = [];

    /// <summary>The link of that name, or an empty one.</summary>
    public Link Link(string name) => Links.GetValueOrDefault(name) ?? new Link();
}
