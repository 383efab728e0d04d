/*
 * Tears the packet, waits until it has gone, taps both folded papers open and then places the
 * biscuits.
 */
namespace Plinkaroo.Levels.AnimalCookiePuzzle;

sealed class AnimalCookiePuzzleWalkthrough : PuzzleWalkthrough
{
    protected override void Play()
    {
        var packet = One<AnimalcookiePackageDragController>();
        Tap(packet);
        Until(() => !packet.packageImg.Active);
        Wait(1.5f);
        Tap(packet.paper1);
        Wait(0.6f);
        Tap(packet.paper2);
        Wait(0.6f);
        PlaceAll();
    }
}
