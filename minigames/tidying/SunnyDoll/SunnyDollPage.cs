namespace Plinkaroo.Levels.SunnyDoll;

/// <summary>
/// Numbered rain dolls hang on a line in the window while it pours. Slide one doll at a time along the line; the others make
/// room and hop to their new places, swinging on their strings. Won when the numbers read in order along the line, one way or
/// the other: the rain stops, the dolls smile and the sun comes out.
/// </summary>
sealed class SunnyDollPage : UILevel
{
    /// <summary>The sky once the rain has gone.</summary>
    static readonly Color ClearSky = new(0.59f, 0.74f, 0.8f, 1);

    public List<SunnyDollController> dolls = [];
    public SunnyDollController? currentPickObj;

    /// <summary>Distance between neighbouring places on the line, in anchored units.</summary>
    public float spacing = 160;

    public void RegisterDoll(SunnyDollController doll)
    {
        if (!dolls.Contains(doll))
            dolls.Add(doll);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateSorting(null, false);
        UpdateDepth();
        _PlayAMB("xiayu01");
    }

    /// <summary>The dolls from left to right along the line.</summary>
    List<SunnyDollController> SortedDolls()
    {
        dolls.Sort((a, b) => a.rt.Anchored.x.CompareTo(b.rt.Anchored.x));
        return dolls;
    }

    /// <summary>The x of the place that the doll's rank along the line gives it; the row of places is centred on 0.</summary>
    public float GetTargetX(SunnyDollController doll)
    {
        var sorted = SortedDolls();
        int n = sorted.Count;
        float offset = n < 2 ? 0 : (n - 1) / 2f * spacing;
        return spacing * sorted.IndexOf(doll) - offset;
    }

    public void UpdateSorting(SunnyDollController? except, bool needAnim)
    {
        var sorted = SortedDolls().ToList();
        for (int i = 0; i < sorted.Count; i++)
        {
            if (sorted[i] is not { } doll)
                continue;
            doll.SetSortingIndex(i, doll != except && needAnim);
        }
    }

    public void UpdateDepth()
    {
        foreach (var doll in dolls)
            doll.uIDepth.SetOrder(SortingLayer.GameUI, doll == currentPickObj ? 20 : 10);
    }

    public void OnPick(SunnyDollController pickObj)
    {
        currentPickObj = pickObj;
        UpdateDepth();
    }

    public void OnSorting(SunnyDollController draggingObj)
    {
        UpdateSorting(draggingObj, true);
        UpdateDepth();
    }

    public void OnRelease(SunnyDollController releasedObj)
    {
        UpdateSorting(null, true);
        UpdateDepth();
    }

    /// <summary>The dolls' names are their numbers, "01" upwards: they must read so along the line, or backwards.</summary>
    public void CheckWin()
    {
        var names = SortedDolls().Select(d => d.Node.Name).ToList();
        var expected = Enumerable.Range(1, names.Count).Select(i => i.ToString("D2")).ToList();
        if (names.SequenceEqual(expected) || names.SequenceEqual(Enumerable.Reverse(expected)))
            Solve();
    }

    void Solve()
    {
        _StopAMB("xiayu01");
        Node["rain"].Hide();
        foreach (var doll in dolls)
            doll.HandleOK();
        var sun = Node["sun"];
        sun.LocalMoveTo(sun.LocalPosition + new Vector3(0, -600, 0), 0.5f).Link(Node)
            .OnComplete(() => sun.TurnBy(360, 3).Linear().Loops(-1, Loop.Incremental).Link(Node));
        Node.ColorTo(ClearSky, 0.5f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("baobaoxiao1");
            Node.After(0.3f, Win);
        });
    }
}
