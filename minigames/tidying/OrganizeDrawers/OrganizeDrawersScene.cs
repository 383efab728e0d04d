namespace Plinkaroo.Levels.OrganizeDrawers;

/// <summary>
/// The kitchen seen from where the baker stands: the worktop across the top, strewn with the baking things, and under its
/// front edge the shut drawer with only its front board and brass handle showing. Pulled towards the baker it slides out
/// from under the worktop; inside, each felt compartment holds the outline of the thing it keeps. Once all is put away, the
/// cookies baking in the oven below come out on their tray onto the cleared worktop.
/// </summary>
[Template("OrganizeDrawersPage")]
sealed class OrganizeDrawersScene : LevelScene<OrganizeDrawersPage>
{
    /// <summary>The drawer's holder: the drawer's anchored heights count from here, so that at its peek its front board
    /// hangs just under the worktop's edge and once open its handle rests above the screen's foot.</summary>
    static readonly Vector2 HolderAt = (0, 0);

    static readonly Vector2 DrawerSize = (1360, 1590);

    /// <summary>Where the drawer stands when the level opens: pushed right in, before it slides out a little to peek.</summary>
    const float StartY = DrawersController.ShutY;

    /// <summary>The worktop, from its front edge up to the wall; the things stay on it until the drawer is open.</summary>
    static readonly Vector2 DeskAt = (0, 822.5f), DeskSize = (1440, 915);

    /// <summary>The things, their compartments in the drawer (its units) and where they lie about on the worktop.</summary>
    static readonly (string Name, string Sprite, Vector2 Place, Vector2 Loose, float Tilt)[] Things =
    [
        ("Item01", "mitt", (-320, 473), (470, 540), -7),
        ("Item02", "sponge", (320, 473), (-10, 800), 6),
        ("Item03", "spatula", (-320, 40), (-470, 790), -9),
        ("Item04", "rollingPin", (320, 40), (-20, 530), 5),
        ("Item05", "chopsticks", (-320, -393), (-480, 540), 8),
        ("Item06", "whisk", (320, -393), (470, 800), -6),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();

        var holder = page.Child("drawerHolder").At(HolderAt);
        var drawer = holder.Image("drawer").At(0, StartY).BoxCollider(DrawerSize.x, 300, at: (0, -730))
            .With<DrawersController>().ReachesInFromEdge();
        var handle = drawer.Image("handle").At(0, -795).NoHit();
        // Each compartment's outline is drawn beside it rather than on it: a compartment takes its thing only while it holds
        // nothing else, and the outline goes as soon as the thing is in.
        var outlines = drawer.Child("outlines");
        var compartments = drawer.Child("Drawers");
        foreach (var thing in Things)
        {
            var compartment = compartments.Child(thing.Name).At(thing.Place).Sized(560, 380).NoHit().BoxCollider(560, 380).AsTrigger();
            outlines.Image(Art[thing.Sprite].EmptyPlace()).At(thing.Place).NoHit().Add(new OutlineGoesWhenFilled { compartment = compartment });
        }

        // The worktop lies over the shut drawer, which slides out from under its front edge.
        page.Image("desk").Named("Desk").At(DeskAt).Sized(DeskSize).Depth(5).NoHit();

        foreach (var thing in Things)
            page.Image(thing.Sprite).Named(thing.Name).At(thing.Loose).Turned(thing.Tilt).Depth(10)
                .Body(BodyType.Kinematic).BoxCollider(380, 200)
                .With<DrawersItemController>();

        var cookies = page.Image("cookies").At(CookiesComeFrom, CookiesRestY).Sized(780, 361).NoHit().Depth(8).KeepsCheerOff(420);
        page.Child("serving").Add(new CookiesOnWin { tray = cookies });

        drawer.CelebratesOnWin(delay: 0.2f, kind: Celebration.Shine);
        page.FirstMoveHint(handle, to: page.Child("pullTo").At(0, -800));
    }

    /// <summary>Where the cookie tray is carried in from, out of sight at the left, and where it is set down, leaving the
    /// right of the worktop to the cheer.</summary>
    public const float CookiesComeFrom = -1300, CookiesRestX = -290, CookiesRestY = 690;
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

/// <summary>The tray of cookies, waiting out of sight until the worktop is clear, then slid in onto it.</summary>
sealed class CookiesOnWin : Controller<OrganizeDrawersPage>
{
    public Node tray = null!;

    bool served;

    protected override void OnStart() => tray.Active = false;

    protected override void OnFrame()
    {
        if (served || !page.IsWin)
            return;
        served = true;
        tray.Active = true;
        tray.AnchorXTo(OrganizeDrawersScene.CookiesRestX, 0.45f).Ease(Ease.OutQuad);
    }
}
