namespace Plinkaroo.Levels.WallCrash;

sealed class WallCrashWalkthrough : Walkthrough<WallCrashPage>
{
    protected override void Play()
    {
        // Knock through where Verov stands behind the wall, always at the standing brick nearest to his middle.
        var friend = Root["gameScene/friend"];
        Repeat(() =>
        {
            var aim = (Vector2)friend.Position - new Vector2(0, 3.6f);
            var brick = page._brickArray!.SelectMany(row => row).OfType<Node>()
                .OrderBy(b => Vector2.Distance(b.Position, aim)).FirstOrDefault();
            if (brick == null)
                return;
            Tap(brick);
            Wait(0.3f);
        }, () => page.IsWin);
    }
}
