namespace Plinkaroo.Levels.UIProgress;

[Template("UIProgressPage")]
sealed class UIProgressScene : LevelScene<UIProgressPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("desk").At(0, -820).NoHit();

        // The laptop with the download bar on its screen: a game coming in, the hourglass turning till it is there.
        var laptop = page.Image("laptop").Named("laptop").At(0, 180).NoHit();
        laptop.Image("gameBox").At(0, 240).NoHit();
        laptop.Image("flame").Named("flame").At(0, 60).NoHit().Hide();
        laptop.Image("rocket").Named("rocket").At(0, 240).NoHit();
        var waiting = laptop.Image("hourglass").Named("waiting").At(380, 240).NoHit();
        waiting.TurnBy(180, 1.2f).Ease(Ease.InOutSine).Loops(-1, Loop.Incremental);
        laptop.Image("tick").Named("done").At(380, 240).NoHit().Hide();
        var bar = laptop.Slider("track", "fill", displayOnly: true).At(0, -160).NoHit();
        bar.Label("0", 120, Hue.Ink, bold: true).Named("txt_progress").At(-40, 140);
        bar.Label("%", 90, Hue.Ink, bold: true).Named("percent").At(150, 140);
        var slider = bar.Get<Slider>();
        (slider.Min, slider.Max) = (0, 100);

        // The big button on its own crate before the desk: every tap pushes the download on.
        page.Image("stand").At(0, -1060).NoHit();
        var button = page.Image("bigButton").Named("button").Pivoted(0.5f, 0).At(0, -820).NoHit();
        button.HitArea("press", 560, 380).At(0, 0);
        page.Person("mumCalm", (-470, -1250)).Scaled(0.5f).SmilesOnWin();
        page.FirstMoveHint(button);
    }
}
