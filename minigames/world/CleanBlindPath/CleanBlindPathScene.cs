namespace Plinkaroo.Levels.CleanBlindPath;

[Template("CleanBlindPathPage")]
sealed class CleanBlindPathScene : LevelScene<CleanBlindPathPage>
{
    /// <summary>World units, as is all of this layout.</summary>
    const float FirstThing = -15, Spacing = 8.5f, StreetLength = 200;

    /// <summary>The middle of each grass verge.</summary>
    const float VergeMiddle = 7.1f;

    /// <summary>The middle of the grey paving between the path and each verge.</summary>
    const float PavingMiddle = 3.6f;

    /// <summary>The verge's props, each at its width in life beside the others: a bench is the broadest, a lamp post the slightest.</summary>
    static readonly (string sprite, float width)[] Props = [("shrub", 2.2f), ("bench", 3.3f), ("flowers", 1.5f), ("tree", 2.4f), ("hydrant", 1.4f), ("shrub", 2), ("lamp", 1), ("flowers", 1.4f), ("postbox", 1.5f)];

    const float VerovScale = 0.6f;

    /// <summary>Where the cane lies in his picture before he sets out, and where his paw holds it.</summary>
    static readonly Vector2 CaneRest = (-1.11f, 2.47f), CaneGrip = (-1.905f, 2.627f);

    /// <summary>Grandma's size (a little shorter than her door, a head taller than him), and how far her middle stands above the arch's, so that her feet are on its mat.</summary>
    const float GrandmaScale = 0.4f, GrandmaRise = -0.45f, GrandmaAside = 3.1f;

    /// <summary>How far above the arch's middle he stops, so that he stands on its mat in front of grandma.</summary>
    const float Arrival = -4.6f;

    /// <summary>How much further than the usual spacing the arch stands past the last obstacle, so that the two are never seen together.</summary>
    const float HomeGap = 4;

    /// <summary>Where grandma's cottage stands from the arch's middle: right behind it, so that the arch is the rose porch
    /// over her door and its mat lies on her doorstep; her front lawn begins at the doorstep.</summary>
    const float CottageAt = 1.5f, CottageScale = 1.38f, GardenAt = -10.7f;

    /// <summary>Where his feet are, above his pivot.</summary>
    const float FeetY = 1.15f;

    /// <summary>In the order he meets them; a number is a manhole.</summary>
    static readonly string[] Things = ["brick", "banana", "03", "can", "branch", "apple", "bike", "brick", "broom", "banana", "11", "can", "branch", "bike"];

    protected override void Build(Node page)
    {
        var street = Rect.Between((-9, 16 - StreetLength), (9, 16));
        page.WorldTiles("pavement", street.Size, -20).At(street.Center);
        float homeY = FirstThing - Things.Length * Spacing - HomeGap;
        var covers = Things.Index().Where(t => char.IsDigit(t.Item[0]))
            .Select(t => (y: FirstThing - t.Index * Spacing - CoverDrop, side: t.Index < Things.Length / 2 ? 1f : -1f)).ToArray();
        BuildEdge(page.Child("edge"), homeY, covers);
        // His paw prints on the path behind him, toes pointing the way he walks, so the opening shows where he is heading.
        for (int i = 0; i < 5; i++)
            page.WorldSprite("pawprint", -18).At(i % 2 == 0 ? -0.7f : 0.7f, 3 + i * 1.8f);
        // A signpost on the pavement where he sets out: grandma's house is down this way.
        page.WorldSprite("signpost", -15).At(4.8f, -1.2f).Scaled(1.4f);
        var objs = page.Child("objs");
        foreach (var (i, thing) in Things.Index())
        {
            float y = FirstThing - i * Spacing, side = i % 4 < 2 ? -1 : 1;
            bool again = Things[..i].Contains(thing) || (char.IsDigit(thing[0]) && Things[..i].Any(t => char.IsDigit(t[0])));
            if (char.IsDigit(thing[0]))
                AddManhole(objs, thing, y, i < Things.Length / 2 ? 1 : -1, again ? "cover2" : "cover");
            else
                Tappable(objs.WorldSprite(Look(objs, thing, again), 5).Named($"{thing}_collider").At(side * 0.3f, y).Turned(side * 7));
        }
        // The flower arch at the end of the street, where he is going, and his grandma waiting under it to greet him.
        objs.WorldSprite("gate", -3).At(0, homeY).Scaled(1.15f);
        // Grandma's cottage, where the path ends, its door under her arch.
        objs.WorldSprite("cottage", -4).At(0, homeY + CottageAt).Scaled(CottageScale);
        page.WorldSprite("garden", -19).At(0, homeY + GardenAt);
        // Her apple-blossom trees behind the cottage, over its roof: the path goes round under them to her front door.
        foreach (var (x, rise, size) in new[] { (-4.2f, 7.6f, 1.7f), (0.4f, 8.4f, 2.1f), (4.6f, 7.4f, 1.6f) })
            objs.WorldSprite("tree", -5).At(x, homeY + CottageAt + rise).Scaled(size);
        var grandma = objs.Child("grandma").At(GrandmaAside, homeY + GrandmaRise);
        grandma.WorldSprite("grandmaWow", -2).Named("calm").Scaled(GrandmaScale);
        grandma.WorldSprite("grandmaJoy", -2).Named("joy").Scaled(GrandmaScale).Hide();
        grandma.SmilesOnWin("joy");
        // A glove taps the first obstacle until something has been tapped away.
        var tappables = objs.InChildrenAll<CleanBlindObjController>();
        page.ScreenCanvas("CanvasUI").FirstMoveHint(objs[$"{Things[0]}_collider"], again: 1.5f, until: () => tappables.Exists(thing => thing.isok));
        Page.verovCol = BuildVerov(page.Child("Verov"), page.Child("bornPos"));
        Page.verovCol.Node.Add(new GladAtEachClear { things = tappables, img = Page.verovCol.verovImg });
        Page.verovCol.Node.Add(new HurriesHome { walker = Page.verovCol, stop = homeY + Arrival - FeetY });
        var camera = page.Child("FollowCam1").Add(new FollowCamera { Target = Page.verovCol, DeadZone = (2, 0), ScreenPosition = (0.5f, 0.66f), Bounds = street });
        Page.verovCol.Node.Get<HurriesHome>().camera = camera;
    }

