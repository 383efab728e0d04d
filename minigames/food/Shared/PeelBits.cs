namespace Plinkaroo.Levels;

/// <summary>
/// Bits of peel that spring off a blade and fall out of the picture. They come from a pool of the template "parPool/pars", a
/// body with one picture child for each kind of bit, and go back to it once they have left the screen.
/// </summary>
public sealed class PeelBits
{
    /// <summary>Bits made at the start; more are made while all are in flight.</summary>
    public const int PoolSize = 30;

    readonly Component owner;
    readonly Node pool;
    readonly float outSeconds;

    /// <param name="outSeconds">How long a bit that has left the screen waits before it goes back to the pool.</param>
    public PeelBits(Component owner, Node template, float outSeconds)
    {
        (this.owner, this.outSeconds) = (owner, outSeconds);
        pool = Pool.Create(template, PoolSize, ParticleReset);
        // Every bit is on its way out of the picture.
        pool.LeavesTheScreen();
    }

    /// <summary>Hides the bit and every picture of it, and stops it.</summary>
    public static void ParticleReset(Node bit)
    {
        bit.Hide();
        foreach (var child in bit.Children)
            child.Hide();
        bit.Get<Body>().Type = BodyType.Kinematic;
    }

    /// <summary>Throws one bit from a world point, showing one of its pictures from <paramref name="kinds"/>.</summary>
    /// <param name="xJitter">The bit starts up to so many world units to either side, drawn from whole numbers.</param>
    public Node Born(Vector2 at, (int From, int To) kinds, (int From, int To) xJitter)
    {
        var bit = Pool.Get(pool);
        bit.Position = (at.x + Rand.Int(xJitter.From, xJitter.To), at.y, 0);
        bit.Angle = Rand.Float(0, 360);
        bit.Show();
        bit[Rand.Int(kinds.From, kinds.To)].Show();
        var body = bit.Get<Body>();
        body.Type = BodyType.Dynamic;
        body.Simulated = true;
        body.Stop();
        body.AddImpulse(Rand.Int(-30, 30), Rand.Int(20, 40));
        body.AddAngularImpulse(Rand.Int(-10, 10));
        owner.StartRoutine(CheckOutScreen(bit));
        return bit;
    }

    /// <summary>True when the world point lies off the screen.</summary>
    public static bool IsOutOfScreen(Vector3 position)
    {
        var screen = Camera.Main.WorldToScreen(position);
        return screen.x < 0 || screen.y < 0 || screen.x > Screen.Width || screen.y > Screen.Height;
    }

    IEnumerator CheckOutScreen(Node bit)
    {
        while (!IsOutOfScreen(bit.Position))
            yield return null;
        if (outSeconds > 0)
            yield return outSeconds;
        Pool.Release(pool, bit);
    }
}
