namespace Plinkaroo.Levels.PulloutWhiteHair;

[Template("PulloutWhiteHairPage")]
sealed class PulloutWhiteHairScene : LevelScene<PulloutWhiteHairPage>
{
    /// <summary>
    /// The white hairs in his curls, in his hair's own units: where each grows from, how far it reaches, how steeply it falls
    /// (degrees) and which way it grows. They lie in four staggered rows, each its own target with a clear gap round it, and
    /// each lies across his curls towards the middle, so that a pull the way it grows stays over his hair.
    /// </summary>
    static readonly (Vector2 root, float reach, float fall, char way)[] Hairs =
    [
        ((-400, 320), 1.27f, 18, 'R'), ((-95, 335), 1.23f, 12, 'R'), ((400, 315), 1.27f, 20, 'L'),
        ((-570, 165), 1.25f, 14, 'R'), ((-265, 175), 1.27f, 22, 'R'), ((265, 170), 1.25f, 16, 'L'), ((570, 160), 1.27f, 24, 'L'),
        ((-590, 5), 1.23f, 20, 'R'), ((-300, 15), 1.25f, 14, 'R'), ((300, 20), 1.23f, 24, 'L'), ((590, 0), 1.25f, 12, 'L'),
        ((-520, -165), 1.20f, 10, 'R'), ((-230, -150), 1.20f, 6, 'R'), ((240, -155), 1.20f, 8, 'L'), ((530, -170), 1.20f, 12, 'L'),
    ];

    /// <summary>
    /// The white hairs on his face, in his head's units, laid out as those in his curls: one at the outer end of each brow,
    /// drooping over his sideburns, and one at each end of his moustache, out over his cheeks.
    /// </summary>
    static readonly (Vector2 root, float reach, float fall, char way)[] FaceHairs =
    [
        ((-215, 585), 1.05f, 30, 'L'), ((215, 585), 1.05f, 30, 'R'), ((-150, 232), 1.05f, 18, 'L'), ((150, 232), 1.05f, 18, 'R'),
    ];

    /// <summary>Whites from silver to snow, so that no two strands next to each other match.</summary>
    static readonly string[] Greys = ["fbfbf8", "eef1f4", "f6f4ee", "e6eaef", "ffffff"];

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
        foreach (var (n, hair) in FaceHairs.Index())
            WhiteHair(head, Hairs.Length + n, hair);

        // At the end he beams, eyes shut with joy.
        foreach (var x in new[] { -150f, 150f })
            head.Image("eyeJoy").At(x, 450).NoHit().Cheers(0.05f);

        // The washbasin he leans over, and the dish where the pulled hairs gather.
        page.Image("basin").At(0, -1130).NoHit();
        page.Image("tap").At(-500, -960).NoHit();
        page.Image("tissue").At(40, -1040).Scaled(2.2f).NoHit();
        page.Child("pulledHairs").At(40, -1030).With<PulledHairsOnTissue>();
        // The tweezers stand in the cup, and take the tip of each hair that is held.
        var tweezers = page.Child("tweezers").At(500, -1000).With<TweezersOnHeldHair>();
        tweezers.Image("tweezers").At(0, 200).NoHit();
        page.Image("cup").At(520, -940).NoHit();

        page.Image("sparkle").Named("star1").Tinted(Hue.Yellow).At(-420, 700).Faded(0).NoHit();
        page.Image("sparkle").Named("star2").Tinted(Hue.Yellow).At(430, 420).Scaled(0.8f).Faded(0).NoHit();

        // The first is the white hair at the left end of his moustache; from there the ring works round his face and up into
        // his curls.
        var first = page.InChildrenAll<PullWhiteHairController>().First(hair => hair.Node.Parent!.Name.EndsWith($"{Hairs.Length + 3:00}"));
        // The hand shows the pull the way the hair grows, down over his cheek, far enough to bring it out.
        page.FirstMoveHint(first, head.Child("pullTo").At(-500, -400));
        // One ring at a time, round the whole of the hair to take next: the first the one the hand shows.
        page.Image("ring").Named("mark").Sized(230, 230).Tinted(Hue.Yellow).NoHit().With(new WhiteHairMark { first = first });
    }

    /// <summary>
    /// One white hair: a patch of skin that bulges with the pull, a lock of curls on it, and the strand over them, bold and
    /// ink-rimmed with a bright root bulb, so that it reads as a silver-white thread to take hold of. Returns the skin.
    /// </summary>
    static Node WhiteHair(Node on, int n, (Vector2 root, float reach, float fall, char way) hair)
    {
        var skin = on.Child($"skin{n + 1:00}").At(hair.root);
        if (on.Name == "afro")
            skin.Image("tuft").Turned(n * 67 % 90 - 45).NoHit();
        var parent = skin.Child($"hair{hair.way}D{n + 1:00}");
        var line = parent.Child("line").Line(Color.Hex(Greys[n % Greys.Length]), 36, Vector2.Zero, Vector2.Zero).Inked(9).NoHit();
        line.Get<Line>().RoundCaps = true;
        parent.HitArea("hair", 10, 170).With(new PullWhiteHairController
        {
            lr = line.Get<Line>(),
            moveCurve = Strand(hair.reach, hair.reach * MathF.Tan(hair.fall * Maths.Deg2Rad), n),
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

/// <summary>
/// The tweezers: they rest in the cup, and while a hair is held they close on its tip, slanting up from it the way it is
/// pulled, so that the hair is seen drawn out by them. Once it is out or let go they go back to the cup.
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
            // Slanting up from the tip the way of the pull, and in towards the middle, so that they stay clear of the hand
            // below the finger and near his sides stay on the screen.
            var along = (tip - held.lr.Node.ToWorld(points[0])).XY.Normalized;
            float lean = along.x * 0.5f - tip.x / (Screen.Width / 2 / Screen.UnitsPerWorldUnit) * 0.7f;
            (at, angle, speed) = (tip, MathF.Atan2(1.4f, lean) * Maths.Rad2Deg - 90, 40f);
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
