using SkiaSharp;

namespace Plinkaroo.Engine;

/// <summary>
/// The usual particle systems, each added to an object in one call and returned for tuning. Sprites are named from the object's sheet.
/// None starts until it is played or given <see cref="Particles.Autoplay"/>.
/// </summary>
public static class ParticleLayout
{
    static readonly Curve Twinkle = new((0, 0), (0.2f, 1), (1, 0));
    static readonly Curve ShrinkLate = new((0.7f, 1), (1, 0));
    static readonly Curve Swell = Curve.Linear(0.5f, 1.5f);
    static readonly Gradient Waft = new((0, Color.White.WithAlpha(0)), (0.2f, Color.White.WithAlpha(0.75f)), (1, Color.White.WithAlpha(0)));
    static readonly Color[] Candy = [.. new[] { "#f2594f", "#ffd04a", "#5cbb6a", "#72cdf4", "#a98be8", "#ff8fae" }.Select(Color.Hex)];

    static readonly Sprite Star = new PaintedSprite("star", (100, 100), (canvas, _) =>
    {
        using var path = SKPath.ParseSvgPathData("M50 3Q57 43 97 50Q57 57 50 97Q43 57 3 50Q43 43 50 3Z");
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawPath(path, paint);
    });

    /// <summary>One burst of stars that fly apart and twinkle out.</summary>
    public static Particles Sparkle(this Node node, Color? color = null, params string[] sprites) => node.Emitter(color, sprites, new()
    {
        Sprites = [Star],
        Tints = [Candy[1]],
        Burst = 14,
        Duration = 0,
        Life = (0.4f, 0.8f),
        Speed = (300, 900),
        Drag = 4,
        Size = (50, 110),
        Spin = (-180, 180),
        SizeOverLife = Twinkle,
        ColorOverLife = Gradient.White,
    });

    /// <summary>One burst of crumbs or drops that jump up and fall.</summary>
    public static Particles Splash(this Node node, Color? color = null, params string[] sprites) => node.Emitter(color, sprites, new()
    {
        Burst = 16,
        Duration = 0,
        Spread = 130,
        Life = (0.5f, 0.9f),
        Speed = (400, 1000),
        Gravity = 2600,
        Size = (18, 44),
        Spin = (-360, 360),
        SizeOverLife = ShrinkLate,
        ColorOverLife = Gradient.White,
    });

    /// <summary>One burst of paper that shoots up and flutters down.</summary>
    public static Particles Confetti(this Node node, params string[] sprites) => node.Emitter(null, sprites, new()
    {
        Sprites = [Sprite.White],
        Tints = Candy,
        Burst = 80,
        Duration = 0,
        Spread = 90,
        Life = (1.8f, 2.8f),
        Speed = (900, 3400),
        Gravity = 1100,
        Drag = 2.5f,
        Wander = 90,
        Size = (22, 40),
        Angle = (0, 360),
        Spin = (-400, 400),
        SizeOverLife = ShrinkLate,
        ColorOverLife = Gradient.White,
    });

    /// <summary>A steady jet of drops.</summary>
    public static Particles Spray(this Node node, Color? color = null, params string[] sprites) => node.Emitter(color, sprites, new()
    {
        Tints = [Candy[3]],
        Rate = 90,
        Spread = 16,
        Life = (0.6f, 0.8f),
        Speed = (1100, 1400),
        Gravity = 1200,
        Size = (20, 40),
        FacesMotion = true,
    });

    /// <summary>
    /// Steady puffs that rise, swell and fade: steam, smoke, dust. With no sprites of its own it takes the wisps of the shared effects sheet,
    /// "steamWisp1" and on, each puff one of them; a colour tints them.
    /// </summary>
    public static Particles Steam(this Node node, Color? color = null, params string[] sprites) => node.Emitter(color, sprites, new()
    {
        Sprites = Wisps(),
        Rate = 9,
        Radius = 40,
        Spread = 24,
        Life = (1.2f, 1.8f),
        Speed = (180, 300),
        Wander = 50,
        Size = (96, 168),
        Spin = (-40, 40),
        SizeOverLife = Swell,
        ColorOverLife = Waft,
    });

    /// <summary>The shared sheet's steam wisps, or the plain disc where no sheet has them, as in a bare engine.</summary>
    static Sprite[] Wisps() => Sheet.Shared.Has("steamWisp1") ? Sheet.Shared.Series("steamWisp") : [Sprite.Disc];

    /// <summary>Changes settings without breaking a layout line: <c>.Tuned(p => p.Rate = 30)</c>.</summary>
    public static Particles Tuned(this Particles particles, Action<Particles> change)
    {
        change(particles);
        if (particles is { Autoplay: true, IsLive: true })
            particles.Play();
        return particles;
    }

    static Particles Emitter(this Node node, Color? color, string[] sprites, Particles particles)
    {
        if (sprites.Length > 0)
            (particles.Sprites, particles.Tints) = ([.. sprites.Select(name => node.Art[name])], [Color.White]);
        if (color is { } tint)
            particles.Tints = [tint];
        return node.Add(particles);
    }
}
