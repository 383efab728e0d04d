namespace Plinkaroo.Levels.CreamGlue;

sealed class CreamGlueWalkthrough : StorageWalkthrough<CreamGluePage>
{
    /// <summary>How far inside a spot the nozzle lines up before it goes in, in screen units.</summary>
    const float Approach = 280;

    CreamGlueController tube = null!;
    Spot middle;

    protected override void Play()
    {
        tube = One<CreamGlueController>();
        middle = Root["photo"];
        Press(tube);
        // Each spot is piped coming out from the picture, and then the one facing it across the cake, so
        // the little hop the tube makes onto each dollop is undone by the next and it stays under the finger.
        while (page.creams is [var first, ..])
        {
            Pipe(first);
            var facing = page.creams.MinBy(cream => Vector2.Distance(cream.ScreenPosition, 2 * middle.OnScreen - first.ScreenPosition));
            if (facing is not null)
                Pipe(facing);
        }
        Release();
        Wait(0.7f);
        base.Play();
    }

    void Pipe(Node spot)
    {
        var inside = ((Spot)spot).Offset((middle.OnScreen - spot.ScreenPosition).Normalized * Approach);
        Reach(middle);
        Reach(inside);
        Repeat(() => Steer(spot, tube.checkPos), () => !page.creams.Contains(spot));
        Wait(0.35f);
        // With the last dollop the tube is done and drops away.
        if (page.creams.Count > 0)
            Reach(inside);
    }

    void Reach(Spot to) => Repeat(() => Steer(to, tube.checkPos), () => Vector2.Distance(to.OnScreen, ((Spot)tube.checkPos).OnScreen) < 12);
}
