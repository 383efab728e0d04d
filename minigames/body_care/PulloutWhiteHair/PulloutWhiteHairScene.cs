namespace Plinkaroo.Levels.PulloutWhiteHair;

[Template("PulloutWhiteHairPage")]
sealed class PulloutWhiteHairScene : LevelScene<PulloutWhiteHairPage>
{
    /// <summary>
    /// The white hairs, in his hair's own units: where each grows from, how far it reaches, how steeply it falls (degrees) and
    /// which way it grows. Each lies across his curls towards the middle, so that a pull the way it grows stays over his hair.
    /// </summary>
    static readonly (Vector2 root, float reach, float fall, char way)[] Hairs =
    [
        ((-570, 75), 1.32f, 16, 'R'), ((-250, 330), 1.21f, 32, 'R'), ((-40, 345), 1.32f, 30, 'R'), ((170, 325), 1.38f, 30, 'L'),
        ((400, 270), 1.15f, 26, 'L'), ((-470, 235), 1.49f, 28, 'R'), ((-350, 150), 1.05f, 30, 'R'), ((-120, 205), 1.61f, 24, 'R'),
        ((80, 235), 1.15f, 38, 'L'), ((300, 165), 1.49f, 26, 'L'), ((540, 100), 1.21f, 20, 'L'), ((-470, -50), 1.15f, 12, 'R'),
        ((-240, 30), 1.44f, 18, 'R'), ((-150, 60), 1.09f, 22, 'R'), ((210, 45), 1.32f, 22, 'L'), ((440, -30), 1.38f, 14, 'L'),
        ((-600, -120), 1.05f, 4, 'R'), ((-330, -70), 1.21f, 9, 'R'), ((575, -95), 1.05f, 6, 'L'),
    ];

    /// <summary>Greys from silver to snow, so that no two strands next to each other match.</summary>
    static readonly string[] Greys = ["f4f3ef", "dfe1e4", "ebe9e4", "d2d5da", "faf9f6"];

    /// <summary>Fixed points that hold the rest of his hair in place while one bulges.</summary>
    static readonly Vector2[] Anchors =
    [
        (-600, 0), (600, 0), (-440, -180), (440, -180), (-150, -200), (150, -200), (0, -60), (-380, 360), (380, 360), (0, 400),
        (-120, 140), (120, 140), (-400, -80), (400, -80),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        // At the end a warm glow comes up behind his tidy dark curls.
        page.Image("glow").At(0, 300).Scaled(1.1f).NoHit().Cheers(0);
        var people = page.Child("people").NoHit();
        var inner = people.Child("people");
        inner.Image("body").At(0, -850).NoHit();
        // Sized round his head and hair, so that the cheer at the end keeps off both.
        var head = inner.Child("bone_1").Sized(1400, 1900).At(0, -330);
        head.Image("head").At(0, 380).NoHit().IsAFace(120);

        // His hair is kept clear of the cheer, as his face is.
        var afro = head.Bent("afro").At(0, 890).IsAFace(600);
        var bones = new List<Node>();
        foreach (var (i, at) in Anchors.Index())
            bones.Add(afro.Child($"hold{i + 1}").At(at));
        foreach (var (n, (root, reach, fall, way)) in Hairs.Index())
        {
            var skin = afro.Child($"skin{n + 1:00}").At(root);
            bones.Add(skin);
            var parent = skin.Child($"hair{way}D{n + 1:00}");
            var line = parent.Child("line").Line(Color.Hex(Greys[n % Greys.Length]), 36, Vector2.Zero, Vector2.Zero).Inked(7).NoHit();
            line.Get<Line>().RoundCaps = true;
            parent.HitArea("hair", 10, 170).With(new PullWhiteHairController
            {
                lr = line.Get<Line>(),
                moveCurve = Strand(reach, reach * MathF.Tan(fall * Maths.Deg2Rad), n),
            });
            // A lock of his curls over the root, so that the strand springs out from among them.
            skin.Image("tuft").Turned(n * 67 % 90 - 45).NoHit();
        }
        afro.BoundTo(bones);

        foreach (var (side, x) in new[] { ("L", -150f), ("R", 150f) })
        {
            var eye = head.Image("eyeWhite").Named("eye" + side).At(x, 450).NoHit();
            eye.Image("pupil").NoHit();
            var brow = head.Child("eyebrow" + side).At(x, 570).Image("brow").Named("eyebrow" + side).NoHit();
            if (x > 0)
                brow.Mirrored();
        }
        var mouth = head.Child("mouth").At(0, 170);
        mouth.Image("mouthSad").NoHit();
        mouth.Image("mouthHappy").NoHit();
        mouth.Image("mouthOuch").NoHit().Hide();
        // His bushy moustache lies over his upper lip, and his nose over it.
        head.Image("moustache").At(0, 254).NoHit();
        head.Image("nose").At(0, 335).NoHit();

        // At the end he beams, eyes shut with joy.
        foreach (var x in new[] { -150f, 150f })
            head.Image("eyeJoy").At(x, 450).NoHit().Cheers(0.05f);

        // The washbasin he leans over, and the tissue where the pulled hairs gather.
        page.Image("basin").At(0, -1130).NoHit();
        page.Image("tap").At(-500, -960).NoHit();
        page.Image("cup").At(520, -940).NoHit();
        page.Image("tissue").At(130, -1040).Scaled(1.7f).NoHit();
        page.Child("pulledHairs").At(130, -1030).With<PulledHairsOnTissue>();

        page.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-420, 700).Faded(0).NoHit();
        page.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(430, 420).Scaled(0.8f).Faded(0).NoHit();

