namespace Plinkaroo.Levels.ToothpasteRoll;

sealed class ToothpasteRollWalkthrough : Walkthrough<ToothpasteRollPage>
{
    protected override void Play()
    {
        // Stroke down over the roll again and again, starting each stroke on it as it moves down the tube.
        var range = Root["toothpaste/firstTouchRange"];
        Repeat(() =>
        {
            var at = range.Anchored.y + 20;
            DragBy(range, (0, -MathF.Min(900, at + 1150)), speed: 1800);
        }, () => page.IsWin || page._lastRatio >= page._endRatio);
    }
}
