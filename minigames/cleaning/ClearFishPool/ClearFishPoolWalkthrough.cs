/*
 * Plays the level by holding the siphon and steering its mouth to one piece after another. The
 * query for pieces adrift is lazy, so each round of the loop leaves out those collected since.
 */
namespace Plinkaroo.Levels.ClearFishPool;

sealed class ClearFishPoolWalkthrough : Walkthrough<ClearFishPoolPage>
{
    /// <summary>World units round a fish within which a piece is left until the fish has swum on.</summary>
    const float FishBerth = 2.2f;

    protected override void Play()
    {
        var siphon = One<ClearFishPoolController>();
        var mouth = siphon.targetPos1;
        var fish = All<ClearFishPoolfishController>().ToList();
        Press(siphon);
        var adrift = All<ClearFishFloaingController>().Where(piece => !piece.isCollected);
        bool ByAFish(ClearFishFloaingController piece) => fish.Any(one => (one.Node.Position - piece.Node.Position).Length < FishBerth);
        float Distance(ClearFishFloaingController piece) => (piece.Node.Position - mouth.Position).Length;
        // Takes the nearest piece clear of the fish, or the nearest of all if fish are close to
        // every one. MinBy gives null once none is left, which ends the loop.
        while ((adrift.Where(piece => !ByAFish(piece)).MinBy(Distance) ?? adrift.MinBy(Distance)) is { } next)
            Repeat(() => Steer(next, tip: mouth, speed: 600), () => next.isCollected, seconds: 10);
    }
}
