namespace Plinkaroo.Levels.CutButtons;

[Template("CutButtonsPage")]
sealed class CutButtonsScene : LevelScene<CutButtonsPage>
{
    static readonly Vector2 JacketAt = (0, -20);

    /// <summary>The coat lies as drawn, leaving the table's near edge for the snips and the basket.</summary>
    const float JacketScale = 1;

    /// <summary>The buttons, old and new, are drawn a little bigger than their sprites, to be seen round a fingertip.</summary>
    const float ButtonScale = 1.25f;

    /// <summary>The new brass buttons wait in a saucer by the coat's shoulder, smaller there than sewn on.</summary>
    static readonly Vector2 SaucerAt = (480, 820);
    const float SpareScale = 0.5f;

    /// <summary>The sewing basket stands at the table's near edge; the old buttons that fall off the table land in it.</summary>
    static readonly Vector2 BasketAt = (-280, -1110);

    /// <summary>Where the buttons are sewn, from the jacket's middle: down the front, then the two pockets.</summary>
    static readonly Vector2[] Spots = [(40, 330), (40, 110), (40, -110), (40, -330), (40, -550), (-280, 200), (280, 200)];

    static readonly float[] Tilts = [12, -20, 35, -8, 24, -30, 6];

    /// <summary>Where each new button lies in the saucer, from its middle.</summary>
    static readonly Vector2[] Spares = [(-80, 30), (0, 50), (80, 30), (-100, -30), (-20, -20), (60, -30), (110, 10)];

    /// <summary>The snips lie on the tape measure below the coat's hem, blades towards the basket.</summary>
    static readonly Vector2 CutterRest = (380, -930);
    const float CutterRestAngle = 100;
    static readonly Vector2 CutterSize = (320, 620);

    /// <summary>The rivet of the snips, from their middle; the blades turn about it.</summary>
    static readonly Vector2 Rivet = (0, 52);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("basketBack").Named("basket").At(BasketAt).NoHit();
        page.Child("fallen").At(BasketAt + (0, 120)).NoHit();
        page.Image("basketFront").At(BasketAt - (0, 10)).NoHit();
        page.Image("saucer").At(SaucerAt).NoHit();
        // The sketch of the coat with its new buttons, pinned up across from the saucer.
        page.Image("goalCard").At(-470, 835).Turned(-4).NoHit();
        var jacket = page.Image("jacket").At(JacketAt).Scaled(JacketScale).NoHit();
        var threads = jacket.Child("threads");
        foreach (var (i, spot) in Spots.Index())
            threads.Image("threadEnds").Named($"Button{i + 1:00}").At(spot).Turned(Tilts[i] * 3).NoHit().Hide();
        foreach (var (i, spot) in Spots.Index())
            page.Image($"oldButton{i % 4 + 1}").Named($"Button{i + 1:00}").At(JacketAt + spot * JacketScale).Scaled(ButtonScale).Turned(Tilts[i]).NoHit();
        var fresh = jacket.Child("newButtons");
        foreach (var (i, spot) in Spots.Index())
        {
            var waiting = SaucerAt + Spares[i] - JacketAt;
            fresh.Image("newButton").Named($"Button{i + 1:00}").At(waiting / JacketScale).Scaled(SpareScale).Turned(Tilts[i] * 2).NoHit()
                .Add(new CutButtonsSpare { home = spot, size = ButtonScale });
        }
        jacket.CelebratesOnWin(kind: Celebration.Shine);
        // The needle, threaded, lies ready in the saucer beside the new buttons; its eye end is drawn at the picture's middle,
        // so that at the end it stands with its point through the last button sewn on.
        page.Image("needle").Named("needle").At(SaucerAt + (-110, -70)).Turned(12).NoHit();

        page.Child("PositionTemp").At(CutterRest);
        var shadow = page.Child("Shadow").Sized(CutterSize).At(CutterRest - (10, 10)).Turned(CutterRestAngle).NoHit();
        Blade(shadow, Art["bladeA"].Ghost(), "Shadow01");
        Blade(shadow, Art["bladeB"].Ghost(), "Shadow02");
        var cutter = page.HitArea("Cutter", CutterSize.x, CutterSize.y).At(CutterRest).Turned(CutterRestAngle);
        Blade(cutter, Art["bladeA"], "Cutter01");
        Blade(cutter, Art["bladeB"], "Cutter02");
        cutter.Child("grip").Sized(160, 160).At(0, -140);
        cutter.Add<CutButtonsCutterController>();
        cutter.PutsAwayOnWin();
        Page.glints = page.Spawner("glints", "sparkle", Hue.Yellow);
        page.FirstMoveHint(cutter["grip"], page["Button05"]);
    }

    static void Blade(Node tool, Sprite picture, string name) =>
        tool.Image(picture).Named(name).Pivoted(0.5f, 0.5f + Rivet.y / CutterSize.y).At(Rivet).NoHit();
}

/// <summary>A new button waiting in the saucer, and the place on the coat, in the coat's frame, that it is sewn on at the end.</summary>
sealed class CutButtonsSpare : Controller
{
    public Vector2 home;
    public float size = 1;
}
