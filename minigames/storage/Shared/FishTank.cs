namespace Plinkaroo.Levels;

/// <summary>A fish's landing in its tank.</summary>
static class FishTank
{
    /// <summary>Canvas units below its place at which the fish swims.</summary>
    const float DiveDepth = 200;

    /// <summary>The fish leaps and dives, the page's drops "parL" and "parR" fly up, and it swims to and fro for ever.</summary>
    public static IEnumerator FishAnim(Node fish, Node tank, Node target, Node page, Action onSplash)
    {
        fish.SetParent(tank);
        Vector2 place = tank.ToLocal(target.Position);
        yield return fish.LocalMoveTo(place + (0, 100), 0.15f);
        yield return fish.LocalMoveTo(place - (0, DiveDepth), 0.2f).Delay(0.05f).Ease(Ease.InQuad);
        onSplash();
        Splash(page["parL"], (-10, 20));
        Splash(page["parR"], (10, 20));
        yield return tank.Squash(1.1f, 0.1f, 0.1f);
        fish.ScaleTo(1.1f, 1 / 1.1f, 1).Ease(Ease.InOutSine).Yoyo(-1);
        yield return fish.LocalMoveXTo(place.x + 30, 2).Ease(Ease.InOutSine);
        fish.LocalMoveXTo(place.x - 30, 2).Ease(Ease.InOutSine).Yoyo(-1);
    }

    static void Splash(Node drop, Vector2 impulse)
    {
        drop.Show().Launch(impulse, gravity: 7);
        drop.ScaleTo(0, 0.1f).Delay(0.3f).OnComplete(() => drop.Destroy());
    }
}
