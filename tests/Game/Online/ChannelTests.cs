/*
 * Exercises the client's plain and encrypted exchanges with the server: version checks, network
 * time, keys, usage records and remaining days. Each test scripts the server's replies, starts the
 * game past its gates, and then compares either what the caller got back or what the server
 * received. Calls answer through tasks or callbacks, so results are awaited before they are
 * compared. Faulty servers must yield a harmless fallback and not an exception.
 */
using Plinkaroo.Online;
using static Plinkaroo.Tests.OnlinePlay;

namespace Plinkaroo.Tests;

public sealed class ChannelTests : IDisposable
{
    readonly OnlinePlay play = new();

    public void Dispose() => play.Dispose();

    [Theory]
    [MemberData(nameof(ScriptedServer.Faults), MemberType = typeof(ScriptedServer))]
    public void EveryCallerGetsItsFallbackFromAFaultyServer(string fault)
    {
        using var server = ScriptedServer.Faulty(fault);
        play.StartPastGates(server);
        (bool, string)? comparison = null;

        Client.CheckLatestVersionWithRemoteInfo((isNewer, latest) => comparison = (isNewer, latest));
        // The requests are all started before the first is awaited, so they meet the faulty server
        // together.
        var (time, key, query) = (Client.GetNetworkTime(), Client.GetLatestAuthKey(), Client.MessageWithServer("AntiAddiction_Query:1"));
        var days = RemainingDaysClient.TryRequestRemainingDaysWithRetry();

        // The local time is read before the awaits run, so the comparison relies on the play's
        // clock standing still meanwhile.
        Assert.Equal((Time.LocalNow, "", "", null), (Await(time), Await(key), Await(query), Await(days)));
        Await(() => comparison != null);
        Assert.Equal((false, ""), comparison);
    }

    [Fact]
    public void AnUpdateIsOfferedTwicePerBuild()
    {
        var latest = "";
        using var server = ScriptedServer.Encrypted(request => request == "PlinkarooVersion:rez" ? latest : "");
        play.StartPastGates(server);
        // Sets the version the server will report, asks, and waits for the callback, so calls run
        // strictly one after another.
        bool IsOffered(string version)
        {
            bool? offer = null;
            latest = version;
            Client.CheckLatestVersion(result => offer = result);
            Await(() => offer != null);
            return offer!.Value;
        }

        // The running version is 5.10.14. Parts compare as numbers, so 5.9.99 is older, and
        // anything but three numbers is refused, even 6. These refusals do not use up an offer.
        Assert.DoesNotContain(["5.9.99", "5.10.14", "6", "6.0", "a.b.c"], IsOffered);
        // The limit counts offers and not versions: 6.0.0 takes the second, and 5.10.15 is then
        // held back. Changing the running version starts the count again.
        Assert.Equal([true, true, false], new[] { "5.10.15", "6.0.0", "5.10.15" }.Select(IsOffered));
        Player.CurrentVersion = "5.10.13";
        Assert.True(IsOffered("5.10.15"));
    }

    [Fact]
    public void UsageRecordsReachTheServerInTheirFixedForms()
    {
        using var server = ScriptedServer.Encrypted(_ => "");
        play.StartPastGates(server);
        Player.FirstVersion = "1.2.3";
        var (records, user) = (Services.Records, play.Platform.Device.Id);

        records.RecordLogin();
        records.RecordPassLevel(20);
        records.RecordAddJumpNum();
        records.RecordAddTipsNum();
        records.RecordAddLockNum();
        records.RecordAddAdErrNum();
        records.RecordAddLevelTipsAdsNum(7);
        records.RecordAddLevelJumpAdsNum(8);

        // The two records about advertisements carry a level number but neither user nor version.
        string[] sent =
        [
            $"login|{user}|rez|1.2.3", $"passLevel|{user}|20|1.2.3", $"jump|{user}|1.2.3", $"tips|{user}|1.2.3",
            $"lock|{user}|1.2.3", $"adErr|{user}|1.2.3", "levelTipsAds|7", "levelJumpAds|8",
        ];
        Await(() => server.Received.Count == sent.Length);
        // Both sides are sorted because the records may arrive in any order.
        Assert.Equal(sent.Select(record => "PlinkarooRecord2:" + record).Order(), server.Received.Order());
    }

    [Fact]
    public void RemainingDaysAreAskedForAgainUntilTheyMakeSense()
    {
        // The first answer lacks the prefix and the second has too many days, so both cause
        // another request. The third is accepted, and the field after its number is ignored.
        var answers = new Queue<string>(["OK", "REMAINING_DAYS|30.5", "REMAINING_DAYS|2.5|more"]);
        using var server = ScriptedServer.Plain(_ => answers.Dequeue());
        play.StartPastGates(server);

        Assert.Equal(2.5f, Await(RemainingDaysClient.TryRequestRemainingDaysWithRetry()));
        Assert.Equal(Enumerable.Repeat("GET_REMAINING_DAYS|rez", 3), server.Received);
        Assert.All(["", "-1", "NaN"], days => Assert.Null(RemainingDaysClient.HandleServerResponse("REMAINING_DAYS|" + days)));
    }
}
