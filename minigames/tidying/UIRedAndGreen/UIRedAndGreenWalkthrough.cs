namespace Plinkaroo.Levels.UIRedAndGreen;

sealed class UIRedAndGreenWalkthrough : Walkthrough<UIRedAndGreenPage>
{
    /// <summary>Across the jar's mouth from its middle, where the first, second, third and fourth mint of a colour is let go.</summary>
    static readonly float[] Drops = [-120, 120, 0, -50];

    protected override void Play()
    {
        // Take each ball that is not yet at home up over the jar of its colour and let it drop in.
        Repeat(() =>
        {
            var ball = All<SortBallController>().FirstOrDefault(b => !b.Isok && !b.IsDrag);
            if (ball == null)
            {
                Wait(0.3f);
                return;
            }
            Until(() => ball.rig2D.Velocity.Length < 5, seconds: 5);
            var jar = Root[ball.Node.Name];
            // Up through the gap between the two shelves, then over the jar's mouth.
            Press(ball);
            MoveTo((0, -330));
            MoveTo((0, 640));
            // Drop each one to another side of the mouth, so that they settle in a heap rather than a column.
            int inJar = All<SortBallController>().Count(b => b.Isok && b.Node.Name == ball.Node.Name);
            MoveTo(((Spot)jar).Offset((Drops[inJar % Drops.Length], 360)));
            Release();
            Wait(0.8f);
        }, () => page.IsWin);
    }
}
