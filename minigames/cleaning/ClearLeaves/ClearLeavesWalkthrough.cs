/*
 * Plays the level in rounds: moves along the edge of the yard until the broom is behind a leaf,
 * then sweeps in towards the middle.
 */
namespace Plinkaroo.Levels.ClearLeaves;

/// <summary>Goes round by the hedge to behind the next leaf, and sweeps from there to the hole.</summary>
sealed class ClearLeavesWalkthrough : Walkthrough<ClearLeavesPage>
{
    static readonly Vector2 Hedge = (700, 900);

    protected override void Play()
    {
        var broom = page.broomController.Node;
        float angle = broom.Anchored.Angle;
        Press(broom.Position);
        Repeat(() =>
        {
            MoveTo(ByTheHedge(angle), speed: 2800);
            // Picks the next leaf round the circle. One 12 degrees ahead gives 0 and comes first;
            // one 5 degrees ahead gives 353 and waits.
            if (Lying().MinBy(leaf => Maths.Wrap360(leaf.Anchored.Angle - angle - 12)) is not { } next)
                return;
            // Small steps keep the broom by the edge: 20 degrees go as 8, 8 and 4.
            for (float left = Maths.DeltaAngle(angle, next.Anchored.Angle); left != 0; left = Maths.MoveTowards(left, 0, 8))
                MoveTo(ByTheHedge(angle += Maths.Clamp(left, -8, 8)), speed: 2800);
            MoveTo(Vector2.FromAngle(angle, 260), speed: 1100);
        }, () => !Lying().Any(), seconds: 240);
    }

    static Vector2 ByTheHedge(float angle)
    {
        // Stretches the direction to the edge of the rectangle: 0 degrees gives (700, 0), 45
        // degrees (700, 700).
        var way = Vector2.FromAngle(angle);
        return way / MathF.Max(MathF.Abs(way.x) / Hedge.x, MathF.Abs(way.y) / Hedge.y);
    }

    IEnumerable<Node> Lying() => page.newLeavesParent.Children.Where(leaf => leaf.Get<LeafController>().Enabled);
}
