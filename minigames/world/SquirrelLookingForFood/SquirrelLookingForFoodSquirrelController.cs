/*
 * Runs the squirrel in fixed steps: the state of the last tug is updated first, then the move,
 * then the animation, and last the cones touched so far go to the page. Triggers decide what is in
 * reach, keeping the current tree and queueing the cones. The button snaps the squirrel to that
 * tree, drops a cone and starts the tug, which locks movement for a moment. The other half of the
 * class draws the hop.
 */
namespace Plinkaroo.Levels.SquirrelLookingForFood;

/// <summary>The squirrel: it runs with the stick, tugs at the tree in reach, and gathers the cones that it touches.</summary>
sealed partial class SquirrelLookingForFoodSquirrelController : Controller<SquirrelLookingForFoodPage>
{
    public float moveSpeed = 25;

    /// <summary>Seconds that a tug roots it to the spot, and that it then keeps the pose unless the stick moves.</summary>
    public float pullLockDuration = 0.1f, postWaitDuration = 0.3f;

    public float moveBreakDeadzone = 0.01f;

    public SquirrelLookingForFoodJoystickController joystickCol = null!;
    public LevelUIButtonCtrl btnCol = null!;
    public Collider squirrelBoundCollider = null!;
    public Node visualForDirection = null!, visual = null!, shadow = null!;

    /// <summary>
    /// Cones touched but not yet handed over. The page does not declare the win while any are left
    /// here.
    /// </summary>
    readonly Queue<Node> coneQueue = [];
    SquirrelLookingForFoodTreeController? currentTreeRoot;
    bool isPullLock, isPostWait, isFirstSFX;
    float pullLockEndTime, postWaitEndTime;
    Cooldown footstep;

    public int QueueCount => coneQueue.Count;

    Body rb => Node.Get<Body>();

    public void UpdateOrder(int order)
    {
        shadow.Get<SpriteRenderer>().SortingOrder = order;
        visual[0].Get<SpriteRenderer>().SortingOrder = visual[1].Get<SpriteRenderer>().SortingOrder = order + 1;
    }

    protected override void OnCreate()
    {
        lastLocalPos = Node.LocalPosition;
        btnCol.OnButtonDown += OnButtonDown;
    }

    protected override void OnFixedStep()
    {
        float strength = joystickCol.GetInputStrength();
        UpdateState(strength);
        Move(joystickCol.GetInput(), strength);
        MoveAnimLocal();
        // Cones that are touched while the squirrel stands still wait until the stick moves.
        if (strength > 0.02f && QueueCount > 0)
            StartAbsorb();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name.StartsWith("tree"))
        {
            currentTreeRoot = other.Node.Get<SquirrelLookingForFoodTreeController>();
        }
        else if (other.Node.Name.StartsWith("cone") && other.Enabled)
        {
            // Disabled at once, so that the same cone cannot be queued twice.
            other.Enabled = false;
            coneQueue.Enqueue(other.Node);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Leaving a tree counts only if it is the current one; had another been entered meanwhile,
        // that one is kept.
        if (other.Node == currentTreeRoot?.Node)
            currentTreeRoot = null;
    }

    void UpdateState(float inputStrength)
    {
        // The lock ends before Move runs, so the squirrel can go in this same step. The pose lasts
        // at least one step more, then ends with the stick or after postWaitDuration.
        if (isPullLock && Time.Now >= pullLockEndTime)
        {
            (isPullLock, isPostWait) = (false, true);
            postWaitEndTime = Time.Now + postWaitDuration;
        }
        else if (isPostWait && (inputStrength > moveBreakDeadzone || Time.Now >= postWaitEndTime))
        {
            isPostWait = false;
            visual.ShowOnly("normal");
        }
    }

    void Move(Vector2 inputDir, float inputStrength)
    {
        // inputDir is as long as inputStrength, so the lean counts twice: half a lean gives a
        // quarter of the full step.
        float step = isPullLock ? 0 : inputStrength * moveSpeed * Time.FixedStep * Maths.Clamp01(Time.FixedStep * 12);
        rb.MovePosition((rb.Position + inputDir * step).ClampToPolygon(squirrelBoundCollider));
        if (inputStrength > 0.1f)
            WalkSFX();
    }

    void WalkSFX()
    {
        if (page.isComplete || !footstep.Ready(0.3f))
            return;
        _PlaySFX(isFirstSFX ? "zoulu3" : "zoulu4");
        Vibrate();
        isFirstSFX = !isFirstSFX;
    }

    void StartAbsorb()
    {
        while (coneQueue.TryDequeue(out var cone))
            page.AddProgress(cone);
        _PlayRandomSFX("jianhuashengmi", "huashengdiaoluo01");
        Vibrate();
    }

    void OnButtonDown()
    {
        // The pattern also fails on null. Without a tree, or at a bare one, the squirrel still
        // tugs, but nothing drops.
        if (currentTreeRoot is { isok: false } tree)
        {
            SnapToTree(tree);
            tree.DownOneCone();
        }
        PullTree();
    }

    void SnapToTree(SquirrelLookingForFoodTreeController tree)
    {
        // The nearer side wins, the left one on a tie. From the left it faces right, towards the
        // trunk.
        bool isLeft = Vector2.Distance(Node.Position, tree.posL.Position) <= Vector2.Distance(Node.Position, tree.posR.Position);
        Node.Position = (isLeft ? tree.posL : tree.posR).Position;
        Face(isLeft ? -1 : 1);
        (lastLocalPos, smoothVelLocal, animSpeed01) = (Node.LocalPosition, Vector2.Zero, 0);
    }

    void PullTree()
    {
        visual.ShowOnly("pull");
        (isPullLock, isPostWait) = (true, false);
        pullLockEndTime = Time.Now + pullLockDuration;
        float half = pullLockDuration / 2;
        // Leans by the facing set before, which is why SnapToTree comes first: out for 0.05
        // seconds and back for 0.05, filling the lock.
        visualForDirection.LocalTurnTo(visualForDirection.Scale.x > 0 ? 8 : -8, half).OnComplete(() => visualForDirection.LocalTurnTo(0, half));
    }
}
