namespace Plinkaroo.Levels.RemoveDoorScrews;

/// <summary>
/// A screw that pins its plank to the door. Held, it turns and rises towards the viewer; let go, it keeps what it has reached.
/// Once it has grown by half it is out: it drops away, and its plank swings on the screws it has left or falls with none.
/// </summary>
sealed class RemoveDoorScrewControlller : Controller<RemoveDoorScrewsPage>
{
    const int NoFinger = -1000, Out = -9999;

    /// <summary>How much larger than at the start a screw is when it comes out.</summary>
    const float OutGrowth = 1.5f;

    RemoveDoorScrewsPage _page = null!;
    Body _boardRb2d = null!;
    HingeJoint _linkedJoint2D = null!;
    Collider _collider2d = null!;
    Node _rt = null!;
    Vector2 _originSize = (1, 1);
    float _offSpeed = 200;
    readonly float _rotateSpeed = 360;
    int _pointerId = NoFinger;
    IAMB? _pressAMB;

    public bool IsOut => _pointerId == Out;

    protected override void OnStart()
    {
        _page = page;
        var board = Node.Parent!;
        _boardRb2d = board.Get<Body>();
        _collider2d = Node.Get<Collider>();
        _rt = Node;
        _linkedJoint2D = board.Add(new HingeJoint { Anchor = Node.LocalPosition.XY });
        Physics.IgnorePair(_collider2d, board.Get<Collider>());
        _originSize = _rt.Size;
        _offSpeed = 0.33f * _originSize.Length;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (_pointerId != NoFinger)
            return;
        if (_page.CanDrag(((CircleCollider)_collider2d).Radius, Node.Position.XY, Node.Parent!, out var blocker))
        {
            _pointerId = e.Id;
            _pressAMB = _PlayAMB(Rand.Coin ? "luosixunhuan" : "luosixunhuan2");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
            return;
        }
        // The plank on top is in the way: it gives a little shake.
        var board = blocker!;
        board.KillTweens();
        board.Scale = Vector3.One;
        board.ShakeScale(0.1f, (0.035f, 0.035f, 0), 30, 90, fadeOut: true);
    }

    public override void OnDrag(PointerEvent e)
    {
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id != _pointerId)
            return;
        _pointerId = NoFinger;
        StopSound();
    }

    protected override void OnFrame()
    {
        if (_pointerId < 0)
            return;
        float dt = Time.Delta;
        float most = OutGrowth * _originSize.Length;
        _rt.Size = (_rt.Size + new Vector2(_offSpeed * dt, _offSpeed * dt)).ClampLength(most);
        _rt.LocalAngle -= _rotateSpeed * dt;
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        if (MathF.Abs(_rt.Size.Length - most) <= 1)
            ComeOut();
    }

    void ComeOut()
    {
        StopSound();
        _pointerId = Out;
        var board = Node.Parent!;
        Node.SetParent(_page.Borad, keepWorldPose: true);
        Node.Get<Body>().Type = BodyType.Dynamic;
        _boardRb2d.Type = BodyType.Dynamic;
        _collider2d.Enabled = false;
        Node.LeavesTheScreen();
        CallAfter(2, DestroyObj);
        _linkedJoint2D.Enabled = false;
        _linkedJoint2D.RemoveComponent();
        if (!board.GetAll<HingeJoint>().Any(joint => joint != _linkedJoint2D && joint.Enabled))
        {
            _page.RemoveBoard(board);
            _page.StartRoutine(DestroyBoard(board));
        }
        Node.HitTarget = false;
        _PlaySFX("dingzixialuo");
    }

    void StopSound()
    {
        _pressAMB?.Stop();
        _pressAMB = null;
    }

    /// <summary>Watches a falling plank until it is well below the screen, then puts it away.</summary>
    public IEnumerator DestroyBoard(Node board)
    {
        while (true)
        {
            if (board.Position.y < Camera.Main.ScreenToWorld(Vector2.Zero).y - 40)
            {
                board.Hide();
                yield break;
            }
            yield return Wait.FixedStep;
        }
    }

    public void DestroyObj() => Node.Destroy();
}
