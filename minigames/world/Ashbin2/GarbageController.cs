namespace Plinkaroo.Levels.Ashbin2;

/// <summary>A paper ball. It follows the finger until it is high enough, and is then thrown the harder the sooner it got there.</summary>
sealed class GarbageController : Controller<ashbinPage2>
{
    const float PixelsPerUnit = 350;

    /// <summary>World units above its resting place at which the ball leaves the finger.</summary>
    const float ThrowHeight = 0.5f;

    /// <summary>A slower rise than this is no flick, and only lobs the ball.</summary>
    const float FlickSeconds = 0.3f;

    /// <summary>A ball that has not come down by then is stuck, on the rim or between the bin and the wall.</summary>
    const float LongestFlightSeconds = 6;

    static readonly Vector3 Lob = (0, 7.5f, 7.5f);

    public Node shadow = null!;
    public bool isEnable;

    /// <summary>It has been thrown.</summary>
    public bool isFail;

    Vector3 originalPosition;
    Vector3 startPosition;
    Vector2 mousePosition;
    bool isDown;

    /// <summary>Seconds since the press.</summary>
    float t;

    /// <summary>It has missed and been replaced.</summary>
    bool curOk;

    Body3D Body => Node.Get<Body3D>();

    bool IsInHand => isDown && !isFail;

    public void MakeReady() => (originalPosition, isEnable) = (Node.Position, true);

    protected override void OnLateFrame() => (shadow.Position, shadow.Euler) = (Node.Position.WithY(0), (90, 0, 0));

    protected override void OnPress()
    {
        if (isEnable && !isFail && !IsGameLevelPaused)
            (isDown, t, mousePosition, startPosition) = (true, 0, Input.Position, Node.LocalPosition);
    }

    protected override void OnPressDrag()
    {
        if (!IsInHand || IsGameLevelPaused)
            return;
        var wanted = startPosition + ((Input.Position - mousePosition) / PixelsPerUnit).WithZ(0);
        Node.LocalPosition = wanted.WithY(MathF.Max(originalPosition.y, wanted.y));
    }

    protected override void OnPressRelease()
    {
        if (IsInHand)
            Throw(Lob);
    }

    protected override void OnFixedStep()
    {
        if (!IsInHand)
            return;
        t += Time.FixedStep;
        var offset = Node.Position - originalPosition;
        if (offset.y <= ThrowHeight)
            return;
        if (t > FlickSeconds)
        {
            Throw(Lob);
            return;
        }
        _PlaySFX("so");
        float strength = (FlickSeconds - t) * 2 * 65;
        Throw((offset.x * 12, strength, strength));
    }

    protected override void OnCollisionEnter3D(Collision3D hit)
    {
        if (curOk || IsGameLevelPaused)
            return;
        if (hit.Node.Name == "ashcan")
            LandInBin();
        else if (hit.Node.Name == "Ground")
            Replace();
        _PlayRandomSFX("zhituanda", "zhituanda2");
        Vibrate();
    }

    /// <summary>Until now the ball was kinematic, so that a missed one rolling back could not knock it out of reach.</summary>
    void Throw(Vector3 impulse)
    {
        isFail = true;
        (Body.Kinematic, Body.UseGravity, Body.Velocity) = (false, true, Vector3.Zero);
        Body.AddImpulse(impulse);
        CallAfter(LongestFlightSeconds, () =>
        {
            if (!curOk && !page.IsWin)
                Replace();
        });
    }

    void LandInBin()
    {
        Time.Scale = 1;
        _PlaySFX("jintong");
        page.Win();
        (Body.Velocity, Body.UseGravity) = (Vector3.Zero, false);
    }

    void Replace()
    {
        curOk = true;
        StartRoutine(SpinDown());
        page.GenerateNewGarbage();
    }

    IEnumerator SpinDown()
    {
        float seconds = Rand.Float(1, 1.5f);
        yield return 1f;
        for (float timer = 0; timer < seconds && Body.AngularVelocity != Vector3.Zero;)
        {
            timer += Time.Delta;
            Body.AngularVelocity = Vector3.Lerp(Body.AngularVelocity, Vector3.Zero, timer / seconds);
            yield return null;
        }
        Node.ScaleTo(Vector3.Zero, 0.3f).OnComplete(() => Node.Destroy());
    }
}
