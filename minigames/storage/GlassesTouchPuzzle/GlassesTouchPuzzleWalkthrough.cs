/*
 * Plays the glasses puzzle from start to end in the order its flags allow: battery to the globe,
 * paper, drawer and dial, key to the chest, glasses to the person.
 */
namespace Plinkaroo.Levels.GlassesTouchPuzzle;

sealed class GlassesTouchPuzzleWalkthrough : LockWalkthrough<GlassesTouchPuzzlePage>
{
    protected override void Play()
    {
        Tap(Root["person/person/book/batteryEnd"], pause: 0.8f);
        Tap(Root["SubWindow03/battery"]);
        // The battery refuses to be dragged until it has landed on the floor, which sets this
        // flag.
        Until(() => page.canMoveBattery);
        Carry(Root["battery"], Root["gloBal/batteryBox"]);
        Wait(4);
        Tap(Root["gloBal/Circle/globalImg/paper"], pause: 1.5f);
        Tap((0, -900));

        DragBy(Root["oakBox/mask/door"], (0, 280));
        Wait(0.4f);
        Tap(Root["oakBox/mask/box"]);
        Dial(Root["SubWindow01"]);
        Until(() => page.canMoveKey);
        Wait(0.3f);
        Carry(Root["key"], Root["chest/door01/keyArea"]);
        Until(() => page.isChestOpen);
        Wait(0.4f);
        Carry(Root["glass"], Root["person/glassArea"]);
    }
}
