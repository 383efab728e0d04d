/*
 * Throws two or more pebbles at a time from a spawner, each with a random grey, picture, size,
 * speed and direction, and hands each back once it has shrunk away.
 */
namespace Plinkaroo.Levels.PusingTheStone;

/// <summary>A spout that throws pebbles in a fan. Its angles are degrees clockwise from its own up.</summary>
sealed class PusingTheStoneDirController : Component
{
    public float centerRotateAngle;
    public float rotateAngle = 40;
    public Spawner pebbles = null!;
    public Sprite[] tinyStoneSpriteArray = [];

    public void ThrowTinyStone(Vector2 scaleRange, Vector2 speedRange)
    {
        for (int left = Rand.Int(2, 5); left > 0; left--)
        {
            var stone = pebbles.Spawn(Node.Position, 0).Turned(0);
            float grey = Rand.Float(0.9f, 1);
            stone.Get<SpriteRenderer>().Sprite = Rand.Pick(tinyStoneSpriteArray);
            stone.Color = new Color(grey, grey, grey, 1);
            TinyStoneAnim(stone, GetRandomDir(), Rand.Float(scaleRange.x, scaleRange.y), Rand.Float(speedRange.x, speedRange.y));
        }
    }

    /// <summary>
    /// The minus makes the clockwise angle counterclockwise for Rotated. With a centre of -55 and a
    /// fan of 40, pebbles leave 35 to 75 degrees counterclockwise from up.
    /// </summary>
    Vector2 GetRandomDir() => Node.Up.XY.Rotated(-centerRotateAngle + Rand.Float(-rotateAngle, rotateAngle) / 2);

    void TinyStoneAnim(Node stone, Vector2 dir, float targetScale, float speed)
    {
        // A reused pebble could still carry the motion of its last flight, which would add to the
        // new impulse.
        stone.Get<Body>().Stop();
        stone.Get<Body>().AddImpulse(dir * speed);
        stone.Get<Body>().AddAngularImpulse(-3);
        stone.ScaleTo(targetScale, 0.1f).OnComplete(() => pebbles.ReleaseAfter(stone, stone.ScaleTo(0, 0.1f).Delay(0.3f)));
    }
}
