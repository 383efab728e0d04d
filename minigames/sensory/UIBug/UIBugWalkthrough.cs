namespace Plinkaroo.Levels.UIBug;

sealed class UIBugWalkthrough : Walkthrough<UIBugPage>
{
    protected override void Play()
    {
        // Turn the apple until the hole comes round to the front, then pull the worm straight up.
        var apple = Root["apple"];
        DragBy(((Spot)apple).Offset((-380, 0)), (900, 0), speed: 900);
        var worm = One<BugController>();
        Press(worm.Node["head/grip"]);
        MoveBy((0, 1150));
        Release();
    }
}
