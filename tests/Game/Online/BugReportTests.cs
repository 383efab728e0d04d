/*
 * Sends bug reports through the settings form to a scripted server and checks what arrives, how
 * sending is paced and how the form copes with bad answers. Send opens the form, types and taps
 * the button, then returns without waiting for the answer; a test awaits the form's closing, which
 * is the sign of success. TipOf waits for the warning instead and returns its text. The server
 * must exist before StartPastGates, which is given it.
 */
using Plinkaroo.Online;
using static Plinkaroo.Tests.OnlinePlay;

namespace Plinkaroo.Tests;

public sealed class BugReportTests : IDisposable
{
    readonly OnlinePlay play = new();

    public void Dispose() => play.Dispose();

    [Fact]
    public void ReportsGoOutAsTypedAndInPacedPairs()
    {
        using var server = ScriptedServer.Plain(_ => " Success\n");
        play.StartPastGates(server);
        Player.Language = Language.Hebrew;
        // A blank report is dropped without a warning: the form stays open, and the server's list
        // at the end has no entry for it.
        var form = Send("  ");
        Assert.False(form["WarningWin"].Active);
        Tap(form["BugMailWindow/buttonClose"]);
        foreach (var text in new[] { " שלום|a", "second" })
        {
            form = Send(text);
            Await(() => !form.IsAlive());
        }
        Player.Language = Language.ChineseSimplified;

        // Two reports may go out together, then the third has to wait 15 seconds. After 3.5 of
        // them 11.5 are left, shown rounded up as 12, and the second advance completes the wait
        // exactly.
        play.Platform.Clock.Advance(TimeSpan.FromSeconds(3.5));
        form = Send("third");
        Assert.Equal("冷却中，还需12秒", TipOf(form));
        play.Platform.Clock.Advance(TimeSpan.FromSeconds(11.5));
        Tap(form["WarningWin"]);
        Tap(form["BugMailWindow/buttonSend"]);
        Await(() => !form.IsAlive());

        // The text is the last field, so its leading space and its own bar arrive unchanged.
        Assert.Equal(new[] { " שלום|a", "second", "third" }.Select(text => "GET_BUG_REPORTS|rez|5.10.14|Headless|English|" + text), server.Received);
    }

    [Theory]
    [MemberData(nameof(ScriptedServer.Faults), MemberType = typeof(ScriptedServer))]
    public void AFaultyServerLeavesTheTextForAnotherTry(string fault)
    {
        using var server = ScriptedServer.Faulty(fault);
        play.StartPastGates(server);

        var form = Send("It broke");

        Assert.Equal("请求超时，请稍后重试!", TipOf(form));
        Assert.Equal("It broke", form.InChildren<InputField>().Text);
    }

    [Theory]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    public void ADamagedStampHoldsNothingBackAndAnOverlongReportIsCut(string stamp)
    {
        using var server = ScriptedServer.Plain(_ => "Success");
        // Must be set before the start. Neither a word nor the largest long value may block
        // sending.
        play.Platform.Preferences.Set("LastActionTime", stamp);
        play.StartPastGates(server);
        Assert.True(Game.Current.Service<BugReportSender>().CanPerformAction(out _));

        var form = Send(new string('x', 2500));
        Await(() => !form.IsAlive());

        // The bar in front pins where the text begins, so a cut that is one character too long or
        // too short fails.
        Assert.EndsWith("|" + new string('x', UISettingBugMailWindow.LongestReport), Assert.Single(server.Received));
    }

    [Fact]
    public void ALateAnswerDoesNotCloseTheNextNotice()
    {
        // Declared before the server and so disposed after it, because the server's handler waits
        // on it.
        using var answer = new ManualResetEventSlim();
        using var server = ScriptedServer.Plain(_ => answer.Wait(TimeSpan.FromSeconds(20)) ? "Success" : "");
        play.StartPastGates(server);
        Tap(Send("Slow")["BugMailWindow/buttonClose"]);
        UI.ShowNotice("WeChatNotice");

        answer.Set();
        // The log line shows that the answer was handled; checking sooner would pass without
        // proving anything.
        Await(() => play.Logged.Contains("服务器返回: Success"));

        Assert.NotNull(Shown<WeChatNotice>());
    }

    static Node Send(string text)
    {
        UI.ShowNotice("BugMail");
        var form = AwaitShown<UISettingBugMailWindow>();
        Tap(form["BugMailWindow/InputField"]);
        Game.Current.Input.Type(text);
        Game.Current.Step(2);
        Tap(form["BugMailWindow/buttonSend"]);
        return form;
    }

    static string TipOf(Node form)
    {
        Await(() => form["WarningWin"].Active);
        return form["WarningWin/bg/Image/Text"].Get<Label>().Text;
    }
}
