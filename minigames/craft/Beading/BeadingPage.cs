namespace Plinkaroo.Levels.Beading;

/// <summary>Slide the beads up and down their strings until all three strings read alike from top to bottom. Won on the release that makes them match.</summary>
sealed class BeadingPage : UILevel
{
    public List<Node> line01 = [], line02 = [], line03 = [];

    /// <summary>The packed height of a string: the beads of the first string, end to end.</summary>
    public float allHeight;

    /// <summary>The bead a finger holds; one at a time across the page.</summary>
    public Node? CurrentPickUpObj;

    bool packed;

    IEnumerable<List<Node>> Lines => [line01, line02, line03];

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (i, bead) in Node["Line01"].Children.Index())
        {
            line01.Add(bead);
            allHeight += bead.Height;
            bead.Get<BeadingController>().sortingNum = i;
        }
        foreach (var (line, list) in new[] { ("Line02", line02), ("Line03", line03) })
        {
            foreach (var (i, bead) in Node[line].Children.Index())
            {
                list.Add(bead);
                bead.Get<BeadingController>().sortingNum = i;
            }
        }
    }

    protected override void OnFrame()
    {
        if (!packed)
        {
            packed = true;
            // Every bead records its slot on the first frame, so that one whose place never changes still knows where it rests.
            foreach (var (bead, slot, y) in Packed())
                if (bead.Node != CurrentPickUpObj)
                    bead.Sorting(y, slot, true, false, true);
            return;
        }
        SortPosition();
    }

    /// <summary>Packs the three strings; a bead pushed past its neighbour's middle slides into its new slot.</summary>
    public void SortPosition()
    {
        foreach (var (bead, slot, y) in Packed())
        {
            bool moves = bead.Node != CurrentPickUpObj;
            bead.Sorting(y, slot, false, moves, moves);
        }
    }

    /// <summary>Each bead of each string with its slot, top first, stacked down from the string's top without gaps.</summary>
    IEnumerable<(BeadingController bead, int slot, float y)> Packed()
    {
        foreach (var line in Lines)
        {
            line.Sort((a, b) => b.Anchored.y.CompareTo(a.Anchored.y));
            float y = allHeight * 0.5f;
            foreach (var (i, bead) in line.Index())
            {
                y -= bead.Height * 0.5f;
                yield return (bead.Get<BeadingController>(), i, y);
                y -= bead.Height * 0.5f;
            }
        }
    }

    /// <summary>The strings match when they are as long and hold the same beads in the same order.</summary>
    public void CheckWin()
    {
        if (line01.Count != line02.Count || line01.Count != line03.Count)
            return;
        for (int i = 0; i < line01.Count; i++)
            if (line01[i].Name != line02[i].Name || line01[i].Name != line03[i].Name)
                return;
        if (!IsWin)
            Rejoice();
        Win();
    }

    /// <summary>The finished strings sway on their bar, one bead after another, and each wins a prize ribbon.</summary>
    void Rejoice()
    {
        float delay = 0;
        foreach (var line in Lines)
        {
            foreach (var bead in line)
            {
                bead.Squash(1.12f, 0.12f, 0.2f).Delay(delay);
                delay += 0.04f;
            }
        }
        foreach (var (i, name) in new[] { "Rosette1", "Rosette2", "Rosette3" }.Index())
            CallAfter(0.15f + i * 0.15f, () => Node[name].PopIn(1.2f, 0.2f, 0.1f));
        CallAfter(0.3f, () => this.Celebrate(Rect.Around((0, 90), (1200, 1260))));
    }
}
