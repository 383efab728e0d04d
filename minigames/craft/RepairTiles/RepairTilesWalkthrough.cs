namespace Plinkaroo.Levels.RepairTiles;

sealed class RepairTilesWalkthrough : Walkthrough<RepairTilesPage>
{
    protected override void Play()
    {
        // First knock every broken part off the house, then carry each new piece up to a free place of its kind.
        foreach (var broken in Root["house"].Descendants().Where(n => n.Name.StartsWith("bad", StringComparison.Ordinal)).ToList())
        {
            Tap(broken);
            Wait(0.3f);
        }
        var taken = new HashSet<Node>();
        foreach (var piece in All<RepairTilesController>().OrderBy(p => -p.Node.Position.y).ToList())
        {
            var place = piece.targetTrans ?? piece.candidateTargets.First(spot => taken.Add(spot));
            Carry(piece, place);
            Wait(0.5f);
        }
    }
}
