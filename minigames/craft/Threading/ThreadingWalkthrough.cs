namespace Plinkaroo.Levels.Threading;

sealed class ThreadingWalkthrough : Walkthrough<ThreadingPage>
{
    protected override void Play()
    {
        var hand = Root["Hand/fingers"];
        var tip = Root["Hand/Line/bone_11"];
        var eye = Root["Needle/Win"];
        // Lift the thread level with the eye a little to the right of it, let it settle, then ease the end in.
        Press(hand);
        var before = ((Spot)eye).Offset((220, 0));
        Repeat(() => Steer(before, tip, speed: 450), () => Vector2.Distance(tip.ScreenPosition, eye.ScreenPosition + new Vector2(220, 0)) < 60, seconds: 10);
        Wait(0.8f);
        Repeat(() => Steer(eye, tip, speed: 250), () => page.IsWin, seconds: 15);
        Release();
    }
}
