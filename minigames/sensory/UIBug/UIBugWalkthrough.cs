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
        // A long, steady pull: the worm stretches thin while the apple trembles, then pops free.
        MoveBy((0, 650), speed: 1200);
        Wait(0.3f);
        MoveBy((0, 500), speed: 1200);
        Release();
    }
}
