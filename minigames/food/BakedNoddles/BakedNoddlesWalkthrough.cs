namespace Plinkaroo.Levels.BakedNoddles;

sealed class BakedNoddlesWalkthrough : Walkthrough<BakedNoddlesPage>
{
    protected override void Play()
    {
        // Roll the pin up and down over the dough until it has spread out.
        Press(page.pin);
        MoveBy((0, 300));
        Scrub((0, 280), () => page.isok, speed: 1400);
        Release();

        // Lay each piece on a free spot, then tap each one off once it has fried.
        var pieces = All<BakedPuzzleController>();
        Until(() => pieces.All(piece => piece.Enabled));
        foreach (var (i, piece) in pieces.Index())
            Carry(piece, Root[$"root/part2/bg/triggers/target0{i + 1}"]);
        foreach (var piece in pieces)
        {
            Until(() => piece.canclick);
            Tap(piece);
        }
    }
}
