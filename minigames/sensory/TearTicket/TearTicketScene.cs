namespace Plinkaroo.Levels.TearTicket;

[Template("TearTicketPage")]
sealed class TearTicketScene : LevelScene<TearTicketPage>
{
    /// <summary>The corner's travel, in world units, that tears a stub off.</summary>
    const float TearDistance = 10;

    const float TicketY = 160;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("ticket").Named("ticket").At(0, TicketY).NoHit().CelebratesOnWin(kind: Celebration.Party);
        // The right stub peels from its top right corner towards the middle, the left one from its top left.
        Stub(page, "Piece1", "stubRight", (535, TicketY), (1, 1));
        Stub(page, "Piece2", "stubLeft", (-535, TicketY), (-1, 1));
        page.Person("mumCalm", (440, -1225)).Named("mum").Scaled(0.62f).NoHit().SmilesOnWin();
        page.FirstMoveHint(page["Piece1"], to: page.Child("tearTo").At(330, TicketY - 230));
    }

    static void Stub(Node page, string name, string sprite, Vector2 at, Vector2 corner) =>
        page.Image(sprite).Named(name).At(at).Body(BodyType.Kinematic, gravity: 3).BoxCollider()
            .Add(new TearTicketPieceController { corner = corner, dragDistance = TearDistance });
}
