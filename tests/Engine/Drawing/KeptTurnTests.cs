using SkiaSharp;

namespace Plinkaroo.Tests;

/// <summary>A sprite that keeps its turn is drawn upright from pixels turned once: where, as large and as turned as one turned each time.</summary>
public sealed class KeptTurnTests : DrawingFixture
{
    public static TheoryData<float, float, bool> Poses() => new()
    {
        { 50, 1, false },
        { 50, 1.5f, false },
        { 30, 0.7f, true },
        { 200, 1.3f, false },
    };

    /// <summary>Each quarter of the flag, by its colour: how many pixels show it and where their middle lies.</summary>
    [Theory]
    [MemberData(nameof(Poses))]
    public void A_sprite_that_keeps_its_turn_shows_each_quarter_where_a_turned_one_does(float angle, float scale, bool mirrored)
    {
        var flag = screen.Image(Art["flag"]).Sized(400, 400).At(130.3f, -70.6f).Turned(angle).Scaled(scale);
        if (mirrored)
            flag.Mirrored();
        var turnedEachTime = Quarters();
        flag.Get<Image>().KeepsTurn = true;
        var turnedOnce = Quarters();
        foreach (char colour in "rgby")
        {
            var (count, middle) = turnedEachTime[colour];
            Assert.True(count > 1000, $"{colour}: {count} pixels");
            Assert.InRange(turnedOnce[colour].Count, count * 0.97, count * 1.03);
            Assert.True(Vector2.Distance(turnedOnce[colour].Middle, middle) < 0.5f, $"{colour}: {turnedOnce[colour].Middle} where turned each time {middle}");
        }
    }

    [Fact]
    public void A_pulse_is_turned_once_and_drawn_in_part_as_a_whole_drawing_draws_it()
    {
        Square(screen, Color.Red).At(-100, 0);
        var hand = screen.Image(Art["flag"]).Sized(200, 200).At(60, 300).Turned(50);
        hand.Get<Image>().KeepsTurn = true;
        var turned = game.Service<SceneRecorder>().Turned;
        using var kept = new KeptScreen(180, 320);
        void Pulse()
        {
            for (int frame = 0; frame < 12; frame++)
            {
                hand.Scaled(1 + frame * 0.05f);
                hand.X += 0.3f;
                game.Step();
                Assert.Null(kept.Draw(game, check: true));
            }
        }
        Pulse();
        Pulse();
        int once = turned.Count;
        Pulse();
        Assert.True(kept.OverCut > 24, $"{kept.OverCut} pictures were drawn over what was kept");
        // Turned once, not again in each picture as it pulses and moves.
        Assert.Equal(once, turned.Count);

        hand.Turned(20);
        game.Step();
        Assert.Null(kept.Draw(game, check: true));
        Assert.Equal(once + 1, turned.Count);
        // Turned on in every picture after all, it holds only a few at a time.
        for (int frame = 0; frame < 30; frame++)
        {
            hand.Turned(21 + frame);
            game.Step();
            Assert.Null(kept.Draw(game, check: frame % 5 == 0));
        }
        Assert.InRange(turned.Count, 1, 8);
    }

    /// <summary>
    /// A hand that waits off the screen, or faded out, is turned while it waits, without drawing anything, so that the picture it
    /// comes on in turns nothing; it must show there as a whole drawing shows it.
    /// </summary>
    [Theory]
    [InlineData("off the screen")]
    [InlineData("faded out")]
    public void A_hand_not_seen_yet_is_turned_before_it_shows(string waiting)
    {
        Square(screen, Color.Red).At(-100, 0);
        var hand = screen.Image(Art["flag"]).Sized(200, 200).At(60, 300).Turned(50).Scaled(1.5f);
        var image = hand.Get<Image>();
        image.KeepsTurn = true;
        if (waiting == "faded out")
            image.Alpha = 0;
        else
            hand.X += 2000;
        var turned = game.Service<SceneRecorder>().Turned;
        using var kept = new KeptScreen(180, 320);
        // Its pixels are painted in the background meanwhile.
        for (int frame = 0; frame < 100 && turned.Count == 0; frame++)
        {
            Thread.Sleep(10);
            game.Step();
            Assert.Null(kept.Draw(game, check: true));
        }
        Assert.Equal(1, turned.Count);
        Assert.Equal(0, kept.InPart);

        if (waiting == "faded out")
            image.Alpha = 1;
        else
            hand.X -= 2000;
        for (int frame = 0; frame < 6; frame++)
        {
            hand.Scaled(1.5f - frame * 0.1f);
            game.Step();
            Assert.Null(kept.Draw(game, check: true));
        }
        Assert.Equal(1, turned.Count);
        Assert.Equal(6, kept.InPart);
    }

