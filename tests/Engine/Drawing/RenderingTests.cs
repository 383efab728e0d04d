/*
 * Draws small scenes on the fixture's screen and compares the colours seen at chosen points, one
 * letter a point, with an expected string. Points are counted from the middle of the screen with y
 * upwards, and w is the bare ground or white. Several tests look, change a node or its material
 * and look again, so their steps build on each other and keep their order. Where masks or alpha
 * decide what can be touched, Input is asked about the same scene.
 */
namespace Plinkaroo.Tests;

public sealed class RenderingTests : DrawingFixture
{
    /// <summary>
    /// Pictures read row by row from the top, and the undressed flag is "rrgg rrgg bbyy bbyy".
    /// Tints multiply, so green turns red and blue black and yellow green. Scrolling by 0.25
    /// samples the columns at 0.375, 0.625, 0.875 and 1.125, and the last wraps to 0.125: "rggr". A
    /// peel folds along v = K * u + B: with B = 0.75 the top quarter vanishes and its back covers
    /// the quarter below. K = 4e7 with B = -1e7 is a nearly upright fold at u = 0.25.
    /// </summary>
    static readonly Dictionary<string, (Action<Node> Dress, string Picture)> Looks = new()
    {
        ["plain"] = (_ => { }, "rrgg rrgg bbyy bbyy"),
        ["turned"] = (flag => flag.Turned(90), "ggyy ggyy rrbb rrbb"),
        ["mirrored"] = (flag => flag.Mirrored(), "ggrr ggrr yybb yybb"),
        ["flattened"] = (flag => flag.Scaled(0, 1, 0), "wwww wwww wwww wwww"),
        ["tinted"] = (flag => flag.Tinted(Color.Green), "kkgg kkgg kkgg kkgg"),
        ["faded by a group"] = (flag => flag.With(new CanvasGroup { Alpha = 0.3f }), "wwww wwww wwww wwww"),
        ["filled"] = (flag => flag.Filled(Fill.FromBottom, 0.75f), "wwww rrgg bbyy bbyy"),
        ["filled round"] = (flag => flag.Filled(Fill.RadialFromTop, 0.25f), "wwgg wwgg wwww wwww"),
        ["aspect kept"] = (flag => flag.Sized(400, 200).KeepAspect(), "wwww wrgw wbyw wwww"),
        ["sliced"] = (flag => flag.Sized(800, 400).Pivoted(0.25f, 0.5f).Sliced(199), "rrrr rrrr bbbb bbbb"),
        ["shadowed"] = (flag => flag.Sized(200, 200).Shadowed(100, -100, Color.Black), "wwww wrgw wbyk wwkk"),
        ["scrolled"] = (flag => flag.Material.SetVector("_MainTex_ST", 1, 1, 0.25f, 0), "rggr rggr byyb byyb"),
        ["peel at rest"] = (flag => flag.WithMaterial(new PeelMaterial { B = -0.5f, NeedReverse = -1 }), "rrgg rrgg bbyy bbyy"),
        ["peeled down"] = (flag => flag.WithMaterial(new PeelMaterial { B = 0.75f, BackColor = Color.Black }), "wwww kkkk bbyy bbyy"),
        ["peeled up"] = (flag => flag.WithMaterial(new PeelMaterial { B = 0.25f, NeedReverse = -1, BackColor = Color.Black }), "rrgg rrgg kkkk wwww"),
        ["peeled steeply"] = (flag => flag.WithMaterial(new PeelMaterial { K = 4e7f, B = -1e7f, BackColor = Color.Black }), "wkgg wkgg wkyy wkyy"),
        ["peel undefined"] = (flag => flag.WithMaterial(new PeelMaterial { K = float.PositiveInfinity, B = float.NaN }), "rrgg rrgg bbyy bbyy"),
        ["share from the end"] = (flag => flag.WithMaterial(new FillMaterial { FillAmount = 0.25f, Flip = true }), "wwwg wwwg wwwy wwwy"),
        ["grey"] = (flag => flag.WithMaterial(new BlurMaterial { BlurSize = 8, Saturation = 0 }), "kkww kkww kkww kkww"),
        ["hole"] = (flag => flag.WithMaterial(new DarknessMaterial { MaskScale = (1.4f, 1.4f), EdgeSoftness = 0 }), "rrgg rwwg bwwy bbyy"),
        ["one round corner"] = (flag => flag.WithMaterial(new RoundedCornerMaterial { RadiusTL = 1 }), "wrgg rrgg bbyy bbyy"),
    };

    /// <summary>
    /// Only the names go to the theory: a string can be serialised, so each look is reported as a
    /// case of its own, and the delegate is fetched by name.
    /// </summary>
    public static TheoryData<string> LookNames => [.. Looks.Keys];

