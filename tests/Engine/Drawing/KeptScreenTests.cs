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
}
