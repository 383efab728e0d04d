namespace Plinkaroo.Levels.TearTicket;

[Template("TearTicketPage")]
sealed class TearTicketScene : LevelScene<TearTicketPage>
{
    /// <summary>The corner's travel, in world units, that tears a stub off.</summary>
    const float TearDistance = 10;

    const float TicketY = 160;

    const float StubX = 535, BinX = -150, BinY = -1050;

    const float StubGravity = 6;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The torn stubs drop into the bin on the grass below.
        page.Image("binBack").At(BinX, BinY).NoHit();
        page.Person("mumCalm", (470, -1225)).Named("mum").Scaled(0.62f).NoHit().SmilesOnWin();
        page.Image("ticket").Named("ticket").At(0, TicketY).NoHit().CelebratesOnWin(kind: Celebration.Party);
        page.Image("peg").At(0, TicketY + 300).NoHit();
        // With both stubs off, the ticket is stamped good for a ride.
        page.Child("stamped").At(230, TicketY - 40).With<StampOnWin>().Image("stamp").Turned(-14).NoHit().Hide();
        // The right stub peels from its top right corner towards the middle, the left one from its top left.
        Stub(page, "Piece1", "stubRight", (StubX, TicketY), (1, 1), Color.Hex("#7cc2ec"));
        Stub(page, "Piece2", "stubLeft", (-StubX, TicketY), (-1, 1), Color.Hex("#a6d86a"));
        // Each stub shows lying in the bin once it has dropped in.
        var inBin = page.Child("inBin").At(BinX, BinY).With<StubsInBin>();
        inBin.Image("stubRight").Named("Piece1").At(-130, 250).Turned(-62).Scaled(0.8f).NoHit().Hide();
        inBin.Image("stubLeft").Named("Piece2").At(130, 235).Turned(58).Scaled(0.8f).NoHit().Hide();
        page.Image("binFront").At(BinX, BinY).NoHit();
        page.FirstMoveHint(page["Piece1"], to: page.Child("tearTo").At(330, TicketY - 230));
    }

    static void Stub(Node page, string name, string sprite, Vector2 at, Vector2 corner, Color back) =>
        page.Image(sprite).Named(name).At(at).Body(BodyType.Kinematic, gravity: StubGravity).BoxCollider()
            .Add(new TearTicketPieceController { corner = corner, dragDistance = TearDistance, back = back });
}

/// <summary>Shows each torn stub lying in the bin once it has had time to drop in.</summary>
sealed class StubsInBin : Controller<TearTicketPage>
{
    /// <summary>Seconds from a tear until the falling stub is down behind the bin's front.</summary>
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
                lying.PunchScale((0.1f, 0.1f, 0), 0.25f);
            }
        }
    }
}

/// <summary>Thumps the stamp onto the finished ticket at the win.</summary>
sealed class StampOnWin : OnWinOnce
{
    protected override void Act()
    {
        var stamp = Node["stamp"];
        stamp.Show();
        stamp.Scale = new Vector3(1.6f, 1.6f, 1);
        stamp.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
    }
}
