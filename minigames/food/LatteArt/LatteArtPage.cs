namespace Plinkaroo.Levels.LatteArt;

/// <summary>
/// Hold a finger on the milk jug: it tips, milk runs into the coffee and a picture draws itself on it, first a heart and
/// then the strokes of a leaf round it. Won when the heart and the first four strokes are whole.
/// </summary>
sealed class LatteArtPage : UILevel
{
    static readonly string[] Groups = ["lr00", "lr01", "lr02", "lr03", "lr04"];

    /// <summary>How far the first stroke has grown when each of the later ones starts, above <see cref="offset"/>.</summary>
    static readonly float[] StrokeStarts = [0.095f, 0.211f, 0.298f, 0.403f];

    /// <summary>The heart grows fast up to this, and the strokes start once it passes <see cref="StrokesFrom"/>.</summary>
    const float HeartFast = 0.3f, StrokesFrom = 0.8f;

    /// <summary>How many times faster the heart grows while it is small.</summary>
    const float HeartFastGain = 3.5f;

    /// <summary>The heart's scale when whole.</summary>
    const float HeartScale = 1.3f;

    public bool isOk;
    public readonly Dictionary<string, List<MiniBezierSelfGrow>> groupDict = [];
    public Node heart = null!;
    public Node linePrefab = null!;
    public float fillAmount_heart;
    public float fillAmount00, fillAmount01, fillAmount02, fillAmount03, fillAmount04;
    public float flowSpeed = 0.1f;
    public float heartSpeed = 0.3f;
    public float offset;
    public Node coffeeCupTrans = null!;
    public bool isShake;

    protected override void OnCreate()
    {
        heart = Node["cup/latter/heart"];
        InitAndStoreLrInfo();
        linePrefab = Node["linesPool/linePrefab"];
        coffeeCupTrans = Node["cup"];
    }

    public void InitAndStoreLrInfo()
    {
        foreach (var key in Groups)
            groupDict[key] = [];
        foreach (var stroke in Node["cup/latter"].InChildrenAll<MiniBezierSelfGrow>(includeInactive: true))
            if (groupDict.TryGetValue(stroke.Node.Name, out var list))
                list.Add(stroke);
    }

    public void SetGroupRatio(string groupName, float value)
    {
        if (!groupDict.TryGetValue(groupName, out var list))
            return;
        foreach (var stroke in list)
            stroke.ratio = value;
    }

    protected override void OnFrame()
    {
        SetGroupRatio("lr00", fillAmount00);
        SetGroupRatio("lr01", fillAmount01);
        SetGroupRatio("lr02", fillAmount02);
        SetGroupRatio("lr03", fillAmount03);
        SetGroupRatio("lr04", fillAmount04);
        SetHeartState();
    }

    public void SetHeartState()
    {
        float s = Maths.Lerp(0, HeartScale, fillAmount_heart);
        heart.Scale = (s, s);
    }

    /// <summary>One step of pouring grows the picture.</summary>
    public void ManualFillLine(float delta)
    {
        if (isOk)
            return;
        CoffeeCupAnim();
        fillAmount_heart = fillAmount_heart < HeartFast
            ? MathF.Min(fillAmount_heart + heartSpeed * HeartFastGain * delta, HeartFast)
            : MathF.Min(fillAmount_heart + heartSpeed * delta, 1);
        if (fillAmount_heart >= StrokesFrom)
        {
            float step = flowSpeed * delta;
            fillAmount00 = MathF.Min(fillAmount00 + step, 1);
            if (fillAmount00 >= offset + StrokeStarts[0])
                fillAmount01 = MathF.Min(fillAmount01 + step, 1);
            if (fillAmount00 >= offset + StrokeStarts[1])
                fillAmount02 = MathF.Min(fillAmount02 + step, 1);
            if (fillAmount00 >= offset + StrokeStarts[2])
                fillAmount03 = MathF.Min(fillAmount03 + step, 1);
            if (fillAmount00 >= offset + StrokeStarts[3])
                fillAmount04 = MathF.Min(fillAmount04 + step, 1);
        }
        CheckOK();
    }

    /// <summary>The cup throbs once while milk goes in; never two at a time.</summary>
    public void CoffeeCupAnim()
    {
        if (isShake)
            return;
        isShake = true;
        coffeeCupTrans.ScaleTo(1.01f, 0.990099f, 0.3f).Link(Node).OnComplete(() =>
            coffeeCupTrans.ScaleTo(1, 1, 0.3f).Link(Node).OnComplete(() => isShake = false));
    }

    public void CheckOK()
    {
        if (fillAmount_heart != 1 || fillAmount00 != 1 || fillAmount01 != 1 || fillAmount02 != 1 || fillAmount03 != 1)
            return;
        isOk = true;
        Node["jug"].Get<LatteArtCupController>().HandleOK();
        Node.After(0.6f, () =>
        {
            _PlaySFX("xiguanzi");
            Node.After(0.206f, () =>
            {
                _PlaySFX("haohe");
                Win();
            });
            Node["linesPool"].Active = false;
            coffeeCupTrans.KillTweens();
            coffeeCupTrans.ScaleTo(1.1f, 0.9090909f, 0.15f).Link(Node)
                .Then(coffeeCupTrans.ScaleTo(0.9090909f, 1.1f, 0.15f).Link(Node))
                .Then(coffeeCupTrans.ScaleTo(1, 1, 0.15f).Link(Node));
        });
    }
}

/// <summary>A drawn stroke that shows as much of its path as its ratio, the tip sliding between the path's points.</summary>
sealed class MiniBezierSelfGrow : Controller
{
    public float ratio;
    public Line _line = null!;
    public Vector3[] _targetPoints = [];
    public Curve? _widthCurve;
    public float _widthMultiplier;
    public Vector2 _localPos;

    protected override void OnCreate() => _line = Node.Get<Line>();

    protected override void OnStart()
    {
        CacheCurrentInfo();
        UpdateLineReveal();
    }

    public void CacheCurrentInfo()
    {
        _targetPoints = [.. _line.Points];
        _widthCurve = _line.WidthCurve;
        _widthMultiplier = _line.Width;
        _localPos = Node.LocalPosition;
    }

    protected override void OnFrame() => UpdateLineReveal();

    public void UpdateLineReveal()
    {
        _line.WidthCurve = _widthCurve;
        _line.Width = _widthMultiplier;
        Node.LocalPosition = _localPos;
        int n = _targetPoints.Length;
        if (n < 2)
            return;
        if (ratio <= 0)
        {
            _line.SetPoints(_targetPoints[0], _targetPoints[0]);
            _line.Alpha = 0;
            return;
        }
        float c = ratio * (n - 1);
        int k = (int)MathF.Floor(c), m = Math.Clamp(k + 2, 2, n);
        var points = new Vector3[m];
        for (int i = 0; i <= k && i < m; i++)
            points[i] = _targetPoints[i];
        if (k + 1 < n)
            points[m - 1] = Vector3.Lerp(_targetPoints[k], _targetPoints[k + 1], Maths.Clamp01(c - k));
        _line.SetPoints(points);
        _line.Alpha = 1;
    }
}
