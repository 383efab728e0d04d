namespace Plinkaroo.Levels.RemoveFishbone;

/// <summary>
/// One bone. Held by the tweezers it slides only along its own path out of the flesh, giving more easily the further it is out,
/// and wiggles with the finger's circling; past <see cref="OutAt"/> of its path it flies off.
/// </summary>
sealed class RemoveFishboneController : Controller<RemoveFishbonePage>
{
    /// <summary>Share of the path at which the bone is out.</summary>
    const float OutAt = 0.99f;
    /// <summary>How readily the bone follows the finger at the start of its path and at its end.</summary>
    const float FirstGive = 0.3f, LastGive = 1;
    /// <summary>Degrees either way the bone may wiggle at the end of its path.</summary>
    const float MaxWiggle = 10;

    public bool IsOk { get; private set; }
    public float _curBoneAngle;
    public Node _rt = null!;
    public Vector3 _originRotation;
    public Vector2 _originLocalPos;
    public Vector2 _lastPointerDownLocalPos;
    public float _curRatio;
    public Vector2 _downWorldPos;
    /// <summary>The end of the bone's path, in its own space.</summary>
    public Vector2 _targetPoint;
    public Vector2 _targetLocalPos;

    public Node TouchPoint => Node["touchPoint"];
    public Vector2 DragWorldOffset => (Vector2)Node.Position - _downWorldPos;

    protected override void OnCreate()
    {
        _rt = Node;
        _originRotation = Node.LocalEuler;
        _originLocalPos = Node.Anchored;
        _targetLocalPos = Node.Anchored + (Vector2)Node.Parent!.ToLocal(Node.ToWorld(_targetPoint)) - (Vector2)Node.Parent!.ToLocal(Node.Position);
    }

    public void Down(PointerEvent e)
    {
        _lastPointerDownLocalPos = e.LocalIn(Node.Parent!);
        _curBoneAngle = Maths.Wrap180(Node.LocalAngle);
        _downWorldPos = Node.Position;
    }

    public void Drag(PointerEvent e, Action onThrow)
    {
        var axis = _targetLocalPos - _originLocalPos;
        var step = e.Delta / Services.UI.UIScale * Maths.Lerp(FirstGive, LastGive, _curRatio);
        float ratio = Maths.Clamp01(Vector2.Dot(Node.Anchored + step - _originLocalPos, axis.Normalized) / axis.Length);
        Node.Anchored = _originLocalPos + axis * ratio;

        var pointer = e.LocalIn(Node.Parent!);
        float angle = Vector2.SignedAngle(_lastPointerDownLocalPos - Node.Anchored, pointer - Node.Anchored);
        _lastPointerDownLocalPos = pointer;
        float window = Maths.Lerp(0, MaxWiggle, ratio * ratio), z0 = Maths.Wrap180(_originRotation.z);
        _curBoneAngle = Maths.Clamp(_curBoneAngle + angle, z0 - window, z0 + window);
        Node.LocalEuler = (0, 0, _curBoneAngle);
        _curRatio = ratio;

        if (ratio > OutAt)
            Out(e, onThrow);
    }

    void Out(PointerEvent e, Action onThrow)
    {
        onThrow();
        page.RemoveFishbone(this);
        Node.SetParent(page.Node, keepWorldPose: true);
        // Out of the flesh it shows clean.
        Node.Sprite = Art["boneOut"];
        var body = Node.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        var direction = e.Delta.Normalized;
        body.AddImpulse(direction * Rand.Float(20, 25));
        body.AddAngularImpulse(-Maths.Sign(e.Delta.x) * Rand.Float(2, 4));
        Node.LeavesTheScreen();
        Node.Destroy(3);
        IsOk = true;
        Node.Ordered(100);
    }
}
