namespace Plinkaroo.Tests;

/// <summary>A white screen, a few sprites of pure colours, and a way to read the drawn picture as letters.</summary>
public abstract class DrawingFixture : IDisposable
{
    protected static readonly Sheet Art = Sheet.FromText("""
        <symbol id="flag" viewBox="0 0 400 400"><g class="f">
        <path d="M0 0h200v200H0z" fill="#f00"/><path d="M200 0h200v200H200z" fill="#0f0"/>
        <path d="M0 200h200v200H0z" fill="#00f"/><path d="M200 200h200v200H200z" fill="#ff0"/></g></symbol>
        <symbol id="disc" viewBox="0 0 400 400"><circle cx="200" cy="200" r="170" fill="#0f0" class="f"/></symbol>
        """);

    protected readonly Game game = new();
    protected readonly Node screen;

    protected DrawingFixture() => screen = Canvas.CreateScreen("Screen").Node;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>The nearest pure colour, by its initial; "k" is black.</summary>
    protected static char Letter(Color color) => "kbgcrmyw"[(color.r > 0.5f ? 4 : 0) + (color.g > 0.5f ? 2 : 0) + (color.b > 0.5f ? 1 : 0)];

    protected Node Square(Node parent, Color color, float size = 400) => parent.Box("square", color).Sized(size, size);

    /// <summary>The colours at canvas points.</summary>
    protected string See(params IEnumerable<Vector2> points)
    {
        game.Step();
        var picture = game.Capture(180, 320);
        return string.Concat(points.Select(point => Letter(picture.Sample((point + Screen.Center) / Screen.Size))));
    }

    /// <summary>The colours of the middle 400 x 400 as four rows of four, from the top left.</summary>
    protected string SeeMiddle() => string.Join(' ', See(Layout.Grid(4, 4, (100, 100))).Chunk(4).Select(row => new string(row)));
}
