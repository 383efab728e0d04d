namespace Plinkaroo.Levels.PullCurlyHair;

/// <summary>
/// Grab the tangled end of a curl and pull it away from the girl's head until the curl snaps straight and the tangle flies off.
/// Won once every curl is straight.
/// </summary>
sealed class PullCurlyHairPage : UILevel
{
    public PullCurlyHairController[] hairs = [];
    public Node root = null!;
    public Node mouthParent = null!;
    bool isok;

    /// <summary>The next drawing order for a grabbed curl, so that the last one grabbed lies on top.</summary>
    public int sortID = 50;
    public bool hasObj;
    public PullCurlyHairController? currentHairPiece;

    /// <summary>The pointer's screen position at the end of the last frame.</summary>
    public Vector2 followPos;

    /// <summary>Degrees that the girl leans towards the finger while a curl is held.</summary>
    public float maxRotation = 3;
    public float rotateSmooth = 10;

    /// <summary>Her height, as a share of her own, from no pull to a full upward pull.</summary>
    public Vector2 rootScaleYRange = (1, 1.1f);

    /// <summary>The stretch at which an upward pull starts to stretch her too.</summary>
    public float startDeformRatio = 0.5f;

    protected override void OnCreate()
    {
        root = Node["root"];
        mouthParent = root["people/face/mouth"];
        hairs = [.. root["people/hairs"].Children.Select(hair => hair.Get<PullCurlyHairController>())];
    }

    protected override void OnStart() => StartRoutine(nameof(EyeRandom));

    protected override void OnFrame()
    {
        if (isok)
            return;
        UpdateRootRotate();
        UpdateMouthState();
        UpdateRootScale();
        followPos = Input.Position;
    }

    public void CheckWin()
    {
        if (isok || !hairs.All(hair => hair.isok))
            return;
        isok = true;
        root.LocalTurnTo(0, 0.2f).Ease(Ease.InOutBack).Link(Node);
        root.ScaleTo(1.2f, 0.8333333f, 0.15f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("nvwow01");
            root["people/face"].Hide();
            root["people/face_ok"].Show();
            root.ScaleTo(0.9090909f, 1.1f, 0.15f).Link(Node).OnComplete(() =>
            {
                Win();
                root.ScaleTo(1, 0.15f).Link(Node);
            });
        });
    }

    /// <summary>She leans towards the finger: left of a line 30 pixels right of the middle one way, beyond it the other.</summary>
    void UpdateRootRotate()
    {
        float target = 0;
        if (hasObj)
            target = (followPos.x - Screen.Width * 0.5f) / 30 < 1 ? maxRotation : -maxRotation;
        root.LocalAngle = Maths.LerpAngle(root.LocalAngle, target, Time.Delta * rotateSmooth);
    }

    /// <summary>The mouth opens wider the further the held curl is stretched.</summary>
    void UpdateMouthState()
    {
        if (currentHairPiece is not { } hair)
        {
            SetState(mouthParent, 0);
            return;
        }
        SetState(mouthParent, 1);
        mouthParent[1].Scale = Vector3.One * Maths.Lerp(0.35f, 1, Maths.InverseLerp(0, hair.successRatio, hair.Ratio));
    }

    /// <summary>An upward pull draws her up and thin.</summary>
    void UpdateRootScale()
    {
        Vector3 target = Vector3.One;
        if (currentHairPiece is { isPullUp: true } hair)
        {
            float k = Maths.Clamp01(Maths.InverseLerp(startDeformRatio, hair.successRatio, hair.Ratio));
            float sy = Maths.Lerp(rootScaleYRange.x, rootScaleYRange.y, k);
            target = (1 / sy, sy, 1);
        }
        root.Scale = Vector3.Lerp(root.Scale, target, Maths.Clamp01(Time.Delta * 10));
    }

    /// <summary>Shows only the child at this index.</summary>
    static void SetState(Node parent, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            parent[i].Active = i == index;
    }

    /// <summary>
    /// The eyes wander while nobody pulls, follow the finger while a curl is held and for a second after, and look ahead for a
    /// moment once she is won.
    /// </summary>
    IEnumerator EyeRandom()
    {
        const float smoothSpeed = 18;
        const float exitFollowCooldown = 1;
        const float winHoldDuration = 1.5f;
        var eyeL = root["people/face/eyeL"];
        var eyeballL = eyeL[0];
        var eyeballR = root["people/face/eyeR"][0];
        Vector2 randomTarget = default;
        float t = 0;
        float duration = 0.5f;
        Vector2 smoothTarget = eyeballL.Anchored;
        bool wasFollowing = false;
        float exitFollowTimer = 0;
        float winHoldTimer = 0;
        while (true)
        {
            float dt = Time.Delta;
            float c = Maths.Clamp01(dt * smoothSpeed);
            bool following = currentHairPiece is not null;
            if (IsWin && winHoldTimer < winHoldDuration)
            {
                winHoldTimer += dt;
                smoothTarget = Vector2.Lerp(smoothTarget, Vector2.Zero, c);
            }
            else if (!following && exitFollowTimer <= 0)
            {
                t += dt / duration;
                smoothTarget = Vector2.Lerp(smoothTarget, randomTarget, Maths.Clamp01(t));
                if (t >= 1)
                {
                    randomTarget = Rand.OnUnitCircle * 20;
                    duration = Rand.Float(1, 2);
                    t = 0;
                }
            }
            else
            {
                var look = eyeL.ScreenToLocal(followPos).ClampLength(25);
                smoothTarget = Vector2.Lerp(smoothTarget, look, c);
                if (!following && exitFollowTimer > 0)
                    exitFollowTimer -= dt;
            }
            eyeballL.Anchored = Vector2.Lerp(eyeballL.Anchored, smoothTarget, c);
            eyeballR.Anchored = Vector2.Lerp(eyeballR.Anchored, smoothTarget, c);
            if (wasFollowing && !following)
                exitFollowTimer = exitFollowCooldown;
            wasFollowing = following;
            yield return null;
        }
    }
}
