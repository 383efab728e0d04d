/*
 * Holds the knob down and keeps steering until the level is won, each time towards whichever of
 * three lanes, middle, left or right, lies furthest from the next row of thorns.
 */
namespace Plinkaroo.Levels.BallDodge;

sealed class BallDodgeWalkthrough : Walkthrough<BallDodgePage>
{
    protected override void Play()
    {
        var pricks = All<Collider>().Where(collider => collider.Node.Name.StartsWith("prick")).ToList();
        Wait(0.5f);
        Press(page.consoleCol);
        Repeat(() => Steer((WidestGap(pricks) * BallDodgePage.ConsoleController.Travel, Pointer.y), speed: 1000), () => page.IsWin);
    }

    /// <summary>The knob's place, from -1 to 1, that passes furthest from the next row of thorns.</summary>
    static float WidestGap(List<Collider> pricks)
    {
        var ball = page.ballCol!.Node;
        // A row still counts until the balloon is 2.6 units above it, so the knob does not swing
        // back into thorns it is just passing.
        var ahead = pricks.Where(prick => prick.Node.Position.y > ball.Position.y - 2.6f).ToList();
        if (ahead.Count == 0)
            return 0;
        float rowY = ahead.Min(prick => prick.Node.Position.y);
        var row = ahead.Where(prick => prick.Node.Position.y < rowY + 1).ToList();
        float Clearance(float lean)
        {
            var crossing = new Vector2(ball.Parent!.ToWorld((lean * DodgeBallController.Reach, 0)).x, rowY);
            return row.Min(prick => Vector2.Distance(prick.ClosestPoint(crossing), crossing));
        }

        return new[] { 0, -0.8f, 0.8f }.MaxBy(Clearance);
    }
}