    /// <summary>How far below its manhole a cover lies, and how far to the side.</summary>
    const float CoverDrop = 2.6f, CoverAside = 3.4f;

    static void BuildEdge(Node edge, float homeY, (float y, float side)[] covers)
    {
        // Flat wear on the paving either side of the path: puddles, cracks and blown leaves, too low to trip on.
        string[] wear = ["puddle", "crack", "leaves", "crack"];
        for (int i = 0; 10 - i * 5 > homeY + 9; i++)
            edge.WorldSprite(wear[i % wear.Length], -18).At(i % 2 == 0 ? PavingMiddle : -PavingMiddle, 10 - i * 5).Scaled(0.8f);
        // Each stands whole on its verge, clear of the screen's edge; the street's props stop short of grandma's cottage, out of the view of her garden.
        for (int i = 0; i < StreetLength / 3; i++)
        {
            float y = 7.5f - i * 3;
            if (y < homeY + 20)
                break;
            var (sprite, width) = Props[i % Props.Length];
            float propSide = i % 2 == 0 ? -1 : 1;
            // A lifted cover lies on the paving beside its hole: nothing of the verge stands beside it.
            if (covers.Any(c => c.side == propSide && MathF.Abs(c.y - y) < 3))
                continue;
            // A bench stands at the kerb, its legs on the pavement's edge, so that its full length fits the verge.
            float x = sprite == "bench" ? VergeMiddle - 0.5f : VergeMiddle;
            var prop = edge.WorldSprite(sprite, -15).At(propSide * x, y);
            prop.Scaled(width / prop.Width);
        }
    }

    static void Tappable(Node thing) => thing.BoxCollider(MathF.Max(thing.Width, 3), thing.Height * 0.9f).AsTrigger().With<CleanBlindObjController>();

    /// <summary>A second bike (or any thing met twice) is another one of its kind, where the sheet draws one.</summary>
    static string Look(Node objs, string thing, bool again) => again && objs.Art.Find(thing + "2") is not null ? thing + "2" : thing;

    static void AddManhole(Node objs, string number, float y, int side, string cover)
    {
        var hole = objs.WorldSprite("manhole", -5).Named($"{number}_2_hole").At(0, y).BoxCollider(3, 0.4f, at: (0, -0.6f)).AsTrigger();
        hole.Child("squares").At(0, -5).With(new SpriteMask { Sprite = objs.Art["underground"] }).Hide();
        var streaks = hole.Child("speedLine");
        foreach (var (x, top) in new[] { (-1f, 2.2f), (0, 3), (1, 2.4f) })
            streaks.Child("line").Line(Color.White, 27, [.. Row(10, (x, top), (x, 0.2f))]).Styled(line => line.SortingOrder = 20);
        streaks.With<SpeedLines>();
        Tappable(objs.WorldSprite(cover, -4).Named($"{number}_1_cover").At(side * CoverAside, y - CoverDrop));
    }

