namespace Plinkaroo.Levels.TearHamSausage;

[Template("TearHamSausagePage")]
sealed class TearHamSausageScene : LevelScene<TearHamSausagePage>
{
    /// <summary>The sausage's middle on the page.</summary>
    static readonly Vector2 HamAt = (0, -40);

    /// <summary>The strips' own units are this much smaller than the sausage's, so their long poses fit its height.</summary>
    const float StripScale = 0.3f;

    /// <summary>A strip's casing in its own units: its middle and its size.</summary>
    static readonly Vector2 CasingAt = (0, 2109), CasingSize = (1100, 4138);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("plate").At(HamAt + (0, -650)).NoHit();

        var ham = page.Child("ham").At(HamAt).Sized(660, 1460);
        var body = ham.Image("sausage").Named("body").NoHit();
        var face = body.Child("face").At(0, 200).Sized(420, 360);
        foreach (var (side, x) in new[] { ("L", -110f), ("R", 110f) })
        {
            var eye = face.Image("eyeWhite").Named("eye" + side).At(x, 40);
            eye.Image("eyeball").Hide();
            eye.Image("eyeShut").Named("eyeballclose");
            var brow = face.Child("eyebrow" + side).At(x, 150).Image("brow");
            if (side == "R")
                brow.Mirrored();
        }
        face.Image("mouthWorried").Named("mouth01").At(0, -130);
        face.Image("mouthLaugh").Named("mouth02").At(0, -150).Hide();
        face.NoHit().IsAFace(260);
        ham.Image("snout").Named("nose").At(-40, 90).NoHit();

        foreach (var (side, x) in new[] { ("R", 165f), ("L", -165f) })
        {
            var strip = ham.Child("pocket" + side).At(x, -640).Scaled(StripScale);
            strip.Image("casing" + side).Named("img").At(CasingAt).Sized(CasingSize).Filled(Fill.FromBottom, 1);
            // The torn lip of the casing that is still on, riding down as the strip tears.
            strip.Image("tearEdge").Named("edge").At(CasingAt).Sized(CasingSize.x, 240).NoHit().Hide();
            var torn = strip.Image("torn" + side).Named("mask").At(CasingAt).Sized(CasingSize).Filled(Fill.FromTop, 0);
            // The pull tab rides on the tear line as it runs down.
            // The ragged end of the torn strip, where it still comes away from the casing.
            torn.Image("peelEdge").Named("lip").Sized(CasingSize.x, 240).NoHit().Hide();
            torn.Image("pullTab").At(x > 0 ? 150 : -150, CasingSize.y / 2 + 80).Sized(880, 800).NoHit();
            strip.Child("posUp").At(0, 3600);
            strip.Child("posDown").At(0, 2600);
            strip.Child("tab").At(x > 0 ? 150 : -150, 3950);
            strip.Child("tabTo").At(x > 0 ? 150 : -150, 2200);
            var pocket = strip.Add<TearHamPocketController>();
            pocket.Enabled = side == "R";
        }

        page.StarRoot((-520, 520), (520, 480), (-560, -300), (560, -380), (0, 820), (-420, 80)).Named("stars");
        ham.CelebratesOnWin(0.3f);
        var right = ham["pocketR"];
        page.FirstMoveHint(right["tab"], right["tabTo"], until: () => right.Get<TearHamPocketController>().isok);
    }
}
