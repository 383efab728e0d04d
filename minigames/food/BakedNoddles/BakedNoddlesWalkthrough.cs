namespace Plinkaroo.Levels.BakedNoddles;

sealed class BakedNoddlesWalkthrough : Walkthrough<BakedNoddlesPage>
{
    protected override void Play()
    {
        // Roll the pin by its handle up and down over the dough until it has spread out, so the dough stays in view.
        Press(((Spot)page.pin.Node).Offset((440, 0)));
        MoveBy((0, 500));
        Scrub((0, 700), () => page.isok, speed: 2400);
        Release();

        // Lay each slice on a free spot, then tap each one off once it has fried.
        var pieces = All<BakedPuzzleController>();
        Until(() => pieces.All(piece => piece.Enabled));
        foreach (var (i, piece) in pieces.Index())
            Carry(piece, Root[$"root/part2/bg/triggers/target0{i + 1}"], speed: 700);
        foreach (var piece in pieces)
        {
            Until(() => piece.canclick);
            Tap(piece);
        }
    }
}
