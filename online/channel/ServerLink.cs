namespace Plinkaroo.Online;

/// <summary>Where the game server is and how to talk to it. The same for a real server and for the stand-in.</summary>
/// <param name="targetPort">The encrypted channel's port.</param>
/// <param name="serverPort">The plain channel's port.</param>
public sealed record ServerLink(string Server_IP, int targetPort, int serverPort, ChannelCodec Codec)
{
    /// <summary>The server that the running game's settings name.</summary>
    public static ServerLink Current
    {
        get
        {
            var settings = GameSettings.Current;
            var codec = new ChannelCodec(settings.ChannelKey, settings.ChannelIv);
            return new ServerLink(settings.ServerAddress, settings.ChannelPort, settings.PlainTextPort, codec)
            {
                Limits = Game.Current.Service<TcpLimits>(),
            };
        }
    }

    public TcpLimits Limits { get; init; } = new();

    /// <summary>One request on the encrypted channel; empty when the reply fails its check. Throws when no reply can be read.</summary>
    public async Task<string> AskEncrypted(string message) =>
        Codec.ParsingData(await TcpExchange.AskUntilClosed(Server_IP, targetPort, Codec.EncryptData(message), Limits));

    /// <summary>One request on the plain channel, answered by a single read. Throws when the connection fails.</summary>
    public Task<string> AskPlain(string request, int replyBytes) => TcpExchange.AskOnce(Server_IP, serverPort, request, replyBytes, Limits);
}
