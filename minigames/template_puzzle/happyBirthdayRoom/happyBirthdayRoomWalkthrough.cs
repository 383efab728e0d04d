/*
 * Plays the level in a fixed order, with waits between: open the gift, tap the bunting roll, place
 * the pieces, then carry each flower to its PlaceOf point in the vase.
 */
namespace Plinkaroo.Levels.happyBirthdayRoom;

sealed class happyBirthdayRoomWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        Tap(One<happyBirthdayBoxController>());
        Wait(1);
        Tap(One<caiqiController>());
        Wait(2);
        PlaceAll();
        Wait(1);
        foreach (var flower in All<flowerController>())
        {
            Carry(flower, ((Spot)Root["vase"]).Offset(vaseController.PlaceOf(flower.Node.Name)));
            Wait(1);
        }
    }
}
