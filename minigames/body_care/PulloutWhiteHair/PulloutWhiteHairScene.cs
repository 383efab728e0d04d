namespace Plinkaroo.Levels.PulloutWhiteHair;

[Template("PulloutWhiteHairPage")]
sealed class PulloutWhiteHairScene : LevelScene<PulloutWhiteHairPage>
{
    /// <summary>
    /// The white hairs in his curls, in his hair's own units: where each grows from, how far it reaches, how steeply it falls
    /// (degrees; below nothing, it rises), which way it grows and how large its shape is drawn. They spring from five
    /// staggered rows, each its own target with a clear gap round it, none over his brows or face; those on his left grow to
    /// the right and those on his right to the left, so that a pull down and the way each grows stays on the screen.
    /// </summary>
    static readonly (Vector2 root, float reach, float fall, char way, float size)[] Hairs =
    [
        ((-430, 324), 1.25f, -5, 'R', 2.45f), ((-110, 330), 1.25f, 4, 'R', 2.8f), ((430, 336), 1.25f, -3, 'L', 2.55f),
        ((-560, 201), 1.25f, 6, 'R', 2.7f), ((-250, 189), 1.25f, -4, 'R', 2.5f), ((320, 195), 1.25f, -6, 'L', 2.85f), ((600, 201), 1.25f, 4, 'L', 2.6f),
        ((-610, 60), 1.25f, -3, 'R', 2.5f), ((-320, 66), 1.25f, 7, 'R', 2.75f), ((250, 54), 1.25f, -7, 'L', 2.55f), ((560, 60), 1.25f, 5, 'L', 2.8f),
        ((-560, -81), 1.25f, 5, 'R', 2.5f), ((-250, -75), 1.25f, -6, 'R', 2.65f), ((320, -69), 1.25f, 6, 'L', 2.85f), ((610, -81), 1.25f, -4, 'L', 2.5f),
        ((-590, -204), 1.25f, -7, 'R', 2.5f), ((-320, -216), 1.25f, -3, 'R', 2.55f), ((250, -210), 1.25f, -5, 'L', 2.75f), ((560, -204), 1.25f, -8, 'L', 2.6f),
    ];

    /// <summary>Silvers from cool to pale, so that no two strands next to each other match; each carries a light glint.</summary>
    static readonly string[] Greys = ["e4e9ef", "d8dfe7", "eceef1", "dde3ea", "e9ecef"];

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
        // Seen close, his curls fill the top of the screen.
        var people = page.Child("people").At(0, -88).Scaled(1.12f).NoHit();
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
        foreach (var (n, hair) in Hairs.Index())
            bones.Add(WhiteHair(afro, n, hair));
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

        // The washbasin he leans over, and the dish where the pulled hairs gather.
        // At the end he holds up a hand mirror and beams at his tidy curls in it.
        page.Image("mirror").At(470, -600).Scaled(1.2f).NoHit().Cheers(0.1f);
        page.Image("basin").At(0, -1130).NoHit();
        page.Image("tissue").At(-230, -1040).Scaled(2.1f).NoHit();
        page.Child("pulledHairs").At(-230, -1030).With<PulledHairsOnTissue>();
        // The tweezers lie on a paper tissue beside the dish, and are in the hand while a hair is held.
        page.Image("napkin").At(420, -1050).NoHit();
        var tweezers = page.Child("tweezers").At(630, -1040).Turned(90).With<TweezersOnHeldHair>();
        tweezers.Image("tweezers").At(0, 200).NoHit();

