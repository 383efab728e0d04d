namespace Plinkaroo.Levels.UIProgress;

[Template("UIProgressPage")]
sealed class UIProgressScene : LevelScene<UIProgressPage>
{
    /// <summary>
    /// The laptop's parts lie in a frame this many times the page's, so that the rocket's lift carries it right out of the
    /// screen; the laptop, the bar and the hourglass are drawn at the page's size inside it.
    /// </summary>
    const float Frame = 2.5f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Space posters on the wall, which the cheer's stars keep off.
        page.Image("posterPlanet").At(-515, 755).NoHit().KeepsCheerOff();
        page.Image("posterEarth").At(525, 755).NoHit().KeepsCheerOff();
        page.Image("desk").At(0, -495).NoHit();

        // The laptop on the desk, its rocket game coming in under a night sky: the rocket waits on its pad, the hourglass
        // turns, and the figure and the bar fill below. Its own picture is the only part at the page's scale.
        var laptop = page.Child("laptop").At(0, -352).Scaled(Frame);
        float inPage = 1 / Frame;
        laptop.Image("laptop").At(0, 492 * inPage).Scaled(inPage).NoHit();
        laptop.Image("flame").Named("flame").At(0, 57).Scaled(inPage).NoHit().Hide();
        laptop.Image("rocket").Named("rocket").At(0, 240).NoHit();
        var waiting = laptop.Image("hourglass").Named("waiting").At(152, 249).Scaled(inPage * 0.9f).NoHit();
        waiting.TurnBy(180, 1.2f).Ease(Ease.InOutSine).Loops(-1, Loop.Incremental);
        laptop.Image("gameTick").Named("done").At(152, 249).NoHit().Hide();
        var bar = laptop.Slider("track", "fill", displayOnly: true).At(0, 340 * inPage).Scaled(inPage).NoHit();
        // The figure ends where the sign starts, so "0 %" and "99.1 %" sit alike, to the left of the rocket.
        var figure = bar.Label("0", 118, Color.White, Align.Right, bold: true).Named("txt_progress").Sized(380, 150).At(-455, 282);
        figure.Get<Label>().BestFit = false;
        var percent = bar.Label("%", 92, Color.White, Align.Left, bold: true).Named("percent").Sized(160, 150).At(-177, 278);
        percent.Get<Label>().BestFit = false;
        var slider = bar.Get<Slider>();
        (slider.Min, slider.Max) = (0, 100);

        // The big button, plugged into the laptop, on a stool before the desk: every tap pushes the download on.
        page.Image("cable").At(500, -440).NoHit();
        page.Image("stand").At(120, -940).NoHit();
        var button = page.Image("bigButton").Named("button").Pivoted(0.5f, 0).At(120, -802).NoHit();
        button.HitArea("press", 520, 360).At(0, 10);
        button.KeepsCheerOff();
        // The cat on the rug opens an eye at each third of the way, and wakes for good when the game is in.
        page.Image("cat").At(550, -1170).NoHit().SmilesOnWin("catAwake")
            .With(new BackToCalm { seconds = 0.9f }).With(new RejoicesAsItGrows { count = () => Page.showvalue / 340, joy = "catAwake" });

        // The boy who waits to play looks up at each fifth of the way, folds his arms and frowns while the bar hangs at 99 %,
        // and cheers when the game is in.
        page.Person("kidCapCalm", (-440, -1200)).Scaled(0.62f).SmilesOnWin("kidCapJoy").KeepsCheerOff(600)
            .With(new WaitsImpatiently { hanging = () => Page.showvalue >= UIProgressPage.HangFrom - 1, impatient = "kidCapWait" })
            .With(new RejoicesAsItGrows { count = () => Page.showvalue / 200, joy = "kidCapWow" });
        Page.CelebratesWith(Celebration.Shine);
        page.FirstMoveHint(button["press"]);
    }
}

/// <summary>
/// A face that a surprise leaves for a moment: it comes back to its opening face, or to an impatient one while the wait hangs,
/// until the win.
/// </summary>
sealed class WaitsImpatiently : Component
{
    public Func<bool> hanging = () => false;
    public string impatient = "";

    /// <summary>How long a surprise shows.</summary>
    public float seconds = 0.7f;

    Sprite? calm, cross;
    float since;

    protected override void OnStart() => (calm, cross) = (Node.Sprite, Art[impatient]);

    protected override void OnFrame()
    {
        if (Node.InParentsOrNull<Level>() is { IsWin: true })
            return;
        var rest = hanging() ? cross : calm;
        if (Node.Sprite == rest)
        {
            since = 0;
            return;
        }
        since += Time.Delta;
        if (since > seconds || Node.Sprite == calm || Node.Sprite == cross)
            Node.Sprite = rest;
    }
}
