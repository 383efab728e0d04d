namespace Plinkaroo.Levels.BrushEyelashes;

[Template("BrushEyelashesPage")]
sealed class BrushEyelashesScene : LevelScene<BrushEyelashesPage>
{
    /// <summary>Lashes along the upper lid of one eye, from the inner corner to the outer.</summary>
    const int Lashes = 9;

    /// <summary>Half the lid's width where the lashes grow, and the eye's half width, in the eye's units.</summary>
    const float LashSpan = 330;
    const float LidHalfWidth = 420;

    /// <summary>The table top, which the dropped wand lands on.</summary>
    const float TableY = -850;

    static readonly Vector2 MirrorAt = (0, 300);

    /// <summary>Where her face sits in the glass when it shows.</summary>
    static readonly Vector2 FaceInMirror = (0, -420);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The close-up of her skin in the big lit mirror: the eyes slide across it, cut to the glass.
        var mirror = page.Image("mirrorSkin").Named("mirror").At(MirrorAt).Masking().NoHit();
        Eye(mirror, "leftEye");
        Eye(mirror, "rightEye").Mirrored().Hide();
        page.Image("mirrorFrame").At(MirrorAt).NoHit();

        page.Child("barriers").Child("bottomColl").Sized(1800, 800).At(0, TableY - 400).Body(BodyType.Static).BoxCollider();

        var bottle = page.Child("mascara").At(470, -490);
        var wand = bottle.Image("wand").Named("mascaraController").Pivoted(0.5f, 0.756f).At(-4, 223);
        wand.Child("top").At(0, -120).Child("brushHead").Sized(110, 190);
        wand.HitArea("grip", 200, 460);
        wand.Body(BodyType.Static, gravity: 4, freezeRotation: true).BoxCollider(120, 440).With<BrushEyelashesMascaraController>();
        bottle.Image("bottle").Named("front").At(0, -122).NoHit();
        var hint = page.Image("arrow").Named("pullHint").At(470, 20).NoHit();
        hint.ScaleTo(1.12f, 0.5f).Yoyo(-1).Ease(Ease.InOutSine);

        // At the end her whole face shows in the mirror, made up.
        var face = mirror.Child("face").Sized(1300, 2000).At(FaceInMirror).Scaled(1.12f);
        face.Image("lady").NoHit();
        face.Child("leftEye").At(-170, 470).Scaled(0.28f);
        face.Child("rightEye").At(170, 470).Scaled(-0.28f, 0.28f);
        face.Image("ladyMouth").At(0, 160).NoHit();
        face.CelebratesOnWin(delay: 0.5f);
        face.Hide();

        page.FirstMoveHint(wand, page.Child("pullTo").At(470, 260));

        // Under the mirror, one badge for each eye: the one in the glass is picked out, and a done one gets its tick.
        var badges = page.Child("eyeBadges").NoHit().At(0, -390).With<EyeBadges>();
        foreach (var (name, x) in new[] { ("left", -120f), ("right", 120f) })
        {
            var badge = badges.Child(name).At(x, 0);
            badge.Image("eyeTodo").Named("todo").NoHit();
            badge.Image("eyeDone").Named("done").NoHit().Hide();
            if (x > 0)
                badge.Mirrored();
        }

        // Arrows up through the bare lashes say where the brush goes, until a lash is caught.
        var sweep = page.Child("sweepHint").NoHit().With<SweepHint>();
        foreach (var (x, y, turn) in new[] { (-230f, 560f, 25f), (0f, 600f, 0f), (230f, 560f, -25f) })
            sweep.Image("arrow").At(x, y).Turned(turn).Scaled(0.75f).NoHit();
    }

    /// <summary>One close-up eye: its white with the eyeball, the lid and brow over it, and the lashes along the lid.</summary>
    static Node Eye(Node mirror, string name)
    {
        var eye = mirror.Child(name).Sized(1000, 980);
        // The bridge of her nose on the inner side, so the second eye reads as the other one.
        eye.Image("eyeSide").NoHit();
        var model = eye.Child("eyeModel").Sized(1000, 980);
        model.Image("eyeWhite").At(0, 15).Masking().Image("iris").Named("eyeBall").At(0, 0);
        model.Image("eyeLid").NoHit();
        var lashes = eye.Child("eyelashs");
        for (int i = 0; i < Lashes; i++)
        {
            float x = -LashSpan + 2 * LashSpan * i / (Lashes - 1);
            float across = x / LashSpan;
            // Out from the lid, leaning with the lid's slope, and curling up at the tip; the middle ones are the longest.
            float lean = 50 * across;
            float length = 170 + 50 * (1 - MathF.Abs(across));
            var root = new Vector2(x, 172 - 182 * (x / LidHalfWidth) * (x / LidHalfWidth));
            var chord = Vector2.FromAngle(90 - 0.7f * lean, length);
            var lash = lashes.Child($"lash{i + 1}").At(root);
            lash.Child("bottom").Turned(-lean);
            lash.Child("top").At(chord).Turned(180 - 0.3f * lean);
            lash.Line(Hue.Ink, 20, Vector2.Zero, chord).Styled(line => line.WidthCurve = Curve.Linear(1, 0.4f));
            lash.With<ACELineRenderer>().With(new BrushEyelashesController { rootTangent = 0.45f * length, tipTangent = 0.35f * length });
        }
        lashes.NoHit();
        return eye;
    }
}

/// <summary>Shows its arrows over the eye in the glass while none of that eye's lashes is caught or done.</summary>
sealed class SweepHint : Controller<BrushEyelashesPage>
{
    float shown;

    protected override void OnFrame()
    {
        bool want = !page.IsWin && page.CurBrushEyelashes is { } lashes
            && !lashes.Any(lash => lash.IsOk || lash.IsDraging);
        shown = Maths.Lerp(shown, want ? 1 : 0, 0.2f);
        foreach (var arrow in Node.Children)
            arrow.Alpha = shown * (0.75f + 0.25f * MathF.Sin(Time.Now * 6));
    }
}

/// <summary>The two eye badges under the mirror: the eye in the glass stands out, and an eye whose lashes are all long is ticked.</summary>
sealed class EyeBadges : Controller<BrushEyelashesPage>
{
    protected override void OnFrame()
    {
        Show(Node["left"], page._leftEye, page._curEye == page._leftEye);
        Show(Node["right"], page._rightEye, page._curEye is { } eye && eye == page._rightEye);
    }

    static void Show(Node badge, BrusheyelashesEyeController? eye, bool inGlass)
    {
        bool done = eye is { } e && e.eyelashesList.All(lash => lash.IsOk);
        badge["todo"].Active = !done;
        badge["done"].Active = done;
        float size = inGlass && !done ? 1.15f : 1;
        badge.Scale = (MathF.Sign(badge.Scale.x) * size, size, 1);
        badge["todo"].Alpha = inGlass ? 1 : 0.6f;
    }
}
