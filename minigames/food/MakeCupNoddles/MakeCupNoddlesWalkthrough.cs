namespace Plinkaroo.Levels.MakeCupNoddles;

sealed class MakeCupNoddlesWalkthrough : Walkthrough<MakeCupNoddlesPage>
{
    protected override void Play()
    {
        Tap(Root["cup/cupFront"]);
        Until(() => !page.pocket.Node.IsTweening());
        Drag(page.pocket, Root["dropTo"], speed: 900);
        Until(() => page.kettle.Node.X < 400 && !page.kettle.Node.IsTweening());
        Hold(page.kettle.Node[0], () => page.kettle.isOk);
    }
}
