namespace Plinkaroo.Levels.GarbageInHair;

[Template("GarbageInHairPage")]
sealed class GarbageInHairScene : LevelScene<GarbageInHairPage>
{
    static readonly Vector2 PeopleAt = (0, 20), HeadAt = (0, 250);

    /// <summary>The bits caught in the hair that shows from the front, and in the back of the head, from the person's middle.</summary>
    static readonly Vector2[] FrontBits = [(-400, 660), (-150, 800), (170, 790), (400, 640), (-400, 340), (400, 360), (-390, -10), (390, -40)];

    static readonly Vector2[] BackBits =
    [
        (-300, 760), (20, 820), (320, 750), (-480, 530), (-170, 580), (170, 560), (480, 520),
        (-330, 320), (0, 360), (330, 300), (-440, 60), (20, 100), (440, 40),
    ];

    static readonly string[] Looks = ["leaf", "wrapper", "cap", "paper", "core"];

    /// <summary>The room that a tip may be pulled into: a circle about it, kept on screen.</summary>
    const float Reach = 740;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var people = Page.people = page.Child("people").At(PeopleAt).NoHit();
        people.Image("body").NoHit().At(0, -840);

        var front = Page.front = people.Child("front").NoHit();
        front.Image("hairBack").NoHit().At(HeadAt);
        // Her face and the flower crown above it stay clear of the cheer.
        front.Image("head").NoHit().At(0, 170).IsAFace(640);
        front.Image("fringe").NoHit().At(0, 590);
        front.Image("shirtFront").NoHit().At(0, -660);
        // The front of her dungarees: the bib pocket and the buttons on the straps.
        front.Image("bibFront").NoHit().At(0, -840);
        // Once it is all out, her hair is brushed to a shine and gets a flower clip.
        front.Image("tidy").Named("tidy").NoHit().At(HeadAt).Hide();
        Page.eyeL = front.Image("eyeWhite").Named("eyeL").NoHit().At(-170, 230);
        Page.eyeR = front.Image("eyeWhite").Named("eyeR").NoHit().At(170, 230);
        Page.eyeballL = Page.eyeL.Image("pupil").NoHit();
        Page.eyeballR = Page.eyeR.Image("pupil").NoHit();
        // Worried brows, which turn over into glad arches at the end.
        // The person's own left brow is on our right.
        Page.eyebrowL = front.Child("eyebrowL").At(170, 350).Turned(150).NoHit().Image("brow").NoHit();
        Page.eyebrowR = front.Child("eyebrowR").At(-170, 350).Turned(-150).NoHit().Image("brow").NoHit();
        front.Image("mouth").Named("mouth").NoHit().At(0, 40);
        front.Image("mouthGlad").Named("mouthGlad").NoHit().At(0, 40).Hide();
        front.With<GladOfEachBit>();

        var back = Page.back = people.Child("back").NoHit().Hide();
        // From behind, the shirt shows a plain round neckline.
        back.Image("collarBack").NoHit().At(0, -605);
        back.Image("backHead").NoHit().At(HeadAt);

        foreach (var (i, at) in FrontBits.Index())
            AddBit(page, front, $"garbage{i + 1}", at, Looks[i % Looks.Length]);
        foreach (var (i, at) in BackBits.Index())
            AddBit(page, back, $"garbage{FrontBits.Length + i + 1}", at, Looks[(i + 2) % Looks.Length]);

        var star = Page.star = people.Child("star").NoHit();
        foreach (var at in new Vector2[] { (-560, 760), (560, 700), (-620, 100), (620, 40), (0, 960) })
            star.Image("sparkle").Tinted(Hue.Yellow).At(at).Scaled(0.2f).Hide();

