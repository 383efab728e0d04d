namespace Plinkaroo.Levels.ShakeMakeNoddle;

/// <summary>Wisps of steam that curl up off the fresh noodles once the last strand is out of the machine.</summary>
sealed class SteamFromHeap : Controller<ShakeMakeNoddlePage>
{
    /// <summary>How far a wisp climbs in one rise, in the bowl's units.</summary>
    const float Rise = 150;

    const float RiseSeconds = 1.4f;

    public List<Node> wisps = [];

    bool rising;

    protected override void OnFrame()
    {
        if (rising || !MachineIsEmpty())
            return;
        rising = true;
        for (int i = 0; i < wisps.Count; i++)
            Curl(wisps[i], i * RiseSeconds / wisps.Count);
    }

    bool MachineIsEmpty()
    {
        foreach (var noddle in page._noddles)
        {
            if (!noddle.IsAllOk)
                return false;
        }
        return page._noddles.Length > 0;
    }

    static void Curl(Node wisp, float delay)
    {
        wisp.Alpha = 0;
        wisp.Show();
        wisp.LocalMoveTo(wisp.LocalPosition + new Vector3(0, Rise, 0), RiseSeconds).Linear().Delay(delay).Loops(-1).Link(wisp);
        wisp.FadeTo(0.85f, RiseSeconds / 2).Ease(Ease.InOutSine).Delay(delay).Loops(-1, Loop.Yoyo).Link(wisp);
    }
}
