namespace Plinkaroo.Levels.InkPainting;

sealed class InkPaintingWalkthrough : Walkthrough<InkPaintingPage>
{
    /// <summary>Rows of strokes down the paper, and points along each.</summary>
    const int Rows = 7, PointsPerRow = 12;

    protected override void Play()
    {
        var brush = One<InkPaintingController>();
        // Take the brush high on its handle, so that its point shows below the finger; the scroll drops in and opens while it is held.
        Press(((Spot)brush).Offset((0, 200)));
        MoveBy((0, 400));
        Until(() => page.CanPaint);
        // Then paint the sheet in gently waving strokes, row under row, each pass between the rows of the last, until the
        // picture is out.
        int pass = 0;
        Repeat(() => Trace(Strokes(page.Erasable.Node.WorldRect, pass++), brush.DrawPoint, speed: 1400), () => page.Erasable.IsOk);
        Release();
    }

    /// <summary>A waving line back and forth across the paper, a little inside its edges, in world points.</summary>
    static IEnumerable<Spot> Strokes(Rect paper, int pass)
    {
        float inset = 0.06f;
        for (int row = 0; row < Rows; row++)
        {
            float down = inset + (1 - 2 * inset) * (row + (pass % 2 == 0 ? 0 : 0.5f)) / (Rows - 0.5f);
            for (int i = 0; i < PointsPerRow; i++)
            {
                float along = inset + (1 - 2 * inset) * i / (PointsPerRow - 1);
                if (row % 2 == 1)
                    along = 1 - along;
                float wave = 0.025f * MathF.Sin(i * 1.3f + row);
                yield return new Vector3(paper.xMin + along * paper.width, paper.yMax - (down + wave) * paper.height, 0);
            }
        }
    }
}
