namespace Plinkaroo.Levels.Stapler;

/// <summary>
/// The top page of a booklet. Under the stapler's head its top-left corner dents, folding the page along its diagonal; the whole
/// booklet squashes a little and its cover strip tilts down with the corner.
/// </summary>
sealed class StaplerBookController : Component, IMeshModifier
{
    /// <summary>Share of the head's depth that dents the corner, and that squashes the booklet.</summary>
    const float Dent = 0.75f, Squash = 0.25f;

    public Vector2 _originLeftTopPos;
    public Vector2 _originRightTopPos;
    public Node _rt = null!;
    public Node _rtTop = null!;
    public Node _rtBook = null!;
    public Node _rtNail = null!;

    /// <summary>A margin added to the head's depth when contact is judged, in the page's units.</summary>
    public float _yOffset;

    /// <summary>The stapler top's angle at which this booklet is stapled, in degrees.</summary>
    public float _targetAngle;

    public Vector2 _topLeftOffset;

    /// <summary>The quad's corners, reused at every rebuild.</summary>
    readonly (Vector2 Position, Vector2 Uv, Color Color)[] sharedVerts = new (Vector2, Vector2, Color)[4];

    public Vector2 OriginLeftTopPos => _originLeftTopPos;

    public Node RtBook => _rtBook;

    public float TargetAngle => _targetAngle;

    /// <summary>The booklet is not squeezed.</summary>
    public bool NotPress => Maths.Approximately(_rtBook.Scale.y, 1);

    public void Init()
    {
        _rt = Node;
        _rtBook = Node.Parent!;
        _rtTop = _rtBook["top"];
        _rtNail = _rtTop["nail"];
        _rtNail.Scale = (1, 0, 1);
        // The corners as the mesh will give them, for a press that comes before the page is first drawn.
        var rect = _rt.Rect;
        _originLeftTopPos = (rect.Min.x, rect.Max.y);
        _originRightTopPos = rect.Max;
    }

    /// <summary>How far, in the page's units, the point lies below the page's top-left corner, with the margin: negative in contact.</summary>
    public float CaculateOffset(Vector3 worldPos) => (LocalY(worldPos) - _originLeftTopPos.y + _yOffset) / _rtBook.Scale.y;

    public void UpdateBookState(Vector3 worldPos)
    {
        float d = MathF.Min(0, (LocalY(worldPos) - _originLeftTopPos.y) / _rtBook.Scale.y);
        _topLeftOffset = (0, Dent * d);
        _rtBook.Scale = (1, 1 - MathF.Abs(Squash * d) / _rt.Height, 1);
        _rtTop.LocalAngle = TopTilt();
    }

    float LocalY(Vector3 worldPos) => _rt.ToLocal(worldPos).y;

    /// <summary>The cover strip's turn that keeps it on the dented top edge, in degrees.</summary>
    float TopTilt()
    {
        float length = Vector2.Distance(_originRightTopPos, _originLeftTopPos);
        return length <= 0 ? 0 : MathF.Asin(Maths.Clamp(-_topLeftOffset.y / length, -1, 1)) * 57.29578f;
    }

    public void ModifyMesh(ImageMesh mesh)
    {
        if (!Enabled || mesh.Count != 4)
            return;
        for (int i = 0; i < 4; i++)
            sharedVerts[i] = (mesh.Positions[i], mesh.Uvs[i], mesh.Colors[i]);
        _originLeftTopPos = sharedVerts[1].Position;
        _originRightTopPos = sharedVerts[2].Position;
        sharedVerts[1].Position += _topLeftOffset;
        mesh.Clear();
        // Starting from the lower right, the quad folds along the diagonal from the top-left to the bottom-right corner.
        foreach (int i in (ReadOnlySpan<int>)[3, 0, 1, 2])
            mesh.AddVertex(sharedVerts[i].Position, sharedVerts[i].Uv, sharedVerts[i].Color);
        mesh.AddQuad(0, 1, 2, 3);
    }

    public void NailDown()
    {
        _rtNail.KillTweens();
        _rtNail.ScaleTo(1, 0.1f).Ease(Ease.OutBack).Link(_rtBook);
        _rtNail.Rotation = Quaternion.Identity;
    }

    public void Complete() => SpringBack(keepNailUpright: true);

    public void BackOrigin() => SpringBack(keepNailUpright: false);

    void SpringBack(bool keepNailUpright)
    {
        var from = _topLeftOffset;
        Tween.Value(0, 1, 0.1f, t => _topLeftOffset = from * (1 - t)).Ease(Ease.InOutSine).Link(_rtBook);
        var tilt = _rtTop.LocalTurnTo(0, 0.1f).Ease(Ease.InOutSine).Link(_rtBook);
        if (keepNailUpright)
            tilt.OnUpdate(() => _rtNail.Rotation = Quaternion.Identity);
        _rtBook.ScaleYTo(1.1f, 0.1f).Ease(Ease.InOutSine).Link(_rtBook)
            .Then(_rtBook.ScaleYTo(1, 0.1f).Ease(Ease.OutQuad).Link(_rtBook));
    }
}
