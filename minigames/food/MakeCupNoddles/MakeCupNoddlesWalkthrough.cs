/*
 * Plays the level from peel to pour; the kettle wait checks X too, because before its slide the
 * kettle has no tween either.
 */
namespace Plinkaroo.Levels.MakeCupNoddles;

sealed class MakeCupNoddlesWalkthrough : Walkthrough<MakeCupNoddlesPage>
{
    protected override void Play()
    {
        Drag(Root["cup/tab"], Root["cup/peelTo"], speed: 1200);
        Until(() => !page.pocket.Node.IsTweening());
        Drag(page.pocket, Root["dropTo"], speed: 900);
        Until(() => page.kettle.Node.X < 400 && !page.kettle.Node.IsTweening());
        Hold(page.kettle.Node[0]["handle"], () => page.kettle.isOk);
    }
}
