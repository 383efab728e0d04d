/*
 * Turns one number, how far the egg is cooked, into its whole look, and answers knocks against the
 * pan with a squash, a face, a sound and a buzz. The pan's late frame calls UpdateSize while its
 * own pointer checker is not locked. That call stores the number in curPrecent, which the
 * collision code later reads to soften its reaction. Reaching Done hands over to the page's
 * GameWin once. Cooking and knocks touch the same nodes, so each writes properties that the other
 * leaves alone.
 */
namespace Plinkaroo.Levels.SkilletEggs;

/// <summary>
/// The egg in the pan. As it cooks its white sets and spreads, its yolk pales and grows and its eyes drift apart and grow sleepy;
/// it squashes and pulls a face at every knock against the pan.
/// </summary>
sealed class SkilletEggsEggController : Controller<SkilletEggsPage>
{
    /// <summary>The egg's size when fried, against its raw size.</summary>
    const float FriedScale = 3.38f;

    /// <summary>Cooking past which the egg is done.</summary>
    public const float Done = 0.999f;

    /// <summary>
    /// The crisp edge is clear up to here and then fades in over the remaining 0.6: at 0.7 its
    /// alpha is (0.7 - 0.4) / 0.6 = 0.5.
    /// </summary>
    const float CrispFrom = 0.4f;

    /// <summary>
    /// Separate from the checkers of the page and the pan, so a finger on the egg does not block
    /// theirs.
    /// </summary>
    readonly SkilletEggsPanPointerIdChecker pointerId = new();
    Node imgEggWhite = null!;
    float originAlpha;
    Node rtYolk = null!, imgYolk = null!;
    Node rtLeftEye = null!, rtRightEye = null!;
    Node rtLeftEyeBall = null!, rtRightEyeBall = null!;
    Node rtLeftEyeShadow = null!, rtRightEyeShadow = null!;
    Node rtLeftEyeWhite = null!, rtRightEyeWhite = null!;
    Node rtMouth1 = null!, rtMouth2 = null!;
    /// <summary>
    /// Resting places of the eyes, read before cooking moves them. UpdateYolkState measures from
    /// these, so calling it again with the same number changes nothing.
    /// </summary>
    Vector2 leftEyeOriginPos, rightEyeOriginPos;
    Color yolkOriginColor = Color.White;
    Body rb2d = null!;
    /// <summary>
    /// Set once the egg is done. It keeps GameWin from running twice and stops UpdateSize from
    /// writing the egg's scale.
    /// </summary>
    bool isGamePause;
    public float curPrecent;
    Vector2 randomLookDir;
    /// <summary>
    /// Starting at -1 lets a knock at time zero pass the 0.2 second gap.
    /// </summary>
    float lastPlayBo01Time = -1;

    public Node Rt => Node;

    protected override void OnCreate()
    {
        imgEggWhite = Node["eggWhite/eggWhite"];
        originAlpha = imgEggWhite.Alpha;
        rtYolk = Node["yolk"];
        imgYolk = rtYolk["yolk"];
        rtLeftEye = rtYolk["leftEye"];
        rtRightEye = rtYolk["rightEye"];
        (rtLeftEyeBall, rtRightEyeBall) = (rtLeftEye["eyeBall"], rtRightEye["eyeBall"]);
        (rtLeftEyeShadow, rtRightEyeShadow) = (rtLeftEye["shadow"], rtRightEye["shadow"]);
        (rtLeftEyeWhite, rtRightEyeWhite) = (rtLeftEye["eyeWhite"], rtRightEye["eyeWhite"]);
        (rtMouth1, rtMouth2) = (rtYolk["mouth1"], rtYolk["mouth2"]);
        leftEyeOriginPos = rtLeftEye.Anchored;
        rightEyeOriginPos = rtRightEye.Anchored;
        yolkOriginColor = imgYolk.Color;
        rb2d = Node.Get<Body>();
    }

    protected override void OnStart() => StartRoutine(nameof(RandomLookAtDir));