    [Theory]
    [MemberData(nameof(LookNames))]
    public void An_image_is_drawn_as_it_is_dressed(string look)
    {
        Looks[look].Dress(screen.Image(Art["flag"]));
        Assert.Equal(Looks[look].Picture, SeeMiddle());
    }

    [Fact]
    public void A_flap_keeps_its_colour_shaded_by_the_curl_with_the_picture_faintly_in_it()
    {
        // The top half folds down over the bottom: the flap shows the red and green halves mirrored, red on the left.
        screen.Image(Art["flag"]).WithMaterial(new PeelMaterial { B = 0.5f, BackColor = Color.Hex("#80c0ff") });
        game.Step();
        var picture = game.Capture(180, 320);
        // Dividing by the screen size gives shares from 0 to 1, so the points hold whatever size
        // is captured.
        Color At(float x, float y) => picture.Sample((new Vector2(x, y) + Screen.Center) / Screen.Size);
        float Light(Color c) => 0.3f * c.r + 0.59f * c.g + 0.11f * c.b;
        // The crease lies at y = 0. Both points are at x = 100, over the same half of the picture,
        // so only their distance from the crease differs.
        var (byCrease, sheen) = (At(100, -15), At(100, -85));
        Assert.True(Light(byCrease) < Light(sheen) - 0.1f, $"{byCrease} by the crease, {sheen} further out");
        // #80c0ff has red 128, green 192 and blue 255, and the shading must keep that order.
        Assert.True(sheen.b > sheen.g && sheen.g > sheen.r, $"{sheen} is not the flap's own blue");
        Assert.True(Light(At(-100, -85)) < Light(sheen) - 0.015f, "the red half shows darker through the underside");
        Assert.Equal("wwww", See((-150, 150), (150, 150), (-150, 80), (150, 80)));
    }

    [Fact]
    public void A_flap_with_a_rim_is_outlined_beyond_its_edges_and_keeps_its_colour_inside()
    {
        // The top half folds down over the bottom: the flap's far edge lies along the picture's bottom edge.
        var fold = new PeelMaterial { B = 0.5f, BackColor = Color.White };
        screen.Image(Art["flag"]).WithMaterial(fold);
        // Both points lie 12 beyond the picture's edges at -200 and 200, so without a rim they
        // show the ground.
        Assert.Equal("ww", See((0, -212), (212, -100)));
        (fold.Rim, fold.RimWidth) = (Color.Black, 24);
        // A rim of 24 reaches past both outer points, while the third, inside the flap, keeps the
        // white back.
        Assert.Equal("kkw", See((0, -212), (212, -100), (0, -100)));
        // Just above the old top edge nothing is drawn: the rim goes with the flap, not with the
        // place it left.
        Assert.Equal("w", See((0, 212)));
    }

    [Fact]
    public void A_point_beyond_a_slanted_fold_is_seen_at_its_mirror_and_one_before_it_where_it_is()
    {
        // Across a 200 by 100 picture the line v = u runs through the middle at y = x / 2, and the part above it folds over.
        var fold = new PeelMaterial { K = 1, B = 0 };
        var rect = new Rect(-100, -50, 200, 100);
        // Here u = 60 / 200 = 0.3 and v = 80 / 100 = 0.8, so the point is beyond the fold. The
        // mirror is taken in the rect's own units, which gives (0, -50); swapping u and v would
        // give (60, -20).
        var (beyond, turn) = fold.Seen(rect, (-40, 30));
        Assert.Equal(0, beyond.x, 3);
        Assert.Equal(-50, beyond.y, 3);
        // The picture's up, mirrored over the line, points to (0.8, -0.6).
        Assert.Equal(MathF.Atan2(-0.8f, -0.6f) * 180 / MathF.PI, turn, 2);
        Assert.Equal(((Vector2)(40, -30), 0f), fold.Seen(rect, (40, -30)));
    }

    [Fact]
    public void Canvases_and_world_sprites_interleave_by_layer_then_order_then_tree()
    {
        var early = Square(screen, Color.Red);
        Square(screen, Color.Blue);
        Assert.Equal("b", See((0, 0)));
        // Order 2 lifts red over blue, which won before only by coming later in the tree, and
        // keeps it over the sprite's order 1.
        early.Ordered(2);
        var sprite = new Node("World").WorldSprite(Art["disc"], order: 1).Get<SpriteRenderer>();
        Assert.Equal("r", See((0, 0)));
        sprite.SortingOrder = 3;
        Assert.Equal("ggr", See((0, 0), (150, 0), (188, 0)));
        // The layer is compared first, so even order -5 on the top layer beats the sprite's 3.
        early.Ordered(-5, SortingLayer.Top);
        Assert.Equal("r", See((0, 0)));
    }

