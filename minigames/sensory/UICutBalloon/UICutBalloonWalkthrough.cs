namespace Plinkaroo.Levels.UICutBalloon;

sealed class UICutBalloonWalkthrough : Walkthrough<UICutBalloonPage>
{
    /// <summary>How far right of the screw a string is taken: where the shut blades meet on it and the snip flashes.</summary>
    const float Reach = UICutBalloonScene.CutAt;

    /// <summary>
    /// Take the red handle and open the blade, then for each string from the left: slide the shears until the string lies
    /// between the blades, push the handle up to snip and pull it down to open again.
    /// </summary>
    protected override void Play()
    {
        var blade = One<ShearsController>().Node;
        var body = blade.Parent!;
        Press(blade.ToWorld((-40, -170)));
        MoveBy((0, -60));
        Repeat(() =>
        {
            var next = page.balloonCtrls.Where(balloon => !balloon.isFly).Min(balloon => StringX(balloon, body.Anchored.y));
            float slide = Maths.Clamp(next - Reach, body.Anchored.x, -100) - body.Anchored.x;
            if (slide > 1)
                MoveBy((slide, 0));
            MoveBy((0, 260));
            MoveBy((0, -260));
        }, until: () => page.IsWin);
        Release();
    }

    /// <summary>Where a balloon's string crosses the height of the shears, in the page's units.</summary>
    float StringX(Balloon_CutController balloon, float y)
    {
        var hand = page.hand.Anchored;
        var at = hand + balloon.Node.Anchored;
        return hand.x + (at.x - hand.x) * (y - hand.y) / (at.y - hand.y);
    }
}
