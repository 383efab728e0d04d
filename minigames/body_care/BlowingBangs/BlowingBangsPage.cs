namespace Plinkaroo.Levels.BlowingBangs;

/// <summary>
/// His long fringe hangs over his eyes. A first tap comes up close; then every tap on a lock makes him blow at it, and the lock
/// swings and rises a step. Won when seven locks are up out of his eyes.
/// </summary>
sealed class BlowingBangsPage : UILevel
{
    /// <summary>Locks that must be up for the win.</summary>
    const int LocksToWin = 7;

    /// <summary>How long the puff of air lasts; no other blow starts meanwhile.</summary>
    const float PuffSeconds = 0.2f;

    public Node mouth = null!, mouth_normal = null!, mouth_blow = null!;
    public Node line = null!;
    public List<BlowingBangsController> hairs = [];
    public BlowingBangsController? currentHairPiece;
    public bool isInAnim;
    public Vector3 followPos;

    /// <summary>0 the first picture, 1 coming up close, 2 blowing, 3 won.</summary>
    public int index;

    public Node root = null!, part01 = null!, part02 = null!, part03 = null!;
    public float FollowTimeout = 0.5f;
    public float lastBlowTime = -999;
    public int count;
    public bool isok;

    protected override void OnCreate()
    {
        root = Node["root"];
        (part01, part02, part03) = (root[0], root[1], root[2]);
        mouth = Node["root/part02/face/mouth"];
        mouth_normal = mouth["mouth_normal"];
        mouth_blow = mouth["mouth_blow"];
        line = Node["root/part02/line"];
        if (hairs.Count == 0)
            hairs = [.. Node.InChildrenAll<BlowingBangsController>(true)];
        foreach (var hair in hairs)
        {
            hair.SetShadow(false);
            hair.SetDepth(50);
        }
    }

    protected override void OnStart()
    {
        StartRoutine(nameof(EyeRandom));
        StartRoutine(nameof(Part03EyeCor));
        _PlaySFX("nanhaiemm");
    }

    protected override void OnFrame()
    {
        if (currentHairPiece is { } hair)
            followPos = Camera.Main.WorldToScreen(hair.Node[1].Position);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (index == 0)
            ZoomIn();
        else if (index == 2)
            Blow(e);
    }

    static void SetState(Node parent, int index)
    {
        foreach (var (i, child) in parent.Children.Index())
            child.Active = i == index;
    }

    void ZoomIn()
    {
        index = 1;
        root.ScaleTo(2, 0.15f).OnComplete(() =>
        {
            SetState(root, 1);
            root.ScaleTo(1, 0.15f).OnComplete(() => index++);
        });
    }

    void Blow(PointerEvent e)
    {
        if (isInAnim || HitHair(e.Position) is not { } hit)
            return;
        _PlaySFX("chui0" + Rand.Int(1, 4));
        Vibrate(15);
        foreach (var hair in hairs)
        {
            hair.SetShadow(false);
            hair.SetDepth(50);
        }
        currentHairPiece = hit;
        hit.SetShadow(true);
        hit.SetDepth(100);
        float mouthX = mouth_blow.ScreenPosition.x;
        hit.KickBySign(hit.Node.ScreenPosition.x >= mouthX ? 1 : -1);
        lastBlowTime = Time.Now;
        float side = MathF.Abs(mouth_blow.Scale.x);
        mouth_blow.Scale = mouth_blow.Scale with { x = e.Position.x >= Screen.Width / 2f ? -side : side };
        BlowFX(e);
        mouth.KillTweens();
        mouth.ScaleTo(1.1f, 0.9090909f, 0.1f).Then(mouth.ScaleTo(1, 0.1f));
        part02.ScaleTo(1.05f, 0.952381f, 0.1f).Then(part02.ScaleTo(1, 0.1f));
    }

    /// <summary>The lock under the finger: the first picture there that is, or lies within, a lock.</summary>
    static BlowingBangsController? HitHair(Vector2 screenPoint) =>
        Input.HitsAt(screenPoint).Select(hit => hit.InParentsOrNull<BlowingBangsController>()).FirstOrDefault(hair => hair is not null);

