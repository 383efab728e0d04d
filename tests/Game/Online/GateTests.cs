/*
 * Walks through the gates before the splash: privacy consent, the identity form, the health notice
 * and the limits on minors' play. OpenForm marks consent as given and starts the game, so most
 * tests begin at the form; Submit fills it in and sends it. A test may call play.Start a second
 * time to see what was remembered, since preferences and files outlive a start. Scripted servers
 * supply bad keys, bad answers or faults, and the form must fail visibly, store nothing and stay
 * usable.
 */
using Plinkaroo.Online;
using static Plinkaroo.Tests.OnlinePlay;

namespace Plinkaroo.Tests;

/// <summary>The way from the first start to the splash, and what a server can do to it.</summary>
public sealed class GateTests : IDisposable
{
    const string AdultPi = "1ha7kl0123456789";
    const string MinorNumber = "00000020150607018X";

    readonly OnlinePlay play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void ANewPlayerWithNoNetworkReachesTheSplashAndIsNotAskedAgain()
    {
        play.Platform.IsNetworkReachable = false;
        play.Start();
        var gate = AwaitShown<PrivacyPanel>();
        Assert.Contains("nothing leaves this computer", gate["Window/BG/Info/Paragraph/English"].Get<Label>().Text);
        Tap(gate["Window/BG/Info/BtnPrivacy"]);
        Tap(gate["Window/BtnAgree"]);
        // Sent without typing: with no server the form comes filled in with a sample identity,
        // unlike the empty form a real server gets.
        Tap(AwaitShown<AntiAddictionPanel>()["Board/BtnSubmit"]);
        var notice = AwaitShown<FangChenMiPanel>();

        Game.Current.Run(4);
        Tap(notice["fcm/ageBadge"]);
        // The notice closes by itself after about six seconds, but not while the age advice is
        // open. These ten seconds do not count: 4 + 1.2 leaves it up, and 0.6 more closes it.
        Game.Current.Run(10);
        Tap(notice["AgeTips/Window/BtnClose"]);
        Game.Current.Run(1.2f);
        Assert.True(notice.IsAlive(), "The age advice holds the countdown.");
        Game.Current.Run(0.6f);

        Assert.False(notice.IsAlive());
        Assert.Contains(UI.MainCanvas.Node.Children, child => child.Name.StartsWith("UILogo"));
        // The privacy button was tapped above, and even that must not open a link.
        Assert.Empty(play.Platform.OpenedLinks);
        AssertNotLogged(SampleIdentity.Number, PlayerIdentifier.Encode(new DateTime(1990, 1, 1)), GameSettings.Current.ChannelKey);

        // The second start goes straight to the notice, because consent and identity were both
        // kept.
        play.Start();
        AwaitShown<FangChenMiPanel>();
        Assert.True(AntiAddiction.isAdult);
    }

    /// <summary>
    /// The first row is a Friday, half a minute before play ends at nine; the second is a
    /// Wednesday, when the same evening hour is not allowed.
    /// </summary>
    [Theory]
    [InlineData("2026-06-05 20:59:30", false)]
    [InlineData("2026-06-03 20:30:00", true)]
    public void AMinorIsSentAwayOutsideThePlayWindow(string time, bool atOnce)
    {
        play.Platform.Clock.UtcNow = DateTime.Parse(time);
        // The name and number carry spaces and the final X is in lower case; the form has to
        // accept all of this.
        Submit(OpenForm(), " 小明 ", $" {MinorNumber.ToLowerInvariant()} ");
        var notice = AwaitShown<FangChenMiPanel>();
        if (!atOnce)
        {
            // Waits for a time request to come back first, so that the missing quit panel is not
            // just an answer still on its way.
            Await(Client.GetNetworkTime());
            Assert.Null(Shown<AntiAddictionQuitPanel>());
            // Moves the clock to half a minute past nine, then runs a minute of frames so that the
            // game notices.
            play.Platform.Clock.Advance(TimeSpan.FromMinutes(1));
            Game.Current.Run(60);
        }
        var quit = AwaitShown<AntiAddictionQuitPanel>();
        Game.Current.Run(10);

        // Ten seconds would normally finish the notice, so finding it alive shows that the quit
        // panel stops its countdown. In the other row it had closed before the quit panel came.
        Assert.Equal(atOnce, notice.IsAlive());
        // Another panel is opened on top to show that the quit button can still be reached.
        UI.ShowPanel("noticePage");
        Tap(quit["ExitGame/BtnQuit"]);
        Assert.True(play.Platform.HasQuit);
    }

    [Fact]
    public void WithARealServerTheFormIsEmptyAndNeedsANetwork()
    {
        using var server = ScriptedServer.Encrypted(_ => "");
        play.Platform.IsNetworkReachable = false;
        var form = OpenForm(server);
        Assert.Equal("", form["Board/IdNum"].Get<InputField>().Text);

        // The number is too short and is turned down before the network is looked at, so no panel
        // about the connection appears. The well-formed one below does bring it up.
        Submit(form, "某人", "00000019900101");
        Assert.Null(Shown<AntiAddictionNoInternetPanel>());
        Submit(form, "某人", SampleIdentity.Number);
        Tap(AwaitShown<AntiAddictionNoInternetPanel>()["ExitGame/BtnQuit"]);

        Assert.True(play.Platform.HasQuit);
        Assert.Empty(server.Received);
    }