    [Fact]
    public void Masks_nest_clip_hits_and_end_with_their_children()
    {
        // The mask works by the disc's shape although its picture is hidden and almost fully
        // faded.
        var disc = screen.Image(Art["disc"]).Faded(0.004f).Masking(showPicture: false);
        var upper = disc.Child("upper").Sized(400, 200).At(0, 100).Clipping();
        var red = Square(upper, Color.Red, 800);
        Square(disc, Color.Blue, 200).At(100, -100);
        // This square is a child of the screen, not of the disc, so it shows in a corner the disc
        // would cut off.
        Square(screen, Color.Black, 100).At(-150, -150);
        Assert.Equal("wrrw rrrr wwbb kwbw", SeeMiddle());
        bool HitsRed(float x, float y) => Input.HitsAt(Screen.Center + (x, y)).Contains(red);
        // All three points lie within the red square's 800. The second is inside the disc but
        // below the clipping strip, the third outside both.
        Assert.Equal((true, false, false), (HitsRed(0, 50), HitsRed(0, -50), HitsRed(300, 50)));
    }

    [Fact]
    public void A_stencil_clips_only_its_own_number_wherever_it_is_in_the_order()
    {
        var red = Square(screen, Color.Red).WithMaterial(new MaskableMaterial(2));
        // The mask comes after the red square in the tree and still clips it, since the number
        // alone links them.
        screen.Image(Art["disc"]).WithMaterial(new StencilMaskMaterial(2) { ShowsPicture = false });
        Square(screen, Color.Blue, 100).At(150, 150).WithMaterial(new StencilMaskMaterial(3));
        Assert.Equal("wrrb rrrr rrrr wrrw", SeeMiddle());
        // No mask carries the number 4, so the red square disappears altogether instead of going
        // unclipped.
        red.Material.SetInt("_StencilRef", 4);
        Assert.Equal("wwwb wwww wwww wwww", SeeMiddle());
        new Node("Mask").Add(new SpriteMask { Sprite = Art["disc"] });
        // The plain material ends the stencil test, and the sprite mask then leaves red only in
        // the corners outside the disc.
        red.WithMaterial(new Material()).Get<Image>().MaskInteraction = MaskInteraction.VisibleOutside;
        Assert.Equal("rwwb wwww wwww rwwr", SeeMiddle());
    }

    [Fact]
    public void An_alpha_hit_test_follows_the_window_of_a_raw_image()
    {
        var disc = screen.RawImage(Art["disc"]).AlphaHit();
        bool Hits(float x, float y) => Input.HitsAt(Screen.Center + (x, y)).Contains(disc);
        Assert.Equal((true, false), (Hits(0, 0), Hits(180, 180)));
        // The window now starts half a picture further on: the middle samples 0.5 + 0.5 = 1, an
        // empty corner of the disc, and the image's corner wraps round to near the disc's middle.
        disc.Get<RawImage>().UvRect = new Rect(0.5f, 0.5f, 1, 1);
        Assert.Equal((false, true), (Hits(0, 0), Hits(180, 180)));
    }

    [Fact]
    public void A_renderer_that_throws_spoils_only_itself()
    {
        Square(screen, Color.Red).Filled(Fill.FromLeft, 0.1f).With<BrokenMesh>();
        screen.Image(Art["flag"]);
        Assert.Equal("rrgg rrgg bbyy bbyy", SeeMiddle());
        Assert.All(game.Errors, error => Assert.Contains("index out of range", error));
        // The check above passes on an empty list, so this one proves that the failure was
        // reported.
        Assert.NotEmpty(game.Errors);
        game.Errors.Clear();
    }

    [Fact]
    public void A_second_camera_draws_its_layers_into_a_texture_on_the_screen()
    {
        new Node("Far").WorldSprite(Art["flag"]).At(100, 0).OnLayer("Phone");
        // The disc is not on the camera's layer. With its higher order it would cover the flag's
        // middle if the camera drew it.
        new Node("Far").WorldSprite(Art["disc"], order: 1).At(100, 0);
        var view = new Texture(64, 64);
        new Node("Lens").At(100, 0, -10).Add(new Camera { OrthoSize = 2.4f, Layers = "Phone", Target = view, Blur = 20 });
        screen.RawImage(view).Sized(400, 400);
        Assert.Equal("rrgg rrgg bbyy bbyy", SeeMiddle());
    }

    sealed class BrokenMesh : Component, IMeshModifier
    {
        public void ModifyMesh(ImageMesh mesh) => mesh.AddTriangle(0, 1, 99);
    }
}
