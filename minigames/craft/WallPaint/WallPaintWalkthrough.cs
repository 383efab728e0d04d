namespace Plinkaroo.Levels.WallPaint;

sealed class WallPaintWalkthrough : Walkthrough<WallPaintPage>
{
    protected override void Play()
    {
        // From the top piece down, as they come to hand.
        foreach (var piece in page.WallPieces.OrderByDescending(piece => piece.Anchored.y).ToList())
            Tap(piece);
        var roller = One<WallPaintController>();
        Until(() => roller.Node.ActiveInTree && !roller.Node.IsMoving() && roller.Node.Get<Body>().Velocity.Length < 0.05f);
        Press(roller);
        Rub(page.Wall.Node, () => page.Wall.IsOk, tip: roller.Node["range"], step: 90);
        Release();
    }
}
