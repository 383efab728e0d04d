namespace Plinkaroo.Levels.OrganizeDrawers;

/// <summary>
/// Grandpa's kitchen: a wooden worktop strewn with his baking things, and above it the drawer unit. It shows itself whole
/// and then slides up until only its front and brass handle hang down; inside, each felt compartment holds the outline of
/// the thing it keeps.
/// </summary>
[Template("OrganizeDrawersPage")]
sealed class OrganizeDrawersScene : LevelScene<OrganizeDrawersPage>
{
    /// <summary>The drawer's holder: the drawer's anchored heights count from here.</summary>
    static readonly Vector2 HolderAt = (0, 420);

    static readonly Vector2 DrawerSize = (1400, 1760);

    /// <summary>Where the drawer stands when the level opens, whole on screen, before it slides up to peek.</summary>
    const float StartY = DrawersController.OpenY;

    static readonly Vector2 DeskAt = (0, -1045), DeskSize = (1440, 470);

    /// <summary>The things, their compartments in the drawer (its units) and where they lie tipped on the worktop.</summary>
    static readonly (string Name, string Sprite, Vector2 Place, Vector2 Loose, float Tilt)[] Things =
    [
        ("Item01", "mitt", (-430, 310), (440, -1060), 80),
        ("Item02", "sponge", (0, 310), (-10, -1060), -86),
        ("Item03", "spatula", (430, 310), (-470, -850), -74),
        ("Item04", "rollingPin", (-430, -330), (10, -850), 90),
        ("Item05", "chopsticks", (0, -330), (-460, -1060), 76),
        ("Item06", "whisk", (430, -330), (470, -850), -80),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("desk").Named("Desk").At(DeskAt).Sized(DeskSize).NoHit();

        var holder = page.Child("drawerHolder").At(HolderAt);
        var drawer = holder.Image("drawer").At(0, StartY).BoxCollider(DrawerSize.x, DrawerSize.y)
            .With<DrawersController>().ReachesInFromEdge();
        var handle = drawer.Image("handle").At(0, -760).NoHit();
        // Each compartment's outline is drawn beside it rather than on it: a compartment takes its thing only while it holds
        // nothing else, and the outline goes as soon as the thing is in.
        var outlines = drawer.Child("outlines");
        var compartments = drawer.Child("Drawers");
        foreach (var thing in Things)
        {
            var compartment = compartments.Child(thing.Name).At(thing.Place).Sized(360, 480).NoHit().BoxCollider(360, 480).AsTrigger();
            outlines.Image(Art[thing.Sprite].EmptyPlace()).At(thing.Place).NoHit().Add(new OutlineGoesWhenFilled { compartment = compartment });
        }

        foreach (var thing in Things)
            page.Image(thing.Sprite).Named(thing.Name).At(thing.Loose).Turned(thing.Tilt).Depth(10)
                .Body(BodyType.Kinematic).BoxCollider(220, 400)
                .With<DrawersItemController>();

        drawer.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        page.FirstMoveHint(handle, to: page.Child("pullTo").At(0, -400));
    }
}

/// <summary>An outline in the drawer that fades while its compartment holds its thing, and shows again if it is taken out.</summary>
sealed class OutlineGoesWhenFilled : Controller<OrganizeDrawersPage>
{
    public Node compartment = null!;

    bool filled;

    protected override void OnFrame()
    {
        bool now = compartment.ChildCount > 0;
        if (now == filled)
            return;
        filled = now;
        Node.FadeTo(filled ? 0 : 1, 0.15f);
    }
}
