namespace Plinkaroo.Levels.BoxUp;

sealed class BoxUpWalkthrough : Walkthrough<BoxUpPage>
{
    /// <summary>Where the finger takes the box, from its middle: near its left side, so that the hand stays on the box when its foot catches.</summary>
    static readonly Vector2 Grip = (-170, 0);

    protected override void Play()
    {
        var box = One<boxController>();
        var stand = Root[boxController.Island];
        // Offsets from the chest's middle, for a chest whose top lies this far above it.
        float top = stand.Size.y / 2;
        for (int attempt = 0; attempt < 6 && !page.IsWin; attempt++)
        {
            // Swing it up to the left, then sweep it fast across onto the chest: its foot catches on the chest's edge, and
            // let go it flips over onto its top.
            Press(((Spot)box).Offset(Grip));
            MoveTo(((Spot)stand).Offset(Grip + (-620, top + 220)));
            MoveTo(((Spot)stand).Offset(Grip + (-200 + attempt * 30, top + 130)), speed: 4000);
            Release();
            Wait(2);
        }
    }
}
