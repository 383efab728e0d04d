namespace Plinkaroo.Levels.UIScrew;

/// <summary>
/// Grandma's fishing dock on the lake: the middle plank still waits for its screw over the middle post, the screws at its ends
/// already home. A helper's hand holds the drill upright on the spot, the screw's point just in the wood, while grandma stands
/// by on her dock, her tin of spare screws beside her.
/// </summary>
[Template("UIScrewPage")]
sealed class UIScrewScene : LevelScene<UIScrewPage>
{
    /// <summary>The plank's top face, where the screw goes in, and the spot along it, over the middle post.</summary>
    const float DeckTop = -560, SpotX = -60;

    /// <summary>The screw's length from the head's top to its point, and from the frame's middle to the chuck's end, in canvas units.</summary>
    const float ScrewLength = 230, ChuckBelow = 210;

    /// <summary>The drill's holder is placed so that the home height of the rules leaves the chuck on the deck.</summary>
    static readonly float HolderY = DeckTop + ChuckBelow - UIScrewPage.HomeY;

    /// <summary>At the start the screw's point is just at the top face.</summary>
    static readonly float StartY = DeckTop + ChuckBelow + ScrewLength - HolderY;

    /// <summary>The drill's grip, in the drill's own units, where the helper's fist closes round it, and the fist's size.</summary>
    static readonly Vector2 GripAt = (-150, 222);

    const float FistScale = 0.42f;

    static readonly Color Sleeve = Hue.Blue;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var holder = page.Child("holder").At(SpotX, HolderY);
        var drill = holder.Child("skel_screw").Sized(760, 1100).At(0, StartY);
        drill.Image("screw1").Named("screw").NoHit();
        drill.Image("chuck1").Named("chuck").NoHit();
        drill.Image("drill").NoHit();
        drill.Clip("animation", 0.12f).Linear().Sprites("screw", "screw1", "screw2", "screw3").Sprites("chuck", "chuck1", "chuck2");
        drill.Body(BodyType.Dynamic, gravity: 0, freezeRotation: true);
        drill.Child("grip").At(0, 110).Sized(460, 640).BoxCollider().AsTrigger();
        drill.Child("tip").At(0, 10 - ChuckBelow - ScrewLength).BoxCollider(40, 20);
        Fist(drill);
        // Once the screw is home the drill and the hand lift straight up and away off the top, leaving the head flush in the plank.
        drill.PutsAwayOnWin(rest: (0, UIScrewPage.HomeY + 1950));

        // The posts and the plank lie over the screw, so that it goes into the wood as it sinks.
        foreach (float x in new[] { -500f, SpotX, 450 })
            page.Image("post").At(x, -920).NoHit();
        var plank = page.Image("plank").At(0, DeckTop - 62).NoHit();
        plank.Image("screwHead").Named("screwHead").At(SpotX, 62).Scaled(1.8f).NoHit().Hide();
        plank.CelebratesOnWin(0.3f);
        // Curls of wood pile up round the hole as the screw bites deeper.
        var curls = page.Child("shavings").At(SpotX, DeckTop + 40).NoHit();
        foreach (var (i, x) in new[] { -190f, 190, -40 }.Index())
            curls.Image($"shavings{i + 1}").At(x, 10).Scaled(1.5f).NoHit().Hide();
        var grandma = page.Person("grandmaCalm", (400, DeckTop)).Scaled(0.92f).NoHit().SmilesOnWin();
        curls.Add(new ShavingsPile { drill = drill, start = StartY, travel = ScrewLength, watcher = grandma });
        // How deep the screw is in, for the badge's bar at the top.
        page.ProgressBar("screwedIn", head: "screwBadge").Follows(() => Page.IsWin ? 1 : Math.Clamp((StartY - drill.Anchored.y) / ScrewLength, 0, 1));

        // The wood below the plank that the screw's point reaches when it is home.
        page.Body(BodyType.Static).BoxCollider(160, 60, at: (SpotX, DeckTop - ScrewLength - 30));

        page.Image("bucket").At(-320, DeckTop + 86).NoHit();

        var grip = drill["grip"];
        page.FirstMoveHint(grip, to: page.Child("swipeTo").At(SpotX + 300, HolderY + StartY + 110));
    }

    /// <summary>The helper's fist round the grip, fingers over it and the sleeve running up and off the screen's left edge.</summary>
    static void Fist(Node drill)
    {
        var arm = drill.Child("arm").At(GripAt).NoHit().ReachesInFromEdge();
        var fist = arm.Hand("handHold", Skin.Brown, Sleeve).Scaled(FistScale).Turned(180).NoHit();
        var grip = -Hands.Point("handHold", "grip") * FistScale;
        fist.At(-grip);
        var cuff = -Hands.Point("handHold", "cuff") * FistScale - grip;
        arm.Child("forearm").Rope(Sleeve, 120, cuff + new Vector2(0, -10), cuff + new Vector2(-120, 60), cuff + new Vector2(-700, 120)).ToBack();
    }
}

/// <summary>Shows the next curl of wood round the hole each time the screw has gone a further share of its length in, and
/// the one watching gives a little hop of delight at each.</summary>
sealed class ShavingsPile : Controller
{
    public Node drill = null!, watcher = null!;
    public float start, travel;
    Vector2 rest;

    protected override void OnCreate() => rest = watcher.Scale.XY;

    protected override void OnFrame()
    {
        float sunk = Math.Clamp((start - drill.Anchored.y) / travel, 0, 1);
        int shown = (int)(sunk * (Node.Children.Count + 1));
        foreach (var (i, curl) in Node.Children.Index())
            if (i < shown && !curl.Active)
            {
                curl.Show().PopIn(1.1f, 0.12f, 0.08f);
                watcher.SquashAndStretch(1.08f, 0.12f, rest);
            }
    }
}
