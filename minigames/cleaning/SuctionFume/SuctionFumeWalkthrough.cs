/*
 * Presses the hood, then keeps steering the nozzle to a point offset from the first listed puff
 * until the pipe is locked.
 */
namespace Plinkaroo.Levels.SuctionFume;

sealed class SuctionFumeWalkthrough : Walkthrough<SuctionFumePage>
{
    protected override void Play()
    {
        Wait(3);
        Press(page.pipe.Node["model/hood"]);
        Repeat(() =>
        {
            if (page.FumeCoverTimeDic is [var oldest, ..])
                Steer(((Spot)oldest).Offset((0, 120)), tip: page.pipe._rtPointer, speed: 700);
        }, () => page.pipe.IsLocked);
    }
}
