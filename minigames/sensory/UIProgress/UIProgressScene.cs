namespace Plinkaroo.Levels.UIProgress;

[Template("UIProgressPage")]
sealed class UIProgressScene : LevelScene<UIProgressPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("desk").At(0, -530).NoHit();

        // The laptop on the desk, its rocket game coming in under a night sky: the rocket waits on its pad, the hourglass
        // turns, and the bar with its figure fills below.
        var laptop = page.Image("laptop").Named("laptop").At(0, 200).Scaled(0.92f).NoHit();
        laptop.Image("gameBox").At(0, 240).NoHit();
        laptop.Image("flame").Named("flame").At(0, 60).NoHit().Hide();
        laptop.Image("rocket").Named("rocket").At(0, 240).NoHit();
        var waiting = laptop.Image("hourglass").Named("waiting").At(350, 240).NoHit();
        waiting.TurnBy(180, 1.2f).Ease(Ease.InOutSine).Loops(-1, Loop.Incremental);
        laptop.Image("tick").Named("done").At(350, 240).NoHit().Hide();
        var bar = laptop.Slider("track", "fill", displayOnly: true).At(0, -160).NoHit();
        // The figure ends at the middle and the sign starts there, so "0 %" and "99.1 %" sit alike.
        var figure = bar.Label("0", 120, Color.White, Align.Right, bold: true).Named("txt_progress").Sized(460, 150).At(-205, 140);
        figure.Get<Label>().BestFit = false;
        var percent = bar.Label("%", 100, Color.White, Align.Left, bold: true).Named("percent").Sized(200, 150).At(138, 140);
        percent.Get<Label>().BestFit = false;
        var slider = bar.Get<Slider>();
        (slider.Min, slider.Max) = (0, 100);

        // The big button, plugged into the laptop, on a stool before the desk: every tap pushes the download on.
        page.Image("cable").At(500, -470).NoHit();
        page.Image("stand").At(120, -1010).NoHit();
        var button = page.Image("bigButton").Named("button").Pivoted(0.5f, 0).At(120, -800).NoHit();
        button.HitArea("press", 520, 360).At(0, 10);
        button.KeepsCheerOff();
        page.Image("cat").At(550, -1170).NoHit().SmilesOnWin("catAwake");

        // The boy who waits to play looks up at each fifth of the way, and cheers when the game is in; the cat wakes.
        page.Person("kidCapCalm", (-440, -1200)).Scaled(0.62f).SmilesOnWin().KeepsCheerOff(600)
            .With(new BackToCalm { seconds = 0.7f }).With(new RejoicesAsItGrows { count = () => Page.showvalue / 200, joy = "kidCapWow" });
        Page.CelebratesWith(Celebration.Shine);
        page.FirstMoveHint(button["press"]);
    }
}
