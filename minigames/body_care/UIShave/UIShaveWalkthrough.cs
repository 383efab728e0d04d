namespace Plinkaroo.Levels.UIShave;

sealed class UIShaveWalkthrough : Walkthrough<UIShavePage>
{
    protected override void Play()
    {
        var shaver = One<ShaveController>();
        var head = shaver.triggerRt;
        // Held low on the grip, so that the hand leaves the power button and the head in view.
        Press(((Spot)shaver).Offset((0, -30)));
        Repeat(() => MoveTo(page.beards.MinBy(piece => Vector2.Distance(piece.Anchored, head.Anchored))!, head, speed: 900),
            () => page.beards.Count == 0);
        // Back into its stand on the counter, held where it was taken.
        MoveTo(new Vector2(440, -750));
        Release();
    }
}
