namespace Plinkaroo.Levels.PressFlashlight;

[Template("PressFlashlightPage")]
sealed class PressFlashlightScene : LevelScene<PressFlashlightPage>
{
    /// <summary>The beam's colours at the lamp and at its far end; the rules change only their alpha.</summary>
    static readonly Color Near = Color.Hex("fff6c8"), Far = Color.Hex("ffe98a");

    protected override void Build(Node page)
    {
        page.Backdrop();

        // A boy waits in his sleeping bag in the dark tent, up the slope where the torch points.
        page.Image("tent").At(400, 63).Scaled(0.95f).NoHit();

        // The torch lies with its tail in the grass and its middle on a mossy rock, aimed at the tent's door.
        page.Image("rock").At(-98, -864).NoHit();
        var torch = page.Child("flashLight").At(-170, -640).Sized(1010, 1010);
        var beam = torch.Child("light").Line(Near, 300, (332, 332), (608, 608))
            .Styled(line => (line.WidthCurve, line.RoundCaps) = (Curve.Linear(1, 1.45f), false));
        beam.Get<Line>().Colors = new Gradient((0f, Near.WithAlpha(0)), (1f, Far.WithAlpha(0)));
        torch.Image("torch").NoHit();
        var bar = torch.Child("energyBar").At(-28, -85).Turned(45);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("fill").Filled(Fill.FromLeft, 0).NoHit();
        bar.Image("bolt").At(-290, 0).Scaled(0.75f).NoHit();
        // The pump lever stands up from its hinge near the tail; a press folds it down along the body.
        var lever = torch.Image("lever").Named("button").Pivoted(0.6087f, 0.1143f).At(-375, -163).NoHit();
        lever.HitArea("grip", 220, 300).At(15, 128);

        // The boy is drawn over the beam, so the light falls round him.
        var boy = page.Image("kidPeek").At(400, -71).Scaled(0.34f).NoHit()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page._press / 25), joy = "kidPeekWow" });
        boy.SmilesOnWin("kidPeekJoy");
        boy.IsAFace(300);
        page.Image("bag").At(400, -157).Scaled(0.95f).NoHit();

        page.Image("pushArrow").At(-377, -378).NoHit().ClearsOnWin();
        torch.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        page.FirstMoveHint(lever["grip"], torch.Child("pushTo").At(-92, 120));
    }
}
