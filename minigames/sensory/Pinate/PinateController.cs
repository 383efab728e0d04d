namespace Plinkaroo.Levels.Pinate;

/// <summary>The pinata on its rope: it takes the taps on its pieces, swings away from them and bursts.</summary>
sealed class PinateController : Controller<PinatePage>
{
    /// <summary>Standing hits on the body that burst the pinata.</summary>
    public const int BurstHits = 25;

    /// <summary>Ever worse looks of the shell on the way to the burst.</summary>
    const int DamageStages = 4;

    /// <summary>Seconds in which one standing hit drains away.</summary>
    const float DrainSeconds = 0.8f;

    /// <summary>Fastest the pinata may move, in world units a second on each axis.</summary>
    const float TopSpeed = 100;

    public Node rt = null!;
    public Body rb = null!;
    public int mainClickCount;
    public bool isOK;
    public Action onDown = () => { };

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        foreach (var piece in Node.Children.ToList())
            piece.Add<PinatePieceMono>();
    }

    protected override void OnStart() => StartRoutine(nameof(AutoCoroutine));

    public void OnDown()
    {
        if (IsGameLevelPaused)
            return;
        var p = Input.World;
        page.StartRoutine(page.ParticalCoroutine(p));
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
        Services.Sounds.PlayEFF($"dameng{Rand.Int(1, 4)}", 1, 1);
        rt.KillTweens();
        rt.ShakePosition(0.08f, 30, 80, 90, snapping: false, fadeOut: true);
        rt.ShakeRotation(0.08f, 3, 30, 90, fadeOut: true).OnComplete(Knock);
        onDown();
    }

    /// <summary>Knocked away from the finger, the harder the further from it.</summary>
    void Knock()
    {
        var q = (Vector2)Input.World;
        var away = (Vector2)rt.Position - q;
        var d = away.Normalized;
        float s = away.Length;
        int k = Rand.Int(10, 20);
        rb.Stop();
        rb.AddImpulse(d * s * k);
        rb.AngularVelocity = s * k * (d.x >= 0 ? 1 : -1);
    }

    public IEnumerator AutoCoroutine()
    {
        while (true)
        {
            yield return DrainSeconds;
            if (mainClickCount > 0)
                mainClickCount--;
        }
    }

    protected override void OnFrame()
    {
        ShowCracks();
        var v = rb.Velocity;
        rb.Velocity = (Maths.Clamp(v.x, -TopSpeed, TopSpeed), Maths.Clamp(v.y, -TopSpeed, TopSpeed));
        if (isOK || mainClickCount < BurstHits)
            return;
        isOK = true;
        page.EndItem();
        StopRoutine(nameof(AutoCoroutine));
        _PlaySFX("qiqiubaozha1");
        foreach (var piece in Node.Children.Where(child => child.Name != "Static_Piece").ToList())
            ExplodePiece(piece);
        page.Win();
    }

    /// <summary>
    /// The shell's damage follows the standing hits: each fifth of the way to the burst cracks, tears or holes it a little
    /// more, and it closes again as the hits drain.
    /// </summary>
    void ShowCracks()
    {
        foreach (var shell in Node.Children)
        {
            if (shell.Name != "Main_Piece")
                continue;
            for (int stage = 1; stage <= DamageStages; stage++)
                shell[$"Damage{stage}"].Show(mainClickCount >= stage * BurstHits / (DamageStages + 1));
        }
    }

    /// <summary>The piece breaks off and flies away from the finger.</summary>
    public void ExplodePiece(Node piece)
    {
        var mono = piece.Get<PinatePieceMono>();
        mono.isOK = true;
        piece.SetParent(Node.Parent!, keepWorldPose: true);
        var p = (Vector2)Input.World;
        var away = (Vector2)piece.Position - p;
        var d = away.Normalized;
        float s = away.Length;
        int k = Rand.Int(10, 20);
        mono.rb.Simulated = true;
        mono.rb.Type = BodyType.Dynamic;
        mono.rb.AddImpulse(d * k);
        mono.rb.AngularVelocity = s * k * (d.x >= 0 ? 1 : -1);
        piece.LeavesTheScreen();
        piece.Destroy(3);
        Services.Plugin.Vibrate(15, 0, 1, 0.4f);
        _PlaySFX($"pinata{Rand.Int(1, 6)}");
    }

    /// <summary>One piece of the pinata: the hanger, the body, a point, or the face.</summary>
    public sealed class PinatePieceMono : Controller<PinatePage>
    {
        public PinateController controller = null!;
        public bool isOK;
        public Body rb = null!;
        public Node? idle;
        public Node? cry;
        public Vector2 originPos;
        public int clickCount;

        bool IsFace => idle != null;

        protected override void OnCreate()
        {
            controller = Node.InParents<PinateController>()!;
            rb = Node.Get<Body>();
            if (Node.ChildCount == 2 && Node.Find("Idle") is { } eyes && Node.Find("Cry") is { } tears)
            {
                idle = eyes;
                cry = tears;
                originPos = eyes.Anchored;
            }
        }

        protected override void OnStart()
        {
            if (!IsFace)
                return;
            controller.onDown = Cry;
            EyeAnim();
        }

        public override void OnPointerDown(PointerEvent e)
        {
            if (isOK || controller.isOK)
                return;
            controller.OnDown();
            clickCount++;
            if (Node.Name is "Static_Piece" or "Main_Piece")
                controller.mainClickCount++;
            else if (clickCount > 1)
                controller.ExplodePiece(Node);
        }

        /// <summary>The face looks about, one glance after another.</summary>
        public void EyeAnim()
        {
            var eyes = idle!;
            eyes.KillTweens();
            eyes.Show();
            cry!.Hide();
            eyes.AnchorTo(originPos + new Vector2(Rand.Int(-25, 25), Rand.Int(-25, 25)), Rand.Float(0.2f, 0.4f))
                .Delay(Rand.Float(0.4f, 0.7f)).OnComplete(EyeAnim);
        }

        void Cry()
        {
            StopRoutine(nameof(DelayCoroutine));
            idle!.Hide();
            cry!.Show();
            StartRoutine(nameof(DelayCoroutine));
        }

        public IEnumerator DelayCoroutine()
        {
            yield return 0.5f;
            EyeAnim();
        }

        protected override void OnDestroy()
        {
            if (IsFace && controller.IsAlive())
                controller.onDown = () => { };
        }
    }
}
