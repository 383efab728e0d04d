namespace Plinkaroo.Levels.PressFlashlight;

[Template("PressFlashlightPage")]
sealed class PressFlashlightScene : LevelScene<PressFlashlightPage>
{
    /// <summary>The beam's colours at the lamp and at its far end; the rules change only their alpha.</summary>
    static readonly Color Near = Color.Hex("fff6c8"), Far = Color.Hex("ffe98a");

    protected override void Build(Node page)
    {
        page.Backdrop();

        // A boy waits in his sleeping bag in the dark tent; the torch lies on the grass in front of it, aimed over his head.
        page.Image("tent").At(290, -140).Scaled(1.2f).NoHit();
        // When the beam is full the whole tent glows like a lantern.
        page.Image("tentGlow").At(290, -140).Scaled(1.2f).NoHit().Faded(0)
            .With(new ShowsWhile { when = () => Page.isGamePause, seconds = 0.3f });

        // The torch, smaller than the tent, rests its middle on a mossy rock, its lamp towards the tent's door.
        page.Image("rock").At(-248, -761).Scaled(0.72f).NoHit();
        var torch = page.Child("flashLight").At(-300, -600).Sized(1010, 1010).Scaled(0.72f);
        var beam = torch.Child("light").Line(Near, 200, (332, 332), (736, 736))
            .Styled(line => (line.WidthCurve, line.RoundCaps) = (Curve.Linear(1, 1.7f), false));
        beam.Get<Line>().Colors = new Gradient((0f, Near.WithAlpha(0)), (1f, Far.WithAlpha(0)));
        // A glow round the lamp and a bright round spot where the beam meets the tent, as bright as the beam.
        torch.Image("lensGlow").At(340, 340).NoHit().With(new GlowsWithBeam { beam = beam.Get<Line>() });
        torch.Image("beamSpot").At(736, 736).NoHit().With(new GlowsWithBeam { beam = beam.Get<Line>() });
        torch.Image("torch").NoHit();
        // The charge bar sits on the lamp's half of the body, clear of the lever and of the hand that pumps it.
        var bar = torch.Child("energyBar").At(141, 85).Turned(45).Scaled(0.6f);
        bar.Image("barTrack").NoHit();
        bar.Image("barFill").Named("fill").Filled(Fill.FromLeft, 0).NoHit();
        bar.Image("bolt").At(-290, 0).Scaled(0.75f).NoHit();
        // The pump lever stands up from its hinge near the tail; a press folds it down along the body.
        var lever = torch.Image("lever").Named("button").Pivoted(0.6087f, 0.1143f).At(-375, -163).NoHit();
        lever.HitArea("grip", 260, 330).At(17, 120);
        // The finger takes the knob by its outer side, so the hand stays off the knob's face and the charge bar.
        lever.Child("pressAt").At(-50, 150);

        // The boy is drawn over the beam, so the light falls round him.
        var boy = page.Image("kidPeek").At(290, -240).Scaled(0.43f).NoHit()
            .With(new BackToCalm { seconds = 0.7f })
            .With(new RejoicesAsItGrows { count = () => MathF.Floor(Page._press / 25), joy = "kidPeekWow" });
        boy.SmilesOnWin("kidPeekJoy");
        boy.IsAFace(300);
        page.Image("bag").At(290, -360).Scaled(1.2f).NoHit();
        // He holds his storybook shut, too dark to read; in the full light he opens it.
        page.Image("book").At(290, -350).Scaled(1.35f).NoHit()
            .With(new ShowsWhile { when = () => !Page.isGamePause, seconds = 0.3f });
        page.Image("bookOpen").At(290, -350).Scaled(1.35f).NoHit().Faded(0)
            .With(new ShowsWhile { when = () => Page.isGamePause, seconds = 0.3f });

        page.Image("pushArrow").At(-449, -411).Scaled(0.8f).NoHit().ClearsOnWin();
        torch.CelebratesOnWin(delay: 0.3f, kind: Celebration.Shine);
        page.FirstMoveHint(lever["pressAt"], torch.Child("pushTo").At(-92, 120));
    }
}

/// <summary>A picture of light that is as bright as the beam, whose alpha the rules set.</summary>
sealed class GlowsWithBeam : Component
{
    public Line beam = null!;

    protected override void OnFrame() => Node.Alpha = Maths.Clamp01(beam.Colors?.Evaluate(0).a ?? 0);
}
