namespace Plinkaroo.Levels.UICutBalloon;

sealed class UICutBalloonWalkthrough : Walkthrough<UICutBalloonPage>
{
    /// <summary>Take the handle, then snip: up to shut the blade, down to open it, a little to the right, until all fly.</summary>
    protected override void Play()
    {
        var blade = One<ShearsController>().Node;
        Press(blade.ToWorld((0, -170)));
        MoveBy((0, -80));
        Repeat(() =>
        {
            MoveBy((0, 260));
            MoveBy((0, -260));
            if (blade.Parent!.Anchored.x < -130)
                MoveBy((120, 0));
        }, until: () => page.IsWin);
        Release();
    }
}
