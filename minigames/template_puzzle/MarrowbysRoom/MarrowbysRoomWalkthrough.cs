/*
 * Taps the box open first, places the pieces, then carries the flower last.
 */
namespace Plinkaroo.Levels.MarrowbysRoom;

sealed class MarrowbysRoomWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        Tap(Root["box"]);
        Wait(3);
        PlaceAll();
        Wait(1);
        Carry(Root["flower"], Root["triggers/flower02"]);
    }
}
