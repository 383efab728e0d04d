namespace Plinkaroo.Levels.CriticalHitPufferfish;

[Template("CriticalHitPufferfishPage")]
sealed class CriticalHitPufferfishScene : LevelScene<CriticalHitPufferfishPage>
{
    const int Spikes = 14;

    /// <summary>How far the small body's spikes stand out from its middle, in its own units.</summary>
    const float SpikeRing = 96;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var flow = page.Child("waterFlow").At(0, 100).Sized(1440, 1700);
        flow.Image("streak").Named("lineTemp").At(-900, 0).NoHit().Hide();
        var origin = page.Child("originLine").At(0, 100);
        foreach (var (x, y, length) in new[] { (-420f, 620f, 1.4f), (260f, 380f, 0.8f), (-120f, -260f, 1.8f), (430f, -560f, 1f), (-500f, -700f, 0.6f) })
            origin.Image("streak").At(x, y).Scaled(length, 1).NoHit();
        page.Image("seabedFront").At(0, -1110).NoHit();

        var fish = page.Child("pufferfish").At(40, 60).Scaled(CriticalHitPufferfishFraming.Near(Page)).With<CriticalHitPufferfishFraming>();
        var ring = page.Image("ring").Named("tapHint").At(40, 60).Sized(760, 760).Tinted(Color.White).Faded(0.8f).NoHit();
        ring.ScaleTo(1.2f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
        ring.Image("arrow").At(0, 470).Turned(180).Scaled(0.7f).NoHit();
        BuildSmall(fish.Child("body2").Scaled(0.3f));
        // It takes over from the small form at about the size that one has reached.
        BuildBig(fish.Child("body3").Scaled(1.3f).Hide());
        // Round the big body itself: the fish keeps turning on its own after the win, and the cheer need not wait for that.
        fish["body3/body"].CelebratesOnWin(kind: Celebration.Shine);
        // Tap, tap, tap: the glove shows it from the start, and the bar shows the air that the taps pump in.
        page.FirstMoveHint(fish["body2/body"], again: 2);
        page.ProgressBar("airBar", head: "puffIcon").Node.With<CriticalHitPufferfishGauge>();
        page.Image("crab").At(-440, -1010).NoHit().SmilesOnWin("crabJoy");
        page.Image("starfish").At(250, -1110).NoHit();
    }

    static void BuildSmall(Node body)
    {
        body.Image("tailSmall").Named("tail").Pivoted(1, 0.5f).At(-96, 0).NoHit();
        body.Image("stingHalo").Named("stingBound").NoHit();
        var spikes = body.Child("stingCollection");
        for (int i = 0; i < Spikes; i++)
        {
            float angle = 360f * i / Spikes + 6;
            spikes.Image("spike").Named($"sting{i + 1}").Pivoted(0.5f, 0).At(Vector2.FromAngle(angle) * SpikeRing).Turned(angle - 90).NoHit();
        }
        body.Image("bodySmall").Named("body");
        body.Image("finSmall").Named("fin").Pivoted(0.2f, 0.8f).At(6, -40).NoHit();
        Eyes(body, (10, 40), (68, 36), "eyeSmall", "eyeSmallShut", "pupilSmall");
        var mouth = body.Child("mouth").At(80, -30);
        mouth.Image("mouthPout").NoHit();
        mouth.Image("mouthPuff").NoHit().Hide();
    }

    /// <summary>The big form's pictures are drawn at this size in it: it settles at a scale of 1, after bursting out to 3.4.</summary>
    const float BigArt = 3f;

    static void BuildBig(Node body)
    {
        body.Image("tailBig").Named("tail").Pivoted(1, 0.5f).At(new Vector2(-124, 0) * BigArt).Scaled(BigArt).NoHit();
        body.Image("bodyBig").Named("body").Scaled(BigArt).NoHit();
        // A side fin that sweeps back towards the tail, below and behind the eyes.
        body.Image("finBig").Named("fin").Pivoted(0.8f, 0.8f).At(new Vector2(-100, -16) * BigArt).Scaled(BigArt * 0.8f).NoHit();
        var eyes = Eyes(body, (-20, 50), (70, 46), "eyeBig", "eyeBigShut", "pupilBig");
        eyes.Scaled(BigArt);
        // Its cheeks push up under the eyes: a happy squint that the wandering pupils slip behind.
        foreach (var eye in new[] { eyes["leftEye"], eyes["rightEye"] })
            eyes.Image("eyeBigLid").At(eye.Anchored).NoHit();
        var mouth = body.Child("mouth").At(new Vector2(76, -44) * BigArt).Scaled(BigArt);
        mouth.Image("mouthBig").NoHit();
        mouth.Image("mouthPuff").NoHit().Hide();
    }

    static Node Eyes(Node body, Vector2 left, Vector2 right, string white, string shut, string pupil)
    {
        var eyes = body.Child("eyes");
        foreach (var (name, at) in new[] { ("leftEye", left), ("rightEye", right) })
        {
            var eye = eyes.Child(name).At(at);
            eye.Image(white).Named("open").NoHit();
            eye.Image(shut).Named("shut").NoHit().Hide();
            eye.Image(pupil).Named("eyeBall").At(6, -2).NoHit();
        }
        return eyes;
    }
}
