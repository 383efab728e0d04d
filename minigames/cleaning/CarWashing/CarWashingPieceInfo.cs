/*
 * Keeps the pressure of one lump. The car asks CheckOverlap whether the jet reaches it, calls
 * AddPress if so, and calls Burst once that returns true. The node's name settles whether it is
 * mud, and with that its spray and sound.
 */
namespace Plinkaroo.Levels.CarWashing;

/// <summary>A lump on a car, made of its children. It gathers pressure under the jet until it bursts.</summary>
sealed class CarWashingPieceInfo : Controller<CarWashingPage>
{
    public float maxPress = 50;
    public bool isMud;

    float curPress;
    Cooldown wobble;

    protected override void OnCreate()
    {
        isMud = Node.Name.StartsWith("mud", StringComparison.Ordinal);
        if (isMud || Node.Name.StartsWith("forceLeaves", StringComparison.Ordinal))
            maxPress = Rand.Float(80, 120);
    }

    public bool CheckOverlap(Vector2 point, float radius) =>
        Node.ContainsWorldPoint(point) || Node.WorldCorners().Any(corner => Vector2.Distance(corner, point) < radius);

    /// <summary>True if it has had enough.</summary>
    public bool AddPress(float pressure)
    {
        // Fullness is tested before the push is added, so the push that fills a lump still returns
        // false and the next call bursts it, without waiting for the wobble. With a limit of 50
        // and pushes of 20 it goes 20, 40, 60, then true.
        bool isFull = curPress >= maxPress;
        if (!isFull && !wobble.Ready(0.13f))
            return false;
        Node.KillTweens();
        Node.Scaled(1);
        if (isFull)
            return true;
        curPress += pressure;
        Node.ShakeScale(0.1f, 0.3f, vibrato: 25, fadeOut: false);
        return false;
    }

    public void Burst(Vector2 jet)
    {
        if (isMud)
            page.MudExp(jet, Rand.Int(3, 8));
        // A copy, because SetParent takes each bit out of Children during the loop.
        foreach (var bit in Node.Children.ToList())
        {
            var away = (bit.Position.XY - jet).Normalized;
            bit.SetParent(page.Node);
            bit.Launch(away * Rand.Float(20, 30), spin: -6 * Maths.Sign(away.x), gravity: 7);
            bit.Destroy(3);
        }
        string clip = isMud ? "suishi3" : "shuyeshasha";
        _StopSFX(clip);
        _PlaySFX(clip).SetVolume(Rand.Float(0.6f, 1)).SetPitch(Rand.Float(0.7f, 1));
        Node.Hide();
    }
}
