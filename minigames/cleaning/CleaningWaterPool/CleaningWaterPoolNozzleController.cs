/*
 * Runs the hose from grab to release. A grab resets the dirt masks, starts the water coroutine and
 * switches on the spray; a release stops the animation and spray and fades the sound. In between,
 * physics steps wash the duck and press on clumps, while drags paint the pool and the drain. The
 * pointer node marks the spot for all of this, and its effector pushes loose things.
 */
namespace Plinkaroo.Levels.CleaningWaterPool;

/// <summary>The hose gun. While it is held, its jet washes and pushes whatever lies at "pointer".</summary>
sealed class CleaningWaterPoolNozzleController : DragController<CleaningWaterPoolPage>
{
    public const float IdleScale = 0.9f;

    const float PoolRadius = 57;
    const float WideRadius = 115;
    const float Overhang = 70;

    public Node pointer = null!;
    public Node _rtState1 = null!;
    public Node _rtState2 = null!;
    public Node _rtWater = null!;
    public Particles _waterPartical = null!;

    IAMB? _waterLoopAMB;

    protected override void OnStart()
    {
        ShowSpraying(false);
        _waterLoopAMB = _PlayAMB("shuixunhuan").SetVolume(0);
    }

    protected override void OnFrame()
    {
        if (IsHeld)
            Vibrate(Rand.Int(5, 15));
    }

    protected override void OnFixedStep()
    {
        if (!IsHeld)
            return;
        // The duck swims about, so it is washed even under a still jet.
        page.DuckDirty.Paint(pointer.ScreenPosition, WideRadius);
        // Called at each physics step because the page adds pressure by step time, so a still jet
        // keeps working on a clump.
        page.ClickDirtyPiece(pointer.Position);
    }

    protected override void OnGrab(PointerEvent e)
    {
        page.DuckDirty.ResetLastPoint();
        page.PoolDirty.ResetLastPoint();
        page.HoleDirty.ResetLastPoint();
        Node.Lift(1, 0.1f);
        StartWaterAnim();
        ShowSpraying(true);
        _PlaySFX("jinshuka");
        Vibrate();
        _waterLoopAMB?.FadeVolumeTo(0.5f, 0.3f);
    }

    protected override void OnMove(PointerEvent e)
    {
        // The gun is clamped first, so the pointer, its child, paints from where the gun ends up.
        Node.Anchored = Node.ClampRectToCanvas(page.Node, -Overhang, Overhang);
        page.PoolDirty.Paint(pointer.ScreenPosition, PoolRadius);
        page.HoleDirty.Paint(pointer.ScreenPosition, WideRadius);
    }

    protected override void OnRelease()
    {
        Node.Lift(IdleScale, 0.1f);
        StopWaterAnim();
        ShowSpraying(false);
        Vibrate();
        _waterLoopAMB?.FadeVolumeTo(0, 0.3f);
    }

    void ShowSpraying(bool spraying)
    {
        pointer.Get<PointEffector>().Enabled = spraying;
        _rtState1.Show(!spraying);
        _rtState2.Show(spraying);
    }

    IEnumerator WaterAnimCoro()
    {
        float spin = 350;
        float sinceSurge = 0;
        float sinceTurn = 0;
        _rtWater.ScaleTo(1.1f, 0.1f).Ease(Ease.OutSine);
        _waterPartical.Play();
        while (true)
        {
            _rtWater.LocalAngle += spin * Time.Delta;
            if ((sinceSurge += Time.Delta) > 0.2f)
            {
                sinceSurge = 0;
                Surge();
            }
            if ((sinceTurn += Time.Delta) > 0.1f)
            {
                sinceTurn = 0;
                // Flips the direction every 0.1 s or so, for example from 350 to -420 degrees a
                // second.
                spin = -Maths.Sign(spin) * Rand.Float(300, 500);
                _waterPartical.Play();
            }
            yield return null;
        }
    }

    void Surge()
    {
        float seconds = Rand.Float(0.06f, 0.1f);
        _rtWater.Scaled(1).ScaleTo(Rand.Float(1.2f, 1.5f), seconds).Ease(Ease.OutSine)
            .Then(_rtWater.ScaleTo(Rand.Float(0.8f, 1.1f), seconds).Ease(Ease.OutSine));
        // Ends the last shake and starts again from the held size of 1, so shakes cannot add up.
        Node.KillTweens();
        Node.Scaled(1).ShakeScale(0.1f, 0.1f, vibrato: 6);
    }

    void StartWaterAnim()
    {
        // A quick regrab can come while the shrink from the last release is still running.
        _rtWater.KillTweens();
        StartRoutine(nameof(WaterAnimCoro));
    }

    void StopWaterAnim()
    {
        // The loop has no end of its own and could start another surge over the shrink, so it
        // stops first.
        StopRoutine(nameof(WaterAnimCoro));
        _rtWater.KillTweens();
        _rtWater.ScaleTo(0, 0.1f).Ease(Ease.InSine);
    }
}
