namespace Plinkaroo.Levels.BreakoffPetals;

sealed class BreakoffPetalsWalkthrough : Walkthrough<BreakoffPetalsPage>
{
    protected override void Play()
    {
        // Take each petal well out along it and pull it sideways, never upwards, until it snaps off: the right-hand petals first,
        // going round the top, so that the hand stays off the daisy's face as long as it can.
        foreach (var petal in All<BreakoffPetalsController>().OrderByDescending(p => p.Node.Position.x).ToList())
        {
            var heading = petal.Heading;
            Vector2 across = (heading.y, -heading.x);
            if (across.y > 0.01f || (MathF.Abs(across.y) <= 0.01f && across.x > 0 == petal.Node.Position.x > 0))
                across = -across;
            Vector2 grip = Root.ToLocal(petal.Node.Position).XY + heading * 230;
            Press(grip);
            MoveBy(across * 420, speed: 1200);
            Release();
            Wait(0.2f);
        }
    }
}
