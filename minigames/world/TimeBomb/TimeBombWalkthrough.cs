namespace Plinkaroo.Levels.TimeBomb;

sealed class TimeBombWalkthrough : Walkthrough<TimeBombPage>
{
    protected override void Play()
    {
        foreach (string name in new[] { "Line1", "Line3_cut", "di.001", "dipan", "Line2_cut", "Button" })
        {
            var part = page.bomb[name];
            Repeat(() => TurnToFront(part), () => part.Position.Normalized.z < -0.7f);
            // the finger comes to the part and works it, then stays there a moment so that the change is seen
            MoveTo(part);
            Wait(0.3f);
            Tap(part);
            Wait(0.9f);
        }
    }

    /// <summary>One drag along the arrows, sideways along the one under the gadget or upright along the one beside it, whichever the part needs more.</summary>
    void TurnToFront(Node part)
    {
        var way = part.Position.Normalized;
        if (MathF.Abs(way.y) > 0.55f)
            DragBy((-650, 300 * MathF.Sign(way.y)), (0, -550 * way.y));
        else
            DragBy((250 * Maths.Sign(way.x), -710), (-500 * Maths.Sign(way.x), 0));
    }
}
