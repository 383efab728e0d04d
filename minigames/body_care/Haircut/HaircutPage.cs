namespace Plinkaroo.Levels.Haircut;

/// <summary>
/// Give a boy with a shaggy mop a haircut: hold the scissors, which snip while held, and drag them over his hair. Every
/// lock that the blades reach falls away; a fluffy clump bursts into loose tufts as well. Once two locks or fewer are
/// left they fall too, he bounces, says thank you, and the level is won.
/// </summary>
sealed class HaircutPage : UILevel
{
    /// <summary>At most this many locks are cut in one stroke step.</summary>
    const int MaxCut = 30;

    /// <summary>Screen pixels beyond the left, bottom and right edges at which a thrown lock or tuft is gone.</summary>
    const float OffScreen = 200;

    /// <summary>Loose tufts made in advance.</summary>
    const int HairBalls = 70;

    /// <summary>Locks left uncut at which the rest fall by themselves and the haircut is done.</summary>
    public const int LeftAtEnd = 2;

    /// <summary>The layers that the blades cut.</summary>
    public Layers cutMask = Layers.Of("Hair");

    public Node dropPieceCollection = null!;
    public Node rtHairCollection = null!;
    public Node rtHuman = null!;
    public Node rtLeftEye = null!, rtRightEye = null!;
    public Node faces = null!;
    public Node rtHairBallTemp = null!;
    public Sprite[] hairBallSprites = [];

    /// <summary>Buffers of the cut query, made once: the blades' four corners, and the locks under them.</summary>
    public readonly Vector3[] conerCacheArray = new Vector3[4];
    public readonly Collider[] colliderCacheArray = new Collider[MaxCut];

    public float lastPlayZhixieAudioClipTime = float.NegativeInfinity;

    /// <summary>The last locks are falling: nothing more is cut.</summary>
    public bool isGamePause;