    /// <summary>
    /// In turn: an unusable key, no answer, JSON cut short, an error code, a status other than 0,
    /// and status 0 with an identifier that cannot be used.
    /// </summary>
    [Theory]
    [InlineData("not a key", "")]
    [InlineData("", "")]
    [InlineData("", "{\"errcode\":0,\"data\":{\"res")]
    [InlineData("", "{\"errcode\":1005,\"errmsg\":\"1ha7kl\"}")]
    [InlineData("", "{\"data\":{\"result\":{\"status\":2}}}")]
    [InlineData("", "{\"data\":{\"result\":{\"status\":0,\"pi\":\"1ha\"}}}")]
    [InlineData("", "{\"data\":{\"result\":{\"status\":0,\"pi\":\"zzzzzz\"}}}")]
    public void AnUnusableAnswerFailsAndTheFormCanBeSentAgain(string key, string answer)
    {
        // The lambda reads both parameters at each request, so assigning to them below turns the
        // same running server into a good one.
        using var server = ScriptedServer.Encrypted(request => request == "GetLatestAuthKey" ? key : answer);
        var form = OpenForm(server);
        AssertFails(form);

        (key, answer) = ("", Confirmation);
        Submit(form, "某人", SampleIdentity.Number);
        AwaitShown<FangChenMiPanel>();

        // Takes the last request because the failed try may have sent one too. Split keeps what
        // lies between the first two colons, so the sealed text must not contain one.
        var sealedText = server.Received.Last(request => request.StartsWith("AntiAddiction_Auth:")).Split(':')[1];
        Assert.Contains(SampleIdentity.Number, AuthenticationSeal.Open(sealedText, GameSettings.Current.AuthenticationKey));
        AssertNotLogged("某人", SampleIdentity.Number, "1ha7kl", GameSettings.Current.AuthenticationKey);
    }

    [Theory]
    [MemberData(nameof(ScriptedServer.Faults), MemberType = typeof(ScriptedServer))]
    public void AFaultyServerCannotHoldTheForm(string fault)
    {
        using var server = ScriptedServer.Faulty(fault);
        AssertFails(OpenForm(server));
    }

    /// <summary>
    /// The two end times lie a second either side of noon, where the play's clock stands: the
    /// expired request leads back to the form, and the one still open is queried.
    /// </summary>
    [Theory]
    [InlineData("current_pi=zzzzzz\nisAdult=true", false)]
    [InlineData("current_ai=abc\nai_end_time=2026-06-03T11:59:59\nisAdult=false", false)]
    [InlineData("current_ai=abc\nai_end_time=never\nisAdult=false", false)]
    [InlineData("current_ai=abc\nai_end_time=2026-06-03T12:00:01\nisAdult=false", true)]
    public void OnlyAUsableIdentifierOrARecentRequestSkipsTheForm(string stored, bool letIn)
    {
        using var server = ScriptedServer.Encrypted(request => request == "AntiAddiction_Query:abc" ? Confirmation : "");
        // This first start is here to bring up the file utility; the stored file is read by the
        // second.
        OpenForm(server);
        Files.SaveFile("AuthenticationFile", stored);

        play.Start(server);

        // Being let in also replaces the pending request in the file with the confirmed
        // identifier, which may be written after the notice appears, so both are polled together.
        if (letIn)
            Await(() => Shown<FangChenMiPanel>() != null && Files.GetFile("AuthenticationFile").StartsWith("current_pi=" + AdultPi));
        else
            AwaitShown<AntiAddictionPanel>();
    }

    [Fact]
    public void TheTestLoginAcceptsOnlyTheConfiguredPair()
    {
        OpenForm();
        UI.ShowPanel("TestLoginPanel");
        var panel = AwaitShown<TestLoginPanel>();
        bool IsAccepted(string user, string password)
        {
            (panel["Username"].Get<InputField>().Text, panel["Password"].Get<InputField>().Text) = (user, password);
            Tap(panel["BtnLogin"]);
            return !panel.IsAlive();
        }

        // With no pair configured, empty fields must not match. Once it is set, case counts but
        // surrounding spaces do not.
        Assert.False(IsAccepted("", ""));
        (GameSettings.Current.TestUserName, GameSettings.Current.TestPassword) = ("test", "pass1234567");
        Assert.False(IsAccepted("Test", "pass1234567"));
        Assert.True(IsAccepted(" test ", "pass1234567 "));
    }

    static string Confirmation => $"{{\"errcode\":0,\"data\":{{\"result\":{{\"status\":0,\"pi\":\"{AdultPi}\"}}}}}}";

    static IAntiAddictionSystem AntiAddiction => Architecture.Instance.GetSystem<IAntiAddictionSystem>();

    static IFileUtility Files => Architecture.Instance.GetUtility<IFileUtility>();

    static void Submit(Node form, string name, string number)
    {
        form["Board/UserName"].Get<InputField>().Text = name;
        form["Board/IdNum"].Get<InputField>().Text = number;
        Tap(form["Board/BtnSubmit"]);
    }

    static void AssertFails(Node form)
    {
        Submit(form, "某人", SampleIdentity.Number);
        // The message fades in once the request has failed, so its alpha is polled. After that the
        // load mask must be gone, or the form could not be used again.
        Await(() => form["Message"].Alpha > 0);
        Assert.Equal("认证失败!", form["Message/Text"].Get<Label>().Text);
        Assert.Null(Shown<ILoadMask>());
        Assert.False(Files.HasFile("AuthenticationFile"));
    }

    Node OpenForm(ScriptedServer? server = null)
    {
        // Has to be set before the start, or the privacy panel would come up in place of the form.
        play.Platform.Preferences.Set("PrivacyAgreed", 1);
        play.Start(server);
        return AwaitShown<AntiAddictionPanel>();
    }

    /// <summary>
    /// Looks for each secret anywhere within each logged line, so one embedded in a longer message
    /// is caught too.
    /// </summary>
    void AssertNotLogged(params string[] secrets) => Assert.DoesNotContain(play.Logged, line => secrets.Any(line.Contains));
}