        page.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-420, 700).Faded(0).NoHit();
        page.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(430, 420).Scaled(0.8f).Faded(0).NoHit();

        // The first is the low white hair on the left of his curls; from there the ring works on to the nearest.
        var first = page.InChildrenAll<PullWhiteHairController>().First(hair => hair.Node.Parent!.Name.EndsWith("16"));
        // The hand shows the pull the way the hair grows and down, far enough to bring it out.
        page.FirstMoveHint(first, head.Child("pullTo").At(-40, 230));
        // One ring at a time, round the whole of the hair to take next: the first the one the hand shows.
        page.Image("ring").Named("mark").Sized(230, 230).Tinted(Hue.Yellow).NoHit().With(new WhiteHairMark { first = first });
    }

    /// <summary>
    /// One white hair: a patch of skin that bulges with the pull, a lock of curls on it, and the strand over them, bold and
    /// ink-rimmed with a bright root bulb, so that it reads as a silver-white thread to take hold of. Returns the skin.
    /// </summary>
    static Node WhiteHair(Node on, int n, (Vector2 root, float reach, float fall, char way, float size) hair)
    {
        var skin = on.Child($"skin{n + 1:00}").At(hair.root);
        if (on.Name == "afro")
            skin.Image("tuft").Turned(n * 67 % 90 - 45).NoHit();
        var parent = skin.Child($"hair{hair.way}D{n + 1:00}");
        var line = parent.Child("line").Line(Color.Hex(Greys[n % Greys.Length]), 36, Vector2.Zero, Vector2.Zero).Inked(9).NoHit();
        line.Get<Line>().RoundCaps = true;
        line.Get<Line>().Shine = true;
        parent.HitArea("hair", 10, 144).With(new PullWhiteHairController
        {
            lr = line.Get<Line>(),
            moveCurve = Strand(hair.reach, hair.reach * MathF.Tan(hair.fall * Maths.Deg2Rad), n),
            delta = (hair.size, hair.size),
        });
        parent.Image("root").NoHit();
        return skin;
    }

    /// <summary>
    /// A wiry white strand: it springs up a little out of his curls, arcs over and falls by <paramref name="fall"/> over its
    /// reach, with two small kinks along the way and a frizzy tip, all placed by its number so that no two match. The shape is
    /// laid over the first stretch of the curve's time, and the last key only sets how far the hair reaches.
    /// </summary>
    static Curve Strand(float reach, float fall, int n)
    {
        float spring = 0.25f + n * 37 % 5 * 0.05f;
        float kink1 = 0.32f + n * 13 % 7 * 0.03f, kink2 = 0.6f + n * 29 % 5 * 0.04f;
        float side = n % 2 == 0 ? 1 : -1;
        var keys = Enumerable.Range(0, 57).Select(i =>
        {
            float t = i / 56f;
            float y = fall * MathF.Pow(t, 1.4f) - spring * t * (1 - t) * 2
                + side * 0.03f * MathF.Sin(t * 3 * MathF.PI) * t
                + side * 0.3f * Bend(t, kink1) - side * 0.26f * Bend(t, kink2)
                + 0.03f * MathF.Max(0, (t - 0.8f) / 0.2f) * MathF.Sin((t - 0.8f) * 38 + n);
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

/// <summary>
/// The tweezers: they lie on the tissue, and while a hair is held they are in the hand, their tips closed on the hair's tip
/// and their handle running down from it under the finger. Once it is out or let go they go back.
/// </summary>
sealed class TweezersOnHeldHair : Controller<PulloutWhiteHairPage>
{
    Vector3 restAt;
    float restAngle;
    bool placed;

    protected override void OnFrame()
    {
        if (!placed)
        {
            restAt = Node.Position;
            restAngle = Node.Angle;
            placed = true;
        }
        var (at, angle, speed) = (restAt, restAngle, 10f);
        if (!page.IsWin && page.currentCol is { isOut: false, lr.Points.Count: > 1 } held)
        {
            var points = held.lr.Points;
            var tip = held.lr.Node.ToWorld(points[^1]);
            // The handle runs down and out to the left from the tips, along the pointing finger and clear of the palm.
            var handle = new Vector2(-0.5f, -1).Normalized;
            (at, angle, speed) = (tip, MathF.Atan2(handle.y, handle.x) * Maths.Rad2Deg - 90, 40f);
        }
        float k = 1 - MathF.Exp(-speed * Time.Delta);
        Node.Position = Vector3.Lerp(Node.Position, at, k);
        Node.Angle += Maths.DeltaAngle(Node.Angle, angle) * k;
    }
}

/// <summary>Each white hair pulled out comes down into the dish on the basin, and stays there.</summary>
sealed class PulledHairsOnTissue : Controller<PulloutWhiteHairPage>
{
    int shown;

    protected override void OnFrame()
    {
        int pulled = page.hairs.Count(hair => hair.isOut);
        for (; shown < pulled; shown++)
        {
            var at = new Vector2(shown % 5 * 64 - 140 + shown / 5 % 2 * 30, shown / 5 * 14 - 30);
            var hair = Node.Image("whiteHair").At(at + (0, 260)).Turned(shown * 47 % 40 - 20).Scaled(1.2f).NoHit();
            // It only comes down and then lies still: turned once, not in every picture.
            hair.Get<Image>().KeepsTurn = true;
            hair.AnchorTo(at, 0.3f).Ease(Ease.OutQuad);
        }
    }
}
