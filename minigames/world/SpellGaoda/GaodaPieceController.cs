namespace Plinkaroo.Levels.SpellGaoda;

/// <summary>A part of the kit. Its pivot is its peg, which snaps into a socket on another part; from then on the two move as one.</summary>
sealed class GaodaPieceController : Controller<SpellGaodaPage>
{
    /// <summary>The part that snaps on without being held, so that the head can be carried to the body.</summary>
    public const string Neck = "脖子";

    /// <summary>World units between a peg and a socket.</summary>
    const float SnapDistance = 1;

    /// <summary>World units a second.</summary>
    const float DragSpeed = 60;

    const float FrontZ = -10;

    /// <summary>The sockets that take this part. Each is destroyed when it is filled.</summary>
    public Node? target;
    public Node? subTarget;

    public Vector3 targetRotate = Vector3.Zero;
    public float targetLocalPosY = 0.1f;
    public bool isOk;
    public bool isFall;
    public bool isAnim;

    Vector3 originalRotate;
    Vector3 originalPos;
    Vector2 posDelta;

    /// <summary>It has slid back in from where it waited for the other parts.</summary>
    bool ctrlOnece2;

    /// <summary>Its press was accepted; one during a pause or a glide is not, and neither moves nor counts it.</summary>
    bool isPressed;

    bool isDown;
    Tween? turn;

    float originalZ => originalPos.z;

    Node GroupRoot
    {
        get
        {
            var root = Node;
            while (root.Parent != page.Node)
                root = root.Parent!;
            return root;
        }
    }

    protected override void OnCreate() => (originalRotate, originalPos) = (Node.Euler, Node.Position);

    protected override void OnFrame()
    {
        if (!page.allClear || isAnim)
            return;
        if (!ctrlOnece2)
        {
            ctrlOnece2 = true;
            Glide(Node.LocalMoveTo((-SpellGaodaPage.SlideDistance, 0, 0), 0.3f).Relative());
        }
        else if (!isOk && (isDown || Node.Name == Neck) && !TrySnap(target, originalZ))
        {
            TrySnap(subTarget, FrontZ);
        }
    }

    protected override void OnPress()
    {
        if (page.isWin || isAnim || IsGameLevelPaused)
            return;
        isPressed = true;
        if (!isOk)
            Node.Position = Node.Position.WithZ(FrontZ);
        _CheckSFX("jimudeng");
        if (!isFall)
            LeaveFrame();
        else if (!isOk)
            TurnTo(targetRotate).OnComplete(() => isDown = true);
        else
            isDown = true;
        MoveStart();
    }

    protected override void OnPressDrag()
    {
        if (isPressed && isFall && !isAnim && !page.isWin && !IsGameLevelPaused)
            Move();
    }

    protected override void OnPressRelease()
    {
        if (!isPressed || page.isWin)
            return;
        (isPressed, isDown) = (false, false);
        Node.Position = Node.Position.WithZ(originalZ);
        _StopSFX("zizi");
        if (!isFall)
            GlideAway();
        else if (!isOk)
            TurnTo(originalRotate);
    }

    void MoveStart() => posDelta = (Vector2)GroupRoot.Position - (Vector2)Input.World;

    void Move()
    {
        var root = GroupRoot;
        root.Position = Vector2.MoveTowards(root.Position, (Vector2)Input.World + posDelta, DragSpeed * Time.Delta).WithZ(root.Position.z);
    }

    void LeaveFrame()
    {
        isDown = true;
        Vibrate();
        page.Adopt(Node);
        Relax();
    }

    void GlideAway()
    {
        isFall = true;
        Relax();
        Glide(Node.MoveTo(originalPos + (SpellGaodaPage.SlideDistance, 0, 0), 0.3f));
        page.clearCount++;
    }

    void Glide(Tween move)
    {
        isAnim = true;
        move.OnComplete(() => isAnim = false);
    }

    Tween TurnTo(Vector3 euler)
    {
        turn?.Kill();
        return turn = Node.TurnTo(euler, 0.1f);
    }

    void Relax()
    {
        StopRoutine(nameof(ResetShader));
        StartRoutine(nameof(ResetShader));
    }

    /// <summary>Lets go of the slight bend that the frame holds the part in.</summary>
    IEnumerator ResetShader()
    {
        var material = Node.OwnMaterial<BendMaterial>();
        var (x, y) = (material.MoveX, material.MoveY);
        for (float t = 0; t < 1;)
        {
            t += 20 * Time.Delta;
            (material.MoveX, material.MoveY) = (Maths.Lerp(x, 0, t), Maths.Lerp(y, 0, t));
            yield return null;
        }
        (material.MoveX, material.MoveY) = (0, 0);
    }

    bool TrySnap(Node? socket, float z)
    {
        if (socket is null || !socket.IsAlive() || Vector2.Distance(Node.Position, socket.Position) >= SnapDistance)
            return false;
        turn?.Kill();
        Node.Position = socket.Position.WithZ(z);
        Node.SetParent(socket.Parent);
        Node.LocalPosition = Node.LocalPosition.WithY(targetLocalPosY);
        // The other part may be lying on its side or still swelling from the last snap.
        Node.Scaled(1).LocalAngle = 0;
        GroupRoot.Pulse(1.1f, 0.15f, 0.15f).Link(Node);
        MoveStart();
        isOk = true;
        socket.DestroyNow();
        _PlaySFX("jimudala");
        if (Node.Name != Neck)
            Vibrate();
        return true;
    }
}
