namespace Plinkaroo.Levels.ShellPeas;

/// <summary>
/// A pea in its pod. Pressed, it nudges out of its place, and held on it is squeezed further along the pod, trembling, until it
/// shoots out. Let go before that, it slips back into its place.
/// </summary>
sealed class ShellPeasPeaController : Controller<ShellPeasPage>
{
    /// <summary>World units that the first nudge moves the pea along its up axis.</summary>
    const float NudgeDistance = 1;

    const float NudgeSeconds = 0.1f;

    /// <summary>Time held after the nudge before the squeeze starts.</summary>
    const float HoldBeforeSqueeze = 0.2f;

    /// <summary>World units from its place that the squeeze brings the pea to.</summary>
    const float SqueezeDistance = 1.5f;

    const float ShortestSqueeze = 0.8f, LongestSqueeze = 1.2f;

    /// <summary>A pea in the pod floats where the fingers squeeze it; only once shot does it fall.</summary>
    const float ShotGravity = 14;

    public Node shadow = null!;
    public Node shadowUp = null!;

    Node rt = null!;
    Body rb = null!;
    Vector3 originPos;
    float timer;
    float animTime;
    bool isDown;
    bool startTimer;
    public bool isShoot;

    /// <summary>A finger is on the pea and it has not yet shot out.</summary>
    public bool IsHeld => isDown && !isShoot;

    protected override void OnCreate()
    {
        rt = Node;
        rb = Node.Get<Body>();
        originPos = Node.Position;
    }

    protected override void OnPress()
    {
        if (isShoot)
            return;
        isDown = true;
        timer = 0;
        rb.Type = BodyType.Dynamic;
        rt.KillTweens();
        rt.MoveTo(originPos + (Vector3)(rt.Up * NudgeDistance), NudgeSeconds).OnComplete(() => startTimer = true);
        Services.Sounds.PlayEFF("wandoumaotou", Rand.Float(0.8f, 1.2f), 1);
    }

    protected override void OnFrame()
    {
        shadow.Anchored = (rt.Anchored.x - 7, rt.Anchored.y - 11);
        shadowUp.Position = (rt.Position.x, rt.Position.y, shadowUp.Position.z);
        if (!startTimer || !isDown || isShoot)
            return;
        timer += Time.Delta;
        if (timer > HoldBeforeSqueeze)
            Squeeze();
    }

    void Squeeze()
    {
        startTimer = false;
        animTime = Rand.Float(ShortestSqueeze, LongestSqueeze);
        rt.MoveTo(originPos + (Vector3)(rt.Up * SqueezeDistance), animTime).Ease(Ease.InSine);
        float strength = Rand.Float(18, 23);
        rt.ShakeRotation(animTime, (strength, strength, strength), vibrato: 80, randomness: 90, fadeOut: true).Ease(Ease.InSine).OnComplete(Shoot);
        StartRoutine(nameof(SqueezeBuzz));
        Services.Sounds.PlayEFF("wandoujichu" + Rand.Int(1, 3), Rand.Float(0.8f, 1.2f), 1);
    }

    protected override void OnPressRelease()
    {
        if (isShoot)
            return;
        rb.Type = BodyType.Static;
        isDown = false;
        startTimer = false;
        StopRoutine(nameof(SqueezeBuzz));
        rt.KillTweens();
        rt.MoveTo(originPos, NudgeSeconds);
        Services.Sounds.StopEFF("wandoujichu1");
        Services.Sounds.StopEFF("wandoujichu2");
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && isDown)
            OnPressRelease();
    }

    void Shoot()
    {
        rb.Type = BodyType.Dynamic;
        rb.GravityScale = ShotGravity;
        rb.Stop();
        rb.AddImpulse(rt.Up * Rand.Int(60, 80));
        isShoot = true;
        page.shootCount++;
        rt.Layer = ShellPeasPage.ShotLayer;
        // Out of its pod, it flies in front of every pod's near wall.
        rt.SetParent(page.Node["flying"], keepWorldPose: true);
        Services.Sounds.PlayEFF("wandoufashe" + Rand.Int(1, 3), Rand.Float(0.8f, 1.2f), 1);
    }

    IEnumerator SqueezeBuzz()
    {
        for (float t = 0; t <= animTime; t += Time.Delta)
        {
            Vibrate(Rand.Int(12, 21));
            yield return null;
        }
        Vibrate(20);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        Vibrate(10);
        Services.Sounds.PlayEFF("wandouzhuangji" + Rand.Int(1, 3), 1, 1);
    }
}
