namespace Plinkaroo.Levels.BlowingLoin;

sealed class BlowingLoinWalkthrough : Walkthrough<BlowingLoinPage>
{
    /// <summary>Canvas units upstream of a strand's bend at which the nozzle is held.</summary>
    const float Upstream = 90;

    protected override void Play()
    {
        var dryer = One<BlowingLoinHairDryerController>().Node;
        var nozzle = dryer["windCheckPoint"];
        Until(() => page._hairList.Count > 0);
        Press(dryer);
        // Round the mane, holding the nozzle just before each wet strand until it is dry.
        foreach (var strand in page._hairList.OrderBy(strand => strand.Node.Position.x))
        {
            if (strand.IsOk)
                continue;
            var before = ((Spot)strand._rtModel["p1"]).Offset((-Upstream, 30));
            Repeat(() => Steer(before, tip: nozzle, speed: 1200), () => strand.IsOk, seconds: 30);
        }
        Release();
    }
}
