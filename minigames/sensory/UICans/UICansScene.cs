namespace Plinkaroo.Levels.UICans;

[Template("UICansPage")]
sealed class UICansScene : LevelScene<UICansPage>
{
    /// <summary>Cans thrown in: as many as the level needs, so that none is still flying when it is won.</summary>
    const int Cans = UICansPage.CansToCrush;

    /// <summary>The top of the long workbench that the cans tumble onto and the press stands on.</summary>
    const float BenchY = -420;

    /// <summary>The boot's sole, held at the top of its travel, above the plate.</summary>
    const float LegRest = 300;

    /// <summary>How large the press is drawn: its posts run from the bench up into the motor housing.</summary>
    const float FrameScale = 0.74f, HeadScale = 0.64f;

    /// <summary>The bottom of the motor housing, just above the boot's handle at rest.</summary>
    const float HeadBottom = BenchY + 200 + LegRest + 440;

    /// <summary>Where the wire bin stands on the floor in front of the bench, by its bottom middle, and how large.</summary>
    static readonly Vector2 BinAt = (420, -1225);
    const float BinScale = 1.3f;

    /// <summary>Where the open crate of empty cans stands on the bench, by its bottom middle.</summary>
    static readonly Vector2 CrateAt = (-470, BenchY - 14);

    /// <summary>
    /// Where each can waits in the crate, by its bottom middle, in the order they come out, from the side nearer the press: first the back row, whose tops
    /// show over the front row, then the front row, half behind the crate's front board.
    /// </summary>
    static readonly Vector2[] CanSpots =
    [
        (-335, BenchY + 90), (-425, BenchY + 90), (-515, BenchY + 90), (-605, BenchY + 90),
        (-352, BenchY + 20), (-470, BenchY + 20), (-588, BenchY + 20),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("land").At(0, BenchY - 100).Sized(1440, 200).Body(BodyType.Static).BoxCollider().Surface(friction: 0.6f, bounce: 0.2f);
        page.Child("wallLeft").At(-800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(800, 0).Sized(160, 2560).Body(BodyType.Static).BoxCollider();

        // The press stands on the bench: a dark back panel behind its plate, so that the dashed can shows on it, and two
        // posts that carry the motor housing the boot comes down from.
        page.Image("pressBack").Pivoted(0.5f, 0).At(0, BenchY - 30).Scaled(FrameScale).NoHit();
        page.Image("pressFrame").Pivoted(0.5f, 0).At(0, BenchY - 40).Scaled(FrameScale).Depth(143).NoHit().CelebratesOnWin(delay: 0.6f, chime: false, kind: Celebration.Shine);
        page.Image("holder").Pivoted(0.5f, 0).At(0, BenchY - 34).Scaled(0.62f).NoHit();
        // A dashed can on the plate says where a can goes.
        page.Child("canPlace").WithImage(Art["img_canspage_1"].EmptyPlace()).Pivoted(0.5f, 0).At(0, BenchY + 6).NoHit();
        page.Child("land").Named("land").At(0, BenchY - 20).Sized(400, 40).Body(BodyType.Static).BoxCollider().Surface(friction: 0, bounce: 0);
        var slot = page.Child("triggerNode").At(0, BenchY).Sized(10, 10).Body(BodyType.Kinematic).BoxCollider(300, 360, at: (0, 180)).AsTrigger();

        // The wire bin that the flat cans go into stands in front of the bench: the cans inside lie between its back mesh
        // and its front bars, so that the heap shows as it grows.
        page.Image("binBack").Pivoted(0.5f, 0).At(BinAt).Scaled(BinScale).Depth(140).NoHit();
        page.Image("binFront").Pivoted(0.5f, 0).At(BinAt).Scaled(BinScale).Depth(148).NoHit();
        Page.binAt = BinAt;

        // The empty cans wait in an open crate on the bench, each in its own place, and hop out one at a time: the can that
        // waits in a place is the very one that comes out of it, so the crate shows just the cans still to come.
        page.Image("crateBack").Pivoted(0.5f, 0).At(CrateAt).NoHit();
        var waiting = page.Child("crateCans").Sized(Screen.Size);
        var cans = page.Child("cansNode").Sized(Screen.Size);
        // The back row first, so that the front row stands before it.
        var inCrate = CanSpots.Select(spot => waiting.Image("img_canspage_1").Pivoted(0.5f, 0).At(spot).NoHit()).ToArray();
        page.Image("crate").Pivoted(0.5f, 0).At(CrateAt).Depth(145).NoHit();
        for (int i = 0; i < Cans; i++)
        {
            var can = cans.Image("img_canspage_1").Named($"can{i + 1}").Pivoted(0.5f, 0).At(CanSpots[i])
                .Body(BodyType.Dynamic, gravity: 3, mass: 1, angularDrag: 1).BoxCollider(200, 360, at: (0, 180)).Surface(friction: 0.7f, bounce: 0.2f)
                .Depth(150).With<CansController>().Hide();
            inCrate[i].With(new WaitsInCrate { can = can });
            // Lines of speed behind a can in flight, so that one seen high over the machine reads as tossed, not stuck.
            var whoosh = page.Child($"whoosh{i + 1}").Depth(149).NoHit();
            var lines = Enumerable.Range(0, 3).Select(k => whoosh.Child($"line{k}").Line(Color.Hex("6f9fc8").WithAlpha(0.7f), k == 1 ? 18 : 14, (0, 0), (0, 0))).ToArray();
            whoosh.With(new Whoosh { can = can.Get<CansController>(), lines = [.. lines.Select(line => line.Get<Line>())] });
        }

        // The boot's hold is the boot and the big handle on its rod; the rod runs up into the machine's motor housing. A can
        // thrown in flies before the machine, never behind it, and the boot comes down onto the can's top.
        var leg = page.HitArea("leg", 420, 440).AnchoredTo(0.5f, (Screen.Height / 2 + BenchY + 200) / Screen.Height).Pivoted(0.5f, 0).At(0, LegRest);
        leg.Body(BodyType.Kinematic).BoxCollider(300, 80, at: (0, 10)).AsTrigger();
        leg.Depth(146);
        leg.Image("legArt").Pivoted(0.5f, 0).AnchoredTo(0.5f, 0).At(16, -18).Scaled(0.7f).NoHit();
        page.Image("pressHead").Pivoted(0.5f, 0).At(0, HeadBottom).Scaled(HeadScale).Depth(148).NoHit();
        // Its green lamp lights up once the job is done.
        page.Image("lampOff").At(210 * HeadScale, HeadBottom + 380 * HeadScale).Scaled(HeadScale).Depth(149).NoHit().SmilesOnWin("lampOn");
        // The arrows say "pull the boot down" once a can stands under it, and the dashed can on the plate says where a can
        // goes while the plate is empty and the boot is up.
        var pushDown = page.Image("pushDown").At(330, BenchY + 520).Scaled(0.8f).Depth(149).NoHit();
        page.Child("cues").With(new ShowsWhenLoaded { page = Page, slot = slot, arrows = pushDown, place = page["canPlace"] });

        // She watches from the floor in front of the bench, below where the cans are moved, and is glad of each flat can.
        page.Person("kidBunchesCalm", (-420, -1240)).Named("girl").Scaled(0.68f).Depth(100).NoHit().SmilesOnWin();
        // A rosette for the full bin pops up on the wall at the end.
        page.Cheer("rosette", (500, 250)).Depth(120).KeepsCheerOff(170);
        page.FirstMoveHint([.. cans.Children], to: slot);
    }
}

/// <summary>A can waiting in the crate: there until its own can hops out of that place.</summary>
sealed class WaitsInCrate : Component
{
    public Node can = null!;

