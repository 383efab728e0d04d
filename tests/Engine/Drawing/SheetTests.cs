/*
 * Builds sheets from short SVG texts, and takes the fixture's art, to check sizes, pivots,
 * colours, outlines, cut pieces and the audit's messages. SVG counts y downwards from the top,
 * while sprites, outlines and the screen count it upwards, so many expected numbers are flipped.
 * The last two tests leave sheets aside: one damages a cache file on disk, the other draws into a
 * bare pixel buffer.
 */
using System.Runtime.InteropServices;

namespace Plinkaroo.Tests;

public sealed class SheetTests : DrawingFixture
{
    [Fact]
    public void Sizes_come_without_pixels_and_a_missing_name_gives_a_stand_in()
    {
        var sheet = Sheet.FromText("""<symbol id="a10" viewBox="-50 -100 200 100"/><symbol id="a2" viewBox="0 0 30 40"/>""");
        var image = screen.Image(sheet["a10"]);
        game.Step();
        // The pivot is where the box's origin lies, as a share from the bottom left: 50 / 200 =
        // 0.25 across, and 0 up because the box ends at y = 0.
        Assert.Equal((new Vector2(200, 100), new Vector2(0.25f, 0)), (image.Size, sheet["a10"].Pivot));
        Assert.Empty(sheet["a10"].Jobs);
        // A series is sorted by its number: both the sheet's order and plain text order would put
        // a10 first.
        Assert.Equal(["a2", "a10"], sheet.Series("a").Select(sprite => sprite.Name));
        Assert.Equal(1, sheet["nothing"].AlphaAt((0.5f, 0.5f)));
        Assert.Contains("nothing", Assert.Single(game.Errors));
        game.Errors.Clear();
    }

    [Theory]
    [InlineData("0 0 400 800", -200)]
    [InlineData("0 -400 400 800", 0)]        // grown upwards, as for art that bleeds
    [InlineData("-200 -400 400 800", -200)]
    public void A_view_box_off_the_origin_draws_its_art_where_it_lies_in_the_box(string box, float left)
    {
        // Red over the top half of the box, blue over the bottom half, wherever its origin is.
        var (x, y) = (float.Parse(box.Split(' ')[0]), float.Parse(box.Split(' ')[1]));
        var sheet = Sheet.FromText(FormattableString.Invariant($"""<symbol id="a" viewBox="{box}" data-bleed=""><path d="M{x} {y}h400v400h-400z" fill="#f00"/><path d="M{x} {y + 400}h400v400h-400z" fill="#00f"/></symbol>"""));
        // An image is centred on its box.
        var image = screen.Image(sheet["a"]);
        Assert.Equal("rrrbbb", See((0, 300), (-150, 150), (150, 150), (0, -150), (-150, -300), (150, -300)));
        // A world sprite stands on the box's origin, which is its pivot: the left edge of a box that starts at x = 0 and is grown upwards.
        image.Hide();
        new Node("World").WorldSprite(sheet["a"]);
        // The box's middle is 200 from its left edge, and 40 to the left of that edge is bare
        // ground. A box starting at 0 0 is centred instead of standing on its origin, hence -200
        // in the first case.
        Assert.Equal("rbw", See((left + 200, 200), (left + 200, -200), (left - 40, 200)));
    }

    /// <summary>
    /// A null fault means the art must pass. Faults are matched by a part of the line: the circle
    /// reaches x = 220 in a box of 200, and "right by 2" leaves the exact overhang open.
    /// </summary>
    [Theory]
    [InlineData("""<use href="#Star" x="100" y="100" class="red s w7"/>""", null)]
    [InlineData("""<path d="M-50-50h300v300h-300z" class="red"/>""", null)]
    [InlineData("", "draws nothing")]
    [InlineData("""<circle cx="160" cy="100" r="60" class="red"/>""", "right by 2")]
    [InlineData("""<circle cx="100" cy="100" r="60"/>""", "black")]
    [InlineData("""<circle cx="100" cy="100" r="60" class="purple"/>""", "unknown class")]
    [InlineData("""<use href="#Stra"/>""", "broken reference #Stra")]
    [InlineData("""<g id="loop"><use href="#loop"/></g>""", "broken reference #loop")]
    [InlineData("""<path d="M10 10q20 20z" class="red"/>""", "bad path")]
    [InlineData("""<g transform="translate(6-3)"/>""", "needs a space")]
    [InlineData("<text>1</text>", "not allowed")]
    public void The_audit_names_what_would_fail_silently(string art, string? fault)
    {
        var faults = Sheet.FromText($"""<symbol id="a" viewBox="0 0 200 200">{art}</symbol>""").Audit();
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(faults, line => line.Contains(fault));
    }

