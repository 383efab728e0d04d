namespace Plinkaroo.Levels.UIBug;

sealed class UIBugWalkthrough : Walkthrough<UIBugPage>
{
    protected override void Play()
    {
        // Turn the apple to the right until the worm's hole comes round to the front.
        var apple = Root["apple"];
        DragBy(((Spot)apple).Offset((-200, -130)), (500, 0), speed: 900);
        var worm = One<BugController>();
        Press(worm.Node["head/grip"]);
        // A long, steady pull up and out to the left: the worm stretches thin while the apple trembles, then pops free.
        MoveBy((-260, 560), speed: 1200);
        Wait(0.3f);
        Repeat(() => MoveBy((-16, 36), speed: 1200), () => worm._isOk);
        Release();
    }
}
