using System.Runtime.InteropServices;
using SkiaSharp;

namespace Plinkaroo.Tests;

/// <summary>Each change must redraw all that it touches, and a screen where nothing changes must draw nothing.</summary>
public sealed class KeptScreenTests : DrawingFixture
{
    public static TheoryData<string> Changes() => ["order", "mask", "texture", "colour", "gone"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_redraws_what_it_touches_and_nothing_else_does(string change)
    {
        var under = Square(screen, Color.Red).At(-100, 0);
        var over = Square(screen, Color.Blue).At(100, 0);
        var window = Square(screen, Color.White).At(0, 600).Masking(showPicture: false);
        var inside = window.Image(Art["disc"]).Sized(300, 300);
        var texture = new Texture(8, 8, Color.Green);
        screen.RawImage(texture).Sized(200, 200).At(0, -600);
        using var kept = new KeptScreen(180, 320);
        game.Step();
        Assert.Null(kept.Draw(game, check: true));
        Assert.Null(kept.Draw(game, check: true));
        Assert.Equal(1, kept.Unchanged);

        Action act = change switch
        {
            "order" => () => under.ToFront(),
            "mask" => () => window.X += 150,
            "texture" => () => texture[3, 3] = Color.Black,
            "colour" => () => over.Color = Color.Green,
            _ => () => inside.Hide(),
        };
        act();
        game.Step();
        Assert.Null(kept.Draw(game, check: true));
        Assert.Equal(1, kept.InPart);
        Assert.Null(kept.Draw(game, check: true));
        Assert.Equal(2, kept.Unchanged);
    }

    public static TheoryData<string> ChangesUnderAPulse() => ["colour under", "to the front", "pulse gone", "new under"];

    /// <summary>
    /// A square that pulses over the others is drawn over what is kept under it; a change under it, a thing that crosses it in the
    /// order, or its going must still show what a whole drawing shows.
    /// </summary>
    [Theory]
    [MemberData(nameof(ChangesUnderAPulse))]
    public void What_is_kept_under_a_pulse_follows_the_changes_beneath(string change)
    {
        var under = Square(screen, Color.Red).At(-100, 300);
        var beside = Square(screen, Color.Green).At(100, -300);
        var pulse = Square(screen, Color.Blue.WithAlpha(0.6f)).At(0, 200);
        using var kept = new KeptScreen(180, 320);
        for (int frame = 0; frame < 12; frame++)
        {
            pulse.Scaled(1 + frame % 4 * 0.1f);
            game.Step();
            Assert.Null(kept.Draw(game, check: true));
        }
        Assert.True(kept.OverCut > 8, $"{kept.OverCut} pictures were drawn over what was kept");

        Action act = change switch
        {
            "colour under" => () => under.Color = Color.Black,
            "to the front" => () => beside.ToFront(),
            "pulse gone" => () => pulse.Hide(),
            _ => () => Square(screen, Color.White).At(0, 260).ToBack(),
        };
        act();
        for (int frame = 0; frame < 4; frame++)
        {
            pulse.Scaled(1 + frame * 0.1f);
            game.Step();
            Assert.Null(kept.Draw(game, check: true));
        }
    }

    /// <summary>
    /// Only the pixels that change, or that what lies over the cut covers, are copied from what is kept: a thing over the cut beside
    /// the pulse, in the same rows, or below it in the same band of rows, must be laid on what lies under it, not once more over
    /// itself, and its moving and leaving must show.
    /// </summary>
    [Theory]
    [InlineData("beside", -400, 200, 200, 400, 150)]
    [InlineData("below in its band", 0, -300, 64, 20, -460)]
    public void What_lies_over_a_pulse_beside_it_is_laid_once(string where, float pulseX, float pulseY, float size, float x, float y)
    {
        Square(screen, Color.Red, 600).At(-100, -380);
        Square(screen, Color.Red).At(-100, 300);
        var pulse = Square(screen, Color.Blue.WithAlpha(0.6f), size).At(pulseX, pulseY);
        var beside = Square(screen, Color.Green.WithAlpha(0.5f), size).At(x, y);
        using var kept = new KeptScreen(180, 320);
        for (int frame = 0; frame < 40; frame++)
        {
            pulse.Scaled(1 + frame % 4 * 0.1f);
            if (frame == 30)
                (beside.X, beside.Y) = (beside.X - 1, beside.Y - 9);
            if (frame == 36)
                beside.Hide();
            game.Step();
            Assert.Null(kept.Draw(game, check: true));
        }
        Assert.True(kept.OverCut > 30, $"{where}: {kept.OverCut} pictures were drawn over what was kept");
    }

    public static TheoryData<string> SlowSprites() => ["no pixels yet", "another scale ready"];

    /// <summary>
    /// A sprite whose pixels take longer to paint than a window waits for them is drawn all the same in the first picture, as a whole
    /// drawing draws it, and does not appear, or sharpen, in a later one: what each picture shows must not hang on the time it takes.
    /// </summary>
    [Theory]
    [MemberData(nameof(SlowSprites))]
    public void A_sprite_slow_to_rasterise_is_drawn_in_the_first_picture(string start)
    {
        var slow = new PaintedSprite("slow", (400, 400), (canvas, scale) =>
        {
            if (scale > 0.1f)
                Thread.Sleep(400);
            canvas.Clear(SKColors.Green);
        });
        if (start == "another scale ready")
            slow.RasterAt(0.0625f);
        screen.Image(slow).At(0, 300);
        using var kept = new KeptScreen(180, 320);
        game.Step();
        Assert.Null(kept.Draw(game, check: true));
        Assert.Equal(1, kept.Whole);
        for (int frame = 0; frame < 6; frame++)
        {
            Thread.Sleep(150);
            Assert.Null(kept.Draw(game, check: true));
        }
        Assert.Equal(6, kept.Unchanged);
        Assert.Equal("g", See(new Vector2(0, 300)));
    }

    /// <summary>
    /// A window keeps the surfaces over its pixels' bands from one picture to the next: given other pixels, or pixels of another size,
    /// it draws into those, and leaves the ones it drew into before alone.
    /// </summary>
    [Fact]
    public void A_surface_given_other_pixels_draws_into_them_alone()
    {
        Square(screen, Color.Red).Stretch();
        var surface = new CpuSurface();
        uint[] first = GC.AllocateArray<uint>(180 * 320, pinned: true), second = GC.AllocateArray<uint>(90 * 160, pinned: true);
        void Draw(uint[] pixels, int width, int height)
        {
            game.Step();
            surface.Draw(game, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), width, height, width * 4);
        }
        const uint Red = 0xFFFF0000, Mark = 0xFF123456;
        Draw(first, 180, 320);
        Assert.All(first, pixel => Assert.Equal(Red, pixel));
        Array.Fill(first, Mark);
        Draw(second, 90, 160);
        Assert.All(second, pixel => Assert.Equal(Red, pixel));
        Assert.All(first, pixel => Assert.Equal(Mark, pixel));
        Array.Fill(second, Mark);
        Draw(first, 180, 320);
        Assert.All(first, pixel => Assert.Equal(Red, pixel));
        Assert.All(second, pixel => Assert.Equal(Mark, pixel));
    }
}
