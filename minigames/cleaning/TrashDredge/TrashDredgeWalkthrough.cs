namespace Plinkaroo.Levels.TrashDredge;

sealed class TrashDredgeWalkthrough : Walkthrough<TrashDredgePage>
{
    public override bool HasWinRule => true;

    protected override void Play()
    {
        // Long strokes down the water: one from just behind the newest piece of litter, sweeping it on downstream, then one
        // from the front piece of the closest pair, so that it races away and the litter stays spread out round the loop.
        // The stream under the bridge is left alone.
        var segments = page.nodes;
        int count = segments.Count;
        int Near(Node piece) => segments.IndexOf(segments.MinBy(segment => Vector2.Distance(segment.Position, piece.Position))!);
        // Round and round until the net has caught every piece.
        for (int stroke = 0; page.caught < page.total && stroke < 200; stroke++)
        {
            var afloat = All<TrashDredgeTrashController>().Where(trash => trash.id <= page.lastTrashIndex && !trash.caught).ToList();
            if (afloat.Count == 0)
                break;
            int from;
            if (stroke % 2 == 0 || afloat.Count < 2)
                from = Near(afloat.MaxBy(trash => trash.id)!.Node) - 2;
            else
            {
                var spots = afloat.Select(trash => Near(trash.Node)).ToList();
                var pairs = from behind in spots from ahead in spots where ahead != behind select (ahead, gap: (ahead - behind + count) % count);
                from = pairs.Where(pair => pair.gap < count / 2).DefaultIfEmpty((ahead: spots[0], gap: 0)).MinBy(pair => pair.gap).ahead;
            }
            from = Math.Clamp(from, 3, count - 16);
            var water = segments.Skip(from).Take(14).Select(segment => (Spot)segment.Position).ToList();
            Press(water[0]);
            Trace(water, speed: 700);
            Release();
        }
    }
}
