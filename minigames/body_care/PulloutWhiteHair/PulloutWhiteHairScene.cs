namespace Plinkaroo.Levels.PulloutWhiteHair;

[Template("PulloutWhiteHairPage")]
sealed class PulloutWhiteHairScene : LevelScene<PulloutWhiteHairPage>
{
    /// <summary>The white hairs, in his hair's own units: which way each grows (its parent's name), its root, reach and droop.</summary>
    static readonly (string way, Vector2 root, float reach, float droop)[] Hairs =
    [
        ("LD", (-330, 320), 1.23f, 0.4f), ("LD", (-100, 335), 1.17f, 0.45f), ("RD", (120, 330), 1.23f, 0.4f), ("RD", (340, 315), 1.17f, 0.45f),
        ("LD", (-360, 155), 1.1f, 0.4f), ("LD", (-190, 165), 1.17f, 0.35f), ("LD", (10, 175), 1.1f, 0.45f), ("RD", (220, 165), 1.23f, 0.4f), ("RD", (390, 150), 1.04f, 0.35f),
        ("LD", (-400, -10), 1.1f, 0.35f), ("LD", (-240, 0), 1.04f, 0.4f), ("LD", (-40, 10), 1.23f, 0.35f), ("RD", (170, 0), 1.17f, 0.4f), ("RD", (360, -15), 1.1f, 0.35f),
        ("LD", (-380, -140), 1.04f, 0.3f), ("LD", (-170, -130), 1.17f, 0.3f), ("RD", (60, -130), 1.1f, 0.3f), ("RD", (270, -130), 1.17f, 0.3f), ("RD", (420, -150), 0.91f, 0.3f),
    ];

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
        foreach (var (n, (way, root, reach, droop)) in Hairs.Index())
        {
            var skin = afro.Child($"skin{n + 1:00}").At(root);
            bones.Add(skin);
            var parent = skin.Child($"hair{way}{n + 1:00}");
            // The little bulb at the root, which comes out with the hair.
            parent.Image("hairRoot").Scaled(1.5f).NoHit();
            var line = parent.Child("line").Line(Color.Hex("fdfcfa"), 36, Vector2.Zero, Vector2.Zero).Inked(8).NoHit();
            line.Get<Line>().RoundCaps = true;
            line.Get<Line>().Smooth = true;
            parent.HitArea("hair", 10, 170).With(new PullWhiteHairController
            {
                lr = line.Get<Line>(),
                // Each springs out of his curls in its own soft bend and curls over at the tip.
                moveCurve = Strand(reach * 1.05f, droop * 1.6f, n),
            });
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

        var first = page.InChildrenAll<PullWhiteHairController>().First(hair => hair.Node.Parent!.Name.EndsWith("08"));
        // The hand shows the pull the way the hair grows, out and down past his ear, far enough to bring it out.
        page.FirstMoveHint(first, page.Child("pullTo").At(520, 100));
        // One ring at a time, round the whole of the hair to take next: the first the one the hand shows.
        page.Image("ring").Named("mark").Sized(230, 230).Tinted(Hue.Yellow).NoHit().With(new WhiteHairMark { first = first });
    }

    /// <summary>How each strand bends (share of a wave, its height, where it starts) and how its tip curls, so that no two match.</summary>
    static readonly (float waves, float bend, float phase, float curl)[] Shapes =
    [
        (0.7f, 0.10f, 0.2f, 0.38f), (1.1f, 0.07f, 1.9f, 0.2f), (0.5f, 0.13f, 3.4f, 0.34f), (0.9f, 0.08f, 0.9f, 0.3f),
        (1.3f, 0.06f, 2.6f, 0.28f), (0.6f, 0.12f, 4.4f, 0.24f), (1.0f, 0.09f, 5.2f, 0.44f),
    ];

    /// <summary>
    /// A white strand's way out of his curls: a soft bend that droops towards the free end and curls over at the tip, with its
    /// own shape from <see cref="Shapes"/>. The shape is laid over the first stretch of the curve's time, and the last key only
    /// sets how far the hair reaches.
    /// </summary>
    static Curve Strand(float reach, float droop, int n)
    {
        var (waves, bend, phase, curl) = Shapes[n * 3 % Shapes.Length];
        float lean = 0.85f + n % 4 * 0.1f;
        var keys = Enumerable.Range(0, 29).Select(i =>
        {
            float t = i / 28f;
            float y = droop * lean * t * t
                + bend * t * MathF.Sin(t * waves * MathF.PI + phase)
                + curl * (MathF.Pow(t, 6) - t * t);
            return new CurveKey(t, y);
        }).ToList();
        keys.Add(new CurveKey(MathF.Max(reach, 1.05f), keys[^1].Value));
        return new(keys);
    }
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
            var at = new Vector2(shown % 5 * 80 - 170 + shown / 5 % 2 * 30, shown / 5 * 22 - 36);
            var hair = Node.Image("whiteHair").At(at + (0, 260)).Turned(shown * 47 % 60 - 30).Scaled(1.05f).NoHit();
            hair.AnchorTo(at, 0.3f).Ease(Ease.OutQuad);
        }
    }
}