    /// <summary>A pulse that comes round again copies what it laid the first time, drawn in part as a whole drawing draws it.</summary>
    [Fact]
    public void A_pulse_that_comes_round_again_is_copied_from_what_it_laid()
    {
        Square(screen, Color.Red).At(-100, 0);
        var hand = screen.Image(Art["flag"]).Sized(200, 200).At(60.4f, 300.2f).Turned(50);
        hand.Get<Image>().KeepsTurn = true;
        var turned = game.Service<SceneRecorder>().Turned;
        using var kept = new KeptScreen(180, 320);
        void Pulse()
        {
            for (int frame = 0; frame < 12; frame++)
            {
                hand.Scaled(1.5f - frame * 0.04f);
                game.Step();
                Assert.Null(kept.Draw(game, check: true));
            }
        }
        Pulse();
        // The largest size is copied from the turned pixels themselves; each smaller one is laid once.
        int laid = turned.LaidCount;
        Assert.Equal(11, laid);
        Pulse();
        Assert.Equal(laid, turned.LaidCount);
        Assert.True(kept.OverCut > 12, $"{kept.OverCut} pictures were drawn over what was kept");
    }

    /// <summary>
    /// A hand that presses and then slides, held smaller than it was drawn: once it stays at that size it is turned at it too, and
    /// from then on only copied as it moves, laid where one turned each time lies, drawn in part as a whole drawing draws it.
    /// </summary>
    [Fact]
    public void A_hand_held_smaller_as_it_moves_is_turned_once_more_at_that_size()
    {
        Square(screen, Color.Red).At(-100, 0);
        var hand = screen.Image(Art["flag"]).Sized(200, 200).At(60.4f, 300.2f).Turned(50);
        var turnedEachTime = Quarters();
        hand.Get<Image>().KeepsTurn = true;
        var turned = game.Service<SceneRecorder>().Turned;
        using var kept = new KeptScreen(180, 320);
        void Picture(bool check = true)
        {
            game.Step();
            Assert.Null(kept.Draw(game, check));
        }
        hand.Scaled(1.5f);
        Picture();
        Assert.Equal(1, turned.Count);
        hand.Scaled(1);
        for (int frame = 0; frame < 40; frame++)
        {
            hand.X += 0.7f;
            Picture();
        }
        Assert.Equal(2, turned.Count);
        // Pressed again in every picture, it is laid scaled from the pixels of its largest size and turned no more.
        for (int frame = 0; frame < 20; frame++)
        {
            hand.Scaled(1 + frame * 0.02f);
            Picture();
        }
        Assert.Equal(2, turned.Count);

        hand.Scaled(1).X -= 40 * 0.7f;
        var turnedOnce = Quarters();
        foreach (char colour in "rgby")
        {
            var (count, middle) = turnedEachTime[colour];
            Assert.InRange(turnedOnce[colour].Count, count * 0.97, count * 1.03);
            Assert.True(Vector2.Distance(turnedOnce[colour].Middle, middle) < 0.5f, $"{colour}: {turnedOnce[colour].Middle} where turned each time {middle}");
        }
    }

