namespace Plinkaroo.Levels.TurningWoodMakeVase;

/// <summary>One corner of the wood's strip: where it lies, its picture coordinates and its colour.</summary>
struct UIVertex
{
    public Vector3 position;
    public Vector2 uv0;
    public Color color;

    public static UIVertex Lerp(UIVertex a, UIVertex b, float t)
    {
        t = Maths.Clamp01(t);
        return new UIVertex
        {
            position = a.position + (b.position - a.position) * t,
            uv0 = a.uv0 + (b.uv0 - a.uv0) * t,
            color = Color.Lerp(a.color, b.color, t),
        };
    }
}

/// <summary>A shape's two edges, one point per row of the strip, top first.</summary>
sealed class TurningWoodMakeVaseInfoController : Component
{
    public List<Vector2> _leftList = [];
    public List<Vector2> _rightList = [];

    public List<Vector2> LList => _leftList;
    public List<Vector2> RList => _rightList;

    public void RecordVectorList(List<Vector2> lCL, List<Vector2> rCL)
    {
        _leftList = [.. lCL];
        _rightList = [.. rCL];
    }
}

/// <summary>
/// The spinning block: a strip of quads between a left and a right edge, mirrored about the wood's middle. The knife moves the
/// edges in; the check compares the carved outline with the finished vase.
/// </summary>
sealed class TurningWoodMakeVaseMeshModifier : Controller<TurningWoodMakeVasePage>, IMeshModifier
{
    /// <summary>Rows cut this far or more inside the vase ruin the block; wood this far or more outside it is still to come off; a row on the middle line must come this close.</summary>
    const float TooDeep = 50, StillThick = 45, OnTheLine = 25;

    /// <summary>More rows cut too deep than this fail the attempt; this many rows close to the vase finish it.</summary>
    const int MostTooDeep = 7, RowsToFinish = 192;

    public int _numOfSegment = 3;
    public List<UIVertex> _cacheVertices = [];
    public List<UIVertex> _leftVertices = [];
    public List<UIVertex> _rightVertices = [];
    public bool _isNeedRebuild, _isVerticesModify;
    public TurningWoodMakeVaseInfoController _originVectorInfo = null!;
    public TurningWoodMakeVaseInfoController _completeVectorInfo = null!;
    public int _failCount, _compelteCount, _notModifyCount;

    public List<UIVertex> LeftVert => _leftVertices;
    public List<UIVertex> RightVert => _rightVertices;
    public Node Rt => Node;

    protected override void OnStart()
    {
        _originVectorInfo = Node["originInfo"].Get<TurningWoodMakeVaseInfoController>();
        _completeVectorInfo = Node["completeInfo"].Get<TurningWoodMakeVaseInfoController>();
        RebuildVertices();
    }

    /// <summary>The plain strip over the whole rectangle.</summary>
    public void RebuildVertices(int numOfSegment)
    {
        var (bottomLeft, topLeft, topRight, bottomRight) = GetImageSize();
        LerpNoAlloc(topLeft, bottomLeft, numOfSegment, ref _leftVertices);
        LerpNoAlloc(topRight, bottomRight, numOfSegment, ref _rightVertices);
        FillMeshNoAlloc(_leftVertices, _rightVertices, ref _cacheVertices);
    }

    /// <summary>The uncut block again.</summary>
    public void RebuildVertices() => RebuildFrom(_originVectorInfo);

    /// <summary>Shows the finished vase.</summary>
    public void SetWinAnim() => RebuildFrom(_completeVectorInfo);

    void RebuildFrom(TurningWoodMakeVaseInfoController info)
    {
        RebuildVertices(_numOfSegment);
        for (int i = 0; i < _leftVertices.Count; i++)
        {
            var left = _leftVertices[i];
            left.position = new Vector3(info.LList[i].x, info.LList[i].y, 0);
            _leftVertices[i] = left;
            var right = _rightVertices[i];
            right.position = new Vector3(info.RList[i].x, info.RList[i].y, 0);
            _rightVertices[i] = right;
        }
        FillMeshNoAlloc(_leftVertices, _rightVertices, ref _cacheVertices);
    }

    /// <summary>The image is drawn afresh every frame, so marking it is all that a refill needs.</summary>
    public void SetVerticesModify() => _isVerticesModify = true;

    public void SetRebuildDirty() => _isNeedRebuild = true;

    protected override void OnLateFrame()
    {
        if (_isNeedRebuild)
        {
            _isNeedRebuild = false;
            RebuildVertices(_numOfSegment);
        }
        if (_isVerticesModify)
        {
            _isVerticesModify = false;
            FillMeshNoAlloc(_leftVertices, _rightVertices, ref _cacheVertices);
        }
    }