        var first = page.InChildrenAll<PullWhiteHairController>().First(hair => hair.Node.Parent!.Name.EndsWith("02"));
        // The hand shows the pull the way the hair grows, across his curls, far enough to bring it out.
        page.FirstMoveHint(first, afro.Child("pullTo").At(380, -60));
        // One ring at a time, round the whole of the hair to take next: the first the one the hand shows.
        page.Image("ring").Named("mark").Sized(230, 230).Tinted(Hue.Yellow).NoHit().With(new WhiteHairMark { first = first });
    }

    /// <summary>
    /// A wiry white strand: it springs up a little out of his curls, arcs over and falls by <paramref name="fall"/> over its
    /// reach, with two small kinks along the way and a frizzy tip, all placed by its number so that no two match. The shape is
    /// laid over the first stretch of the curve's time, and the last key only sets how far the hair reaches.
    /// </summary>
    static Curve Strand(float reach, float fall, int n)
    {
        float spring = 0.12f + n * 37 % 5 * 0.04f;
        float kink1 = 0.32f + n * 13 % 7 * 0.03f, kink2 = 0.6f + n * 29 % 5 * 0.04f;
        float side = n % 2 == 0 ? 1 : -1;
        var keys = Enumerable.Range(0, 57).Select(i =>
        {
            float t = i / 56f;
            float y = fall * MathF.Pow(t, 1.4f) - spring * t * (1 - t) * 2
                + side * 0.08f * MathF.Sin(t * 3 * MathF.PI) * t
                + side * 0.35f * Bend(t, kink1) - side * 0.3f * Bend(t, kink2)
                + 0.045f * MathF.Max(0, (t - 0.8f) / 0.2f) * MathF.Sin((t - 0.8f) * 38 + n);
            return new CurveKey(t, y);
        }).ToList();
        keys.Add(new CurveKey(MathF.Max(reach, 1.05f), keys[^1].Value));
        return new(keys);
    }

    /// <summary>A kink at <paramref name="at"/>: from there on the strand runs at a slightly different slant.</summary>
    static float Bend(float t, float at) => MathF.Max(0, t - at);
}

/// <summary>
/// The ring round the white hair to take next. It leaves a hair while that is held, and once it is out moves on to the
/// nearest one still in, so that there is always one plain next move and never a crowd of rings.
/// </summary>
sealed class WhiteHairMark : Controller<PulloutWhiteHairPage>
{
    public PullWhiteHairController first = null!;

    /// <summary>Where each hair grows from, kept, as a pulled hair's root flies off with it.</summary>
    readonly Dictionary<PullWhiteHairController, Vector2> roots = [];

    public PullWhiteHairController? Marked { get; private set; }

    protected override void OnFrame()
    {
        if (roots.Count == 0)
        {
            foreach (var hair in page.hairs)
                roots[hair] = hair.Node.Parent!.Position.XY;
            Marked = first;
        }
        if (Marked is { isOut: true })
        {
            var from = roots[Marked];
            Marked = page.hairs.Where(hair => !hair.isOut).MinBy(hair => Vector2.Distance(roots[hair], from));
        }
        bool show = Marked is not null && !page.IsWin && page.currentCol != Marked && Marked.curveProgress > 0.5f;
        if (Node.Get<Renderer>().Enabled != show)
            Node.Get<Renderer>().Enabled = show;
        if (Marked is null)
            return;
        // Round the middle of the hair, breathing gently.
        Node.Position = ((Marked.Node.Position.XY + roots[Marked]) / 2).WithZ(0);
        float swell = 1 + 0.06f * MathF.Sin(Time.Now * 5);
        Node.Scale = new Vector3(swell, swell, 1);
    }
}

/// <summary>Each white hair pulled out comes down onto the tissue on the basin, and stays there.</summary>
sealed class PulledHairsOnTissue : Controller<PulloutWhiteHairPage>
{
    int shown;

    protected override void OnFrame()
    {
        int pulled = page.hairs.Count(hair => hair.isOut);
        for (; shown < pulled; shown++)
        {
            var at = new Vector2(shown % 5 * 50 - 110 + shown / 5 % 2 * 20, shown / 5 * 16 - 30);
            var hair = Node.Image("whiteHair").At(at + (0, 260)).Turned(shown * 47 % 60 - 30).Scaled(1.15f).NoHit();
            hair.AnchorTo(at, 0.3f).Ease(Ease.OutQuad);
        }
    }
}
