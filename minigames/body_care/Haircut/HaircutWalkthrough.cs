namespace Plinkaroo.Levels.Haircut;

sealed class HaircutWalkthrough : Walkthrough<HaircutPage>
{
    protected override void Play()
    {
        // Hold the scissors and snip from lock to lock, always to the nearest one left, until the haircut is done.
        var scissors = One<HaircurScissorsController>();
        Press(scissors);
        for (int step = 0; step < 60 && !page.isGamePause; step++)
        {
            var at = scissors.rtCutRange.Position.XY;
            var next = page.rtHairCollection.Children.MinBy(strand => Vector2.Distance(strand.Position.XY, at));
            if (next == null)
                break;
            // Going round to the other side of his face, the scissors pass over his head.
            if (IsFringe(next) && (next.Position.x - page.faces.Position.x) * (at.x - page.faces.Position.x) < 0)
                MoveTo(((Spot)page.faces).Offset((0, 700)), tip: scissors.rtCutRange, speed: 1200);
            MoveTo(Beside(next), tip: scissors.rtCutRange, speed: 1200);
        }
        Release();
    }

    /// <summary>
    /// Each lock is snipped from outside the head, the fringe from the side of his face, so that the open blades never
    /// stand over his eyes.
    /// </summary>
    Spot Beside(Node strand)
    {
        var fromMiddle = strand.Position.XY - page.faces.Position.XY;
        var outwards = IsFringe(strand) ? new Vector2(fromMiddle.x < 0 ? -200 : 200, 0) : fromMiddle.Normalized * 190 * new Vector2(0.7f, 1);
        return ((Spot)strand).Offset(outwards);
    }

    /// <summary>A lock over his forehead, between his temples.</summary>
    bool IsFringe(Node strand)
    {
        var corners = page.rtHuman.WorldCorners();
        float unit = (corners[2].x - corners[0].x) / page.rtHuman.Size.x;
        var fromMiddle = strand.Position.XY - page.faces.Position.XY;
        return MathF.Abs(fromMiddle.x) < 250 * unit && fromMiddle.y < 260 * unit;
    }
}
