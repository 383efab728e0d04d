namespace Plinkaroo.Levels.PressFlashlight;

[Template("PressFlashlightPage")]
sealed class PressFlashlightScene : LevelScene<PressFlashlightPage>
{
    /// <summary>The beam's colours at the lamp and at its far end; the rules change only their alpha.</summary>
    static readonly Color Near = Color.Hex("fff3b0"), Far = Color.Hex("ffe066");

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("stump").At(-300, -670).NoHit();
        var torch = page.Child("flashLight").At(-300, -380).Sized(760, 300).Scaled(0.95f);
        var beam = torch.Child("light").Line(Near, 300, (370, 0), (680, 0))
            .Styled(line => (line.WidthCurve, line.RoundCaps) = (Curve.Linear(0.6f, 1.3f), false));
        PressFlashlightPage.SetLineAlpha(beam.Get<Line>(), 0);
        beam.Get<Line>().Colors = new Gradient((0f, Near.WithAlpha(0)), (1f, Far.WithAlpha(0)));
        torch.Image("torch").NoHit();
        // Push the grip down: each push charges the bar.
        torch.Image("pushArrow").At(150, 300).NoHit().ClearsOnWin();
        var bar = torch.Child("energyBar").At(-70, -40);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("fill").Filled(Fill.FromLeft, 0).NoHit();
        bar.Image("bolt").At(-230, 0).NoHit();
        // The lever is hinged at the torch's back; a press swings its grip down onto the body.
        var lever = torch.Image("lever").Named("button").Pivoted(0.12f, 0.12f).At(-260, 110).NoHit();
        lever.HitArea("grip", 240, 240).At(80, 120);
        // The beam falls on the tent's door; the camper waits on the grass in front of it for the torch to come on.
        page.Person("kidCapCalm", (480, -1180)).Scaled(0.5f).SmilesOnWin();
        // The full beam shows who lives in the tent: a bunny peeks out of its door.
        page.Cheer("bunny", (400, -400), delay: 0.2f).Scaled(1.5f);
        torch.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        page.FirstMoveHint(lever["grip"], torch.Child("pushTo").At(170, 190));
    }
}
