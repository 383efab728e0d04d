namespace Plinkaroo.Levels.Haircut;

sealed class HaircutWalkthrough : Walkthrough<HaircutPage>
{
    /// <summary>Canvas units from the middle of the screen that the scissors' middle keeps inside, so they stay whole.</summary>
    const float Reach = 500;

    /// <summary>Locks on his head at the start: the first move, to the hair, is a quick one.</summary>
    int locks;

    protected override void Play()
    {
        // Down the right of his head, over the crown to the left and down the left, then the fringe and the odd lock left
        // over; the blades go round his face rather than over his eyes. The scissors stay in hand until they are put away.
        var scissors = One<HaircurScissorsController>();
        locks = page.rtHairCollection.ChildCount;
        Press(scissors);
        Sweep(scissors, strand => Side(strand) > 180);
        Sweep(scissors, strand => Above(strand) > 330);
        Sweep(scissors, strand => Side(strand) < -180);
        Sweep(scissors, _ => true);
    }

    /// <summary>Snips from lock to lock of the chosen ones, always to the nearest left.</summary>
    void Sweep(HaircurScissorsController scissors, Func<Node, bool> chosen)
    {
        // The way to the hair is quick; along it the blades go slowly, so that each lock is seen to fall.
        for (int step = 0; step < 60 && !page.isGamePause; step++)
        {
            var at = scissors.rtCutRange.Position.XY;
            var next = page.rtHairCollection.Children.Where(chosen).MinBy(strand => Vector2.Distance(strand.Position.XY, at));
            if (next == null)
                break;
            MoveTo(Onto(scissors, next), tip: scissors.rtCutRange, speed: page.rtHairCollection.ChildCount == locks ? 2600 : 360);
        }
    }

    /// <summary>The lock itself, or as near it as the scissors reach while they stay whole on the screen.</summary>
    Spot Onto(HaircurScissorsController scissors, Node strand)
    {
        var lockAt = Canvas(strand);
        var tipFromMiddle = Canvas(scissors.rtCutRange) - Canvas(scissors.Node);
        float x = Math.Clamp(lockAt.x - tipFromMiddle.x, -Reach, Reach) + tipFromMiddle.x;
        return (x, lockAt.y);
    }

    /// <summary>How far the lock lies right of the middle of his face, in canvas units.</summary>
    float Side(Node strand) => Canvas(strand).x - Canvas(page.faces).x;

    /// <summary>How far the lock lies above the middle of his face, in canvas units.</summary>
    float Above(Node strand) => Canvas(strand).y - Canvas(page.faces).y;

    static Vector2 Canvas(Node thing) => ((Spot)thing).OnScreen - Screen.Center;
}
