/*
 * Animates the turtle while barnacles are pulled off, and decides the win. Paddling legs,
 * wandering pupils and falling tears start together and keep themselves going. A barnacle calls
 * StartDragAnim when grabbed and StopDragAnim when let go or torn off, which swap the open eyes
 * for shut ones and change the paddling speed. Both go through ShutEyes, which first clears the
 * tweens left by the previous change.
 */
namespace Plinkaroo.Levels.CleanBarnacles;

/// <summary>Pull every barnacle off the crying turtle's shell. Won with the last, when it smiles and shines.</summary>
sealed class CleanBarnaclesPage : UILevel
{
    /// <summary>The legs' speeds in degrees a second.</summary>
    const float RestingPaddle = 10, PanicPaddle = 150;

    public Node main = null!;
    public Node upMouse = null!;
    public Node downMouse = null!;

    /// <summary>Each has the children "Black", "Close" and "Cry".</summary>
    public Node[] eyes = [];

    /// <summary>Top, bottom, right and left.</summary>
    public Node[] legs = [];
    public Node[] lights = [];

    /// <summary>
    /// A speed in degrees a second, not a duration, because the strokes are speed based. A full
    /// swing of 20 degrees takes 2 seconds at rest and about 0.13 in panic.
    /// </summary>
    float legDuration = RestingPaddle;
    bool legFlag;
    Tween? legTween;

    protected override void OnStart()
    {
        LegAnim();
        EyeAnim();
        CallRepeating(0, 0.2f, CryAnim);
    }

    public void StartDragAnim()
    {
        // Comes before the new speed is set, because it kills the slowing tween of an earlier
        // release, which would overwrite it.
        ShutEyes(true);
        legDuration = PanicPaddle;
        LegAnim();
        DragAnim();
    }

    public void StopDragAnim()
    {
        ShutEyes(false);
        // A stroke reads the speed only when it starts, so the legs calm down stroke by stroke.
        legTween = Tween.Value(legDuration, RestingPaddle, 0.5f, speed => legDuration = speed).Link(Node);
        LegAnim();
    }

    public void CheckWin()
    {
        // The turtle is the one child that stays, so a count of 1 means that no barnacle is left.
        if (main.ChildCount > 1)
            return;
        Log.Info("关卡胜利");
        _PlaySFX("baobaoxiao1");
        WinAnim();
    }

    /// <summary>The shut eyes tremble until they open again.</summary>
    void DragAnim()
    {
        foreach (var eye in eyes)
        {
            eye["Black"].At(0, 0);
            // Loops until ShutEyes kills it. The reset to the middle comes first because a killed
            // shake can leave the picture off its place.
            eye["Close"].At(0, 0).ShakePosition(0.05f, 3, 50, 90).Loops(-1);
        }
    }

    void ShutEyes(bool shut)
    {
        legTween?.Kill();
        foreach (var eye in eyes)
        {
            eye["Close"].KillTweens();
            eye["Close"].Active = shut;
            eye["Black"].Active = !shut;
        }
    }

    /// <summary>
    /// Swings the first two legs one way and the others the opposite way, flipping at each call.
    /// Only the last leg starts the next stroke, or every round would be started four times over.
    /// </summary>
    void LegAnim()
    {
        float angle = legFlag ? -10 : 10;
        legFlag = !legFlag;
        foreach (var (i, leg) in legs.Index())
        {
            leg.KillTweens();
            var stroke = leg.TurnTo(i < 2 ? angle : -angle, legDuration).SpeedBased();
            if (leg == legs[^1])
                stroke.OnComplete(LegAnim);
        }
    }

    void EyeAnim()
    {
        var look = Rand.OnUnitCircle * Rand.Int(10, 15);
        float delay = Rand.Float(0.5f, 1);
        float seconds = Rand.Float(0.1f, 0.5f);
        eyes[1]["Black"].AnchorTo(look, seconds).Delay(delay);
        // Both pupils share one look, delay and time, so they move as a pair; this one alone
        // starts the next glance.
        eyes[0]["Black"].AnchorTo(look, seconds).Delay(delay).OnComplete(EyeAnim);
    }

    void CryAnim()
    {
        foreach (var eye in eyes)
        {
            var tear = eye["Cry"].Clone(eye).Named("tear");
            tear.ScaleTo(1, 0.2f).OnComplete(() =>
            {
                // The wait of 0.3 and the shrinking of 0.1 seconds end together with the fall of
                // 0.4.
                tear.ScaleTo(0, 0.1f).Delay(0.3f);
                tear.AnchorYTo(-200, 0.4f).Linear().OnComplete(() => tear.Destroy());
            });
        }
    }

    void WinAnim()
    {
        // Without this new tears would go on falling from the smiling turtle.
        CancelCalls(nameof(CryAnim));
        upMouse.Active = true;
        downMouse.Hide();
        foreach (var light in lights)
            light.ScaleTo(1.2f, 0.2f).Delay(Rand.Float(0.1f, 0.4f)).OnComplete(() => ShineAnim(light));
        main["Turtle"].Pulse(1.2f, 0.15f, 0.4f);
        Win();
    }

    static void ShineAnim(Node light) => light.ScaleTo(0.5f, 0.5f).Then(light.ScaleTo(1.2f, 0.3f)).OnComplete(() => ShineAnim(light));
}
