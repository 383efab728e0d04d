/*
 * Washes the cars in list order, each once it stands in the bay: first the film, then the lumps.
 */
namespace Plinkaroo.Levels.CarWashing;

sealed class CarWashingWalkthrough : Walkthrough<CarWashingPage>
{
    protected override void Play()
    {
        var gun = One<CarWashingNozzleController>();
        foreach (var car in page._carWashingList)
        {
            Until(() => car._isEnterScene);
            Press(gun);
            Clean(car.dirty, gun._rtCleanPoint, speed: 1800);
            // Takes the first lump afresh each time, since a burst removes it from the list.
            while (car.soildDirtyList is [var lump, ..])
                Repeat(() => Steer(lump, gun._rtCleanPoint), () => !car.soildDirtyList.Contains(lump));
            MoveTo((200, -860));
            Release();
        }
    }
}
