namespace Plinkaroo.Levels.RefuseOrganize;

/// <summary>
/// The picnic is over and its rubbish lies about the lawn. Drag each piece over a bin: the bin of its own colour swallows
/// it, a bin of another colour spits it back out onto the grass. Won when no rubbish is left.
/// </summary>
sealed class RefuseOrganizePage : UILevel
{
    /// <summary>How far above a bin's top edge, in canvas units, a piece let go still drops into it.</summary>
    public const float CatchAbove = 306;

    public static readonly string[] BinNames = ["BlueGarbageBin", "GreenGarbageBin", "BrownGarbageBin"];

    /// <summary>The piece being held: one at a time.</summary>
    public Node? currentObj;

    public List<Node> garbageBins = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var name in BinNames)
            garbageBins.Add(Node[name]);
    }

    /// <summary>The first bin, in the order blue, green, brown, whose catch area holds an anchored point; or none.</summary>
    public Node? BinAt(Vector2 at)
    {
        foreach (var bin in garbageBins)
        {
            var (bx, by) = (bin.Anchored.x, bin.Anchored.y);
            if (bx - bin.Width / 2 < at.x && at.x < bx + bin.Width / 2 && by - bin.Height / 2 < at.y && at.y < by + bin.Height / 2 + CatchAbove)
                return bin;
        }
        return null;
    }

    /// <summary>A bin takes a piece when its name begins with the piece's first four characters.</summary>
    public static bool Takes(string bin, string piece) => piece.Length >= 4 && bin.StartsWith(piece[..4], StringComparison.Ordinal);

    /// <summary>Drops a let-go piece into the bin under it, if any: the right bin keeps it, a wrong one throws it back.</summary>
    public bool CheckInArea(Node rt)
    {
        if (BinAt(rt.Anchored) is not { } bin)
            return false;
        var depth = rt.Get<UIDepth>();
        rt.KillTweens();
        rt.After(0.15f, () => depth.SetOrder(SortingLayer.GameUI, 5));
        var hop = rt.AnchorJumpTo(bin.Anchored, 350, 1, 0.5f);
        if (Takes(bin.Name, rt.Name))
        {
            Services.Sounds.PlayEFF("renglaji", 1, 1);
            hop.OnComplete(() =>
            {
                // Gone at once, not at the end of the frame, so that the count of what is left is true now.
                rt.DestroyNow();
                CheckWin();
            });
        }
        else
        {
            hop.OnComplete(() =>
            {
                Services.Sounds.PlayEFF("so", 1, 1);
                rt.AnchorJumpTo((Rand.Int(-400, 400), Rand.Int(-699, 1)), 700, 1, 0.8f);
                rt.After(0.15f, () => depth.SetOrder(SortingLayer.GameUI, 11));
            });
        }
        return true;
    }

    public void CheckWin()
    {
        foreach (var child in Node.Children)
        {
            if (child.IsAlive() && child.TryGet(out RefuseOrganizeController? _))
                return;
        }
        Win();
    }
}
