namespace Plinkaroo.Levels.LawnShredder;

/// <summary>
/// Drag a piece of garden waste to the shredder's hopper; it drops into place, and then push it down into the machine, which
/// shakes and rattles, sprays cut bits out of its top and lets shreds fall from its chute. Pushed 70 % of the way the piece is
/// swallowed; five swallowed win.
/// </summary>
sealed class LawnShredderPage : UILevel
{
    /// <summary>Pieces that must be swallowed to win.</summary>
    public const int ItemsToWin = 5;

    const float GearSpeed = 250;

    public Node machine = null!;
    Node parPrefab = null!;
    Node ricePrefab = null!;
    Node parPool = null!;
    Node ricePool = null!;
    public bool canShake;
    public LawnShredderController? currentController;
    public Sprite[] parSprites = [];
    float machinePosY;
    Node rootRt = null!;
    public float count;

    /// <summary>The heap of mulch under the chute, which grows with every piece swallowed.</summary>
    Node heap = null!;

    protected override void OnCreate()
    {
        rootRt = Node["root"];
        machine = Node["root/machine"];
        parPrefab = Node["parPool/par"];
        ricePrefab = Node["ricePool/rice"];
        heap = Node["root/heap"];
        machinePosY = machine.LocalPosition.y;
    }

    protected override void OnStart()
    {
        StartRoutine(ScreenShake());
        StartRoutine(ShakeMachine());
        StartRoutine(RotateGear());
        parPool = Pool.Create(parPrefab, size: 20, ParReset, parPrefab.Parent);
        ricePool = Pool.Create(ricePrefab, size: 20, RiceReset, ricePrefab.Parent);
    }

    protected override void OnFrame()
    {
        // Development shortcut: one shred out of the chute.
        if (Input.KeyDown(Key.Space))
        {
            var at = machine["bornPosR"].Position;
            BornRice(at.x, at.y);
        }
    }

    static void ParReset(Node par) { }

    static void RiceReset(Node rice)
    {
        foreach (var child in rice.Children)
            child.Hide();
    }

    IEnumerator RotateGear()
    {
        var left = machine["gear_L"];
        var right = machine["gear_R"];
        while (true)
        {
            left.LocalAngle -= GearSpeed * Time.Delta;
            right.LocalAngle += GearSpeed * Time.Delta;
            yield return null;
        }
    }

    IEnumerator ScreenShake()
    {
        while (true)
        {
            if (canShake)
            {
                ShakeScreen(rootRt, 0.1f, new Vector3(5, 7, 0), 40);
                yield return 0.1f;
            }
            else
                yield return null;
        }
    }

    IEnumerator ShakeMachine()
    {
        const float step = 0.15f;
        while (true)
        {
            if (canShake)
            {
                machine.LocalMoveYTo(machinePosY - 15, step);
                _CheckSFX("fadongjiloop", 1, 1);
                yield return step;
                machine.LocalMoveYTo(machinePosY, step);
                yield return step;
                yield return null;
            }
            else
            {
                _StopSFX("fadongjiloop");
                yield return null;
            }
        }
    }

    IEnumerator CheckOutScreen(Node obj)
    {
        while (true)
        {
            if (IsOutOfScreen(obj.Position.x, obj.Position.y))
            {
                Pool.Release(obj);
                yield break;
            }
            yield return null;
        }
    }

    static bool IsOutOfScreen(float x, float y)
    {
        var p = Camera.Main.WorldToScreen(new Vector3(x, y, 0));
        return p.x < 0 || p.y < 0 || p.x > Screen.Width || p.y > Screen.Height;
    }

    /// <summary>A shred drops out of the chute.</summary>
    public void BornRice(float x, float y)
    {
        var rice = Pool.Get(ricePool);
        rice.Position = new Vector3(x, y, 0);
        rice[Rand.Int(0, rice.ChildCount)].Show();
        rice.Show();
        var body = rice.Get<Body>();
        body.Simulated = true;
        body.Stop();
        body.AddAngularImpulse(Rand.Int(-10, 10));
        StartRoutine(CheckOutScreen(rice));
    }

    /// <summary>A cut bit sprays out of the hopper, away from the piece being pushed in.</summary>
    public void BornPar(float x, float y)
    {
        var par = Pool.Get(parPool);
        int a = Rand.Int(-3, 3);
        par.Position = machine.Position + new Vector3(a, 3, 0);
        par.Scale = Vector3.One;
        par.Sprite = parSprites[Rand.Int(0, parSprites.Length)];
        par.Size = par.Sprite!.Size;
        par.Show();
        var body = par.Get<Body>();
        body.Simulated = true;
        body.Stop();
        float fx = par.Position.x > x ? Rand.Int(0, 20) : Rand.Int(-20, 0);
        body.AddImpulse(fx, Rand.Int(20, 40));
        body.AddAngularImpulse(Rand.Int(-10, 10));
        // Once it has shrunk away it goes back to the pool, rather than falling on unseen for the rest of the level.
        par.ScaleTo(0, 0.1f).Ease(Ease.InOutSine).Delay(Rand.Float(0.2f, 0.3f)).OnComplete(() =>
        {
            body.Stop();
            body.Simulated = false;
            Pool.Release(parPool, par);
        });
    }

    /// <summary>The big gulp as a piece is swallowed; then the next piece may be taken.</summary>
    public void ShakeMachineLast()
    {
        ShakeScreen(rootRt, 0.1f, new Vector3(10, 14, 0), 40);
        machine.LocalMoveYTo(machinePosY - 30, 0.15f)
            .Then(machine.LocalMoveYTo(machinePosY, 0.15f).Delay(0.15f))
            .OnComplete(() => currentController = null);
    }

    public void CheckWin()
    {
        count++;
        heap.KillTweens();
        heap.ScaleTo(Math.Min(1, 0.3f + count / ItemsToWin * 0.7f), 0.3f).Ease(Ease.OutBack);
        if (count >= ItemsToWin)
            Win();
    }
}
