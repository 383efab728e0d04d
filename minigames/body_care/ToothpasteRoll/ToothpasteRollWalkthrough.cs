namespace Plinkaroo.Levels.ToothpasteRoll;

sealed class ToothpasteRollWalkthrough : Walkthrough<ToothpasteRollPage>
{
    protected override void Play()
    {
        // Stroke down over the roll again and again, starting each stroke on it as it moves down the tube and
        // lifting before the nozzle, so that every stroke runs over the tube itself.
        var tube = Root["toothpaste"];
        var range = tube["firstTouchRange"];
        Repeat(() =>
        {
            float left = (range.Anchored.y + 640) * MathF.Abs(tube.Scale.y);
            DragBy(range, (0, -Math.Clamp(left, 220, 700)), speed: 1800);
        }, () => page.IsWin || page._lastRatio >= page._endRatio);
    }
}
