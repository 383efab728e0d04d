namespace Plinkaroo.Levels.BrokenCup;

sealed class BrokenCupWalkthrough : Walkthrough<BrokenCupPage>
{
    protected override void Play()
    {
        var mask = Root["Mask"];
        var left = All<BrokenCupPieceController>().ToList();
        while (left.Count > 0)
        {
            // The gaps in view first, nearest the middle; the bowl is turned only for one round the far side.
            var shard = left.MinBy(s => Off(mask, s))!;
            left.Remove(shard);
            var gap = NearestGap(mask, shard.Node.Name);
            // A gap round the far side: turn the bowl until it faces us.
            float off = mask.Anchored.x - (mask.Anchored.x + gap.Parent!.Anchored.x + gap.Anchored.x);
            if (MathF.Abs(off) > 400)
            {
                var from = mask.Anchored + new Vector2(-off / 2, -20);
                Drag(from, from + new Vector2(off, 0), speed: 900);
                Wait(0.3f);
                gap = NearestGap(mask, shard.Node.Name);
            }
            // Held by its edge, so that its pattern shows as it goes in.
            Press(((Spot)shard.Node).Offset((40, -50)));
            MoveTo(gap, tip: shard.Node);
            Release();
            Wait(0.5f);
        }
    }

    static float Off(Node mask, BrokenCupPieceController shard)
    {
        var gap = NearestGap(mask, shard.Node.Name);
        return MathF.Abs(gap.Parent!.Anchored.x + gap.Anchored.x);
    }

    /// <summary>The copy of the gap nearest the middle of the bowl.</summary>
    static Node NearestGap(Node mask, string name) =>
        new[] { mask["Area01"], mask["Area02"] }.Select(area => area[name]).MinBy(gap => MathF.Abs(gap.Parent!.Anchored.x + gap.Anchored.x))!;
}
