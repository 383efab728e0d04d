namespace Plinkaroo.Levels.CleanBlindPath;

[Template("CleanBlindPathPage")]
sealed class CleanBlindPathScene : LevelScene<CleanBlindPathPage>
{
    /// <summary>World units, as is all of this layout.</summary>
    const float FirstThing = -15, Spacing = 8.5f, StreetLength = 200;

    const float VerovScale = 0.6f;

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
            if (char.IsDigit(thing[0]))
                AddManhole(objs, thing, y, i < Things.Length / 2 ? 1 : -1);
            else
                Tappable(objs.WorldSprite(thing, 5).Named($"{thing}_collider").At(side * 0.3f, y).Turned(side * 7));
        }
        // The flower arch at the end of the street, where he is going.
        float homeY = FirstThing - Things.Length * Spacing + 0.5f;
        objs.WorldSprite("gate", -3).At(0, homeY).Scaled(0.85f);
        // A glove taps the first obstacle until something has been tapped away.
        var tappables = objs.InChildrenAll<CleanBlindObjController>();
        page.ScreenCanvas("CanvasUI").FirstMoveHint(objs[$"{Things[0]}_collider"], again: 1.5f, until: () => tappables.Exists(thing => thing.isok));
        Page.verovCol = BuildVerov(page.Child("Verov"), page.Child("bornPos"));
        page.Child("FollowCam1").Add(new FollowCamera { Target = Page.verovCol, DeadZone = (2, 0), ScreenPosition = (0.5f, 0.66f), Bounds = street });
    }

    static void BuildEdge(Node edge)
    {
        string[] props = ["shrub", "bench", "flowers", "hydrant", "shrub", "flowers", "postbox"];
        for (int i = 0; i < StreetLength / 4; i++)
            edge.WorldSprite(props[i % props.Length], -15).At(i % 2 == 0 ? -7.6f : 7.6f, 12 - i * 4);
    }

    static void Tappable(Node thing) => thing.BoxCollider(MathF.Max(thing.Width, 3), thing.Height * 0.9f).AsTrigger().With<CleanBlindObjController>();

    static void AddManhole(Node objs, string number, float y, int side)
    {
        var hole = objs.WorldSprite("manhole", -5).Named($"{number}_2_hole").At(0, y).BoxCollider(3, 0.4f, at: (0, -0.6f)).AsTrigger();
        hole.Child("squares").At(0, -5).With(new SpriteMask { Sprite = objs.Art["underground"] }).Hide();
        var streaks = hole.Child("speedLine");
        foreach (var (x, top) in new[] { (-1f, 2.2f), (0, 3), (1, 2.4f) })
            streaks.Child("line").Line(Color.White, 27, [.. Row(10, (x, top), (x, 0.2f))]).Styled(line => line.SortingOrder = 20);
        streaks.With<SpeedLines>();
        Tappable(objs.WorldSprite("cover", -4).Named($"{number}_1_cover").At(side * 4.2f, y - 2.6f));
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
