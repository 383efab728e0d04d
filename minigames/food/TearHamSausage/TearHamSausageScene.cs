namespace Plinkaroo.Levels.TearHamSausage;

[Template("TearHamSausagePage")]
sealed class TearHamSausageScene : LevelScene<TearHamSausagePage>
{
    /// <summary>The sausage's middle on the page: it stands on the breadboard drawn in the backdrop.</summary>
    static readonly Vector2 HamAt = (0, 80);

    /// <summary>The strips' own units are this much smaller than the sausage's, so their long poses fit its height.</summary>
    const float StripScale = 0.36f;

    /// <summary>A strip's casing in its own units: its middle and its size.</summary>
    static readonly Vector2 CasingAt = (0, 2109), CasingSize = (1100, 4138);

    /// <summary>Where a strip hangs from the sausage: half a casing out from the middle, its casing centred on the sausage.</summary>
    const float StripX = 198, StripY = -760;

    /// <summary>How far the cheeks sit out from the middle of the face.</summary>
    const float CheekX = 140;

    protected override void Build(Node page)
    {
        page.Backdrop();

        var ham = page.Child("ham").At(HamAt).Sized(880, 1760);
        var body = ham.Image("sausage").Named("body").NoHit();
        var face = body.Child("face").At(0, 330).Sized(520, 480);
        foreach (var (side, x) in new[] { ("L", -130f), ("R", 130f) })
        {
            var eye = face.Image("eyeWhite").Named("eye" + side).At(x, 60);
            eye.Image("eyeball").Hide();
            eye.Image("eyeShut").Named("eyeballclose");
            var brow = face.Child("eyebrow" + side).At(x, 220).Image("brow");
            if (side == "R")
                brow.Mirrored();
        }
        face.Image("mouthWorried").Named("mouth01").At(0, -110);
        face.Image("mouthLaugh").Named("mouth02").At(0, -140).Hide();
        face.Image("blush").Named("cheekR").At(CheekX, -60);
        face.NoHit().IsAFace(260);
        // The left cheek turns with the face; it sits where the face's turn leaves it beside the left eye.
        ham.Image("blush").Named("nose").At(-CheekX, 270).NoHit();
        // The arms lie pressed to the sides under the casing, and fly up once the sausage is free.
        var arms = ham.Child("arms").Sized(1200, 1000).NoHit();
        arms.Image("armsCalm").Named("calm");
        arms.Image("armsJoy").Named("joy").Hide();
        arms.SmilesOnWin("joy");

        foreach (var (side, x) in new[] { ("R", StripX), ("L", -StripX) })
        {
            var strip = ham.Child("pocket" + side).At(x, StripY).Scaled(StripScale);
            strip.Image("casing" + side).Named("img").At(CasingAt).Sized(CasingSize).Filled(Fill.FromBottom, 1);
            // The torn lip of the casing that is still on, riding down as the strip tears.
            strip.Image("tearEdge").Named("edge").At(CasingAt).Sized(CasingSize.x, 240).NoHit().Hide();
            var torn = strip.Image("torn" + side).Named("mask").At(CasingAt).Sized(CasingSize).Filled(Fill.FromTop, 0);
            // Once past half way the torn strip hangs on down past the bottom of the screen.
            torn.ReachesInFromEdge();
            // The rounded free end of the torn strip, while it still hangs over the casing.
            torn.Image("peelEdge").Named("lip").Sized(CasingSize.x, 240).NoHit().Hide();
            // The pull tab sits on the fold of the strip and rides down with it.
            torn.Image("pullTab").At(0, CasingSize.y / 2 - 370).Sized(720, 655).NoHit();
            strip.Child("posUp").At(0, 3600);
            strip.Child("posDown").At(0, 2600);
            strip.Child("tab").At(0, 3808);
            strip.Child("tabTo").At(0, 2200);
            var pocket = strip.Add<TearHamPocketController>();
            pocket.Enabled = side == "R";
        }

        // The counter's front edge: the torn strips drop behind it as they fall away.
        page.Image("counterFront").At(0, -1120).NoHit();
        page.StarRoot((-560, 860), (560, 860), (-600, 120), (600, 260), (-560, -420), (580, -560)).Named("stars");
        ham.CelebratesOnWin(0.3f);
        var right = ham["pocketR"];
        page.FirstMoveHint(right["tab"], right["tabTo"], until: () => right.Get<TearHamPocketController>().isok);
    }
}
