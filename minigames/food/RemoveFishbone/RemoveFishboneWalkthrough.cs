namespace Plinkaroo.Levels.RemoveFishbone;

sealed class RemoveFishboneWalkthrough : Walkthrough<RemoveFishbonePage>
{
    protected override void Play()
    {
        // Pick up the tweezers by their grip, bring their tips to a bone and pull it up along itself, then flick it off to the
        // right, away from the back button; then on to the next.
        var tweeze = One<RemoveFishboneTweezeController>();
        Press(tweeze);
        while (page._fishboneList.Count > 0)
        {
            var bone = page._fishboneList.MinBy(b => Vector2.Distance(b.TouchPoint.Position, tweeze._rtTouchPoint.Position))!;
            MoveTo(bone.TouchPoint, tip: tweeze._rtTouchPoint, speed: 1400);
            Until(() => tweeze._curClipingFishbone is not null && !tweeze._isPauseDrag);
            var along = tweeze._curClipingFishbone!.Node.Up.XY.Normalized * 160;
            MoveBy((along.x, along.y));
            MoveBy((320, -40));
        }
        Release();
    }
}