        // A badge says from the start that the back of her head needs doing too.
        page.Image("turnCue").Named("turnCue").NoHit().At(480, -1000);
        page.With<GarbageInHairTurn>();
        page.FirstMoveHint(front["garbage2"], page.Child("pullTo").At(PeopleAt + (-150, 260)));
    }

    static void AddBit(Node page, Node view, string name, Vector2 at, string look)
    {
        var outward = (at - HeadAt).Normalized;
        var bit = view.Child(name).At(at).Sized(200, 200);
        var item = bit.Child("Item").NoHit();
        // The lock of hair that it is tangled in, under the bit, stretched from the root as the bit is pulled.
        var strand = item.Child("strand").NoHit();
        var root = item.Child("bone_1").At(outward * -30);
        var middle = item.Child("bone_2").At(outward * 10);
        var tip = middle.Child("bone_3").At(outward * 20);
        tip.Image(look).NoHit().Scaled(1.55f).Turned(Rand.Float(-30, 30));
        strand.Line(Hue.Brown, 26, Vector2.Zero, Vector2.Zero).Through(root, middle, tip);
        bit.HitArea("hit", 200, 200);

        var pageAt = PeopleAt + at;
        var range = bit.Child("range").NoHit().PolygonCollider(Enumerable.Range(0, 24).Select(k =>
            Vector2.Clamp(pageAt + Vector2.Up.Rotated(15 * k) * Reach, (-660, -1220), (660, 960)) - pageAt)).AsTrigger();
        bit.With(new HairGarbageController
        {
            bone_1 = root,
            bone_2 = middle,
            bone_3 = tip,
            item = item,
            polygonCollider = range.Get<Collider>(),
        });
    }
}

/// <summary>The badge goes once she turns round, and at the end her hair shines.</summary>
sealed class GarbageInHairTurn : Controller<GarbageInHairPage>
{
    bool wasBack, tidied;

    protected override void OnFrame()
    {
        bool isBack = page.back.Active;
        if (isBack != wasBack)
        {
            wasBack = isBack;
            // The badge is on her shirt's front: it goes the moment she turns.
            if (isBack)
                page.Node["turnCue"].Hide();
        }
        if (page.IsWin && !tidied)
        {
            tidied = true;
            page.front["tidy"].PopIn(1.1f, 0.25f, 0.1f);
        }
    }
}

/// <summary>
/// Each bit that comes out leaves a twinkle of clean hair where it was caught, and from the front she smiles in relief
/// for a moment.
/// </summary>
sealed class GladOfEachBit : Controller<GarbageInHairPage>
{
    /// <summary>Seconds that the smile lasts.</summary>
    const float Moment = 0.7f;

    readonly List<(HairGarbageController bit, Node view, Vector2 at)> caught = [];
    int seen;
    float smileLeft;

    protected override void OnStart()
    {
        foreach (var view in new[] { page.front, page.back })
            foreach (var bit in view.Children.Select(child => child.GetOrNull<HairGarbageController>()).OfType<HairGarbageController>())
                caught.Add((bit, view, bit.Node.Anchored));
    }

    protected override void OnFrame()
    {
        for (int i = caught.Count - 1; i >= 0; i--)
        {
            var (bit, view, at) = caught[i];
            if (!bit.isOut)
                continue;
            caught.RemoveAt(i);
            var twinkle = view.Image("shine").NoHit().At(at);
            twinkle.PopIn(1.2f, 0.15f, 0.1f);
            twinkle.After(0.7f, () => twinkle.PopOut(1.1f, 0.1f, 0.2f));
        }

        if (page.count > seen && !page.IsWin && page.front.Active)
        {
            smileLeft = Moment;
            page.front["mouthGlad"].PopIn(1, 0.15f);
        }
        seen = page.count;
        if (smileLeft <= 0)
            return;
        smileLeft -= Time.Delta;
        bool smiling = smileLeft > 0 && !page.IsWin;
        page.front["mouth"].Active = !smiling;
        page.front["mouthGlad"].Active = smiling;
        if (!smiling)
            smileLeft = 0;
    }
}