    /// <summary>
    /// Flat parts are filled with their one colour, clear ones not laid, the rest blended: the pixels must be those of blending every
    /// piece, and all of the picture must be laid, but for the few steps of a shade that blending moves by where a row begins in
    /// another place.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 10.25f, 3.7f)]
    [InlineData(1, 0.5f, 0.5f)]
    [InlineData(1.7f, 33.9f, 12.1f)]
    public void Filling_flat_parts_with_their_colour_changes_none(float scale, float x, float y)
    {
        // Large enough to hold flat runs long enough to be filled.
        using var image = Shapes(320, 240);
        var placed = SKMatrix.CreateRotationDegrees(50).PostConcat(SKMatrix.CreateScaleTranslation(scale, scale, 100 + x, 40 + y));
        var (turned, upright) = new TurnedRasters().Turn(image, placed, largest: 1, smooth: false);
        Assert.Contains(turned.Pieces, piece => piece.Fill is not null);

        using var laid = Drawn(upright, canvas => turned.Lay(canvas, new SKPaint()));
        using var piecesBlended = Drawn(upright, canvas =>
        {
            using var blending = turned.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Linear);
            using var paint = new SKPaint { Shader = blending };
            foreach (var piece in turned.Pieces)
                canvas.DrawPath(piece.Path, paint);
        });
        using var whole = Drawn(upright, canvas => canvas.DrawImage(turned.Image, 0, 0, Skia.Linear));
        Assert.Equal(piecesBlended.Pixels, laid.Pixels);
        int worst = 0;
        foreach (var (a, b) in whole.Pixels.Zip(laid.Pixels))
            worst = Math.Max(worst, Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha))));
        Assert.True(worst <= 8, $"a pixel is {worst} off");
    }

    /// <summary>
    /// A screen lays what is turned in bands of rows, each cutting the pieces that cross its edges: the bands together must show just
    /// what laying it whole shows, and so must laying every rectangle of every piece on its own, however the strips are grouped.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 32)]
    [InlineData(0.67f, 10.4f, 3.3f, 64)]
    [InlineData(0.81f, 0.5f, 20.7f, 17)]
    public void Laying_in_bands_or_rectangle_by_rectangle_changes_none(float laid, float x, float y, int bandRows)
    {
        using var image = Shapes(300, 260);
        var placed = SKMatrix.CreateRotationDegrees(35).PostConcat(SKMatrix.CreateTranslation(150, 20));
        var (turned, _) = new TurnedRasters().Turn(image, placed, largest: 1, smooth: false);
        Assert.True(turned.Bounds.Height > 200, $"{turned.Bounds.Height} rows are few for pieces that bands cut");
        var upright = SKMatrix.CreateScaleTranslation(laid, laid, x, y);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(230) };

        using var whole = Drawn(upright, canvas => turned.Lay(canvas, paint));
        using var banded = Drawn(upright, canvas =>
        {
            for (int top = 0; top < 400; top += bandRows)
            {
                canvas.Save();
                canvas.ResetMatrix();
                canvas.ClipRect(SKRect.Create(0, top, 400, bandRows));
                canvas.SetMatrix(in upright);
                turned.Lay(canvas, paint);
                canvas.Restore();
            }
        });
        using var rectByRect = Drawn(upright, canvas =>
        {
            using var blending = turned.Image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Skia.Linear);
            using var each = new SKPaint();
            foreach (var piece in turned.Pieces)
            {
                each.Shader = piece.Fill is null ? blending : null;
                each.ColorF = piece.Fill is { } fill ? new SKColorF(fill.Red, fill.Green, fill.Blue, fill.Alpha * paint.ColorF.Alpha) : paint.ColorF;
                foreach (var rect in Rectangles(piece.Path))
                {
                    using var builder = new SKPathBuilder();
                    builder.AddRect(rect);
                    using var path = builder.Detach();
                    canvas.DrawPath(path, each);
                }
            }
        });
        Assert.Equal(whole.Pixels, banded.Pixels);
        Assert.Equal(whole.Pixels, rectByRect.Pixels);
    }

    /// <summary>
    /// A pulse passes through the same sizes at the same places each time round: what was laid at one is kept and copied on whole
    /// pixels, and must give the very pixels that laying it anew gives, wherever the whole pixels put it.
    /// </summary>
    [Theory]
    [InlineData(0.67f, 10.4f, 3.3f, 255)]
    [InlineData(0.93f, 0.5f, 20.7f, 230)]
    [InlineData(0.5f, 31.02f, 7.61f, 255)]
    public void A_size_laid_again_is_copied_from_what_it_laid_with_the_pixels_of_laying_it(float laid, float x, float y, byte alpha)
    {
        // Small, so that its runs are too short to fill and most of it is blended.
        using var image = Shapes(150, 110);
        var turns = new TurnedRasters();
        var (turned, _) = turns.Turn(image, SKMatrix.CreateRotationDegrees(35).PostConcat(SKMatrix.CreateTranslation(150, 20)), largest: 1, smooth: false);
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        var upright = SKMatrix.CreateScaleTranslation(laid, laid, x, y);
        using var direct = Drawn(upright, canvas => turned.Lay(canvas, paint));

        var (picture, at) = turns.Laid(turned, upright, paint) ?? throw new InvalidOperationException("nothing kept");
        using var copied = Drawn(SKMatrix.CreateTranslation(at.X, at.Y), canvas => canvas.DrawImage(picture, 0, 0, Skia.Nearest));
        Assert.Equal(direct.Pixels, copied.Pixels);

        // Again, moved by whole pixels, or nearer the middle of its step of a sixty-fourth, it is the same picture; a quarter of a
        // pixel away, or fainter, another.
        Assert.Equal(picture.UniqueId, turns.Laid(turned, upright, paint)?.Picture.UniqueId);
        float within = x - MathF.Floor(x), nearer = (MathF.Round(within * 64) / 64 - within) / 2;
        Assert.Equal(picture.UniqueId, turns.Laid(turned, upright.PostConcat(SKMatrix.CreateTranslation(nearer, 0)), paint)?.Picture.UniqueId);
        var moved = turns.Laid(turned, upright.PostConcat(SKMatrix.CreateTranslation(7, -3)), paint);
        Assert.Equal((picture.UniqueId, at.X + 7, at.Y - 3), (moved?.Picture.UniqueId, moved?.At.X, moved?.At.Y));
        Assert.NotEqual(picture.UniqueId, turns.Laid(turned, upright.PostConcat(SKMatrix.CreateTranslation(0.25f, 0)), paint)?.Picture.UniqueId);
        paint.Color = SKColors.White.WithAlpha((byte)(alpha - 20));
        Assert.NotEqual(picture.UniqueId, turns.Laid(turned, upright, paint)?.Picture.UniqueId);
        Assert.Equal(3, turns.LaidCount);
    }

    /// <summary>A raster that is mostly filled costs little to lay anew and as much to keep; a colour filter is not part of what is kept.</summary>
    [Fact]
    public void What_costs_little_to_lay_or_is_filtered_is_laid_anew()
    {
        var turns = new TurnedRasters();
        var placed = SKMatrix.CreateRotationDegrees(35).PostConcat(SKMatrix.CreateTranslation(150, 20));
        var upright = SKMatrix.CreateScaleTranslation(0.7f, 0.7f, 3.3f, 4.4f);
        using var large = Shapes(800, 600);
        var (flat, _) = turns.Turn(large, placed, largest: 1, smooth: false);
        Assert.True(flat.BlendedPixels * 4 < flat.Bounds.Width * flat.Bounds.Height, $"{flat.BlendedPixels} pixels of {flat.Bounds} blended");
        using var plain = new SKPaint();
        Assert.Null(turns.Laid(flat, upright, plain));

        using var small = Shapes(150, 110);
        var (blended, _) = turns.Turn(small, placed, largest: 1, smooth: false);
        using var tinted = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(SKColors.Red, SKBlendMode.Modulate) };
        Assert.Null(turns.Laid(blended, upright, tinted));
        Assert.NotNull(turns.Laid(blended, upright, plain));
    }

    static IEnumerable<SKRect> Rectangles(SKPath path)
    {
        using var iterator = path.CreateRawIterator();
        var points = new SKPoint[4];
        var corners = new List<SKPoint>();
        SKPathVerb verb;
        while ((verb = iterator.Next(points)) != SKPathVerb.Done)
        {
            if (verb == SKPathVerb.Move)
                corners.Clear();
            if (verb is SKPathVerb.Move or SKPathVerb.Line)
                corners.Add(points[verb == SKPathVerb.Move ? 0 : 1]);
            if (verb == SKPathVerb.Close)
                yield return new SKRect(corners.Min(p => p.X), corners.Min(p => p.Y), corners.Max(p => p.X), corners.Max(p => p.Y));
        }
    }

    /// <summary>A round-cornered fill with a shaded disc and a dark line across: flat parts, shades and clear corners.</summary>
    static SKImage Shapes(int width, int height)
    {
        using var sprite = new SKBitmap(Skia.Info(width, height));
        using (var canvas = new SKCanvas(sprite))
        {
            canvas.Scale(width / 120f, height / 90f);
            canvas.Clear(SKColors.Transparent);
            using var fill = new SKPaint { IsAntialias = true, Color = new SKColor(250, 240, 200) };
            canvas.DrawRoundRect(5, 5, 110, 80, 20, 20, fill);
            using var shade = new SKPaint { IsAntialias = true, Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, 90), [SKColors.Teal, SKColors.Transparent], SKShaderTileMode.Clamp) };
            canvas.DrawCircle(80, 40, 25, shade);
            using var line = new SKPaint { IsAntialias = true, Color = SKColors.Black, IsStroke = true, StrokeWidth = 3 };
            canvas.DrawLine(20, 20, 60, 70, line);
        }
        return SKImage.FromBitmap(sprite);
    }

    static SKBitmap Drawn(SKMatrix upright, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(Skia.Info(400, 400));
        bitmap.Erase(SKColors.White);
        using var canvas = new SKCanvas(bitmap);
        canvas.SetMatrix(in upright);
        draw(canvas);
        return bitmap;
    }

    Dictionary<char, (int Count, Vector2 Middle)> Quarters()
    {
        game.Step();
        var picture = game.Capture(540, 960);
        var found = "rgby".ToDictionary(colour => colour, _ => (Count: 0, Sum: Vector2.Zero));
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                if (found.TryGetValue(Letter(picture.GetPixel(x, y)), out var sum))
                    found[Letter(picture.GetPixel(x, y))] = (sum.Count + 1, sum.Sum + new Vector2(x, y));
            }
        }
        return found.ToDictionary(pair => pair.Key, pair => (pair.Value.Count, pair.Value.Sum / Math.Max(1, pair.Value.Count)));
    }
}
