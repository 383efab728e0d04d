namespace Plinkaroo.Levels.Digitaltablet;

/// <summary>The blank canvas on the computer's screen. The pen wipes it away to show the picture under it.</summary>
sealed class DigitaltabletRawImageController : TextureErase<DigitaltabletPage>
{
    /// <summary>The canvas fills the picture area of the screen, whatever the layout says.</summary>
    public static readonly Vector2 CanvasSize = (809.03f, 636.5f), CanvasAt = (-0.00086117f, 120.25f);

    protected override void OnCreate()
    {
        Node.Size = CanvasSize;
        Node.Anchored = CanvasAt;
    }
}
