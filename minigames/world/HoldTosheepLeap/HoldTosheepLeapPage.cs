/*
 * Turns a held finger into a charge and its release into a leap, and moves the camera and the
 * splash. OnFrame raises ratio while isPressed is set and isInAnim is not; Leap hands the charge
 * to the sheep and locks further leaps with isInAnim, which the sheep clears after landing. A
 * demonstration drives the same isPressed and Leap before isStart lets the player's touches
 * through.
 */
namespace Plinkaroo.Levels.HoldTosheepLeap;

/// <summary>Hold to crouch and let go to leap from island to island: the longer the hold, the further. Won on the island with the flag.</summary>
sealed class HoldTosheepLeapPage : TouchLevel
{
    public const float CameraLead = 8;
    public const float CameraY = 1.29f;

    /// <summary>Where the hop button sits on the canvas.</summary>
    public static readonly Vector2 HoldSpot = (0, -960);

    const float LastCameraX = 210;

    /// <summary>Charge a second, for the player and in the demonstration.</summary>
    const float ChargeRate = 1.5f, ShownChargeRate = 0.7f;

    const int SplashDrops = 15;
    const float SplashIntensity = 1.5f;

    /// <summary>
    /// Not capped at 1 while the hold lasts; the ring, the squash and the impulse clamp it where
    /// they use it.
    /// </summary>
    public float ratio;
    public bool isInAnim;
    public bool isStart;
    public Node cameraTr = null!;
    public HoldSheepController sheepCol = null!;
    public WaterController waterCol = null!;
    public Spawner drops = null!;

    bool isPressed;

    /// <summary>The player's finger went down after the demonstration, so lifting it is a leap.</summary>
    bool isDown;

    protected override void OnStart() => LongTouchTutorial();

    protected override void OnFrame()
    {
        Node["CanvasUI/hopRing"].FillAmount = Maths.Clamp01(ratio);
        Node["CanvasUI/hopButton"].Scale = Vector3.One * (isPressed ? 1.2f : 1.3f);
        // A finger pressed in mid-flight keeps isPressed, so charging starts from zero once the
        // landing frees isInAnim.
        if (isInAnim || !isPressed)
            return;
        ratio += Time.Delta * (isStart ? ChargeRate : ShownChargeRate);
        sheepCol.UpdateSheepScale();
    }

    public override void OnExit()
    {
        base.OnExit();
        RemoveTutorial();
    }

    public override void HandleDown(PointerEvent e)
    {
        if (isStart)
            isDown = isPressed = true;
    }

    public override void HandleUp(PointerEvent e)
    {
        if (!isDown)
            return;
        isDown = false;
        Leap();
    }

    public void UpdateCameraFollowingPos(Vector2 sheepPos, float time)
    {
        float x = sheepPos.x + CameraLead;
        // Near the end a sheep at 205 would ask for a camera at 213 and gets 210.
        var goal = new Vector3(sheepCol.isInLastState ? MathF.Min(x, LastCameraX) : x, CameraY, cameraTr.Position.z);
        cameraTr.KillTweens();
        if (time > 0)
            cameraTr.MoveTo(goal, time);
        else
            cameraTr.Position = goal;
    }

    public void BornWaterPar(Vector2 targetPos) => StartRoutine(VFXCoroutine(targetPos));

    static void RemoveTutorial() => Services.Tutorials.RemoveTutorial(TutorialKey.longTouchTutorial);

    void Leap()
    {
        // Cleared even in flight, where letting go makes no leap.
        isPressed = false;
        if (isInAnim)
            return;
        sheepCol.Jump();
        isInAnim = true;
    }

    void LongTouchTutorial()
    {
        // With no demonstration to show, the player may begin at once.
        if (Services.Tutorials.GenerateClickTutorial<ClickTutorial>(TutorialKey.longTouchTutorial, Node["CanvasUI"]) is not { } hand)
        {
            isStart = true;
            return;
        }
        var target = sheepCol.Node["Circle"];
        hand.InitObjs().Init(target, target.Position.XY + new Vector2(30, -30), Quaternion.AboutZ(50));
        var origin = hand.handTrans.LocalPosition;
        // At the slower rate of 0.7 a second, a press of one second leaves a ratio near 0.7.
        hand.SetInitialDelay(0.8f)
            .MoveToTarget(0.5f, () => isPressed = true)
            .PressDown(1, () =>
            {
                Leap();
                hand.handTrans.LocalMoveTo(origin, 0.3f);
                isStart = true;
            })
            .PressUp(0.3f, RemoveTutorial)
            .SkipToTimeWithDelay(0);
    }

    IEnumerator VFXCoroutine(Vector2 targetPos)
    {
        for (int i = 0; i < SplashDrops; i++)
        {
            var direction = Vector2.Up.Rotated(Rand.Float(-60, 60));
            // Each drop heads within 60 degrees of straight up and travels 3 to 6 world units
            // before the lift bends its path.
            var flight = direction * (Rand.Float(2, 4) * SplashIntensity);
            var drop = drops.Spawn(targetPos, Rand.Float(0.6f, 0.8f) * 1.2f);
            drop.ShowRandomChild();
            drop.Angle = direction.Angle + 90;
            var lift = Vector2.Up * SplashIntensity;
            drop.FollowPath([targetPos, targetPos + flight / 2 + lift, targetPos + flight - lift / 2], 0.4f, PathKind.CatmullRom);
            // The shrink waits 0.25 seconds and lasts 0.15, so it ends together with the path's
            // 0.4.
            drops.ReleaseAfter(drop, drop.ScaleTo(0, 0.15f).Delay(0.25f));
            yield return 0.02f;
        }
    }
}
