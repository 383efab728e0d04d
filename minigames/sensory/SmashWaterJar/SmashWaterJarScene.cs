namespace Plinkaroo.Levels.SmashWaterJar;

[Template("SmashWaterJarPage")]
sealed class SmashWaterJarScene : LevelScene<SmashWaterJarPage>
{
    /// <summary>The jar's outline about its middle, as drawn.</summary>
    public static readonly Vector2[] Outline =
    [
        (-330, 578), (330, 578), (350, 510), (370, 440), (460, 300), (484, 120), (460, -100), (400, -300), (340, -460), (300, -580),
        (-300, -580), (-340, -460), (-400, -300), (-460, -100), (-484, 120), (-460, 300), (-370, 440), (-350, 510),
    ];

    static readonly Vector2 JarAt = (0, -230);

    /// <summary>Where the shards come to rest: a little in front of grandpa's feet.</summary>
    const float ShardFloor = -975;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("jarshadow").At(JarAt.x, JarAt.y - 600).NoHit();
        page.Image("puddle").At(0, -860).NoHit().Hide();

        var people = page.Image("grandpaWet").Named("people").At(-20, -186).NoHit();
        // Free at last, soaked through: he throws his arms up, glad, while his eyes dart about.
        people.SmilesOnWin("grandpaSoaked").CelebratesOnWin(delay: 0.3f);
        foreach (var (name, x) in (ReadOnlySpan<(string, float)>)[("eyeL", -80), ("eyeR", 80)])
        {
            var eye = people.Image("eyeWhite").Named(name).At(x, 404).Scaled(3).NoHit();
            eye.Image("eyeball").NoHit();
        }

        var jar = page.HitArea("jar", 1000, 1200).At(JarAt);
        jar.PolygonCollider(Outline).With<JarOutlineHit>();
        var back = jar.Image("jarBack").Named("back").NoHit();
        Shatter(back, Art["jarBack"], Pieces(2, 1));
        // Grandpa, up to his chin in the water, peers over the rim beside his waving hand.
        jar.Image("peek").At(0, 320).NoHit();
        var hand = jar.Hand("handSpread", Skin.Light, Hue.Brown).Named("hand").Pivoted(0.5f, 0.08f).Scaled(0.34f).At(250, 450);
        hand.NoHit();
        var front = jar.Image("jarFront").Named("front").NoHit();
        Shatter(front, Art["jarFront"], Pieces(5, 5));
        jar.Child("masks").Image("crack").Named("mask").Hide();

        page.Child("stonePool").Image("stone").Scaled(5).NoHit().Hide();
        page.Child("parPool").Child("par").Sized(120, 160).Body(BodyType.Kinematic, gravity: 2)
            .Image("drop").Tinted(Hue.Sky).NoHit().Parent!.Image("dropRound").NoHit().Parent!.Hide();
        page.Child("water").At(JarAt.x, JarAt.y - 200).Splash(Hue.Sky, "dropWhite").Tuned(p => (p.Burst, p.Autoplay, p.Speed, p.Size) = (70, false, (700, 1600), (30, 70)));
        page.Child("water02").At(JarAt.x, JarAt.y - 560).Spray(Hue.Sky, "dropWhite")
            .Tuned(p => (p.Autoplay, p.Duration, p.Rate, p.Spread) = (false, 0.9f, 160, 150));

        // The yard's floor and sides, which the shards land on and stay inside.
        page.Child("yard").Sized(1360, 2400).At(0, ShardFloor + 1200).Body(BodyType.Static).Walls(openTop: true);
        Physics.IgnoreLayers("Shard", "Shard");

        page.FirstMoveHint(jar);
    }

    /// <summary>Cuts the picture into a jagged grid of hidden shards, laid where they belong.</summary>
    static void Shatter(Node part, Sprite picture, IEnumerable<Vector2[]> pieces)
    {
        foreach (var outline in pieces)
        {
            var (shard, home) = picture.Cut([.. outline.Select(picture.Rect.PointAt)]);
            part.Image(shard).Named("shard").At(home).NoHit().Body(BodyType.Kinematic, gravity: 8, mass: 2)
                .OutlineCollider().Surface(friction: 0.8f, bounce: 0.2f).OnLayer("Shard").Hide();
        }
    }

    /// <summary>A grid of cells in the unit square whose inner corners are pushed about a little, always the same way.</summary>
    static IEnumerable<Vector2[]> Pieces(int columns, int rows)
    {
        Vector2 Corner(int i, int j)
        {
            var p = new Vector2(i / (float)columns, j / (float)rows);
            if (i == 0 || j == 0 || i == columns || j == rows)
                return p;
            float jitter = 0.3f / MathF.Max(columns, rows);
            return p + new Vector2(MathF.Sin(i * 7.1f + j * 3.3f), MathF.Cos(i * 5.3f + j * 9.7f)) * jitter;
        }
        for (int i = 0; i < columns; i++)
            for (int j = 0; j < rows; j++)
            {
                // Each cell splits along a diagonal, this way or that, into two sharp shards.
                if ((i + j) % 2 == 0)
                {
                    yield return [Corner(i, j), Corner(i + 1, j), Corner(i + 1, j + 1)];
                    yield return [Corner(i, j), Corner(i + 1, j + 1), Corner(i, j + 1)];
                }
                else
                {
                    yield return [Corner(i, j), Corner(i + 1, j), Corner(i, j + 1)];
                    yield return [Corner(i + 1, j), Corner(i + 1, j + 1), Corner(i, j + 1)];
                }
            }
    }
}
