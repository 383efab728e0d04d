namespace Plinkaroo.Levels.ClearFishPool;

sealed class ClearFishPoolWalkthrough : Walkthrough<ClearFishPoolPage>
{
    protected override void Play()
    {
        var siphon = One<ClearFishPoolController>();
        var mouth = siphon.targetPos1;
        Press(siphon);
        var adrift = All<ClearFishFloaingController>().Where(piece => !piece.isCollected);
        while (adrift.MinBy(piece => (piece.Node.Position - mouth.Position).Length) is { } next)
            Repeat(() => Steer(next, tip: mouth, speed: 600), () => next.isCollected, seconds: 10);
    }
}
