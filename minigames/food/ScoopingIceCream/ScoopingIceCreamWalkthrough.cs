namespace Plinkaroo.Levels.ScoopingIceCream;

sealed class ScoopingIceCreamWalkthrough : Walkthrough<ScoopingIceCreamPage>
{
    protected override void Play()
    {
        var scoop = One<ScoopingIceCreamToolController>();
        var ice = page.Node["RawImage"];
        float right = ice.Width / 2 - 60, left = -ice.Width / 2 + 40;
        int row = 0;
        while (!page.IsWin)
        {
            // Wait for a cone that still wants a scoop.
            Until(() => page.IsWin || (!scoop.isInAnim && page.currentHand is { } hand && !hand.IsMoving() && page.deliveredCount < page.iceCount[page.index_]));
            if (page.IsWin)
                break;
            float y = (row++ % 3 - 1) * 120;
            // Set the scoop's edge at the right of the tub, then pull it slowly to the left until its ball is full.
            Press(scoop);
            MoveTo(((Spot)ice).Offset((right, y)), tip: scoop.checkPos);
            Wait(0.2f);
            MoveTo(((Spot)ice).Offset((left, y)), tip: scoop.checkPos, speed: 300);
            Until(() => scoop.isInAnim || !scoop.isDown || Vector2.Distance(scoop.Node.Position, scoop.targetPos) < 0.05f);
            Release();
        }
    }
}
