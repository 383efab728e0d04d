namespace Plinkaroo.Levels.WallPaint;

sealed class WallPaintWalkthrough : Walkthrough<WallPaintPage>
{
    /// <summary>Lanes of the roller, from the wall's right edge (away from mum) to its left, as shares of its width.</summary>
    static readonly float[] Lanes = [0.9f, 0.74f, 0.58f, 0.42f, 0.26f, 0.1f];

    protected override void Play()
    {
        // From the top piece down, as they come to hand.
        foreach (var piece in page.WallPieces.OrderByDescending(piece => piece.Anchored.y).ToList())
            Tap(piece);
        var roller = One<WallPaintController>();
        Until(() => roller.Node.ActiveInTree && !roller.Node.IsMoving() && roller.Node.Get<Body>().Velocity.Length < 0.05f);
        Press(roller);
        // Up and down the wall, lane by lane, as a roller is worked, then over whatever is still bare.
        var wall = page.Wall.Node;
        var (left, width) = (wall.Anchored.x - wall.Width / 2, wall.Width);
        var (top, bottom) = (wall.Anchored.y + wall.Height / 2 - 60, wall.Anchored.y - wall.Height / 2 + 55);
        var tip = roller.Node["range"];
        for (int i = 0; i < Lanes.Length; i++)
        {
            float x = left + Lanes[i] * width;
            var (from, to) = i % 2 == 0 ? (top, bottom) : (bottom, top);
            MoveTo((x, from), tip);
            Trace([(x + 20, Maths.Lerp(from, to, 0.33f)), (x - 20, Maths.Lerp(from, to, 0.66f)), (x, to)], tip);
        }
        Rub(wall, () => page.Wall.IsOk, tip: tip, step: 90);
        Release();
    }
}
