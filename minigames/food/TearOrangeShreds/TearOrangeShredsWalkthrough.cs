namespace Plinkaroo.Levels.TearOrangeShreds;

sealed class TearOrangeShredsWalkthrough : Walkthrough<TearOrangeShredsPage>
{
    protected override void Play()
    {
        // Take each strand by the end that hangs lowest (its lifted top at first, then the tip of the part already folded down, or
        // its foot once that tip hangs below it: the strand takes presses only on itself) and pull it down in short strokes, until it
        // drops off into the bowl.
        foreach (var strand in All<TearOrangeShredsController>().ToList())
        {
            while (!strand.isOk)
            {
                float h = strand.rt.Height, b = strand.material.B;
                float grip = b > 1 ? h * 0.5f - 50 : MathF.Max((2 * b - 1.5f) * h + 40, 50 - h * 0.5f);
                Press(((Spot)strand).Offset((0, grip)));
                MoveBy((0, -280), speed: 1200);
                Release();
            }
        }
    }
}
