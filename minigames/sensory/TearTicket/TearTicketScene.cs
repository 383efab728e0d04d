namespace Plinkaroo.Levels.TearTicket;

[Template("TearTicketPage")]
sealed class TearTicketScene : LevelScene<TearTicketPage>
{
    /// <summary>The corner's travel, in world units, that tears a stub off.</summary>
    const float TearDistance = 10;

    const float TicketY = 430;

    const float StubX = 535, BoxY = -1062, DoorsY = -230;

    const float StubGravity = 6;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // A cinema's doors, shut behind a velvet rope until the ticket is torn.
        var doors = page.Child("doors").At(0, DoorsY).With<DoorsOpenOnWin>();
        doors.Image("doors").Named("shut").NoHit();
        doors.Image("doorsOpen").Named("open").NoHit().Hide();
        foreach (var x in new[] { -350f, 350f })
            page.Image("post").At(x, -500).NoHit();
        doors.Image("rope").Named("rope").At(0, -150).NoHit();
        doors.Image("ropeDown").Named("ropeDown").At(0, -150).NoHit().Hide();
        // The boy waiting to go in looks up, surprised, at each rip.
        page.Person("kidCapCalm", (0, -720)).Named("kid").Scaled(0.55f).NoHit().SmilesOnWin().KeepsCheerOff(600)
            .With(new RejoicesAsItGrows { count = () => Page.ticketsList.Count(stub => stub.isOk), joy = "kidCapWow" })
            .With(new BackToCalm { seconds = 0.8f });
        // The torn stubs drop into the usher's box on the carpet.
        page.Image("boxBack").At(0, BoxY).NoHit();
        page.Image("ticket").Named("ticket").At(0, TicketY).NoHit().CelebratesOnWin(kind: Celebration.Party);
        // The right stub peels from its top right corner towards the middle, the left one from its top left.
        Stub(page, "Piece1", "stubRight", (StubX, TicketY), (1, 1), Color.Hex("#cc3d48"));
        Stub(page, "Piece2", "stubLeft", (-StubX, TicketY), (-1, 1), Color.Hex("#cc3d48"));
        page.Image("clip").At(0, TicketY + 270).NoHit();
        // Each stub shows lying in the box once it has dropped in.
        var inBox = page.Child("inBox").At(0, BoxY).With<StubsInBox>();
        inBox.Image("stubRight").Named("Piece1").At(-265, 95).Turned(78).NoHit().Hide();
        inBox.Image("stubLeft").Named("Piece2").At(265, 105).Turned(-77).NoHit().Hide();
        page.Image("boxFront").At(0, BoxY).NoHit();
        page.FirstMoveHint(page["Piece1"], to: page.Child("tearTo").At(330, TicketY - 230));
    }

    static void Stub(Node page, string name, string sprite, Vector2 at, Vector2 corner, Color back) =>
        page.Image(sprite).Named(name).At(at).Body(BodyType.Kinematic, gravity: StubGravity).BoxCollider()
            .Add(new TearTicketPieceController { corner = corner, dragDistance = TearDistance, back = back });
}

/// <summary>Shows each torn stub lying in the box once it has had time to drop in.</summary>
sealed class StubsInBox : Controller<TearTicketPage>
{
    /// <summary>Seconds from a tear until the falling stub is down behind the box's front.</summary>
    const float DropSeconds = 0.5f;

    readonly Dictionary<Node, float> tornAt = [];

    protected override void OnFrame()
    {
        foreach (var stub in page.ticketsList)
        {
            if (!stub.isOk)
                continue;
            if (!tornAt.TryGetValue(stub.Node, out var at))
                tornAt[stub.Node] = at = Time.Now;
            var lying = Node[stub.Node.Name];
            if (!lying.Active && Time.Now - at >= DropSeconds)
            {
                lying.Show();
                lying.PunchScale((0.08f, 0.08f, 0), 0.25f);
            }
        }
    }
}

/// <summary>With the ticket torn, the rope is unhooked and the doors swing open on the film.</summary>
sealed class DoorsOpenOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node["rope"].Hide();
        Node["ropeDown"].Show();
        Node["shut"].Hide();
        var open = Node["open"];
        open.Show();
        open.PunchScale((0.05f, 0.05f, 0), 0.3f);
    }
}
