namespace Plinkaroo.Levels.UIShave;

sealed class UIShaveWalkthrough : Walkthrough<UIShavePage>
{
    protected override void Play()
    {
        var shaver = One<ShaveController>();
        var head = shaver.triggerRt;
        // Held low on the grip, so that the hand leaves the power button and the head in view.
        Press(((Spot)shaver).Offset((0, -170)));
        Repeat(() => MoveTo(page.beards.MinBy(piece => Vector2.Distance(piece.Anchored, head.Anchored))!, head, speed: 900),
            () => page.beards.Count == 0);
        MoveBy((0, -200));
        Release();
    }
}
