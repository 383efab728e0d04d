namespace Plinkaroo.Levels.SmashWaterJar;

sealed class SmashWaterJarWalkthrough : Walkthrough<SmashWaterJarPage>
{
    protected override void Play()
    {
        // Throw at the parts of the jar that are not cracked yet, from its middle outwards, holding the finger
        // there a moment to see the stone land.
        var jar = Root["jar"];
        var spots = new List<Vector2>();
        for (int j = 2; j >= -2; j--)
            for (int i = -2; i <= 2; i++)
                if (page.poly.Contains(jar.ToWorld(new Vector2(i * 180, j * 210))))
                    spots.Add((i * 180, j * 210));
        spots = [.. spots.OrderBy(spot => spot.Length)];
        int next = 0;
        Repeat(() =>
        {
            var open = spots.Where(spot => !page.activeMasks.Any(crack => crack.ContainsWorldPoint(jar.ToWorld(spot)))).ToList();
            var spot = open.Count > 0 ? open[0] : spots[next++ % spots.Count];
            Hold(jar.ToWorld(spot), 0.3f);
            Wait(0.1f);
        }, () => page.IsWin);
    }
}
