namespace Plinkaroo.Levels.CleanBlindPath;

[Template("CleanBlindPathPage")]
sealed class CleanBlindPathScene : LevelScene<CleanBlindPathPage>
{
    /// <summary>World units, as is all of this layout.</summary>
    const float FirstThing = -15, Spacing = 8.5f, StreetLength = 200;

    const float VerovScale = 0.6f;

    /// <summary>Grandma's size, and how far her middle stands above the arch's, so that her feet are on its mat.</summary>
    const float GrandmaScale = 0.36f, GrandmaRise = 0.4f;

    /// <summary>Where his feet are, above his pivot.</summary>
    const float FeetY = 1.15f;

    /// <summary>In the order he meets them; a number is a manhole.</summary>
    static readonly string[] Things = ["brick", "banana", "03", "can", "branch", "apple", "bike", "brick", "broom", "banana", "11", "can", "branch", "bike"];

    protected override void Build(Node page)
    {
        var street = Rect.Between((-9, 16 - StreetLength), (9, 16));
        page.WorldTiles("pavement", street.Size, -20).At(street.Center);
        BuildEdge(page.Child("edge"));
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
        float homeY = FirstThing - Things.Length * Spacing + 0.5f;
        objs.WorldSprite("gate", -3).At(0, homeY).Scaled(0.7f);
        var grandma = objs.Child("grandma").At(0, homeY + GrandmaRise);
        grandma.WorldSprite("grandmaWow", -2).Named("calm").Scaled(GrandmaScale);
        grandma.WorldSprite("grandmaJoy", -2).Named("joy").Scaled(GrandmaScale).Hide();
        grandma.SmilesOnWin("joy");
        // A glove taps the first obstacle until something has been tapped away.
        var tappables = objs.InChildrenAll<CleanBlindObjController>();
        page.ScreenCanvas("CanvasUI").FirstMoveHint(objs[$"{Things[0]}_collider"], again: 1.5f, until: () => tappables.Exists(thing => thing.isok));
        Page.verovCol = BuildVerov(page.Child("Verov"), page.Child("bornPos"));
        Page.verovCol.Node.Add(new GladAtEachClear { things = tappables, img = Page.verovCol.verovImg });
        page.Child("FollowCam1").Add(new FollowCamera { Target = Page.verovCol, DeadZone = (2, 0), ScreenPosition = (0.5f, 0.66f), Bounds = street });
    }

    static void BuildEdge(Node edge)
    {
        string[] props = ["shrub", "bench", "flowers", "hydrant", "shrub", "flowers", "postbox"];
        for (int i = 0; i < StreetLength / 4; i++)
            edge.WorldSprite(props[i % props.Length], -15).At(i % 2 == 0 ? -7.6f : 7.6f, 12 - i * 4);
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
        Tappable(objs.WorldSprite(cover, -4).Named($"{number}_1_cover").At(side * 4.2f, y - 2.6f));
    }

    static CleanBlindPathVerovController BuildVerov(Node verov, Node bornPos)
    {
        var img = verov.Body(BodyType.Kinematic).CircleCollider(0.3f, at: (0, 1.2f)).AsTrigger().Child("img");
        Node Layer(string sprite, int order) => img.WorldSprite(sprite, order).At(0, FeetY + 400 / Screen.UnitsPerWorldUnit * VerovScale).Scaled(VerovScale);

        Layer("verovCalm", 10).Named("calm");
        Layer("verovJoy", 10).Named("joy").Hide();
        Layer("cheer", 14).Named("cheer").Hide();
        Layer("glasses", 12);
        Layer("brows", 11).Named("eyebrow");
        Layer("gasp", 11).Named("mouth");
        Layer("alarm", 13).Named("par01").Hide();
        Layer("dizzy", 13).Named("par02").Hide();
        img.WorldSprite("cane", 9).Named("beam");
        foreach (var renderer in img.InChildrenAll<SpriteRenderer>(includeInactive: true))
            renderer.MaskInteraction = MaskInteraction.VisibleOutside;
        return verov.Add(new CleanBlindPathVerovController { moveSpeed = 22, verovImg = img, bornPos = bornPos });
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
