namespace Plinkaroo.Levels.TearTicket;

[Template("TearTicketPage")]
sealed class TearTicketScene : LevelScene<TearTicketPage>
{
    /// <summary>The corner's travel, in world units, that tears a stub off.</summary>
    const float TearDistance = 10;

    const float TicketY = 430;

    /// <summary>Each stub's middle: its perforated edge meets the ticket's at x = 405.</summary>
    const float StubX = 545;

    const float BoxY = -1062, DoorsY = -230, FloorY = -720;

    /// <summary>The boy's height over his art's, so that he stands a little over half as tall as the doors.</summary>
    const float BoyScale = 0.55f;

    const float StubGravity = 6;

    /// <summary>The card's plain yellow back, unlike the cream print, so that a fold shows over it.</summary>
    static readonly Color PaperBack = Color.Hex("#ffe08a");

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The doors into the hall stay shut behind a velvet rope until the ticket is torn.
        var doors = page.Child("doors").At(0, DoorsY).With<DoorsOpenOnWin>();
        doors.Image("doors").Named("shut").NoHit();
        doors.Image("doorsOpen").Named("open").NoHit().Hide();
        foreach (var x in new[] { -350f, 350f })
            page.Image("post").At(x, -500).NoHit();
        // He waits in front of the rope; the first stub off unhooks the rope from its right post.
        var rope = page.Child("rope").At(0, -510).With<RopeUnhooks>();
        rope.Image("rope").Named("hooked").NoHit();
        rope.Image("ropeHalf").Named("unhooked").NoHit().Hide();
        // A boy with his popcorn waits to go in; he gasps at each rip, grins once the first stub is off and waves at the open doors.
        page.Image("boyCalm").Named("boy").Pivoted(0.5f, People.Feet / 1100).At(0, FloorY).Scaled(BoyScale).NoHit()
            .SmilesOnWin("boyJoy").KeepsCheerOff(560)
            .With(new RejoicesAsItGrows { count = () => Page.ticketsList.Count(stub => stub.isOk), joy = "boyWow" })
            .With(new BackToCalm { seconds = 0.8f, glad = "boyGlad", gladNow = () => Page.ticketsList.Exists(stub => stub.isOk) });
        // The torn stubs drop into the usher's box on the carpet.
        page.Image("boxBack").At(0, BoxY).NoHit();
        page.Image("ticket").Named("ticket").At(0, TicketY).NoHit().CelebratesOnWin(kind: Celebration.Party);
        // The right stub peels from its top right corner towards the middle, the left one from its top left.
        Stub(page, "Piece1", "stubRight", (StubX, TicketY), (1, 1));
        Stub(page, "Piece2", "stubLeft", (-StubX, TicketY), (-1, 1));
        page.Image("clip").At(0, TicketY + 270).NoHit();
        // Each stub shows lying in the box once it has dropped in.
        var inBox = page.Child("inBox").At(0, BoxY).With<StubsInBox>();
        inBox.Image("stubRight").Named("Piece1").NoHit().Hide();
        inBox.Image("stubLeft").Named("Piece2").NoHit().Hide();
        page.Image("boxFront").At(0, BoxY).NoHit();
        page.FirstMoveHint(page["Piece1"], to: page.Child("tearTo").At(330, TicketY - 230));
    }

    static void Stub(Node page, string name, string sprite, Vector2 at, Vector2 corner) =>
        page.Image(sprite).Named(name).At(at).Body(BodyType.Kinematic, gravity: StubGravity).BoxCollider()
            .Add(new TearTicketPieceController { corner = corner, dragDistance = TearDistance, back = PaperBack });
}

/// <summary>
/// Shows each torn stub lying in the box where it drops in, once it is down behind the box's front. A torn stub is drawn turned
/// over its fold, so it is seen where its picture lands across the fold, not where the stub itself is.
/// </summary>
sealed class StubsInBox : Controller<TearTicketPage>
{
    /// <summary>How far above the box's middle a falling stub's picture is when it is down behind the front.</summary>
    const float Rim = 60;

    /// <summary>The stubs lie across the box, within this of its middle and no steeper than this.</summary>
    const float Reach = 420, Steepest = 55;

    protected override void OnFrame()
    {
        foreach (var stub in page.ticketsList)
        {
            var lying = Node[stub.Node.Name];
            if (!stub.isOk || lying.Active)
                continue;
            var (at, turn) = Seen(stub.Node);
            var inBox = Node.ToLocal(page.Node.ToWorld(at)).XY;
            if (inBox.y > Rim)
                continue;
            float lean = Maths.Sign(turn) * Math.Clamp(MathF.Abs(turn), Steepest, 90);
            lying.At(Math.Clamp(inBox.x, -Reach, Reach), 100).Turned(lean).Show();
            lying.PunchScale((0.08f, 0.08f, 0), 0.25f);
        }
    }

    /// <summary>Where a folded stub's picture is, in the page's units, and how far it is turned from upright, in degrees.</summary>
    (Vector2 At, float Turn) Seen(Node stub)
    {
        var (seen, turn) = stub.OwnPeel().Seen(stub.Rect, stub.Rect.Center);
        return (page.Node.ToLocal(stub.ToWorld(seen)).XY, turn);
    }
}

/// <summary>Once a stub is off, the rope hangs from its left post alone.</summary>
sealed class RopeUnhooks : Controller<TearTicketPage>
{
    protected override void OnFrame()
    {
        var unhooked = Node["unhooked"];
        if (unhooked.Active || !page.ticketsList.Exists(stub => stub.isOk))
            return;
        Node["hooked"].Hide();
        unhooked.Show();
        unhooked.PunchScale((0.04f, 0.04f, 0), 0.25f);
    }
}

/// <summary>With the ticket torn, the doors swing open on the hall, its seats and the film on the screen.</summary>
sealed class DoorsOpenOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node["shut"].Hide();
        var open = Node["open"];
        open.Show();
        open.PunchScale((0.05f, 0.05f, 0), 0.3f);
    }
}
