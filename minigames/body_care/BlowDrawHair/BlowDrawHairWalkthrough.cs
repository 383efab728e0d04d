namespace Plinkaroo.Levels.BlowDrawHair;

sealed class BlowDrawHairWalkthrough : Walkthrough<BlowDrawHairPage>
{
    /// <summary>Canvas units below a drop at which the dryer is held: its nozzle just under the drop.</summary>
    const float Below = 280;

    protected override void Play()
    {
        var dryer = One<HairDryerController>().Node;
        Press(dryer);
        while (!page.isOk)
        {
            // The nearest drop still in her hair; while the last ones fall, wait for the next set.
            var next = page.drops.Where(drop => drop.Node.IsAlive() && !drop.isOut)
                .OrderBy(drop => Vector2.Distance(drop.Node.Position.XY, dryer.Position.XY)).FirstOrDefault();
            if (next is null)
            {
                Wait(0.1f);
                continue;
            }
            var under = ((Spot)next.Node).Offset((0, -Below));
            Repeat(() => Steer(under, tip: dryer, speed: 1400), () => next.isOut || page.isOk, seconds: 20);
        }
        Release();
    }
}
