namespace Plinkaroo.Levels.DragonEyes;

/// <summary>A googly eye. It falls when let go; carried onto its own socket and let go there, it snaps in and stays.</summary>
sealed class DragonEyesController : Controller<DragonEyesPage>
{
    /// <summary>Gravity scale of a loose eye once it has been let go.</summary>
    const float LooseGravity = 5;

    /// <summary>How near its socket, in world units, a let-go eye must be to settle.</summary>
    const float SettleDistance = 0.5f;

    /// <summary>No finger holds the eye.</summary>
    const int NoFinger = -1000;

    public DragonEyesController anotherEye = null!;

    /// <summary>How far the pupil may roll from the eye's middle, along either axis.</summary>
    public float clampRange;

    public bool isOk, isDown;

    Body rb = null!;
    Node blackRT = null!;

    /// <summary>The eye has been held over its socket since it last left it.</summary>
    bool canCheck;

    Vector2 posDelta;

    /// <summary>The finger that took the eye, and where it last was in the world: another finger neither moves nor drops it.</summary>
    int pointerId = NoFinger;
    Vector2 finger;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        blackRT = Node["Black"];
        blackRT.Add(new DragonBlackMono { controller = this });
        // The pupil rolls inside the white against its rim, not against the eye's own outline.
        Physics.IgnorePair(Node.Get<CircleCollider>(), blackRT.Get<CircleCollider>());
    }

    protected override void OnFrame()
    {
        if (IsGameLevelPaused)
            return;
        blackRT.Anchored = Vector2.Clamp(blackRT.Anchored, (-clampRange, -clampRange), (clampRange, clampRange));
        Node.Anchored = Node.ClampRectToCanvas(MainCanvas);
        if (isDown && !isOk)
        {
            rb.MovePosition(HoldingFinger() + posDelta);
            rb.Velocity = Vector2.Zero;
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || isDown || IsGameLevelPaused)
            return;
        pointerId = e.Id;
        finger = e.World.XY;
        posDelta = Node.Position.XY - finger;
        rb.GravityScale = 0;
        isDown = true;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk || !isDown || e.Id != pointerId)
            return;
        pointerId = NoFinger;
        rb.GravityScale = LooseGravity;
        isDown = false;
    }

    /// <summary>The world point of the finger that holds the eye, which need not be the first finger down.</summary>
    Vector2 HoldingFinger()
    {
        for (int i = 0; i < Input.TouchCount; i++)
        {
            var touch = Input.Touch(i);
            if (touch.Id == pointerId)
                finger = Camera.Main.ScreenToWorld(touch.Position).XY;
        }
        return finger;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (isOk || other.Node.Name != Node.Name)
            return;
        if (isDown)
        {
            canCheck = true;
            return;
        }
        if (!canCheck || Vector2.Distance(other.Node.Position.XY, Node.Position.XY) >= SettleDistance)
            return;
        isOk = true;
        if (anotherEye.isOk)
            _PlaySFX("longyanding");
        Vibrate();
        Node.MoveTo(((Vector2)other.Node.Position.XY).WithZ(Node.Position.z), 0.1f);
        rb.RemoveComponent();
        Node.Get<CircleCollider>().RemoveComponent();
        page.CheckWin();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Name == Node.Name)
            canCheck = false;
    }

    /// <summary>The loose pupil: it clicks against the rim of its eye.</summary>
    public sealed class DragonBlackMono : Component
    {
        /// <summary>How fast, in world units a second, a pupil must rattle in a held eye to click again.</summary>
        const float RattleSpeed = 3;

        public DragonEyesController controller = null!;

        Body rb = null!;

        protected override void OnCreate() => rb = Node.Get<Body>();

        protected override void OnCollisionEnter(Collision hit)
        {
            if (Rand.Value > 0.3f)
                Click();
        }

        protected override void OnCollisionStay(Collision hit)
        {
            if (rb.Velocity.Length > RattleSpeed && controller.isDown && Rand.Value > 0.8f)
                Click();
        }

        void Click()
        {
            Services.Sounds.PlayEFF("longyan" + Rand.Int(1, 4), 1, 1);
            Services.Plugin.Vibrate(15, 0, 0.4f, 0.4f);
        }
    }
}