    [Fact]
    public void Filters_nest_and_a_used_symbol_keeps_its_own_size()
    {
        var sheet = Sheet.FromText("""
            <symbol id="ball" viewBox="0 0 200 200"><circle cx="100" cy="100" r="90" class="white f s"/></symbol>
            <symbol id="a" viewBox="0 0 400 400"><g class="cast"><use href="#ball"/></g></symbol>
            """);
        // The points are given in SVG units, so y is turned over for ColorAt.
        Color At(float x, float y) => sheet["a"].ColorAt((x / 400, 1 - y / 400));
        Assert.Equal(Color.White, At(80, 80));
        Assert.InRange(At(150, 160).g, 0.8f, 0.95f);
        Assert.InRange(At(110, 200).a, 0.15f, 0.25f);
        // The ball keeps its 200 units. Stretched to the box of 400, it would cover this point.
        Assert.Equal(0, At(250, 250).a);
    }

    [Fact]
    public void An_outline_follows_each_island_and_leaves_out_holes_and_shadows()
    {
        var outline = Sheet.FromText("""
            <symbol id="a" viewBox="0 0 400 200">
            <path d="M0 0h200v200H0zM50 50v100h100V50z" class="red f"/><path d="M300 20h60v60h-60z" class="red f cast"/></symbol>
            """)["a"].Outline();
        Assert.Equal(2, outline.Count);
        // Points count from the picture's middle with y up, so the path's corner (200, 200)
        // becomes (0, -100). The order is checked too: from the bottom right, anticlockwise.
        Assert.Equal([(0, -100), (0, 100), (-200, 100), (-200, -100)], outline[0].AsEnumerable(), (a, b) => Vector2.Distance(a, b) < 1);
        Assert.Equal([(160, 20), (160, 80), (100, 80), (100, 20)], outline[1].AsEnumerable(), (a, b) => Vector2.Distance(a, b) < 1);
    }

    [Fact]
    public void Cut_pieces_at_home_make_up_the_picture()
    {
        var (piece, home) = Art["flag"].Cut([(-200, -200), (100, -200), (100, 100), (-200, 100)], inkWidth: 16);
        screen.Image(piece).At(home);
        // Column 3 of row 0 is the top right cell, so rows of cells count from the top.
        screen.Image(Art["flag"].Cell(3, 0, 4, 4)).At(150, 150);
        Assert.Equal("wwwg rrgw bbyw bbyw", SeeMiddle());
        // This point is 8 inside the cut edge at x = 100, within the ink.
        Assert.Equal("k", See((92, -100)));
    }

    [Fact]
    public void A_damaged_cache_file_is_only_a_miss()
    {
        string file = Path.GetTempFileName();
        byte[] pixels = [.. Enumerable.Range(0, 4000).Select(i => (byte)(i * i))];
        var read = new byte[pixels.Length];
        DiskCache.Write(file, pixels);
        Assert.True(DiskCache.TryRead(file, read));
        Assert.Equal(pixels, read);
        byte[] whole = File.ReadAllBytes(file);
        // An empty file, one cut short by three bytes, and one of full length with a single byte
        // inverted, which a check of the length alone would let through.
        foreach (byte[] damaged in new[] { [], whole[..^3], [.. whole[..^9], (byte)~whole[^9], .. whole[^8..]] })
        {
            File.WriteAllBytes(file, damaged);
            Assert.False(DiskCache.TryRead(file, read));
        }
        // A file can't hold a folder, so this write can't succeed, and it must fail without
        // throwing.
        DiskCache.Write(Path.Combine(file, "under a file"), pixels);
        File.Delete(file);
    }

    [Fact]
    public void A_wide_window_shows_the_screen_between_bars()
    {
        Square(screen, Color.Red).Stretch();
        // Pinned, because the surface gets a raw address and the collector must not move the array
        // meanwhile.
        uint[] pixels = GC.AllocateArray<uint>(200 * 160, pinned: true);
        new CpuSurface().Draw(game, Marshal.UnsafeAddrOfPinnedArrayElement(pixels, 0), 200, 160, 200 * 4);
        // At 9 to 16 a screen 160 high is 90 wide, which leaves bars of (200 - 90) / 2 = 55:
        // columns 55 to 144 are red, checked in the last row.
        Assert.Equal([false, true, true, false], new[] { 54, 55, 144, 145 }.Select(x => pixels[159 * 200 + x] == 0xFFFF0000));
    }
}
