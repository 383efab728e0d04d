namespace Plinkaroo.Levels.BlowDrawHair;

/// <summary>
/// The hair dryer, dragged anywhere on the screen. Held, it is on: it sends waves of air upwards, her head tilts towards it, her
/// eyes follow it, her brows lift and her cheeks puff, and the page blows her hair. Let go, her face rests and her eyes wander.
/// </summary>
sealed class HairDryerController : DragController<BlowDrawHairPage>
{
    /// <summary>The head turns at most this far towards the dryer, either way.</summary>
    const float MaxHeadTilt = 6;

    /// <summary>How far an eyeball may leave the middle of its eye, in the eye's units.</summary>
    const float EyeReach = 35;

    static readonly float[] WaveColumns = [-70, 0, 70];

    public Sprite[] dryerSprites = [];
    public Node headTrans = null!;
    public Node eyeL = null!, eyeR = null!;
    public Node eyeballL = null!, eyeballR = null!;
    public Node eyebrowL = null!, eyebrowR = null!;
    public Node faceL = null!, faceR = null!;
    public Node waveObj = null!;
    Node waves = null!;

    /// <summary>The brows' and cheeks' bob while the dryer is held: one at a time, however often the dryer moves.</summary>
    Routine? browBob;
    float InitialAngle;
    Vector2 originPos;

    protected override void OnCreate()
    {
        var face = headTrans["body"];
        eyeL = face["leftEye"];
        eyeR = face["rightEye"];
        eyeballL = eyeL["eye/eyeball"];
        eyeballR = eyeR["eye/eyeball"];
        eyebrowL = face["leftBrow/brow/eyeBrow"];
        eyebrowR = face["rightBrow/brow/eyeBrow"];
        faceL = face["faceL/face"];
        faceR = face["faceR/face"];
        waves = Node["waves"];
        InitialAngle = headTrans.Angle;
        originPos = Node.Anchored;
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(nameof(HandleRandomEyeAnim));
    }

    protected override bool CanGrab(PointerEvent e) => !page.isOk;

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(1, 1, 2, 2);

    protected override void OnGrab(PointerEvent e)
    {
        Vibrate(15);
        _PlaySFX("suliaoda");
        faceL.Show();
        faceR.Show();
        Node.Position = Node.Position.WithZ(-0.01f);
        UpdateDryerSprite(dryerSprites[1]);
        Node.KillTweens();
        Node.ScaleTo(1.1f, 0.1f);
        HeadRotate();
        StopRoutine(nameof(HandleRandomEyeAnim));
        StartRoutine(nameof(BornWaves));
        HandleEyeFollowingAnim();
        page.StartBlown();
        page.isDown = true;
        foreach (var brow in new[] { eyebrowL, eyebrowR })
        {
            brow.Scale = brow.Scale with { y = -1 };
            brow.AnchorYTo(50, 0.1f);
        }
    }

    protected override void OnMove(PointerEvent e)
    {
        if (page.isOk)
            return;
        HeadRotate();
        HandleEyeFollowingAnim();
    }

    protected override void OnRelease()
    {
        if (page.isOk)
            return;
        faceL.Hide();
        faceR.Hide();
        StartRoutine(nameof(HandleRandomEyeAnim));
        StopRoutine(nameof(BornWaves));
        Node.KillTweens();
        Node.ScaleTo(1, 0.1f);
        page.StopBlown();
        ResetFace();
        page.isDown = false;
        foreach (var brow in new[] { eyebrowL, eyebrowR })
        {
            brow.Scale = brow.Scale with { y = 1 };
            brow.AnchorYTo(0, 0.1f);
        }
    }

    void UpdateDryerSprite(Sprite img)
    {
        Node.Sprite = img;
        Node.Size = img.Size;
    }

    /// <summary>The head leans a little towards the dryer: the angle between straight down (or up, above her head) and the dryer.</summary>
    void HeadRotate()
    {
        headTrans.KillTweens();
        Vector2 p = Node.Position.XY;
        float angle = Node.Position.y > headTrans.Position.y ? Vector2.SignedAngle(p, Vector2.Up) : Vector2.SignedAngle(Vector2.Down, p);
        angle = Maths.Clamp(angle, -MaxHeadTilt, MaxHeadTilt);
        headTrans.Angle = InitialAngle + angle;
    }

