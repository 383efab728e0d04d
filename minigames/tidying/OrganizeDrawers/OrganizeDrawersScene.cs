namespace Plinkaroo.Levels.OrganizeDrawers;

/// <summary>
/// Grandma's kitchen: a wooden worktop strewn with her baking things, and above it the cutlery drawer, shut, its brass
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
        ("Item01", "mitt", (-440, 340), (420, -960), 24),
        ("Item02", "sponge", (0, 340), (-160, -1040), -70),
        ("Item03", "spatula", (440, 340), (-560, -900), -18),
        ("Item04", "rollingPin", (-440, -200), (110, -880), 64),
        ("Item05", "chopsticks", (0, -200), (-330, -960), 32),
        ("Item06", "whisk", (440, -200), (600, -940), -28),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("desk").Named("Desk").At(DeskAt).Sized(DeskSize).NoHit();

        var holder = page.Child("drawerHolder").At(HolderAt);
        var drawer = holder.Image("drawer").At(0, StartY).BoxCollider(DrawerSize.x, DrawerSize.y)
            .With<DrawersController>().ReachesInFromEdge();
        var handle = drawer.Image("handle").At(0, -650).NoHit();
        var compartments = drawer.Child("Drawers");
        foreach (var thing in Things)
            compartments.Child(thing.Name).At(thing.Place).WithImage(Art[thing.Sprite].EmptyPlace()).NoHit()
                .BoxCollider(360, 480).AsTrigger();

        foreach (var thing in Things)
            page.Image(thing.Sprite).Named(thing.Name).At(thing.Loose).Turned(thing.Tilt).Depth(10)
                .Body(BodyType.Kinematic).BoxCollider(220, 400)
                .With<DrawersItemController>();

        drawer.CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint(handle, to: page.Child("pullTo").At(0, -150));
    }
}
