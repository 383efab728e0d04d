namespace Plinkaroo.Levels.VerovSki;

sealed class VerovSkiWalkthrough : Walkthrough<VerovSkiPage>
{
    public static readonly Vector2 Thumb = (400, -900);

    protected override void Play()
    {
        MoveTo(Thumb);
        while (!page.verov.isOk && !IsPastLastStone())
        {
            Until(() => page.verov.isOk || IsPastLastStone() || (!page.verov.isJumping && page.stones.Children.Any(IsJustAhead)));
            if (page.verov.isOk || IsPastLastStone())
                break;
            Tap(Thumb);
        }
        // The last stone is behind him: the thumb leaves the button for the run down to the finish.
        MoveTo((0, -300));
    }

    static bool IsJustAhead(Node stone)
    {
        var way = stone.Position - page.verov.Node.ToWorld(VerovSkiScene.SkierMiddle);
        return way.x * page.verov.Facing > 0 && way.y < 0 && way.Length < 14;
    }

    /// <summary>He is below the last stone, or beyond it on its run.</summary>
    static bool IsPastLastStone()
    {
        var way = page.verov.Node.ToWorld(VerovSkiScene.SkierMiddle) - page.stones.Children.Last().Position.XY;
        return !page.verov.isDead && (way.y < -8 || (MathF.Abs(way.y) < 8 && way.x * page.verov.Facing > 2));
    }
}
