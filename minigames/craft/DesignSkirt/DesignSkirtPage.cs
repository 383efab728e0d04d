namespace Plinkaroo.Levels.DesignSkirt;

/// <summary>
/// Drag patches from the swatches onto the skirt on its hanger: one that overlaps the skirt sticks to it, one let go
/// elsewhere shrinks away. Won once the skirt wears ten.
/// </summary>
sealed class DesignSkirtPage : UILevel
{
    /// <summary>The skirt is finished once it wears more than this many patches.</summary>
    public const int PatchesBeforeDone = 9;

    Node _rtSlot = null!, _coatHanger = null!, _rtSkirt = null!, _rtSkirtModel = null!;
    PolygonCollider _skirtPoly = null!;

    /// <summary>What a patch that sticks is drawn with: only where the skirt's cloth is.</summary>
    public Material _patternMat = null!;

    public Node RtSkirt => _rtSkirtModel;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(StageRoutine());
    }

    /// <summary>Where the skirt sits on mum, from her feet, and its size there: its waistband over the hem of her top,
    /// wide enough for her hips, and long enough to fall to her shoes.</summary>
    static readonly Vector2 WornAt = (0, 291);
    static readonly Vector2 WornScale = (0.74f, 0.46f);

    /// <summary>Mum starts to marvel at her skirt once it wears this many.</summary>
    const int Marvels = 5;

    /// <summary>Mum steps into the middle of the shop floor to show it off, at her own size.</summary>
    static readonly Vector2 ShowFeet = (0, -590);

    IEnumerator StageRoutine()
    {
        InitSlot();
        while (_rtSkirtModel.ChildCount <= PatchesBeforeDone)
        {
            ShowCount();
            yield return null;
        }
        ShowCount();
        Win();
        Wear();
    }

    /// <summary>Fills a dot of the price tag for each patch on the skirt.</summary>
    void ShowCount()
    {
        for (int i = 0; i <= PatchesBeforeDone; i++)
        {
            var dot = _coatHanger["tag"][$"dot{i}"];
            if (i < _rtSkirtModel.ChildCount && !dot.Active)
                dot.Show().PopIn(1.2f, 0.15f, 0.1f);
        }
        if (_rtSkirtModel.ChildCount == Marvels)
            Node["mum"].Sprite = Art["mumWow"];
    }

    /// <summary>The finished skirt comes off its hanger onto mum, who steps forward in it, delighted.</summary>
    void Wear()
    {
        var mum = Node["mum"];
        this.ClearAway([Node["slots"], Node["trimBox"]]);
        mum.ToFront();
        mum.Sprite = Art["mumJoy"];
        _rtSkirt.KillTweens();
        _rtSkirt.SetParent(mum, keepWorldPose: true);
        _rtSkirt.LocalMoveTo(WornAt.WithZ(0), 0.5f).Ease(Ease.InOutSine);
        _rtSkirt.ScaleTo(WornScale.x, WornScale.y, 0.5f).Ease(Ease.InOutSine);
        // The cloth stretches to fit her; the patches on it keep their shapes.
        foreach (var patch in _rtSkirtModel.Children)
            patch.ScaleTo(1, WornScale.x / WornScale.y, 0.5f).Ease(Ease.InOutSine);
        _rtSkirt.TurnTo(0, 0.5f);
        mum.LocalMoveTo(ShowFeet.WithZ(0), 0.5f).Ease(Ease.InOutSine);
    }

    public void InitSlot()
    {
        _rtSlot = Node["slots"];
        _coatHanger = Node["coatHanger"];
        _rtSkirt = _coatHanger["skirt"];
        _rtSkirtModel = _rtSkirt["model"];
        _skirtPoly = _rtSkirt.Get<PolygonCollider>();
    }

    /// <summary>Whether an outline, given in its own object's space, overlaps the skirt's.</summary>
    public bool CheckOnSkirtRange(Node pattern, Vector2[] localPoints, Vector2[] cachePoints)
    {
        for (int i = 0; i < localPoints.Length; i++)
            cachePoints[i] = (Vector2)_rtSkirt.ToLocal(pattern.ToWorld(localPoints[i]));
        return IsPolygonIntersect(_skirtPoly.Points, cachePoints);
    }

    public static bool IsPolygonIntersect(Vector2[] polyA, Vector2[] polyB)
    {
        for (int i = 0; i < polyA.Length; i++)
        {
            for (int j = 0; j < polyB.Length; j++)
            {
                if (IsSegmentsIntersect(polyA[i], polyA[(i + 1) % polyA.Length], polyB[j], polyB[(j + 1) % polyB.Length]))
                    return true;
            }
        }
        return IsPointInPolygon(polyA[0], polyB) || IsPointInPolygon(polyB[0], polyA);
    }

    /// <summary>Whether two segments cross or touch, ends and overlaps included.</summary>
    public static bool IsSegmentsIntersect(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float d1 = Cross(b - a, c - a), d2 = Cross(b - a, d - a), d3 = Cross(d - c, a - c), d4 = Cross(d - c, b - c);
        if (d1 * d2 < 0 && d3 * d4 < 0)
            return true;
        return (d1 == 0 && OnSegment(a, b, c)) || (d2 == 0 && OnSegment(a, b, d)) || (d3 == 0 && OnSegment(c, d, a)) || (d4 == 0 && OnSegment(c, d, b));
    }

    /// <summary>Whether <paramref name="c"/> lies on the segment from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static bool OnSegment(Vector2 a, Vector2 b, Vector2 c) =>
        c.x >= MathF.Min(a.x, b.x) && c.x <= MathF.Max(a.x, b.x) && c.y >= MathF.Min(a.y, b.y) && c.y <= MathF.Max(a.y, b.y)
        && Maths.Approximately(Cross(b - a, c - a), 0);

    public static bool IsPointInPolygon(Vector2 point, Vector2[] polygon)
    {
        bool inside = false;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (p, q) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            if ((point.y < q.y) != (point.y < p.y) && point.x < p.x + (point.y - p.y) * (q.x - p.x) / (q.y - p.y))
                inside = !inside;
        }
        return inside;
    }

    public static float Cross(Vector2 a, Vector2 b) => a.x * b.y - a.y * b.x;

    /// <summary>A patch sewn on takes up the chalked place nearest to it, so that the places left count the patches still wanted.</summary>
    public void CoverPlace(Node patch)
    {
        var at = (Vector2)_rtSkirt.ToLocal(patch.Position);
        var open = _rtSkirt["spots"].Children.Where(spot => spot.Active).ToList();
        if (open.Count == 0)
            return;
        var nearest = open.MinBy(spot => (spot.Anchored - at).Length)!;
        nearest.Hide();
    }

    /// <summary>The skirt wobbles on its hanger as a patch goes on.</summary>
    public void SkirtShake()
    {
        _rtSkirt.KillTweens();
        float v = 1 + Rand.Float(0.01f, 0.03f) * (Rand.Value < 0.5f ? 1 : -1);
        _rtSkirt.ScaleTo(1 / v, v, 0.1f).Ease(Ease.InOutSine).Then(_rtSkirt.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
    }
}
