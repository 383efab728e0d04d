namespace Plinkaroo.Tests;

public sealed class TextureTests : DrawingFixture
{
    [Fact]
    public void Row_zero_is_the_bottom_and_writes_show_in_the_next_picture()
    {
        var raw = screen.RawImage(Art["flag"]).Get<RawImage>();
        Assert.Equal("br", $"{Letter(raw.Texture[0, 0])}{Letter(raw.Texture[0, 399])}");
        Assert.Equal("rrgg rrgg bbyy bbyy", SeeMiddle());
        raw.Texture.Erase(raw.PixelAt(raw.Node.ToWorld((-150, -150))), (250, 50), 40);
        raw.Texture.Paint((350, 350), (350, 350), 40, Color.Black);
        Assert.Equal("rrgk rrgg bbyy wwwy", SeeMiddle());
        Assert.Equal(1, Art["flag"].AlphaAt((0.1f, 0.1f)));
    }

    [Fact]
    public void The_brushes_tally_matches_a_count_also_off_the_edges()
    {
        var dirt = new Texture(101, 67, Color.Red);
        var brush = Art["disc"].ToTexture(15, 15);
        int left = dirt.CountOpaque();
        for (int i = 0; i < 20; i++)
        {
            var around = new Rect(-60, -60, 220, 190);
            left -= dirt.Erase(Rand.In(around), Rand.In(around), Rand.Float(0, 6), softness: i % 4) + dirt.Erase(brush, Rand.In(around));
            left += dirt.Stamp(brush, Rand.In(around));
            Assert.Equal(dirt.CountOpaque(), left);
        }
        int area = new Texture(200, 200, Color.Red).Erase((60, 60), (120, 140), 20);
        Assert.Equal(100 * 40 + MathF.PI * 400, area, tolerance: 30f);
    }

    /// <summary>A tap just beside the picture, as a finger slipping off a tool, reaches into it by the brush's rim or not at all.</summary>
    [Theory]
    [InlineData(130, 30)]
    [InlineData(-40, 30)]
    [InlineData(50, 110)]
    [InlineData(50, -40)]
    public void A_dab_beside_the_picture_wipes_nothing(float x, float y)
    {
        var dirt = new Texture(101, 67, Color.Red);
        Assert.Equal(0, dirt.Erase((x, y), (x, y), 12, softness: 2));
        Assert.Equal(101 * 67, dirt.CountOpaque());
    }

    [Theory]
    [InlineData(40, 40, 0, 1)]
    [InlineData(40, 40, 0, 3)]
    [InlineData(10, 70, 12.5f, 0.001f)]
    [InlineData(-5, 90, 30, 2)]
    [InlineData(60, 60, 0.3f, 1)]
    [InlineData(55, 30, 24, 1)]
    [InlineData(55, 30, 1.7f, 0.5f)]
    [InlineData(55, 30, 40, 6)]
    public void A_stroke_fades_its_rim_by_the_distance_from_its_line(float fromX, float toY, float radius, float softness)
    {
        var (from, to) = (new Vector2(fromX, 30), new Vector2(55, toY));
        var wiped = new Texture(90, 100, Color.Red);
        wiped.Erase(from, to, radius, softness);
        for (int y = 0; y < wiped.Height; y++)
        {
            for (int x = 0; x < wiped.Width; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                float distance = Vector2.Distance(centre, from == to ? from : Vector2.Lerp(from, to, Maths.Clamp01(Vector2.Dot(centre - from, to - from) / (to - from).SqrLength)));
                int cover = Math.Clamp((int)((radius + 0.5f - distance) * 255 / MathF.Max(softness, 0.01f)), 0, 255);
                Assert.True(Math.Abs(255 - cover - wiped[x, y].a) <= 1, $"({x}, {y}) at {distance} has alpha {wiped[x, y].a}, not {255 - cover}");
            }
        }
    }

    [Fact]
    public void Copies_keep_their_way_up()
    {
        var eraser = new EraseMaterial();
        eraser.SetVectors("_BrushPos", [(0.25f, 0.25f, 0.3f), (0.75f, 0.75f, 0.3f)]);
        eraser.SetInt("_BrushCount", 1);
        var texture = Art["flag"].ToTexture(100, 100);
        texture.CopyFrom(texture, eraser);
        screen.RawImage(Texture.Decode(texture.Scaled(40, 40).EncodePng())!).Sized(400, 400);
        Assert.Equal("rgwy", See(Layout.Grid(2, 2, (200, 200))));
        Assert.Null(Texture.Decode([1, 2, 3]));
    }

    [Fact]
    public void An_empty_place_is_a_light_recess_with_a_dark_dashed_rim_on_a_light_edge()
    {
        var place = Art["disc"].EmptyPlace().ToTexture(400, 400);
        // Row zero is the bottom, so 90 degrees is the top of the place.
        Color At(float radius, float degrees) => place.GetPixel(200 + (int)(radius * MathF.Cos(degrees * Maths.Deg2Rad)), 200 + (int)(radius * MathF.Sin(degrees * Maths.Deg2Rad)));
        var rim = Enumerable.Range(0, 180).Select(step => At(170, step * 2)).ToList();
        int dark = rim.Count(pixel => pixel.a > 0.6f && MathF.Max(pixel.r, MathF.Max(pixel.g, pixel.b)) < 0.45f);
        // Dashes: dark for much of the way round, but not all of it.
        Assert.InRange(dark, 60, 160);
        Assert.All(Enumerable.Range(0, 36).Select(step => At(177, step * 10)), pixel => Assert.True(pixel.a > 0.3f && pixel.r > 0.8f && pixel.b > 0.8f, $"{pixel} is no light edge"));
        // Inside, a pale patch that still lets the ground show a little, with nothing of the green disc's own colour.
        var middle = place.GetPixel(200, 200);
        Assert.InRange(middle.a, 0.55f, 0.95f);
        Assert.True(middle.g - middle.r < 0.1f, $"{middle} is still green");
        // So on a ground of the picture's own hue it is a light patch, not a faint copy lost in it.
        var onGreen = middle.r * middle.a;
        Assert.True(onGreen > 0.5f, $"{middle} over the green ground keeps only {onGreen} of red");
        // Shaded under its top edge, as if pressed in.
        var (top, bottom) = (At(150, 90), At(150, 270));
        Assert.True(top.r < bottom.r - 0.03f, $"below the top edge {top} is no darker than above the bottom one {bottom}");
    }

    [Fact]
    public void The_ghost_class_has_a_darker_rim_than_its_middle()
    {
        var ghost = Sheet.FromText("""<symbol id="g" viewBox="0 0 200 200"><rect x="20" y="20" width="160" height="160" class="ghost"/></symbol>""")["g"].ToTexture(200, 200);
        // With its outline the square reaches from 15 to 185.
        var (rim, middle) = (ghost.GetPixel(17, 100), ghost.GetPixel(100, 100));
        Assert.InRange(middle.a, 0.1f, 0.3f);
        Assert.True(rim.a > middle.a + 0.25f, $"the rim {rim} is no darker than the middle {middle}");
    }
}