    Vector2 rtLeftEyeOriginPos, rtRightEyeOriginPos;
    Node hairBallPool = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        rtLeftEyeOriginPos = rtLeftEye.Anchored;
        rtRightEyeOriginPos = rtRightEye.Anchored;
    }

    protected override void OnStart()
    {
        base.OnStart();
        hairBallPool = Pool.Create(rtHairBallTemp, HairBalls, parent: rtHairBallTemp.Parent);
        EyeRandomRotate(true);
    }

    /// <summary>Both eyes glance the same way, every second or so.</summary>
    void EyeRandomRotate(bool isFirst)
    {
        var look = new Vector2(Rand.Float(-15, 15), Rand.Float(-15, 15));
        float seconds = Rand.Float(0.2f, 0.3f), delay = isFirst ? 0 : Rand.Float(1, 1.5f);
        rtLeftEye.AnchorTo(rtLeftEyeOriginPos + look, seconds).Delay(delay).Ease(Ease.InOutSine);
        rtRightEye.AnchorTo(rtRightEyeOriginPos + look, seconds).Delay(delay).Ease(Ease.InOutSine)
            .OnComplete(() => EyeRandomRotate(false));
    }

    /// <summary>Cuts every lock under the blades; returns how many were reached.</summary>
    public int CutHair(Node cutRange, HaircutDirController dir)
    {
        if (isGamePause)
            return 0;
        cutRange.WorldCorners(conerCacheArray);
        var c0 = conerCacheArray[0].XY;
        var c2 = conerCacheArray[2].XY;
        var size = new Vector2(MathF.Abs(c2.x - c0.x), MathF.Abs(c2.y - c0.y));
        int n = Physics.OverlapBox((c0 + c2) / 2, size, cutRange.Angle, cutMask, colliderCacheArray);
        for (int i = 0; i < n; i++)
            Drop(colliderCacheArray[i], dir);

        if (rtHairCollection.ChildCount > LeftAtEnd)
        {
            if (n == 0)
                return 0;
            rtHuman.Scale = (1, 1, 1);
            rtHuman.KillTweens();
            rtHuman.ShakeScale(0.1f, 0.006f, 10, 90, fadeOut: true);
            Vibrate(Rand.Int(8, 15));
            Flinch();
            if (Time.Now - lastPlayZhixieAudioClipTime > 0.1f)
            {
                _PlaySFX("jiandaokacha");
                lastPlayZhixieAudioClipTime = Time.Now;
            }
            return n;
        }

        // The haircut is done: the last locks fall, and he thanks you.
        isGamePause = true;
        foreach (var rest in rtHairCollection.Children.ToList())
            if (rest.GetOrNull<Collider>() is { } strand)
                Drop(strand, dir);
        rtHuman.KillTweens();
        rtHuman.ScaleTo(1.1f, 0.13f).Delay(0.5f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _PlaySFX("thankyou");
            faces.ShowOnly("joy");
            rtLeftEye.Hide();
            rtRightEye.Hide();
            rtHuman.ScaleTo(1, 0.13f).Ease(Ease.InOutSine).OnComplete(Win);
        });
        return n;
    }

    /// <summary>He screws up his face for a moment at each snip.</summary>
    void Flinch()
    {
        faces.ShowOnly("wince");
        CancelCalls(nameof(Unflinch));
        CallAfter(0.25f, Unflinch);
    }

    void Unflinch()
    {
        if (!isGamePause)
            faces.ShowOnly("calm");
    }

    void Drop(Collider strand, HaircutDirController dir)
    {
        if (strand.Node.Name.Contains("hairBall"))
            DropHairBallPiece(strand, dir);
        else
            DropHairPiece(strand, dir);
    }

    /// <summary>Steps that every cut lock takes: it is let loose and thrown, a little darker.</summary>
    void Throw(Collider strand, HaircutDirController dir)
    {
        strand.Enabled = false;
        var node = strand.Node;
        node.SetParent(dropPieceCollection, keepWorldPose: true);
        var body = node.Get<Body>();
        body.Type = BodyType.Dynamic;
        var d = dir.GetRandomDir();
        body.AddImpulse(d.Normalized * Rand.Float(25, 35));
        body.AddAngularImpulse(d.x > 0 ? -3 : 3);
        float w = Rand.Float(0.85f, 0.95f);
        node.Color = new Color(w, w, w, 1);
    }

    public void DropHairPiece(Collider strand, HaircutDirController dir)
    {
        Throw(strand, dir);
        StartRoutine(HideAnim(strand.Node, HideHairLine));
    }

    public void DropHair(Collider strand, HaircutDirController dir)
    {
        Throw(strand, dir);
        var node = strand.Node;
        node.ScaleTo(0, 0.15f).Delay(0.5f).OnComplete(() => node.Destroy());
    }

    /// <summary>A fluffy clump: it shrinks away as it flies, and bursts into one or two loose tufts.</summary>
    public void DropHairBallPiece(Collider strand, HaircutDirController dir)
    {
        DropHair(strand, dir);
        DropHairBallPiece(Rand.Int(1, 3), dir);
    }

    public void DropHairBallPiece(int hairBallCount, HaircutDirController dir)
    {
        for (int i = 0; i < hairBallCount; i++)
        {
            var ball = Pool.Get(hairBallPool);
            var sprite = hairBallSprites[Rand.Int(0, hairBallSprites.Length)];
            ball.Sprite = sprite;
            ball.Size = sprite.Size * new Vector2(Rand.Float(0.8f, 1.2f), Rand.Float(0.8f, 1.2f));
            ball.Scale = (1, 1, 1);
            ball.LocalAngle = Rand.Float(0, 360);
            var d = dir.GetRandomDir();
            ball.Position = (dir.GetCenterPoint() + d * Rand.Float(0.5f, 1)).WithZ(0);
            var body = ball.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.Stop();
            body.AddImpulse(d.Normalized * Rand.Float(15, 28));
            body.AddAngularImpulse(d.x > 0 ? -3 : 3);
            StartRoutine(HideAnim(ball, HideHairBall));
        }
    }

    /// <summary>Waits until the thing has left by the left, the bottom or the right edge.</summary>
    IEnumerator HideAnim(Node stone, Action<Node>? onComplete)
    {
        while (stone.IsAlive())
        {
            var at = Camera.Main.WorldToScreen(stone.Position);
            if (at.x < -OffScreen || at.y < -OffScreen || at.x > Screen.Width + OffScreen)
            {
                onComplete?.Invoke(stone);
                yield break;
            }
            yield return null;
        }
    }

    static void HideHairLine(Node hairLine) => hairLine.Destroy();

    void HideHairBall(Node hairBall) => Pool.Release(hairBallPool, hairBall);
}

/// <summary>Where cut hair is thrown: a cone about the up of <see cref="transform"/>, from its position.</summary>
sealed record HaircutDirController
{
    public Node? transform;

    /// <summary>Degrees clockwise from the transform's up to the cone's middle, and the cone's whole width.</summary>
    public float centerRotateAngle, rotateAngle;

    public Vector2 GetRandomDir()
    {
        if (transform == null)
            return Vector2.Zero;
        float a = Rand.Float(centerRotateAngle - rotateAngle / 2, centerRotateAngle + rotateAngle / 2);
        return Vector2.FromAngle(90 + transform.Angle - a).Normalized;
    }

    public Vector2 GetCenterPoint() => transform == null ? Vector2.Zero : transform.Position.XY;
}
