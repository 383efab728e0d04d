namespace Plinkaroo.Levels.WallCrash;

sealed class WallCrashWalkthrough : Walkthrough<WallCrashPage>
{
    protected override void Play()
    {
        // Take the wall down from the top where Verov stands behind it: always the highest brick still standing in front
        // of him, pressed on its lower half so that the hole it leaves stays in view.
        var friend = Root["gameScene/friend"];
        Repeat(() =>
        {
            float middle = friend.Position.x;
            var brick = page._brickArray!.Reverse().SelectMany(row => row.OfType<Node>()
                    .Where(b => MathF.Abs(b.Position.x - middle) < 3.2f).OrderBy(b => MathF.Abs(b.Position.x - middle)))
                .FirstOrDefault();
            if (brick == null)
                return;
            Tap(((Spot)brick).Offset((0, -45)));
            Wait(0.3f);
        }, () => page.IsWin);
    }
}