    void BlowFX(PointerEvent e)
    {
        if (isInAnim)
            return;
        isInAnim = true;
        RotateLineToward(e);
        ResetFX();
        line.Show();
        mouth_normal.Hide();
        mouth_blow.Show();
        line.Scale = Vector3.Zero;
        line.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            foreach (var stroke in line.Children)
                stroke.ScaleYTo(0, 0.1f).Ease(Ease.InOutSine);
        });
        Node.After(PuffSeconds, () =>
        {
            ResetFX();
            isInAnim = false;
        });
    }

    /// <summary>The puff, and a little of the pursed mouth, turn towards the finger.</summary>
    void RotateLineToward(PointerEvent e)
    {
        Vector2 d = line.Parent!.ScreenToLocal(e.Position) - line.Anchored;
        if (d.SqrLength <= 0.000001f)
            return;
        float angle = MathF.Atan2(d.y, d.x) / Maths.Deg2Rad - 90;
        line.LocalAngle = angle;
        mouth_blow.LocalAngle = Maths.Clamp(Maths.Wrap180(angle), -10, 10);
    }

    void ResetFX()
    {
        line.Hide();
        mouth_normal.Scale = Vector3.One * 0.3f;
        mouth_normal.Show();
        mouth_blow.Hide();
        line.Scale = Vector3.Zero;
        foreach (var stroke in line.Children)
            stroke.Scale = Vector3.One;
    }

    /// <summary>A lock has come up to stay. The seventh one wins: a moment later we see him whole, fringe up.</summary>
    public bool CheckWin()
    {
        if (count++ != LocksToWin - 1)
            return false;
        currentHairPiece = null;
        isok = true;
        _PlaySFX("koushao01");
        Node.After(1, () => root.ScaleTo(1.5f, 0.15f).OnComplete(() =>
        {
            SetState(root, 2);
            root.ScaleTo(1, 0.15f).OnComplete(() =>
            {
                _PlaySFX("faguang");
                index++;
                this.Celebrate(part03["people"]);
                this.Twinkle(this.Bounds([part03["people/boyHead"], part03["people/hairUp"]]), count: 6);
                Node.After(0.5f, Win);
            });
        }));
        return true;
    }

    /// <summary>His eyes in the close-up: on the lock he blows at, for a moment; else they wander. Straight ahead just after the win.</summary>
    IEnumerator EyeRandom()
    {
        var eyeL = Node["root/part02/face/eyeL"];
        var eyeR = Node["root/part02/face/eyeR"];
        var ballL = eyeL[0][0];
        var ballR = eyeR[0][0];
        Vector2 randomTarget = Vector2.Zero, smoothTarget = ballL.Anchored;
        float t = 0, duration = 0.5f, winHoldTimer = 0;
        const float smoothSpeed = 25, winHoldDuration = 1.5f;
        while (true)
        {
            float k = Maths.Clamp01(Time.Delta * smoothSpeed);
            if (isok && winHoldTimer < winHoldDuration)
            {
                winHoldTimer += Time.Delta;
                smoothTarget = Vector2.Lerp(smoothTarget, Vector2.Zero, k);
            }
            else if (Time.Now - lastBlowTime <= FollowTimeout && currentHairPiece is not null)
            {
                Vector2 look = eyeL.ScreenToLocal(followPos.XY);
                smoothTarget = Vector2.Lerp(smoothTarget, look.ClampLength(90), k);
            }
            else
            {
                t += Time.Delta / duration;
                smoothTarget = Vector2.Lerp(smoothTarget, randomTarget, Maths.Clamp01(t));
                if (t >= 1)
                {
                    randomTarget = Rand.OnUnitCircle * 70;
                    duration = Rand.Float(1, 2);
                    t = 0;
                }
            }
            ballL.Anchored = Vector2.Lerp(ballL.Anchored, smoothTarget, k);
            ballR.Anchored = Vector2.Lerp(ballR.Anchored, smoothTarget, k);
            yield return null;
        }
    }

    /// <summary>His eyes glance about in the last picture.</summary>
    IEnumerator Part03EyeCor()
    {
        var balls = new[] { root["part03/people/eyeL"][0][0], root["part03/people/eyeR"][0][0] };
        while (true)
        {
            foreach (var ball in balls)
                ball.KillTweens();
            var u = Rand.OnUnitCircle;
            float duration = Rand.Float(0.1f, 0.5f), pause = Rand.Float(1, 2);
            foreach (var ball in balls)
                ball.LocalMoveTo((10 * u.x, 10 * u.y, 0), duration);
            yield return duration + pause;
        }
    }
}
