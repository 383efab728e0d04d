namespace Plinkaroo.LevelPlay;

/// <summary>A cover that one touch of its own brush wipes away. It is judged only when the level calls <see cref="Erasable.CheckOk"/>.</summary>
public class TextureErase : Erasable
{
    public BrushShape brush = BrushShape.Disc(24);
    public float brushScale = 1;

    public TextureErase() => (fadeSeconds, fadeEase) = (0.1f, Ease.OutQuad);

    public int erasedPixels => CurCleanPixelCount;

    public int totalPixels => TotelDirtyPixelCount;

    /// <summary>Carries the stroke on to a place on the screen. True if anything came off.</summary>
    public bool CheckPaint(Vector2 screenPos) => Stroke(screenPos, brush.Scaled(brushScale));

    public float GetEraseCompletionRatio() => CurPrecent;
}

/// <inheritdoc/>
public abstract class TextureErase<TPage> : TextureErase where TPage : class
{
    public TPage page => field ??= FindPage<TPage>();
}
