/*
 * Draws lines, trails, particles and bent sprites in a new game for each test, then checks pixel
 * colours or counters. Stage gives a root on a canvas or in the world, with the factor that makes
 * lengths look alike on both, and ColorsAt takes a picture and names the colour at each point. The
 * tests build a scene, step the game and compare. Dispose closes the game and then fails the test
 * if the game gathered any errors.
 */
namespace Plinkaroo.Tests;

[Collection(nameof(AllocationCounts))]
public sealed class EffectTests : IDisposable
{
    readonly Game game = new();

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(true, false, "ink red ink white")]
    [InlineData(false, false, "ink red ink white")]
    [InlineData(true, true, "white white white red")]
    public void AHalfFilledRopeIsAsWideInTheWorldAsOnACanvas(bool onCanvas, bool flip, string expected)
    {
        var (root, unit) = Stage(onCanvas);
        var line = root.Child("rope").Line(Color.Red, 80, (-400 * unit, 0), (400 * unit, 0)).Inked(20).Get<Line>();
        line.Material = new FillMaterial { FillAmount = 0.5f, Flip = flip };
        // Half the width is 40 and the ink reaches 20 further, so y = 30 is red and y = 50 or -50
        // is ink. Half a fill leaves x = 200 white, and Flip swaps the empty half.
        Assert.Equal(expected, ColorsAt((-200, 50), (-200, 30), (-200, -50), (200, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOrderLiftsALineWithoutWideningIt(bool onCanvas)
    {
        var (root, unit) = Stage(onCanvas);
        root.Child("lifted").Line(Color.Red, 80, (-400 * unit, 0), (400 * unit, 0)).Ordered(5);
        root.Child("later").Line(Color.White, 80, (0, -400 * unit), (0, 400 * unit));
        // The lifted line is made first, so without its order the white one would cover (0, 0).
        // Its edge lies at y = 40; red at 60 would mean the order had widened it.
        Assert.Equal("red red white", ColorsAt((0, 0), (-200, 30), (-200, 60)));
    }

    /// <summary>
    /// The flag says whether the curve must match a plain line. The bulging curve has equal keys
    /// but sloping tangents, so a check of the keys alone would wrongly take it for flat.
    /// </summary>
    public static TheoryData<string, Curve, bool> WidthCurves => new()
    {
        { "even keys", Curve.Linear(0.5f, 0.5f, 0.5f), true },
        { "smooth even keys", Curve.Through(0.5f, 0.5f), true },
        { "one key", 0.5f, true },
        { "even keys that bulge", new Curve(new CurveKey(0, 0.5f, OutTangent: 2), new CurveKey(1, 0.5f, InTangent: -2)), false },
        { "a taper", Curve.Linear(0.5f, 0.2f), false },
    };

    /// <summary>A flat curve draws as a plain stroke at the width it gives, pixel for pixel; one that changes does not.</summary>
    [Theory]
    [MemberData(nameof(WidthCurves))]
    public void AFlatWidthCurveDrawsAsAPlainLineOfThatWidth(string kind, Curve curve, bool same)
    {
        var (root, unit) = Stage(onCanvas: false);
        var line = root.Rope(Color.Red, 80, (-300 * unit, -200 * unit), (0, 100 * unit), (300 * unit, 0)).Get<Line>();
        line.WidthCurve = curve;
        var curved = game.Capture(180, 320).GetPixels();
        // Two blank pictures would match as well, so the curved rope must first be seen.
        Assert.Contains(curved, pixel => pixel.r > 200 && pixel.g < 50);
        line.WidthCurve = null;
        // 80 * 0.5 = 40, the width that the flat curves give.
        line.Width = 40;
        var plain = game.Capture(180, 320).GetPixels();
        Assert.True(same == curved.AsSpan().SequenceEqual(plain), kind);
    }

    /// <summary>Two halves that meet at their square ends show one rope, with no outline or hairline across it; their far ends stay round.</summary>
    [Fact]
    public void RopesMeetingAtSquareEndsShowNoSeam()
    {
        var (root, unit) = Stage(onCanvas: false);
        // The halves meet halfway across a pixel, where smoothed ends would each cover it only in part.
        foreach (var (name, from) in new[] { ("left", -400f), ("right", 400f) })
            root.Child(name).Line(Color.Red, 80, (from * unit, 0), (2 * unit, 0)).Inked(20).Styled(line => line.SquareEnd = true);
        // At 4 units to a pixel, x from -380 to 380 visits each pixel on the way, so even a seam
        // one pixel wide would be found.
        var along = Enumerable.Range(-95, 191).Select(step => new Vector2(4 * step, 0)).ToArray();
        Assert.Equal(string.Join(' ', along.Select(_ => "red")), ColorsAt(along));
        // The round start reaches x = -440 and its ink -460. Over the join, y = 52 is past the red
        // edge at 40 but within the ink.
        Assert.Equal("red ink ink", ColorsAt((-420, 0), (-450, 0), (0, 52)));
    }

    [Fact]
    public void ATrailFollowsItsObjectAndRunsOut()
    {
        var blade = new Node().Trail(Color.Red, 200, seconds: 0.5f);
        for (int i = 0; i < 30; i++, blade.X += 0.2f)
            game.Step();
        // After 30 moves of 0.2 the blade is 6 world units from its start, beyond x = 300, and
        // nothing is drawn behind that start.
        Assert.Equal("red white", ColorsAt((300, 0), (-100, 0)));
        // The blade now stands still, and 0.6 s outlasts the trail's 0.5 s.
        game.Run(0.6f);
        Assert.Equal("white", ColorsAt((300, 0)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ParticlesFlyAlikeEverywhereAndEndOnTheCollidersOfTheirLayer(bool onCanvas)
    {
        var (root, unit) = Stage(onCanvas);
        var glass = root.Child("glass").At(0, 200 * unit).BoxCollider(100 * unit, 100 * unit).Add<Listener>();
        var fire = root.Child("fire").OnLayer("Fire").At(0, 550 * unit).BoxCollider(100 * unit, 100 * unit).Add<Listener>();
        // The fire's lower edge is 500 units up, 0.5 s away at this speed. Ten particles leave 0.1
        // s apart, the first at about 0.1 s, so none has hit by 0.55 s and all ten have by 1.75 s.
        var jet = root.Child("jet").Add(new Particles { Rate = 10, Duration = 1.05f, Spread = 0, Speed = 1000, Life = 5, Hits = "Fire" });
        jet.Trigger = glass.Node.Get<Collider>();
        var nozzle = jet.Node.Add<Listener>();
        jet.Play();
        game.Run(0.55f);
        Assert.Equal(0, fire.Hits);
        game.Run(1.2f);
        Assert.Equal((10, 10, 0, false), (fire.Hits, nozzle.Hits, glass.Hits, jet.IsPlaying));
        // A particle takes 0.1 s, about 12 frames, to cross the 100 units of glass and is counted
        // in each: 10 * 12 = 120.
        Assert.InRange(nozzle.Inside, 110, 130);
    }

    [Fact]
    public void ABentSpriteIsHeldByItsRootAndFollowsItsTipAlsoInACopy()
    {
        var original = new Node().At(3, 4).Turned(30).With(new BentSprite()).BoneChain((0, 0), (0, 100), (0, 200));
        var copy = original.Clone(null);
        // Moving a bone of the copy must leave the original straight, which holds only if the two
        // share no bones.
        copy["bone_1/bone_2/bone_3"].X += 50;
        Assert.Equal(0, original.Get<BentSprite>().Bend((0, 250)).x, 0.01f);
        Assert.Equal(0, copy.Get<BentSprite>().Bend((0, 0)).x, 0.5f);
        // Halfway between the second bone and the tip, a point takes half of the tip's 50.
        Assert.Equal(25, copy.Get<BentSprite>().Bend((0, 150)).x, 0.5f);
        Assert.Equal(50, copy.Get<BentSprite>().Bend((0, 250)).x, 0.5f);
    }

    [Fact]
    public void SteadyEffectsMakeNoGarbage()
    {
        var root = new Node().Trail(Color.Red, 20);
        root.Child("jet").Spray().Play();
        root.Clip("sway", 1).MoveX("", 0, 9, 0).Event(0.5f, "turn").Autoplay();
        // One-off allocations fall into these 4 s, before the count starts.
        game.Run(4);
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Run(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Canvas lengths are used as they are; world lengths are divided by UnitsPerWorldUnit, so the
    /// same numbers land on the same pixels.
    /// </summary>
    static (Node Root, float Unit) Stage(bool onCanvas) => onCanvas ? (Canvas.CreateScreen("ui"), 1) : (new Node(), 1 / Screen.UnitsPerWorldUnit);

    string ColorsAt(params Vector2[] points)
    {
        var picture = game.Capture(360, 640);
        // Points count from the centre of the screen, 4 units to a pixel. The cast binds before
        // the division, so fractions drop towards zero.
        var colors = points.Select(point => picture.GetPixel(180 + (int)point.x / 4, 320 + (int)point.y / 4));
        // White is tested first because it is full of red too. Whatever is neither counts as ink,
        // blended edges included.
        return string.Join(' ', colors.Select(color => color.g > 0.9f ? "white" : color.r > 0.9f ? "red" : "ink"));
    }

    sealed class Listener : Component
    {
        public int Hits { get; private set; }
        public int Inside { get; private set; }

        protected internal override void OnParticleHit(Node other) => Hits++;

        /// <summary>
        /// Sums over calls, so one particle inside for 12 frames adds 12.
        /// </summary>
        protected internal override void OnParticlesInside(int count) => Inside += count;
    }
}
