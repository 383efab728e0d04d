namespace Plinkaroo.Levels.UICutBalloon;

sealed class UICutBalloonWalkthrough : Walkthrough<UICutBalloonPage>
{
    /// <summary>How far right of the screw a cord is taken: where the shut blades meet on it and the snip flashes.</summary>
    const float Reach = UICutBalloonScene.Reach;

    /// <summary>
    /// Take the thumb ring and open the blade, then for each cord from the left: slide the shears until the cord lies between
    /// the blades, push the ring up to snip, watch the balloon go and pull the ring down to open again.
    /// </summary>
    protected override void Play()
    {
        var blade = One<ShearsController>().Node;
        var body = blade.Parent!;
        Press(blade.ToWorld(UICutBalloonScene.ThumbRing));
        MoveBy((0, -60));
        Repeat(() =>
        {
            var next = page.balloonCtrls.Where(balloon => !balloon.isFly).Min(balloon => StringX(balloon, body.Anchored.y));
            float slide = Maths.Clamp(next - Reach, body.Anchored.x, -100) - body.Anchored.x;
            if (slide > 1)
                MoveBy((slide, 0), speed: 600);
            MoveBy((0, 240));
            if (page.IsWin)
                return;
            Wait(0.6f);
            MoveBy((0, -240));
        }, until: () => page.IsWin);
        Release();
    }

    /// <summary>Where a balloon's cord crosses the height of the shears, in the page's units.</summary>
    float StringX(Balloon_CutController balloon, float y)
    {
        var hand = page.hand.Anchored;
        var at = hand + balloon.Node.Anchored;
        return hand.x + (at.x - hand.x) * (y - hand.y) / (at.y - hand.y);
    }
}
