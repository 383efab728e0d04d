/*
 * Sprays foam from the spout while the bottle is held. Grabbing starts a sound and two endless
 * routines, one blowing bubbles and one shaking the bottle; letting go stops them and sets bottle
 * and trigger straight.
 */
namespace Plinkaroo.Levels.CleanWindows;

/// <summary>The spray bottle: it shudders and blows foam for as long as it is held.</summary>
sealed class CleanWindowsWaterCanController() : WindowTool(left: -150, right: 180, bottom: 70)
{
    public Node handleRt = null!, pointRt = null!;

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        Node.Lift(1.04f, 0.1f);
        StartPressHandle();
    }

    protected override void OnMove(PointerEvent e)
    {
        // Moves come in quick succession, so a new turn waits until the last has ended.
        if (!handleRt.IsTweening())
            handleRt.LocalTurnTo(20, 0.2f);
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        // Comes before the turn back to 0, or the shaking would go on against it.
        StopPressHandle();
        Node.Lift(1, 0.1f);
        Node.TurnTo(0, 0.1f);
        // Ends a press still under way, which would compete with the turn back.
        handleRt.KillTweens();
        handleRt.LocalTurnTo(0, 0.2f);
    }

    void StartPressHandle()
    {
        _PlayAMB("penqi");
        StartRoutine(HandlePress());
        StartRoutine(CanShake());
    }

    void StopPressHandle()
    {
        StopAllRoutines();
        _StopAMB("penqi");
    }

    IEnumerator HandlePress()
    {
        while (true)
        {
            // Two bubbles per call, every 0.05 seconds: about 40 a second.
            page.foam.SprayBubble(pointRt.Position);
            yield return 0.05f;
        }
    }

    IEnumerator CanShake()
    {
        while (true)
        {
            Vibrate();
            // Straightened before each shake, so that no tilt builds up.
            yield return Node.Turned(0).ShakeRotation(0.1f, 8);
        }
    }
}