    protected override void OnLateFrame()
    {
        if (can.Active)
            Node.Hide();
    }
}

/// <summary>
/// Shows the arrows while the holder has a can standing in it, and the dashed can while it stands empty with the boot up;
/// once the level is won, neither.
/// </summary>
sealed class ShowsWhenLoaded : Component
{
    public UICansPage page = null!;
    public Node slot = null!, arrows = null!, place = null!;

    protected override void OnFrame()
    {
        bool full = slot.ChildCount > 0;
        arrows.Show(full && !page.IsWin);
        // The dashed can is the page's to fade at the end.
        if (!page.IsWin)
            place.Show(!full && page.Leg.Anchored.y > page.maxAnchorY - 40);
    }
}

/// <summary>
/// Three lines of speed trailing a can that flies free (thrown in, falling, or hopping into the bin), side by side across its
/// path, the middle one the longest; none while it is held, stands in the holder or lies still.
/// </summary>
sealed class Whoosh : Component
{
    public CansController can = null!;
    public Line[] lines = [];

    /// <summary>How many pictures back the trail reaches, and how far a can must go in that time to leave one.</summary>
    const int Reach = 12;
    const float Fast = 60;

    readonly List<Vector2> path = [];

    protected override void OnLateFrame()
    {
        bool free = can.Node.ActiveInTree && !can.isDown && !can.isTrigger;
        if (!free)
        {
            path.Clear();
            Show(false);
            return;
        }
        path.Add(Node.Parent!.ToLocal(can.Node.ToWorld(new Vector3(0, can.Node.Height / 2, 0))).XY);
        if (path.Count > Reach)
            path.RemoveAt(0);
        var (now, then) = (path[^1], path[0]);
        float gone = Vector2.Distance(now, then);
        Show(path.Count == Reach && gone >= Fast);
        if (path.Count < Reach || gone < Fast)
            return;
        var way = (now - then).Normalized;
        var across = new Vector2(-way.y, way.x);
        float length = Maths.Clamp(gone * 1.5f, 120, 260);
        for (int k = 0; k < lines.Length; k++)
        {
            float side = (k - 1) * 70, shorter = k == 1 ? 1 : 0.6f;
            var head = now - way * (k == 1 ? 150 : 130) + across * side;
            lines[k].SetPoints(head, head - way * length * shorter);
        }
    }

    /// <summary>Shows or hides the lines; this object itself stays on, so that it goes on watching its can.</summary>
    void Show(bool shown)
    {
        foreach (var line in lines)
            line.Node.Show(shown);
    }
}
