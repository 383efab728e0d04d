namespace Plinkaroo.Levels.WallCrash;

sealed class WallCrashWalkthrough : Walkthrough<WallCrashPage>
{
    protected override void Play()
    {
        // Punch through the middle of the wall, always at the standing brick nearest to its heart.
        var heart = Root["gameScene/genRange"];
        Repeat(() =>
        {
            var brick = page._brickArray!.SelectMany(row => row).OfType<Node>()
                .OrderBy(b => Vector2.Distance(b.Position, heart.Position)).FirstOrDefault();
            if (brick == null)
                return;
            Tap(brick);
            Wait(0.3f);
        }, () => page.IsWin);
    }
}