    public void ModifyMesh(ImageMesh mesh)
    {
        mesh.Clear();
        FillMeshNoAlloc(_leftVertices, _rightVertices, ref _cacheVertices);
        for (int i = 0; i + 2 < _cacheVertices.Count; i += 3)
        {
            int a = Add(mesh, _cacheVertices[i]), b = Add(mesh, _cacheVertices[i + 1]), c = Add(mesh, _cacheVertices[i + 2]);
            mesh.AddTriangle(a, b, c);
        }
    }

    static int Add(ImageMesh mesh, UIVertex v) => mesh.AddVertex(v.position.XY, v.uv0, v.color);

    /// <summary>0 while carving goes on, 1 when too many rows are cut too deep, 2 when every row is close to the vase.</summary>
    public int CheckResult()
    {
        int fail = 0, complete = 0, untouched = 0;
        var target = _completeVectorInfo.LList;
        for (int i = 0; i < _leftVertices.Count; i++)
        {
            var v = _leftVertices[i];
            if (MathF.Abs(v.uv0.x) < 0.001f)
            {
                untouched++;
                continue;
            }
            float c = target[i].x, d = v.position.x - c;
            if (d >= TooDeep)
                fail++;
            else if (d > -StillThick && (MathF.Abs(c) > 1 || MathF.Abs(d) < OnTheLine))
                complete++;
        }
        (_failCount, _compelteCount, _notModifyCount) = (fail, complete, untouched);
        if (fail > MostTooDeep)
            return 1;
        return untouched == 0 && complete >= RowsToFinish ? 2 : 0;
    }

    /// <summary>The carved block drops off the bottom of the screen and a fresh one comes down from the top.</summary>
    public void ResetWood(float stepTime, float delayTime)
    {
        float screenH = MainCanvas.Height, h = Node.Height;
        Node.KillTweens();
        Node.LocalRotation = Quaternion.Identity;
        Node.ShakeRotation(0.2f, new Vector3(0, 0, 5), 30, 90, fadeOut: true);
        float topY = screenH / 2 + 0.7f * h;
        _PlaySFX("mutoufangxia");
        Node.AnchorYTo(-screenH / 2 - h / 2, 0.5f).Ease(Ease.InQuad).Delay(delayTime).OnComplete(() =>
        {
            Node.LocalRotation = Quaternion.Identity;
            RebuildVertices();
            SetVerticesModify();
            Node.Scale = new Vector3(1.1f, 1.1f, 1);
            Node.Anchored = (0, topY);
            Node.AnchorYTo(0, 0.5f).Ease(Ease.InQuad).OnComplete(() => Node.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        });
    }

    /// <summary>The rectangle's corners, about its pivot: lower left, upper left, upper right, lower right.</summary>
    public (UIVertex, UIVertex, UIVertex, UIVertex) GetImageSize()
    {
        float w = Node.Width, h = Node.Height, px = Node.Pivot.x, py = Node.Pivot.y;
        float left = w * -px, right = w * (1 - px), bottom = h * -py, top = h * (1 - py);
        return (CreateVertex((left, bottom), (0, 0)), CreateVertex((left, top), (0, 1)), CreateVertex((right, top), (1, 1)), CreateVertex((right, bottom), (1, 0)));
    }

    UIVertex CreateVertex(Vector2 position, Vector2 uv) => new()
    {
        position = new Vector3(position.x, position.y, 0),
        uv0 = uv,
        color = Node.Color,
    };

    /// <summary>n + 1 vertices from a to b, written into the list in place when it already has that many.</summary>
    public static void LerpNoAlloc(UIVertex a, UIVertex b, int n, ref List<UIVertex> list)
    {
        if (list.Count != n + 1)
            list = [.. new UIVertex[n + 1]];
        list[0] = a;
        float step = 1f / n;
        for (int k = 1; k < n; k++)
            list[k] = UIVertex.Lerp(a, b, k * step);
        list[n] = b;
    }

    /// <summary>Two triangles for each quad between one row and the next, written over the cached list.</summary>
    public static void FillMeshNoAlloc(List<UIVertex> left, List<UIVertex> right, ref List<UIVertex> cache)
    {
        int segments = Math.Max(0, Math.Min(left.Count, right.Count) - 1);
        if (cache.Count != segments * 6)
            cache = [.. new UIVertex[segments * 6]];
        for (int i = 0; i < segments; i++)
        {
            int at = i * 6;
            cache[at] = left[i];
            cache[at + 1] = right[i];
            cache[at + 2] = right[i + 1];
            cache[at + 3] = right[i + 1];
            cache[at + 4] = left[i + 1];
            cache[at + 5] = left[i];
        }
    }
}
