namespace Plinkaroo.Levels.OepnBottleCap;

sealed class OepnBottleCapWalkthrough : Walkthrough<OepnBottleCapPage>
{
    /// <summary>How far from the hook the finger takes the handle.</summary>
    const float Grip = 380;

    protected override void Play()
    {
        var opener = One<OpenBottleCapBottleOpener>();
        // Carry the opener's hook onto the cap, where it snaps on.
        Carry(opener, page.BottleCap);
        Until(() => opener._pointerId == -1000 && opener._isOpening);
        // Then lever it up a step a touch: press the handle and sweep it a third of a turn up round the hook.
        while (opener._pointerId != -9999)
        {
            Until(() => !opener._isLockRotate);
            Vector2 hook = Root.ToLocal(opener.Node.Position);
            float start = opener.Node.Angle;
            if (start > 180)
                start -= 360;
            var arc = Enumerable.Range(0, 13).Select(i => (Spot)(hook + Vector2.FromAngle(start + i * 10) * Grip)).ToArray();
            Press(arc[0]);
            Trace(arc);
            Release();
        }
    }
}
