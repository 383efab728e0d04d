/*
 * Runs the real StandInServer inside the test process, with a fixed clock and the headless
 * platform's data folder, and talks to it over sockets. Well-behaved requests go through Link, on
 * the encrypted or the plain channel; the last test opens raw sockets to send broken ones. Several
 * tests end by looking into the data folder, as only bug reports may leave a file there.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Plinkaroo.Online;
using Plinkaroo.Server;

namespace Plinkaroo.Tests;

public sealed class StandInServerTests : IDisposable
{
    /// <summary>
    /// The expected answers hang on this moment: the time reply repeats it, and a birth date in
    /// 2030 counts as not yet come.
    /// </summary>
    static readonly DateTime Now = new(2026, 6, 3, 12, 0, 0);

    readonly HeadlessPlatform platform = new();
    readonly StandInServer server;

    public StandInServerTests() => server = new StandInServer(ScriptedServer.Codec, platform.DataFolder, "5.10.14", () => Now);

    public void Dispose()
    {
        // The server goes first, as it works in the folder that belongs to the platform.
        server.Dispose();
        platform.Dispose();
    }

    [Fact]
    public async Task AnswersBothChannels()
    {
        Assert.Equal("5.10.14", await server.Link.AskEncrypted("PlinkarooVersion:rez"));
        Assert.Equal("2026-06-03 12:00:00", await server.Link.AskEncrypted("GetLatestTime"));
        // 5000 characters of three bytes each make 15,000 bytes before encryption, so the server
        // has to gather the request from more than a small read.
        Assert.Equal("OK", await server.Link.AskEncrypted("PlinkarooRecord2:" + new string('长', 5000)));
        Assert.Equal("", await server.Link.AskEncrypted(""));
        // From noon on 3 June to the end of the month is 27.5 days.
        Assert.Equal("REMAINING_DAYS|27.50000", await server.Link.AskPlain("GET_REMAINING_DAYS|rez", 4096));
    }

    [Fact]
    public void ListensOnLoopbackOnly()
    {
        int[] ports = [server.Link.targetPort, server.Link.serverPort];
        var listeners = IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Where(listener => ports.Contains(listener.Port));
        // A listener on all interfaces would show another address, and a server not listening at
        // all would leave the list empty; both fail.
        Assert.Equal([IPAddress.Loopback], listeners.Select(listener => listener.Address).Distinct());
    }

    /// <summary>
    /// Characters 7 to 14 hold the birth date and the last is a check digit; the 15-digit form has
    /// a two-digit year and no check digit. Each refused number has one flaw. In the first the
    /// weighted sum is 81, which leaves 4 when divided by 11 and calls for 8, not 7. The next two
    /// have correct check digits, but 30 February does not exist and 2030 is in the future. The
    /// last two have a wrong length and letters among the digits.
    /// </summary>
    [Theory]
    [InlineData(SampleIdentity.Number, "1990-01-01")]
    [InlineData("00000020150607018X", "2015-06-07")]
    [InlineData("000000851231001", "1985-12-31")]
    [InlineData("000000199001010017", null)]
    [InlineData("000000199002300017", null)]
    [InlineData("000000203001010017", null)]
    [InlineData("0000001990010100", null)]
    [InlineData("00000019900101ab18", null)]
    public async Task ChecksAnIdentityNumberAndStoresNothing(string number, string? birthDate)
    {
        var ai = Guid.NewGuid().ToString("N");
        var key = await server.Link.AskEncrypted("GetLatestAuthKey");
        // The payload must be sealed with the key that the server has just handed out. The doubled
        // dollar sign leaves single braces to the JSON.
        var payload = AuthenticationSeal.EncryptWithAesGcm($$"""{"ai":"{{ai}}","name":"某人","idNum":"{{number}}"}""", key);

        var reply = await server.Link.AskEncrypted("AntiAddiction_Auth:" + payload);

        var result = AuthenticationResponse.Parse(reply)!.data!.result!;
        Assert.Equal(birthDate == null ? 2 : 0, result.status);
        Assert.Equal(birthDate, PlayerIdentifier.BirthDate(result.pi!)?.ToString("yyyy-MM-dd"));
        // The query must repeat the verdict word for word, though nothing was written to disk.
        Assert.Equal(reply, await server.Link.AskEncrypted("AntiAddiction_Query:" + ai));
        Assert.Empty(Directory.GetFiles(platform.DataFolder));
    }

    [Fact]
    public async Task RefusesPayloadsThatItCannotOpen()
    {
        var key = await server.Link.AskEncrypted("GetLatestAuthKey");
        // The last two open with the right key but hold broken JSON and a bare null, so the step
        // after decryption has to refuse them too.
        string[] payloads =
        [
            "", "%%%", AuthenticationSeal.EncryptWithAesGcm("{}", new string('0', 32)),
            AuthenticationSeal.EncryptWithAesGcm("[1", key), AuthenticationSeal.EncryptWithAesGcm("null", key),
        ];
        foreach (var payload in payloads)
            Assert.NotEqual(0, AuthenticationResponse.Parse(await server.Link.AskEncrypted("AntiAddiction_Auth:" + payload))!.errcode);
    }

    [Fact]
    public async Task KeepsEachWholeBugReportOnALineOfItsOwn()
    {
        // The text's own bar must not be read as a field separator, its line break must not split
        // the stored line, and its leading space must survive.
        var text = " a|b\n" + new string('虫', 4000);
        Assert.Equal("Success", await server.Link.AskPlain("GET_BUG_REPORTS|rez|5.10.14|PC|English|" + text, 1024));
        Assert.NotEqual("Success", await server.Link.AskPlain("GET_BUG_REPORTS|rez|5.10", 1024));

        // A single line also shows that the report with missing fields was not stored.
        var line = Assert.Single(File.ReadAllLines(Path.Combine(platform.DataFolder, BugReportFile.Name)));
        Assert.Equal(text, JsonDocument.Parse(line).RootElement.GetProperty("text").GetString());
    }

    [Fact]
    public async Task HangsUpOnBadClientsAndKeepsServing()
    {
        // The short limits make the server give up on stalled clients within about a second.
        using var strict = new StandInServer(ScriptedServer.Codec, platform.DataFolder, "5.10.14", () => Now, ScriptedServer.Impatient);
        (string Text, int Times, int Pause)[] faults =
        [
            ("", 0, 0),
            ("\0\u00ff%%garbage", 1, 0),
            (ScriptedServer.Codec.EncryptData("GetLatestTime")[..64], 1, 0),
            ("A", int.MaxValue, 30),
            ("GET_BUG_REPORTS|a|b|c|d|" + new string('A', 70_000), int.MaxValue, 0),
        ];
        // The query is lazy: WhenAll enumerates it and so starts all ten clients, five faults on
        // two ports, side by side.
        var clients =
            from port in new[] { strict.Link.targetPort, strict.Link.serverPort }
            from fault in faults
            select Misbehave(port, fault.Text, fault.Times, fault.Pause);

        // Zero bytes means that the server hung up without an answer.
        Assert.All(await Task.WhenAll(clients).WaitAsync(TimeSpan.FromSeconds(20)), received => Assert.Equal(0, received));
        Assert.Equal("5.10.14", await strict.Link.AskEncrypted("PlinkarooVersion:rez"));
        Assert.Empty(Directory.GetFiles(platform.DataFolder));
    }

    /// <summary>Sends the text again and again, and ends only when the server answers or hangs up.</summary>
    static async Task<int> Misbehave(int port, string text, int times, int pause)
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        await socket.ConnectAsync(IPAddress.Loopback, port);
        // An orderly close makes the receive return 0, while a reset throws from the send or the
        // receive; both count as hanging up. The connect stays outside, so a server that cannot be
        // reached fails the test.
        try
        {
            for (var sent = 0; sent < times; sent++)
            {
                await socket.SendAsync(Encoding.UTF8.GetBytes(text));
                await Task.Delay(pause);
            }
            return await socket.ReceiveAsync(new byte[64]);
        }
        catch (SocketException)
        {
            return 0;
        }
    }
}
