namespace Plinkaroo.Levels.NailPolish;

[Template("NailPolishPage")]
sealed class NailPolishScene : LevelScene<NailPolishPage>
{
    /// <summary>Her hand, lying on the table with its fingers towards us.</summary>
    static readonly Vector2 HandAt = (0, -320);

    /// <summary>Her hand is drawn large; this brings it to her size, just nearer to us.</summary>
    const float HandScale = 0.82f;

    /// <summary>Each nail's middle and tilt, from the little finger to the thumb.</summary>
    static readonly (Vector2 at, float angle)[] Nails =
    [
        ((-260, -533), -4), ((-101, -615), -2), ((70, -648), 0), ((228, -590), 2), ((345, -357), 22),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var girl = page.Child("girl").At(0, 470).Scaled(1.42f).NoHit();
        girl.Image("girlBody").NoHit();
        var faces = Page.faces = girl.Child("faces").At(0, 40).NoHit();
        faces.Image("faceCalm").Named("calm").NoHit();
        faces.Image("faceWow").Named("wow").NoHit().Hide();
        faces.Image("faceHappy").Named("happy").NoHit().Hide();
        faces.SmilesOnWin("happy");
        page.Image("arm").NoHit().At(-150, 180);

        var bg = page.Child("BG").NoHit();
        bg.Image("hand").NoHit().At(HandAt).Scaled(HandScale);
        foreach (var (i, (at, angle)) in Nails.Index())
        {
            var nail = bg.Image(i == 4 ? "thumbNail" : "nail").Named($"nail{i + 1}").NoHit().At(at).Turned(angle).Scaled(1.15f * HandScale);
            nail.Dirt("polish").Named("polish").With<NailPolishNailController>();
            nail.Image("sparkle").Named("Par1").NoHit().At(-40, 50).Scaled(0.6f).Faded(0);
            nail.Image("sparkle").Named("Par2").NoHit().At(36, -30).Scaled(0.45f).Faded(0);
        }
        bg.CelebratesOnWin(0.2f);

        page.Image("bottle").NoHit().At(-500, -940).Scaled(1.3f);
        Page.drop = page.Image("drip").Named("Drop").NoHit().Hide();
        var brush = page.Child("brush").Sized(180, 500).At(490, -900);
        brush.HitArea("grip", 180, 500);
        brush.Image("brush").NoHit();
        var head = brush.Image("tip").Named("Head").NoHit().At(0, -200).Hide();
        brush.Depth(10);
        brush.Add(new NailPolishBrushController { head = head, uIDepth = brush.Get<UIDepth>() });
        brush.PutsAwayOnWin();
        page.FirstMoveHint(brush, bg["nail3"]);
    }
}
