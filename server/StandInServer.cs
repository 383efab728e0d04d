using System.Globalization;
using System.Net;

namespace Plinkaroo.Server;

/// <summary>The game server that the app runs for itself when no address is set: the real protocols, on loopback only.</summary>
public sealed class StandInServer : IDisposable
{
    const double MaxRemainingDays = 30;

    /// <summary>Plain requests have no terminator: one has ended when the client has been quiet this long.</summary>
    static readonly TimeSpan EndOfPlainRequest = TimeSpan.FromMilliseconds(100);

    readonly ChannelCodec codec;
    readonly string latestVersion;
    readonly Func<DateTime> now;
    readonly TcpLimits limits;
    readonly IdentityDesk identities;
    readonly BugReportFile bugReports;
    readonly LoopbackPort channel;
    readonly LoopbackPort plain;

    /// <summary>Starts listening on two free ports. The clock is read from other threads.</summary>
    public StandInServer(ChannelCodec codec, string dataFolder, string latestVersion, Func<DateTime> now, TcpLimits? limits = null)
    {
        this.codec = codec;
        this.latestVersion = latestVersion;
        this.now = now;
        this.limits = limits ?? new TcpLimits();
        identities = new IdentityDesk(now);
        bugReports = new BugReportFile(dataFolder);
        channel = new LoopbackPort(this.limits, ServeChannel);
        plain = new LoopbackPort(this.limits, ServePlain);
    }

    /// <summary>Where a client finds this server.</summary>
    public ServerLink Link => new(IPAddress.Loopback.ToString(), channel.Number, plain.Number, codec);

    /// <summary>Starts a stand-in for the life of the running game and points the settings at it, unless they name a server already.</summary>
    public static void StartIfNeeded()
    {
        var settings = GameSettings.Current;
        if (settings.ServerAddress != "")
            return;
        var codec = new ChannelCodec(settings.ChannelKey, settings.ChannelIv);
        var platform = Game.Current.Platform;
        var server = new StandInServer(codec, platform.DataFolder, BuildInfo.Version, () => platform.Clock.GetLocalNow().DateTime);
        Game.Current.Service<Owner>().Server = server;
        (settings.ServerAddress, settings.ChannelPort, settings.PlainTextPort, _) = server.Link;
        settings.UsesStandInServer = true;
    }

    public void Dispose()
    {
        channel.Dispose();
        plain.Dispose();
    }

    async Task ServeChannel(Connection client)
    {
        while (await client.ReadMore(limits.Step))
        {
            if (!codec.TryParseWhole(client.Text, out var request))
                continue;
            await client.Reply(codec.EncryptData(AnswerChannel(request)));
            return;
        }
    }

    async Task ServePlain(Connection client)
    {
        var patience = limits.Step;
        while (await client.ReadMore(patience))
            patience = EndOfPlainRequest;
        await client.Reply(AnswerPlain(client.Text));
    }

    string AnswerChannel(string request) => request switch
    {
        Requests.Time => now().ToString(Requests.TimeForm, CultureInfo.InvariantCulture),
        Requests.AuthKey => identities.Key,
        _ when After(Requests.Version, request) != null => latestVersion,
        _ when After(Requests.Authenticate, request) is { } payload => identities.Authenticate(payload),
        _ when After(Requests.Query, request) is { } ai => identities.Query(ai),
        // Usage records are acknowledged and dropped: there is nobody here to count for.
        _ when After(Requests.Record, request) != null => "OK",
        _ => "",
    };

    string AnswerPlain(string request)
    {
        if (After(Requests.BugReport, request) is { } fields)
            return bugReports.Append(fields, now()) ? Requests.BugReportReply : "Failed";
        if (After(Requests.RemainingDays, request) != null)
            return Requests.RemainingDaysReply + DaysLeftInMonth().ToString("F5", CultureInfo.InvariantCulture);
        return "";
    }

    double DaysLeftInMonth()
    {
        var time = now();
        var nextMonth = new DateTime(time.Year, time.Month, 1).AddMonths(1);
        return Math.Min((nextMonth - time).TotalDays, MaxRemainingDays);
    }

    static string? After(string prefix, string request) => request.StartsWith(prefix, StringComparison.Ordinal) ? request[prefix.Length..] : null;

    /// <summary>Stops the server when its game ends.</summary>
    sealed class Owner : IDisposable
    {
        public StandInServer? Server { get; set; }

        public void Dispose() => Server?.Dispose();
    }
}
