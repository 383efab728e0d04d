namespace Plinkaroo.Levels.RemoveFishbone;

sealed class RemoveFishboneWalkthrough : Walkthrough<RemoveFishbonePage>
{
    protected override void Play()
    {
        // Pick up the tweezers, bring their tip to a bone and pull the bone out along itself; then on to the next.
        var tweeze = One<RemoveFishboneTweezeController>();
        Press(tweeze);
        while (page._fishboneList.Count > 0)
        {
            var bone = page._fishboneList.MinBy(b => Vector2.Distance(b.TouchPoint.Position, tweeze._rtTouchPoint.Position))!;
            MoveTo(bone.TouchPoint, tip: tweeze._rtTouchPoint, speed: 1400);
            Until(() => tweeze._curClipingFishbone is not null && !tweeze._isPauseDrag);
            var along = tweeze._curClipingFishbone!.Node.Up.XY.Normalized * 600;
            MoveBy((along.x, along.y));
        }
        Release();
    }
}
