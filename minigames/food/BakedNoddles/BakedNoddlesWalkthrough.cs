namespace Plinkaroo.Levels.BakedNoddles;

sealed class BakedNoddlesWalkthrough : Walkthrough<BakedNoddlesPage>
{
    protected override void Play()
    {
        // Roll the pin by its handle up and down over the dough, so the dough stays in view: long strokes while it is a ball,
        // short slow ones once it has flattened, and a new grip on the far half of the sheet, clear of the roll at its near edge.
        Press(((Spot)page.pin.Node).Offset((440, 0)));
        MoveBy((0, 340));
        Scrub((0, 600), () => page.curIndex >= 1, speed: 1200);
        Scrub((0, 250), () => page.curIndex >= 2, speed: 450);
        Release();
        Wait(0.3f);
        Press(((Spot)page.pin.Node).Offset((440, 0)));
        MoveTo(((Spot)page.batter).Offset((440, 80)), speed: 800);
        Scrub((0, 300), () => page.isok, speed: 800);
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
