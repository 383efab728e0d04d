namespace Plinkaroo.Levels.OrganizeDrawers;

/// <summary>
/// Grandpa's kitchen: a wooden worktop strewn with her baking things, and above it the cutlery drawer, shut, its brass
/// handle peeking down. Inside, each compartment is drawn in the shape of the thing it keeps.
/// </summary>
[Template("OrganizeDrawersPage")]
sealed class OrganizeDrawersScene : LevelScene<OrganizeDrawersPage>
{
    /// <summary>The drawer's holder: the drawer's anchored heights count from here.</summary>
    static readonly Vector2 HolderAt = (0, 500);

    static readonly Vector2 DrawerSize = (1400, 1500);

    /// <summary>Where the drawer stands when the level opens, before it slides up to peek.</summary>
    const float StartY = 600;

    static readonly Vector2 DeskAt = (0, -940), DeskSize = (1440, 680);

    /// <summary>The things, their compartments in the drawer (its units) and where they lie tipped on the worktop.</summary>
    static readonly (string Name, string Sprite, Vector2 Place, Vector2 Loose, float Tilt)[] Things =
    [
        ("Item01", "mitt", (-440, 340), (460, -1000), 78),
        ("Item02", "sponge", (0, 340), (-30, -1010), -84),
        ("Item03", "spatula", (440, 340), (-470, -780), -72),
        ("Item04", "rollingPin", (-440, -200), (-10, -770), 88),
        ("Item05", "chopsticks", (0, -200), (-470, -1000), 70),
        ("Item06", "whisk", (440, -200), (460, -770), -80),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("desk").Named("Desk").At(DeskAt).Sized(DeskSize).NoHit();

        var holder = page.Child("drawerHolder").At(HolderAt);
        var drawer = holder.Image("drawer").At(0, StartY).BoxCollider(DrawerSize.x, DrawerSize.y)
            .With<DrawersController>().ReachesInFromEdge();
        var handle = drawer.Image("handle").At(0, -650).NoHit();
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

        // Grandpa comes to the worktop to see his drawer tidy.
        page.Cheer("grandpa", (420, -1240)).Scaled(0.7f);
        drawer.CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint(handle, to: page.Child("pullTo").At(0, -150));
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