    IEnumerator RandomLookAtDir()
    {
        while (true)
        {
            randomLookDir = new Vector2(Rand.Float(-1, 1), Rand.Float(-1, 1)).Normalized;
            yield return Rand.Float(0.7f, 1);
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!pointerId.CannotDown(e))
            pointerId.Lock(e);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!pointerId.CannotDragOrUp(e))
            pointerId.Reset();
    }

    public void ApplyPanForce(Vector2 force) => rb2d.AddForce(force);

    /// <summary>
    /// Expects precent from 0 to 1, which the pan clamps. The egg's scale must not be zero, because
    /// the yolk's scale is divided by it; BreakShell opens the pan only after the egg has grown.
    /// </summary>
    public void UpdateSize(Vector2 panCenter, float precent)
    {
        curPrecent = precent;
        var s = Node.Scale;
        if (!isGamePause)
        {
            float size = Maths.Lerp(1, FriedScale, Maths.Clamp01(precent));
            Node.Scale = (size, size, 1);
        }
        SetAlpha(Maths.Lerp(originAlpha, 1, precent));
        Crisp(precent);
        float yolk = Maths.Lerp(1, 3, precent);
        // Dividing by the egg's scale cancels the growth inherited from it, so the yolk grows only
        // to 3 while the egg reaches 3.38: fried, its own scale is 3 / 3.38, about 0.89.
        imgYolk.Parent!.Scale = (yolk / s.x, yolk / s.y, 1);
        UpdateYolkState(precent);

        var v = rb2d.Velocity * 10 * Time.Delta;
        // At 60 frames a second this means a speed below 0.6; the eyeballs then drift about 0.23 a
        // frame towards the random direction.
        if (v.Length < 0.1f)
            v = randomLookDir * 13.5f * Time.Delta;
        rtRightEyeBall.Anchored = (rtRightEyeBall.Anchored + v).ClampLength(10);
        rtLeftEyeBall.Anchored = (rtLeftEyeBall.Anchored - v).ClampLength(10);

        if (precent >= Done && !isGamePause)
        {
            // Set before the call, so that later frames leave the scale to GameWin's pop.
            isGamePause = true;
            page.GameWin();
        }
    }

    public void SetAlpha(float alpha) => imgEggWhite.Alpha = alpha;

    /// <summary>The white's edge crisps and browns in the second half of the frying.</summary>
    void Crisp(float precent) => imgEggWhite["crispEdge"].Alpha = Maths.Clamp01((precent - CrispFrom) / (1 - CrispFrom));

    public void UpdateYolkState(float p)
    {
        float c = Maths.Clamp01(p);
        imgYolk.Color = Color.Lerp(yolkOriginColor, Color.White, p);
        rtLeftEye.Anchored = Vector2.Lerp(leftEyeOriginPos, leftEyeOriginPos + new Vector2(-9, 5), c);
        rtRightEye.Anchored = Vector2.Lerp(rightEyeOriginPos, rightEyeOriginPos + new Vector2(9, 5), c);
        // Eyes grow to 1.5 while eyeballs shrink to two thirds, so fried eyeballs end at 1.5 *
        // 0.667 = 1 against the yolk and look small in wide eyes.
        float eye = Maths.Lerp(1, 1.5f, c);
        rtLeftEye.Scale = rtRightEye.Scale = (eye, eye, 1);
        float ball = Maths.Lerp(1, 0.6666667f, c);
        rtLeftEyeBall.Scale = rtRightEyeBall.Scale = (ball, ball, 1);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Other.Node.Name != "fryingPan")
            return;
        var n = Vector2.Reflect(rb2d.Velocity.Normalized, hit.Normal).Normalized;
        // The squash weakens as the egg sets: raw it is 0.75 high and 1.33 wide, half cooked about
        // 0.95 and 1.05. Using 1 / d for the width keeps the area.
        float d = Maths.Lerp(0.75f, 0.98f, Ease.OutCubic.At(curPrecent));
        var white = imgEggWhite.Parent!;
        if (n != Vector2.Zero)
            white.Up = n;
        imgEggWhite.Euler = (0, 0, 0);
        white.ScaleTo(1 / d, d, 0.1f).Then(white.ScaleTo(1, 1, 0.2f).Ease(Ease.InOutSine));

        imgYolk.KillTweens();
        // The squash is on the picture, not on its parent, whose scale UpdateSize rewrites. The
        // repeated middle step holds the pose for 0.1 seconds.
        imgYolk.ScaleTo(1.0526316f, 0.95f, 0.1f).Then(imgYolk.ScaleTo(1.0526316f, 0.95f, 0.1f)).Then(imgYolk.ScaleTo(1, 1, 0.2f).Ease(Ease.InOutSine));
        // A raw yolk slides 40 along n, a half-cooked one 21 and a fried one 2, and it stays there
        // until the next knock.
        float m = Maths.Lerp(40, 2, curPrecent);
        rtYolk.KillTweens();
        rtYolk.AnchorTo(n * m, 0.4f).Ease(Ease.InOutSine);
        EggFever();
        // Only the sound and the buzz are held to one in 0.2 seconds; the squash and the face
        // answer every knock.
        if (Time.Now - lastPlayBo01Time > 0.2f)
        {
            _PlaySFX("bo01").SetVolume(Rand.Float(0.5f, 1));
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
            lastPlayBo01Time = Time.Now;
        }
    }

    /// <summary>The face at a knock.</summary>
    public void EggFever()
    {
        // The lids are decided at a knock, so passing 0.75 shows at the next one.
        bool sleepy = curPrecent > 0.75f;
        rtLeftEyeShadow.Show(sleepy);
        rtRightEyeShadow.Show(sleepy);
        SetState(1);
        rtMouth2.KillTweens();
        rtMouth2.ScaleTo(0.7f, 1.4285715f, 0.1f).Then(rtMouth2.ScaleTo(1, 1, 0.3f)).OnComplete(() => SetState(0));
        rtLeftEye.KillTweens();
        rtRightEye.KillTweens();
        // A shake cut short can leave a tilt, so both eyes are straightened before the next.
        rtLeftEye.LocalAngle = rtRightEye.LocalAngle = 0;
        rtRightEye.ShakeRotation(0.1f, 10, vibrato: 10, randomness: 90, fadeOut: true);
        EyeDoSize(rtLeftEyeBall);
        EyeDoSize(rtRightEyeBall);
        EyeScaleShake(rtLeftEyeShadow);
        EyeScaleShake(rtRightEyeShadow);
        EyeScaleShake(rtLeftEyeWhite);
        EyeScaleShake(rtRightEyeWhite);
    }

    public void SetState(int state)
    {
        rtMouth1.Show(state == 0);
        rtMouth2.Show(state is 1 or 2);
    }

    static void EyeDoSize(Node eye)
    {
        // Works on the size because UpdateYolkState rewrites the eyeballs' scale; 30 is the size
        // the scene gives them.
        eye.KillTweens();
        eye.SizeTo((36, 36), 0.1f).Then(eye.SizeTo((30, 30), 0.1f));
    }

    static void EyeScaleShake(Node eye)
    {
        eye.KillTweens();
        eye.ScaleTo(1.2f, 1.2f, 0.1f).Then(eye.ScaleTo(1, 1, 0.1f));
    }
}
