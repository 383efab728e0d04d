namespace Plinkaroo.Levels.SharpeningPencils;

/// <summary>
/// Whittle the blunt pencil to a point with the pocket knife: push the knife up into the pencil's end to set its blade on the
/// wood, then push up through each shaving until it curls off, pulling the blade down again below the next one. Won once the
/// last shaving is off: the knife drops away and stars twinkle round the sharp point.
/// </summary>
sealed class SharpeningPencilsPage : UILevel
{
    /// <summary>The world length of 100 page units, in the units the bodies' figures were set for.</summary>
    const float PhysicsUnit = 1.21875f;

    Node _rtKinfe = null!;

    /// <summary>Scales the bodies' gravity and drag, and the shavings' flings, to the screen.</summary>
    public float PhysicsFactor { get; private set; } = 1;

    /// <summary>The shavings not yet cut; the head is the next one.</summary>
    readonly Queue<Node> _pencilsLeatherQueue = new();

    Node _rtPencil = null!;
    Node _rtLeather = null!;
    Node _rtPencillCheckRange = null!;
    Node _rtStartPoint = null!;
    Node _rtEndPoint = null!;
    Vector2 _rtPencillOriginAnchorPos;
    float _lastPencillShakeTime = float.NegativeInfinity;

    public Node RtPencil => _rtPencil;

    public Node StartPoint => _rtStartPoint;

    public Node EndPoint => _rtEndPoint;

    public Node? TopLeather => _pencilsLeatherQueue.Count > 0 ? _pencilsLeatherQueue.Peek() : null;

    protected override void OnStart() => StartRoutine(Play());

    IEnumerator Play()
    {
        InitPencilsLeather();
        _rtKinfe = Node["knife"];
        yield return null;
        PhysicsFactor = Node.VectorToWorld((0, 100, 0)).Length / PhysicsUnit;
        UpdatePhyics(_rtKinfe.Get<Body>(), PhysicsFactor);
        foreach (var shaving in _rtLeather.Children)
            UpdatePhyics(shaving.Get<Body>(), PhysicsFactor);
        yield return Wait.Until(() => _pencilsLeatherQueue.Count == 0);
        yield return 0.5f;
        _rtKinfe.Get<SharpeningPencilsController>().Fall();
        yield return 0.5f;
        _PlaySFX("xingxing");
        StarAnim(Node["starRoot"], 0.4f, -1);
        Win();
    }

    public void InitPencilsLeather()
    {
        _rtPencil = Node["pencil"];
        _rtLeather = _rtPencil["leather"];
        _rtPencillCheckRange = _rtPencil["pencillCheckRange"];
        _rtStartPoint = _rtPencil["startPoint"];
        _rtEndPoint = _rtPencil["endPoint"];
        foreach (var shaving in _rtLeather.Children.Reverse())
            _pencilsLeatherQueue.Enqueue(shaving);
        _rtPencillOriginAnchorPos = _rtPencil.Anchored;
    }

    public static void UpdatePhyics(Body rb, float physicsFactor)
    {
        rb.GravityScale *= physicsFactor;
        rb.Drag *= physicsFactor;
        rb.AngularDrag *= physicsFactor;
    }

    /// <summary>Whether a world point lies in the pencil's catch area, edges included.</summary>
    public bool TryAbs(Vector3 worldPos, out Node pencil)
    {
        pencil = _rtPencil;
        var corners = _rtPencillCheckRange.WorldCorners();
        var (min, max) = (corners[0], corners[2]);
        return worldPos.x >= min.x && worldPos.x <= max.x && worldPos.y >= min.y && worldPos.y <= max.y;
    }

    /// <summary>The heights of a shaving's top and bottom edge along the pencil, in the pencil's units.</summary>
    public (float top, float bottom) GetRectPoint(Node rt)
    {
        float h = rt.Height;
        float top = _rtPencil.ToLocal(rt.ToWorld((0, h / 2))).y;
        float bottom = _rtPencil.ToLocal(rt.ToWorld((0, -h / 2))).y;
        return (top, bottom);
    }

    /// <summary>Drops the head shaving; true once none is left.</summary>
    public bool TryDequeueLeather()
    {
        if (_pencilsLeatherQueue.Count > 0)
            _pencilsLeatherQueue.Dequeue();
        return _pencilsLeatherQueue.Count == 0;
    }

    /// <summary>The pencil trembles under the blade, at most every 0.1 s.</summary>
    public void PencillShake()
    {
        Vibrate(Rand.Int(8, 15));
        if (Time.Now - _lastPencillShakeTime < 0.1f)
            return;
        Shake((2, 5));
    }

    /// <summary>The pencil jolts as a shaving comes off.</summary>
    public void PencillShake2()
    {
        Vibrate(20);
        Shake((10, 30));
    }

    void Shake(Vector2 strength)
    {
        _lastPencillShakeTime = Time.Now;
        _rtPencil.KillTweens();
        _rtPencil.Anchored = _rtPencillOriginAnchorPos;
        _rtPencil.ShakePosition(0.1f, strength, 40, 90, snapping: false, fadeOut: false);
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);
}
