namespace Plinkaroo.Levels.UIBilliards;

sealed class UIBilliardsWalkthrough : Walkthrough<UIBilliardsPage>
{
    /// <summary>The rack's inner triangle from its centre, as the scene builds it.</summary>
    static readonly Vector2[] Inner = [(0, 345), (399, -345), (-399, -345)];

    protected override void Play()
    {
        var frame = Root["frame"];
        Until(() => All<Ball_BilliardsController>().All(b => b.Enabled));
        // Fill the rack from its point down, each time with the ball outside that lies nearest to the emptiest place.
        for (int move = 0; move < 30; move++)
        {
            var balls = All<Ball_BilliardsController>().ToList();
            var outside = balls.Where(b => !IsInside(b.Node.Anchored - frame.Anchored)).ToList();
            if (outside.Count == 0)
                break;
            var target = Spots().Select(spot => frame.Anchored + spot)
                .OrderByDescending(t => MathF.Min(balls.Min(b => Vector2.Distance(b.Node.Anchored, t)), 70)).First();
            Carry(outside.OrderBy(b => Vector2.Distance(b.Node.Anchored, target)).First(), target);
            Wait(0.3f);
        }
        Until(() => page.IsWin);
    }

    /// <summary>The ten places of the rack, from its point: four rows of balls that touch.</summary>
    static IEnumerable<Vector2> Spots()
    {
        const float Step = 166;
        float rise = Step * MathF.Sqrt(3) / 2;
        for (int row = 0; row < 4; row++)
        {
            for (int i = 0; i <= row; i++)
                yield return (Step * (i - row / 2f), 175 - rise * row);
        }
    }

    static bool IsInside(Vector2 p)
    {
        static float Side(Vector2 a, Vector2 b, Vector2 p) => (b.x - a.x) * (p.y - a.y) - (b.y - a.y) * (p.x - a.x);
        float d1 = Side(Inner[0], Inner[1], p), d2 = Side(Inner[1], Inner[2], p), d3 = Side(Inner[2], Inner[0], p);
        return (d1 <= 0 && d2 <= 0 && d3 <= 0) || (d1 >= 0 && d2 >= 0 && d3 >= 0);
    }
}
