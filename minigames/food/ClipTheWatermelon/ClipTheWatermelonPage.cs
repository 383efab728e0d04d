namespace Plinkaroo.Levels.ClipTheWatermelon;

/// <summary>Slash the knife down each strip of rind on the melon to knock it off. Won when the last is off.</summary>
sealed class ClipTheWatermelonPage : UILevel
{
    public readonly List<Node> clips = [];
    public bool isInAnim;
    public Node watermelonTrans = null!;
    public Node parPrefab = null!;
    Node parPool = null!;

    protected override void OnCreate()
    {
        watermelonTrans = Node["watermelon"];
        clips.AddRange(watermelonTrans["clips"].Children);
        parPrefab = Node["parPool/par"];
    }

    protected override void OnStart() => parPool = Pool.Create(parPrefab, 5, ParReset);

    /// <summary>Knocks a clip off the melon.</summary>
    public void HandleClipOut(Node clip)
    {
        clips.Remove(clip);
        BornPar(clip.Position, 3);
        CheckWin();
        clip.SetParent(Node, keepWorldPose: true);
        clip.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 200);
        clip.MoveOutWithPhysics((Rand.Int(-20, 20), Rand.Int(20, 30)), Rand.Int(-5, 5), 2);
        if (isInAnim)
            return;
        isInAnim = true;
        var melon = watermelonTrans;
        melon.ShakeRotation(0.15f, (0, 0, 8), 20, 90, fadeOut: true).Link(Node);
        melon.ScaleTo(1.1f, 0.9090909f, 0.1f).Link(Node)
            .Then(melon.ScaleTo(0.9090909f, 1.1f, 0.1f).Link(Node))
            .Then(melon.ScaleTo(1, 0.1f).Link(Node)).OnComplete(() => isInAnim = false);
    }

    /// <summary>Pieces of the peg and the rind burst from where it was.</summary>
    void BornPar(Vector3 at, int count)
    {
        for (int i = 0; i < count; i++)
        {
            var piece = Pool.Get(parPool);
            piece.Position = at.WithZ(0);
            piece[Rand.Int(0, piece.ChildCount)].Show();
            var body = piece.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.AddImpulse(Rand.Int(-30, 30), Rand.Int(30, 50));
            body.AddAngularImpulse(Rand.Int(-10, 10));
            StartRoutine(CheckOutScreen(piece));
        }
    }

    static void ParReset(Node piece)
    {
        piece.Hide();
        foreach (var child in piece.Children)
            child.Hide();
        piece.Get<Body>().Type = BodyType.Kinematic;
    }

    IEnumerator CheckOutScreen(Node piece)
    {
        while (true)
        {
            var p = Camera.Main.WorldToScreen(piece.Position);
            if (p.x < 0 || p.y < 0 || p.x > Screen.Width || p.y > Screen.Height)
            {
                Pool.Release(parPool, piece);
                yield break;
            }
            yield return null;
        }
    }

    void CheckWin()
    {
        if (clips.Count > 0)
            return;
        Node["knife"].Get<ClipTheWatermelonKnifeController>().isOK = true;
        Win();
    }
}

/// <summary>The knife. A fast, steep downward stroke knocks off the clip nearest to it, if one is close enough.</summary>
sealed class ClipTheWatermelonKnifeController : DragController<ClipTheWatermelonPage>
{
    /// <summary>Least stroke, in world units, between two drag events.</summary>
    public float dragThreshold = 0.2f;

    /// <summary>Farthest, in world units, from the knife to the clip it knocks off.</summary>
    public float hitRadius = 3;

    public bool isOK;
    public bool isInAnim;
    Body rb = null!;
    float originAngle;
    Shadow shadow = null!;
    Tween? shadowTween;
    Node img = null!;
    Vector2 lastDragPos;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        originAngle = Node.Angle;
        img = Node["img"];
        shadow = img.Get<Shadow>();
    }

    protected override bool CanGrab(PointerEvent e) => !isOK;

    protected override Vector2 Limit(Vector2 wanted)
    {
        var half = Node.ConvertLocalToWorldLength(1) * Node.Size / 2;
        return wanted.ClampToScreen(half.x, half.x, half.y, half.y);
    }

    protected override void OnGrab(PointerEvent e)
    {
        rb.Type = BodyType.Kinematic;
        rb.Stop();
        Node.KillTweens();
        Node.ScaleTo(1.05f, 0.15f);
        Node.TurnTo(originAngle, 0.15f);
        // The shadow lifts from where it was.
        shadowTween?.Kill();
        var d0 = shadow.Distance;
        shadowTween = Tween.Value(0, 1, 0.1f, v => shadow.Distance = d0 + ((Vector2)(20, 0) - d0) * v);
        lastDragPos = e.World;
    }

    protected override void OnMove(PointerEvent e)
    {
        if (isOK)
            return;
        Node.Position = Node.Position.WithZ(-0.01f);
        TryClipNearest(e.World, lastDragPos);
        lastDragPos = e.World;
        if (page.IsWin)
            PointUp();
    }

    /// <summary>Lets the knife go, as a lifted finger does.</summary>
    public void PointUp() => Release();

    /// <summary>Judges one stroke; true when it knocked a clip off.</summary>
    public bool TryClipNearest(Vector2 curPos, Vector2 lastPos)
    {
        var d = curPos - lastPos;
        if (!(d.y < -0.5f * MathF.Abs(d.x)) || d.Length <= dragThreshold)
            return false;
        Node? nearest = null;
        float best = float.MaxValue;
        foreach (var clip in page.clips.Where(clip => clip.IsAlive()))
        {
            float distance = Vector2.Distance(clip.Position, Node.Position);
            if (distance < best)
                (nearest, best) = (clip, distance);
        }
        if (nearest is null || best >= hitRadius)
            return false;
        KnifeAnim();
        page.HandleClipOut(nearest);
        return true;
    }

    void KnifeAnim()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        img.KillTweens();
        img.PunchRotation((0, 0, 50), 0.2f, 10, 1).Link(Node).OnComplete(() => isInAnim = false);
    }

    protected override void OnRelease()
    {
        rb.Type = BodyType.Dynamic;
        Node.KillTweens();
        Node.ScaleTo(1, 0.15f);
        rb.AddAngularImpulse(-5);
        if (!page.IsWin)
        {
            img.KillTweens();
            img.LocalTurnTo((0, 0, 0), 0.15f);
        }
        // The shadow drops, closing on its resting distance step by step.
        shadowTween?.Kill();
        shadowTween = Tween.Value(0, 1, 0.1f, v => shadow.Distance += ((Vector2)(10, 0) - shadow.Distance) * v);
    }
}
