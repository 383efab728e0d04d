namespace Plinkaroo.Levels.UIRedAndGreen;

sealed class UIRedAndGreenWalkthrough : Walkthrough<UIRedAndGreenPage>
{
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
            MoveTo((0, 560));
            MoveTo(((Spot)jar).Offset((0, 400)));
            Release();
            Wait(0.8f);
        }, () => page.IsWin);
    }
}
