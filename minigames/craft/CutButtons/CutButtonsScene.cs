namespace Plinkaroo.Levels.CutButtons;

[Template("CutButtonsPage")]
sealed class CutButtonsScene : LevelScene<CutButtonsPage>
{
    static readonly Vector2 JacketAt = (0, -90);

    /// <summary>The jacket lies a little bigger than drawn, to fill the mat.</summary>
    const float JacketScale = 1.12f;

    /// <summary>Where the buttons are sewn, from the jacket's middle: down the front, then the two pockets.</summary>
    static readonly Vector2[] Spots = [(40, 330), (40, 110), (40, -110), (40, -330), (40, -550), (-280, 200), (280, 200)];

    static readonly float[] Tilts = [12, -20, 35, -8, 24, -30, 6];

    /// <summary>The snips stand by the jacket's hem, blades up, handles on the tape measure.</summary>
    static readonly Vector2 CutterRest = (545, -960);
    const float CutterRestAngle = -8;
    static readonly Vector2 CutterSize = (320, 620);

    /// <summary>The rivet of the snips, from their middle; the blades turn about it.</summary>
    static readonly Vector2 Rivet = (0, 52);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var jacket = page.Image("jacket").At(JacketAt).Scaled(JacketScale).NoHit();
        var threads = jacket.Child("threads");
        foreach (var (i, spot) in Spots.Index())
            threads.Image("threadEnds").Named($"Button{i + 1:00}").At(spot).Turned(Tilts[i] * 3).NoHit().Hide();
        foreach (var (i, spot) in Spots.Index())
            page.Image($"oldButton{i % 4 + 1}").Named($"Button{i + 1:00}").At(JacketAt + spot * JacketScale).Turned(Tilts[i]).NoHit();
        var fresh = jacket.Child("newButtons");
        foreach (var (i, spot) in Spots.Index())
            fresh.Image("newButton").Named($"Button{i + 1:00}").At(spot).NoHit().Hide();
        jacket.CelebratesOnWin();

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
        page.FirstMoveHint(cutter["grip"], page["Button05"]);
    }

    static void Blade(Node tool, Sprite picture, string name) =>
        tool.Image(picture).Named(name).Pivoted(0.5f, 0.5f + Rivet.y / CutterSize.y).At(Rivet).NoHit();
}