    void HandleEyeFollowingAnim()
    {
        if (browBob is not { IsDone: false })
            browBob = StartRoutine(nameof(EyeBrowAnim));
        foreach (var (eye, ball) in new[] { (eyeL, eyeballL), (eyeR, eyeballR) })
        {
            ball.KillTweens();
            Vector2 look = eye.ToLocal(Node.Position).XY;
            ball.AnchorTo(look.ClampLength(EyeReach), 0.1f);
        }
    }

    IEnumerator EyeBrowAnim()
    {
        var browL = eyebrowL.Parent!;
        var browR = eyebrowR.Parent!;
        while (true)
        {
            foreach (var n in new[] { browL, browR, faceL, faceR })
                n.KillTweens();
            browL.LocalMoveTo((12, 0, 0), 0.1f);
            browR.LocalMoveTo((-12, 0, 0), 0.1f);
            faceL.AnchorYTo(10, 0.1f);
            faceR.AnchorYTo(10, 0.1f);
            yield return 0.11f;
            foreach (var n in new[] { browL, browR, faceL, faceR })
                n.KillTweens();
            browL.LocalMoveTo(Vector3.Zero, 0.1f);
            browR.LocalMoveTo(Vector3.Zero, 0.1f);
            faceL.AnchorYTo(0, 0.1f);
            faceR.AnchorYTo(0, 0.1f);
            yield return 0.11f;
        }
    }

    IEnumerator HandleRandomEyeAnim()
    {
        while (true)
        {
            foreach (var n in new[] { eyeballL, eyeballR, eyebrowL, eyebrowR })
                n.KillTweens();
            var u = Rand.InUnitCircle;
            int a = Rand.Int(-30, 30);
            float duration = Rand.Float(0.1f, 0.5f), pause = Rand.Float(1, 2);
            eyeballL.AnchorTo(u * a, duration);
            eyeballR.AnchorTo(u * a, duration);
            float c = Rand.InUnitCircle.y;
            int d = Rand.Int(-10, 0);
            eyebrowL.LocalTurnTo(c * d, duration);
            eyebrowR.LocalTurnTo(-c * d, duration);
            yield return duration + pause;
        }
    }

    void ResetFace()
    {
        UpdateDryerSprite(dryerSprites[0]);
        headTrans.KillTweens();
        headTrans.TurnTo(0, 0.1f);
        StopRoutine(nameof(EyeBrowAnim));
        foreach (var brow in new[] { eyebrowL.Parent!, eyebrowR.Parent! })
        {
            brow.KillTweens();
            brow.LocalMoveTo(Vector3.Zero, 0.1f);
        }
        faceL.Hide();
        faceR.Hide();
    }

    IEnumerator BornWaves()
    {
        while (true)
        {
            BornWave();
            yield return Rand.Float(0.5f, 0.7f);
        }
    }

    /// <summary>Two waves, in two different columns of the three, the second a moment after the first.</summary>
    void BornWave()
    {
        int first = Rand.Int(0, WaveColumns.Length);
        int second = (first + Rand.Int(1, WaveColumns.Length)) % WaveColumns.Length;
        CreateWave(waves, WaveColumns[first]);
        Node.After(Rand.Float(0.1f, 0.2f), () => CreateWave(waves, WaveColumns[second]));
    }

    void CreateWave(Node parent, float x)
    {
        var wave = waveObj.Clone(parent).At(x, 100);
        wave.Alpha = 0;
        wave.Active = true;
        wave.AnchorYTo(800, 1).OnComplete(() => wave.Destroy());
        wave.FadeTo(1, 0.3f);
        wave.FadeTo(0, 0.3f).Delay(0.6f);
    }

    /// <summary>At the win her face rests with the brows raised in delight, and the dryer goes back where it lay.</summary>
    public void WinAnim()
    {
        StopAllRoutines();
        ResetFace();
        eyebrowL.KillTweens();
        eyebrowR.KillTweens();
        StartRoutine(nameof(HandleRandomEyeAnim));
        foreach (var brow in new[] { eyebrowL, eyebrowR })
        {
            brow.Scale = brow.Scale with { y = -1 };
            brow.AnchorYTo(80, 0.1f);
        }
        Node.PutAway(originPos, seconds: 0.2f);
        // Switched off, it blows no more: the warm air already out fades at once rather than drifting on across her robe as
        // the dryer turns back to the table.
        foreach (var wave in waves.Children.ToList())
        {
            wave.KillTweens();
            wave.FadeTo(0, 0.2f).OnComplete(() => wave.Destroy());
        }
    }
}