    static CleanBlindPathVerovController BuildVerov(Node verov, Node bornPos)
    {
        var img = verov.Body(BodyType.Kinematic).CircleCollider(0.3f, at: (0, 1.2f)).AsTrigger().Child("img");
        Node Layer(string sprite, int order) => img.WorldSprite(sprite, order).At(0, FeetY + 400 / Screen.UnitsPerWorldUnit * VerovScale).Scaled(VerovScale);

        Layer("walkerCalm", 10).Named("calm");
        Layer("walkerJoy", 10).Named("joy").Hide();
        var feet = new[] { Layer("footLeft", 11), Layer("footRight", 11) };
        Layer("cheer", 14).Named("cheer").Hide();
        Layer("glasses", 12);
        Layer("brows", 11).Named("eyebrow");
        Layer("gasp", 11).Named("mouth");
        Layer("alarm", 13).Named("par01").Hide();
        Layer("dizzy", 13).Named("par02").Hide();
        // The cane swings from its grip, which stays in his paw until a trip knocks it out.
        Layer("canePaw", 12);
        var cane = img.Child("beam").WorldSprite("cane", 11).With(new HeldAtGrip { grip = CaneGrip, rest = CaneRest });
        foreach (var renderer in img.InChildrenAll<SpriteRenderer>(includeInactive: true))
            renderer.MaskInteraction = MaskInteraction.VisibleOutside;
        var walker = verov.Add(new CleanBlindPathVerovController { moveSpeed = 22, verovImg = img, bornPos = bornPos });
        verov.Add(new Steps { feet = feet, walker = walker });
        return walker;
    }
}

/// <summary>He beams for a moment each time his way is cleared, and keeps the smile from the win on.</summary>
sealed class GladAtEachClear : Component
{
    const float Seconds = 0.7f;

    public List<CleanBlindObjController> things = [];
    public Node img = null!;

    int cleared;
    float left;

    protected override void OnFrame()
    {
        if (Node.InParents<CleanBlindPathPage>() is not { } level || level.IsWin)
            return;
        int now = things.Count(thing => thing.isok);
        bool tripped = Node.Get<CleanBlindPathVerovController>().isFailed;
        if (now > cleared && !tripped)
            Beam(true);
        cleared = now;
        // A fall or a trip shows his fright on his calm face.
        if (left > 0 && ((left -= Time.Delta) <= 0 || tripped))
            Beam(false);
    }

    void Beam(bool on)
    {
        left = on ? Seconds : 0;
        img["calm"].Active = !on;
        img["joy"].Active = on;
    }
}

/// <summary>The cane's picture under its holder, turned about the grip in his paw rather than about its middle, while it lies where the cane rests.</summary>
sealed class HeldAtGrip : Component
{
    public Vector2 grip, rest;

    protected override void OnFrame()
    {
        var beam = Node.Parent!;
        Vector2 at = (beam.LocalPosition.x, beam.LocalPosition.y);
        if (Vector2.Distance(at, rest) > 0.05f)
        {
            Node.At(0, 0);
            return;
        }
        var toGrip = grip - at;
        Node.At(toGrip.Rotated(-beam.LocalAngle) - toGrip);
    }
}

/// <summary>His feet take turns to lift while he walks, and his body rocks with each step.</summary>
sealed class Steps : Component
{
    const float Lift = 0.35f, Stride = 0.9f, Rock = 3;

    public Node[] feet = [];
    public CleanBlindPathVerovController walker = null!;

    float phase;

    protected override void OnFrame()
    {
        float swing = 0;
        if (!walker.isFailed)
            swing = MathF.Sin((phase += Time.Delta / Stride) * MathF.Tau);
        var rest = feet[1].Parent!["calm"].LocalPosition;
        feet[0].At(rest.x, rest.y + Lift * MathF.Max(0, swing));
        feet[1].At(rest.x, rest.y + Lift * MathF.Max(0, -swing));
        walker.verovImg.LocalAngle = Rock * swing;
    }
}

/// <summary>Once the way is clear he trots the rest of the street and stops on the arch's mat, in front of grandma.</summary>
sealed class HurriesHome : Component
{
    const float Seconds = 0.8f;

    public CleanBlindPathVerovController walker = null!;
    public FollowCamera camera = null!;

    /// <summary>Where his pivot stops, in world units.</summary>
    public float stop;

    bool hurrying;

    protected override void OnFixedStep()
    {
        if (Node.InParents<CleanBlindPathPage>() is not { IsWin: true } || walker.isFailed)
            return;
        float left = Node.Position.y - stop;
        if (!hurrying)
        {
            hurrying = true;
            // The view comes down with him, so that the whole arch stands over him.
            camera.ScreenPosition = (0.5f, 0.4f);
            float pace = Maths.Clamp01(Time.FixedStep * 12);
            walker.moveSpeed = MathF.Max(walker.moveSpeed, left / Seconds / pace);
        }
        if (left <= 0)
            walker.isFailed = true;
    }
}
