namespace Plinkaroo.Levels.BlowingLoin;

sealed class BlowingLoinWalkthrough : Walkthrough<BlowingLoinPage>
{
    /// <summary>Canvas units upstream of a strand's bend at which the nozzle is held.</summary>
    const float Upstream = 60;

    /// <summary>Canvas units upstream, and above or below, for the strands on his right; the stream slopes down, so it still reaches them.</summary>
    const float FarUpstream = 260, Aside = 150;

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
            var before = ((Spot)strand._rtModel["p1"]).Offset(Aim(strand));
            Repeat(() => Steer(before, tip: nozzle, speed: 1200), () => strand.IsOk, seconds: 30);
        }
        Release();
    }

    /// <summary>Where the nozzle waits beside a strand: just before it on his left; on his right further back and above or below his face, so that the dryer and the hand leave the face in view.</summary>
    Vector2 Aim(BlowingLoinSingleHairController strand)
    {
        var head = page._rtHead.Position;
        var root = strand.Node.Position;
        if (root.x < head.x)
            return (-Upstream, 30);
        return (-FarUpstream, root.y > head.y ? Aside : -Aside);
    }
}
