namespace Plinkaroo.Levels.PeelingBambooShoot;

/// <summary>
/// Bend each sheath of the bamboo shoot outward about its base until it snaps off; the innermost one, "leave1",
/// only gives once it is the last. When every sheath is off, the panda munches the shoot for good, and the level is won.
/// </summary>
sealed class PeelingBambooShootPage : UILevel
{
    /// <summary>Crumbs kept ready for the panda's munching.</summary>
    const int CrumbPool = 10;
    /// <summary>The panda's chew: squashed, then stretched by this much.</summary>
    const float ChewStretch = 1.025f;

    public int pointerId = -1000;
    public Node parTemp = null!, rtPanda = null!, rtLevelCollection = null!;
    public PeelingBambooShootController[] ControllerArray { get; private set; } = [];
    public int OkCount { get; private set; }
    public PeelingBambooShootDirController dirController1 = new(), dirController2 = new();

    Node crumbs = null!;

    /// <summary>Sheaths laid on each basket so far, left and right.</summary>
    int onLeft, onRight;

    /// <summary>Where a fallen sheath comes to rest across the basket on its side, in page units, and how it is turned;
    /// each one more lies a little higher on the pile.</summary>
    public (Vector2 at, float angle) RestOnBasket(bool left)
    {
        int n = left ? onLeft++ : onRight++;
        float side = left ? -1 : 1;
        return ((side * (PeelingBambooShootScene.BasketX - 170 + n * 18), PeelingBambooShootScene.BasketY + 90 + n * 22), side * -(86 - n * 4));
    }

    protected override void OnStart()
    {
        pointerId = -1000;
        parTemp = Node["parCollection/parTemp"];
        rtPanda = Node["panda"];
        rtLevelCollection = Node["levelCollection"];
        ControllerArray = [.. rtLevelCollection.InChildrenAll<PeelingBambooShootController>(includeInactive: true)];
        crumbs = Pool.Create(parTemp, CrumbPool, ResetAction);
    }

    static void ResetAction(Node crumb) => crumb.Hide();

    /// <summary>A sheath came off: the shoot shakes, and with the last the panda starts munching.</summary>
    public void CheckWin()
    {
        Shake();
        OkCount = ControllerArray.Count(sheath => sheath.isOk);
        if (OkCount < ControllerArray.Length)
            return;
        rtPanda.KillTweens();
        _PlaySFX("nanhuh");
        TakeToMouth();
        PandaAnim();
        Win();
    }

    /// <summary>The panda takes the bare shoot in both paws and bites into its tip; from now on it chews with the panda.</summary>
    void TakeToMouth()
    {
        var shoot = rtLevelCollection;
        shoot.KillTweens();
        shoot["shadow"].Hide();
        shoot["shootCore"].Get<Image>().Sprite = Node.Art["shootBitten"];
        rtPanda["arms"].Hide();
        shoot.SetParent(rtPanda, keepWorldPose: true);
        var hold = rtPanda["hold"];
        hold.SetParent(rtPanda, keepWorldPose: true);
        hold.Show();
        shoot.AnchorTo(HeldAt, 0.35f).Ease(Ease.OutBack);
        shoot.ScaleTo(HeldScale, 0.35f);
    }

    /// <summary>Where the shoot is held, in the panda's units (its tip at the mouth), and how large.</summary>
    static readonly Vector2 HeldAt = (0, -390);
    const float HeldScale = 1;

    public void Shake()
    {
        rtLevelCollection.KillTweens();
        rtLevelCollection.ShakePosition(0.1f, (6, 6, 0), 20, 50, snapping: false, fadeOut: true);
        rtLevelCollection.ShakeRotation(0.1f, (0, 0, 2.5f), 20, 50, fadeOut: true);
    }

    /// <summary>One chew, and the next after it, for good.</summary>
    public void PandaAnim()
    {
        rtPanda.ScaleTo(1.07f, 0.9345794f, 0.2f).OnComplete(() =>
        {
            ParAnim(Rand.Int(2, 6));
            rtPanda.ScaleTo(1 / ChewStretch, ChewStretch, 0.5f).OnComplete(PandaAnim);
        });
    }

    /// <summary>A few crumbs fly out of the panda's mouth.</summary>
    public void ParAnim(int count)
    {
        for (int i = 0; i < count; i++)
        {
            var source = Rand.Coin ? dirController1 : dirController2;
            var crumb = Pool.Get(crumbs);
            var body = crumb.Get<Body>();
            body.Velocity = Vector2.Zero;
            crumb.Scale = (0, 0, 1);
            var turning = StartRoutine(ParAnimCoro(body));
            crumb.ScaleTo(Rand.Float(0.8f, 1.2f), 0.2f).OnComplete(() =>
                crumb.ScaleTo(0, 0.1f).Delay(Rand.Float(0.3f, 0.5f)).OnComplete(() =>
                {
                    StopRoutine(turning);
                    Pool.Release(crumbs, crumb);
                }));
            var d = source.GetRandomDir();
            crumb.Show();
            body.Position = source.GetCenterPoint() + d * Rand.Float(0.3f, 0.6f);
            body.AddImpulse(d * Rand.Float(10, 20));
        }
    }

    /// <summary>A crumb points along its flight, catching up 40 % of the way each step.</summary>
    IEnumerator ParAnimCoro(Body rb2d)
    {
        while (true)
        {
            // A crumb at rest has no way to point along.
            if (rb2d.Velocity.Length < 0.001f)
            {
                yield return Wait.FixedStep;
                continue;
            }
            var back = -rb2d.Velocity.Normalized;
            float target = Vector2.SignedAngle(Vector2.Up, back);
            rb2d.MoveRotation(Maths.LerpAngle(rb2d.Angle, target, 0.4f));
            yield return Wait.FixedStep;
        }
    }
}

/// <summary>Where the panda's crumbs fly from: a point and a fan of directions.</summary>
sealed class PeelingBambooShootDirController
{
    public Node? transform;
    public float centerRotateAngle, rotateAngle;

    public Vector2 GetCenterPoint() => transform is null ? Vector2.Zero : transform.Position.XY;

    public Vector2 GetRandomDir()
    {
        if (transform is null)
            return Vector2.Zero;
        float angle = Rand.Float(centerRotateAngle - rotateAngle / 2, centerRotateAngle + rotateAngle / 2);
        var dir = Vector2.Up.Rotated(-angle).Rotated(transform.Angle);
        return dir.Normalized;
    }
}
