namespace Plinkaroo.Levels.Haircut;

sealed class HaircutWalkthrough : Walkthrough<HaircutPage>
{
    /// <summary>Canvas units from the middle of the screen that the scissors' middle keeps inside, so they stay whole.</summary>
    const float Reach = 500;

    protected override void Play()
    {
        // A stroke down the right of his head, one over the crown to the left and one down the left, then the fringe and
        // the odd lock left over; the blades go round his face rather than over his eyes.
        var scissors = One<HaircurScissorsController>();
        Stroke(scissors, strand => Side(strand) > 180);
        Stroke(scissors, strand => Above(strand) > 330);
        Stroke(scissors, strand => Side(strand) < -180);
        for (int round = 0; round < 4 && !page.isGamePause; round++)
            Stroke(scissors, _ => true);
    }

    /// <summary>Holds the scissors and snips from lock to lock of the chosen ones, always to the nearest left.</summary>
    void Stroke(HaircurScissorsController scissors, Func<Node, bool> chosen)
    {
        if (page.isGamePause || !page.rtHairCollection.Children.Any(chosen))
            return;
        Press(scissors);
        // The way to the hair is quick; along it the blades go slowly, so that each lock is seen to fall.
        for (int step = 0; step < 40 && !page.isGamePause; step++)
        {
            var at = scissors.rtCutRange.Position.XY;
            var next = page.rtHairCollection.Children.Where(chosen).MinBy(strand => Vector2.Distance(strand.Position.XY, at));
            if (next == null)
                break;
            MoveTo(Onto(scissors, next), tip: scissors.rtCutRange, speed: step == 0 ? 2600 : 360);
        }
        Release();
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
