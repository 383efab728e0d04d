namespace Plinkaroo.Engine;

public sealed partial class Particles
{
    /// <summary>Starts whenever its object becomes active.</summary>
    public bool Autoplay { get; set; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each 100 canvas units that the emitter travels while it plays.</summary>
    public float RateOverDistance { get; set; }

    /// <summary>Particles at once when it starts.</summary>
    public int Burst { get; set; }

    /// <summary>The seconds between repeats of the burst; 0 for a single one.</summary>
    public float BurstInterval { get; set; }

    /// <summary>The seconds after which it stops by itself.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public int MaxCount { get; set; } = 1000;

    /// <summary>Particles are born within this circle, spread further over <see cref="Box"/>.</summary>
    public float Radius { get; set; }

    public Vector2 Box { get; set; }

    /// <summary>Degrees counter-clockwise from the object's x axis: 90 is up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole angle of the cone round that direction.</summary>
    public float Spread { get; set; } = 360;

    public FloatRange Life { get; set; } = 1;

    public FloatRange Speed { get; set; } = 300;

    /// <summary>The longer side of a particle's picture.</summary>
    public FloatRange Size { get; set; } = 40;

    public FloatRange Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Turns the top of the picture the way that the particle flies.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>The pull downwards; a negative one lifts. Ordinary gravity is about 800.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow down, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The speed of a random drift from side to side.</summary>
    public float Wander { get; set; }

    /// <summary>Live particles move along with the emitter, where they would otherwise stay behind in the world.</summary>
    public bool Carried { get; set; }

    /// <summary>Each particle takes one of these at random.</summary>
    public Sprite[] Sprites { get; set; } = [Sprite.Disc];

    /// <summary>Each particle takes one of these at random.</summary>
    public Color[] Tints { get; set; } = [Color.White];

    public Curve SizeOverLife { get; set; } = Curve.One;

    public Gradient ColorOverLife { get; set; } = Gradient.FadeOut;

    /// <summary>The layers whose 2D colliders end a particle and are told of it. Those on the emitter and above it never count.</summary>
    public Layers? Hits { get; set; }

    /// <summary>The collider in which particles are counted every frame.</summary>
    public Collider? Trigger { get; set; }
}
