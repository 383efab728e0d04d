/*
 * While the nozzle is held, its jet works on the carpet by three routes: pointer moves paint the
 * dirt clean, frames wear down nearby clumps of mud, and fixed steps burst bubbles. Grab and
 * release both go through Switch, which keeps the picture, the jet's push and the water sound in
 * step. The water's motion is a coroutine that starts on grab and is stopped on release.
 */
namespace Plinkaroo.Levels.RinsingCarpet;

/// <summary>The hose's nozzle. It sprays while it is held, and its jet lands on the child "pointer".</summary>
sealed class RinsingCarpetNozzleController : DragController<RinsingCarpetPage>
{
    /// <summary>Canvas units round the jet that come clean.</summary>
    const float CleanRadius = 115;

    public CircleCollider _pointerCollider = null!;
    public Node _waterColumn = null!, _waterSplash = null!;
    public Particles _waterPartical = null!;

    IAMB _waterLoopAMB = null!;

    public Node Jet => _pointerCollider.Node;

    protected override void OnCreate()
    {
        // The loop starts silent here, and Switch then fades it in and out instead of starting and
        // stopping it.
        _waterLoopAMB = _PlayAMB("shuixunhuan").SetVolume(0);
        ShowSpraying(false);
    }

    protected override void OnFrame()
    {
        if (!IsHeld || IsGameLevelPaused)
            return;
        page.ClickDirtyPiece(Jet.Position);
        Vibrate(Rand.Int(5, 15));
    }

    protected override void OnFixedStep()
    {
        if (IsHeld)
            page.ClearBubble(Jet.Position, _pointerCollider.Radius);
    }

    protected override void OnGrab(PointerEvent e)
    {
        Switch(on: true);
        _PlaySFX("jinshuka");
        StartWaterAnim();
        page.DirtyController.ResetLastPoint();
        // Painting on the grab cleans under the jet at once, because OnMove paints only when the
        // pointer moves.
        page.DirtyController.Paint(Jet.ScreenPosition, CleanRadius);
    }

    protected override void OnMove(PointerEvent e)
    {
        // The jet is a child of this node, so the clamp comes first and Paint then gets the place
        // where the jet really ends up.
        Node.Anchored = Node.ClampRectToCanvas(page.Node, -70, 70, -150, 0);
        page.DirtyController.Paint(Jet.ScreenPosition, CleanRadius);
        if (page.IsOverlapRect(Jet))
            page.CarpetShake(Vector2.Up);
    }

    protected override void OnRelease()
    {
        Switch(on: false);
        StopWaterAnim();
    }

    void Switch(bool on)
    {
        ShowSpraying(on);
        Node.Lift(on ? 1 : 0.9f, 0.1f);
        Vibrate();
        _waterLoopAMB.FadeVolumeTo(on ? 0.5f : 0, 0.3f);
    }

    void ShowSpraying(bool spraying)
    {
        Node["state1"].Show(!spraying);
        Node["state2"].Show(spraying);
        _waterColumn.Show(spraying);
        // The effector pushes loose hairs and crumbs about, so it must be off while no water is
        // shown.
        Jet.Get<PointEffector>().Enabled = spraying;
    }

    void StartWaterAnim()
    {
        // Stopping first keeps a second start from leaving two loops turning the same splash.
        StopWaterAnim();
        StartRoutine(nameof(WaterAnimCoro));
    }

    void StopWaterAnim()
    {
        StopRoutine(nameof(WaterAnimCoro));
        _waterColumn.KillTweens();
    }

    IEnumerator WaterAnimCoro()
    {
        float spin = 350;
        Cooldown gush = default, wobble = default;
        _waterColumn.ScaleTo(1.1f, 0.1f).Ease(Ease.OutSine);
        gush.Ready(0);
        while (true)
        {
            if (gush.Ready(0.2f))
                Gush();
            if (wobble.Ready(0.1f))
            {
                // Each wobble reverses the turn at a new speed: from 350 it goes to between -500
                // and -300, then back above 300.
                spin = -MathF.Sign(spin) * Rand.Float(300, 500);
                _waterPartical.Play();
            }
            _waterSplash.LocalAngle += spin * Time.Delta;
            yield return null;
        }
    }

    void Gush()
    {
        float step = Rand.Float(0.06f, 0.1f);
        _waterSplash.Scaled(1).ScaleTo(Rand.Float(1.2f, 1.5f), step).Ease(Ease.OutSine)
            .Then(_waterSplash.ScaleTo(Rand.Float(0.8f, 1.1f), step).Ease(Ease.OutSine));
        // The last shake is ended and the scale put back to 1, so that gushes do not add up.
        _waterColumn.KillTweens();
        _waterColumn.Scaled(1).ShakeScale(0.15f, new Vector3(0.05f, 0.2f, 0), 4);
    }
}
