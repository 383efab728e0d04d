/*
 * Carries one property of one node from clip to clip and writes its posed value to the node.
 * Skeleton binds a clip by calling BeginMix on its slots, which clears Track, then sets Track on
 * those the clip animates and calls Apply with the clip's time and mix share. Position and
 * rotation keys are added to the set-up value and scale keys multiply it; the other properties
 * take the key as it is.
 */
using Vector4 = System.Numerics.Vector4;

namespace Plinkaroo.Engine;

/// <summary>One animated property of one object: its set-up value, and what a mix starts from.</summary>
sealed class PoseSlot : IOwned
{
    readonly Node node;
    readonly Vector4 setup;
    readonly Sprite? setupSprite;
    Vector4 shown;
    Vector4 mixStart;
    /// <summary>
    /// Stays true until the neutral value has been written at full mix, after which Apply leaves
    /// the property to other code.
    /// </summary>
    bool displaced;

    public PoseSlot(Node node, string path, PoseProperty property)
    {
        this.node = node;
        Path = path;
        Property = property;
        // Needs node and Property set first. For Alpha it also adds a missing CanvasGroup, which
        // Write later fetches with a plain Get.
        setup = Read();
        setupSprite = property == PoseProperty.Sprite ? node.Get<ISpriteHolder>().Sprite : null;
        shown = mixStart = Neutral;
    }

    public string Path { get; }
    public PoseProperty Property { get; }

    /// <summary>The current clip's keys for this property; without any it goes back to the set-up value and is then left alone.</summary>
    public ClipTrack? Track { get; set; }

    bool IsStepped => Property is PoseProperty.Sprite or PoseProperty.Active;

    /// <summary>The key value that gives the set-up pose.</summary>
    Vector4 Neutral => Property switch
    {
        PoseProperty.Position or PoseProperty.Rotation => Vector4.Zero,
        PoseProperty.Scale => Vector4.One,
        _ => setup,
    };

    public static Vector4 Pack(Vector3 v) => new(v.x, v.y, v.z, 0);

    public static Vector4 Pack(Color color) => new(color.r, color.g, color.b, color.a);

    /// <summary>
    /// Blends from the value last shown, so a clip cut off halfway does not jump. A rotation shown
    /// at 370 starts again from 10.
    /// </summary>
    public void BeginMix()
    {
        Track = null;
        mixStart = shown;

        // A finished spin must not unwind.
        if (Property == PoseProperty.Rotation)
            mixStart = new Vector4(Maths.Wrap180(shown.X), Maths.Wrap180(shown.Y), Maths.Wrap180(shown.Z), 0);
    }

    public void Apply(float time, float mix)
    {
        if ((Track is null && !displaced) || !node.IsAlive())
            return;
        var goal = Track?.Sample(time) ?? Neutral;
        // Sprite indexes and active flags have no in-between, so they switch at once.
        shown = mix >= 1 || IsStepped ? goal : Vector4.Lerp(mixStart, goal, mix);
        // Without a track the slot keeps writing until mix reaches 1, and that last write lands on
        // the set-up value.
        displaced = Track is not null || mix < 1;
        Write(shown);
    }

    static Vector3 Unpack(Vector4 v) => new(v.X, v.Y, v.Z);

    Vector4 Read() => Property switch
    {
        PoseProperty.Position => Pack(node.Anchored.WithZ(node.LocalPosition.z)),
        PoseProperty.Rotation => Pack(node.LocalEuler),
        PoseProperty.Scale => Pack(node.Scale),
        PoseProperty.Color => Pack(node.Get<Renderer>().Color),
        PoseProperty.Alpha => new Vector4(node.GetOrAdd<CanvasGroup>().Alpha),
        PoseProperty.Active => new Vector4(node.Active ? 1 : 0),
        _ => default,
    };

    void Write(Vector4 value)
    {
        switch (Property)
        {
            // A set-up x of 100 and a key of 20 give 120.
            case PoseProperty.Position: Place(Unpack(setup + value)); break;
            case PoseProperty.Rotation: node.LocalEuler = Unpack(setup + value); break;
            case PoseProperty.Scale: node.Scale = Unpack(setup * value); break;
            case PoseProperty.Color: Tint(node.Get<Renderer>(), value); break;
            case PoseProperty.Alpha: node.Get<CanvasGroup>().Alpha = value.X; break;
            case PoseProperty.Sprite: node.Get<ISpriteHolder>().Sprite = Track is null ? setupSprite : node.Art[Track.Sprites[(int)value.X]]; break;
            case PoseProperty.Active: node.Active = value.X > 0; break;
        }
    }

    /// <summary>
    /// Depth goes through LocalPosition and the rest through Anchored, the same split that Read
    /// uses.
    /// </summary>
    void Place(Vector3 position)
    {
        node.LocalPosition = node.LocalPosition.WithZ(position.z);
        node.Anchored = position;
    }

    static void Tint(Renderer renderer, Vector4 value) => renderer.Color = new Color(value.X, value.Y, value.Z, renderer.Color.a);
}
