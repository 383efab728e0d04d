namespace Plinkaroo.Levels.BlowDrawHair;

/// <summary>
/// A drop in her wet hair. It shakes while the dryer blows; with the dryer close below it, it is pushed up and away, swelling,
/// until it breaks loose, flies off and falls. It is counted once it has left the screen.
/// </summary>
sealed class WaterDropController : Controller<BlowDrawHairPage>
{
    /// <summary>World units to either side of the dryer within which a drop above it is pushed.</summary>
    const float PushReach = 2;

    /// <summary>Hair units a drop is pushed each physics step, up and away from the dryer.</summary>
    const float PushStep = 0.7f;

    /// <summary>Hair units from where it sat at which the drop breaks loose.</summary>
    const float BreakLoose = 60;

    public HairDryerController dryerTrans = null!;
    public Node dropImgTrans = null!;
    public Node dropTrans = null!;
    Body rb = null!;
    public bool isOut;
    public float distanceFactor;
    Vector2 originPos;
    float originScale;
    float scale = 1;

    protected override void OnCreate()
    {
        dryerTrans = page.Node["dryer"].Get<HairDryerController>();
        dropTrans = Node["drop"];
        dropImgTrans = dropTrans["dropImg"];
        rb = Node.Get<Body>();
    }

    /// <summary>Called once it stands in its place: it remembers that place and wells up out of the hair.</summary>
    public void Begin()
    {
        originPos = Node.Anchored;
        originScale = Node.Scale.x;
        BornTear();
    }

    void BornTear()
    {
        dropTrans.Show();
        dropTrans.Y = 40;
        dropImgTrans.Alpha = 0;
        dropTrans.AnchorYTo(0, 0.6f);
        dropImgTrans.FadeTo(0.9f, 0.6f).Delay(0.1f);
    }

    protected override void OnFixedStep()
    {
        if (isOut)
            return;
        var dryer = dryerTrans.Node.Position;
        if (page.isDown && dryer.y < Node.Position.y)
        {
            float dx = MathF.Abs(Node.Position.x - dryer.x);
            distanceFactor = Maths.Clamp01(1 / dx);
            if (dx < PushReach)
            {
                distanceFactor = 1;
                UpdateDropPos();
            }
            dropTrans.LocalAngle = distanceFactor * 180;
        }
        if (Vector2.Distance(Node.Anchored, originPos) > BreakLoose)
        {
            isOut = true;
            HandleBeOut();
        }
    }

    void UpdateDropPos()
    {
        bool rightOfDryer = Node.Position.x > dryerTrans.Node.Position.x;
        Node.Anchored += new Vector2(rightOfDryer ? PushStep : -PushStep, PushStep);
        scale += 0.005f;
        Node.Scale = Vector3.One * (originScale * scale);
    }

    void HandleBeOut()
    {
        _PlaySFX("bo0" + Rand.Int(1, 4));
        Node.SetParent(page.Node, keepWorldPose: true);
        StopAllRoutines();
        rb.Type = BodyType.Dynamic;
        rb.Simulated = true;
        rb.GravityScale = 10;
        rb.AddAngularImpulse(10);
        var away = (Node.Position.XY - dryerTrans.Node.Position.XY).Normalized;
        rb.AddImpulse(away * Rand.Int(100, 150));
        StartRoutine(nameof(CheckOutScreen));
    }

    IEnumerator CheckOutScreen()
    {
        while (!IsOutOfScreen(Node.Position))
            yield return null;
        Node.After(0.1f, () =>
        {
            page.Count++;
            Node.Destroy();
        });
    }

    static bool IsOutOfScreen(Vector3 position)
    {
        var screen = Camera.Main.WorldToScreen(position);
        return screen.x < 0 || screen.y < 0 || screen.x > Screen.Width || screen.y > Screen.Height;
    }

    /// <summary>While the dryer blows the drop jiggles on the spot, once a second.</summary>
    public void HandleBeingBlown()
    {
        if (isOut)
            return;
        StopRoutine(nameof(ShakeDropImg));
        StartRoutine(nameof(ShakeDropImg));
    }

    IEnumerator ShakeDropImg()
    {
        while (true)
        {
            dropTrans.KillTweens();
            dropImgTrans.KillTweens();
            dropTrans.LocalPosition = Vector3.Zero;
            dropTrans.ShakePosition(1, (Rand.Float(-20, 20), Rand.Float(-20, 20), 0), 20, 90, false, true);
            dropImgTrans.ShakeRotation(1, (0, 0, Rand.Int(-40, 40)), 20, 90, true);
            yield return 1f;
        }
    }

    public void HandleDown()
    {
        if (isOut)
            return;
        StopAllRoutines();
        dropTrans.KillTweens();
        dropImgTrans.KillTweens();
        dropImgTrans.LocalTurnTo(0, 0.1f);
        dropTrans.LocalTurnTo(0, 0.2f);
        dropTrans.LocalMoveTo(Vector3.Zero, 0.1f);
    }
}
