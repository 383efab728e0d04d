namespace Plinkaroo.LevelPlay;

/// <summary>Dirt for tools that give their places and sizes in world units. It is judged at the end of a frame, and can keep a tally of spray.</summary>
public class ErasableLayer : Erasable
{
    /// <summary>The share of the dirt that <see cref="DrawMask"/> has to cover.</summary>
    public float _canErasablePrecent = 0.95f;

    [Transient] bool _isUpdate;

    public ErasableLayer() => (okPrecent, fadeSeconds, fadeEase) = (0.98f, 0.3f, Ease.InOutSine);

    /// <summary>Enough has been sprayed.</summary>
    public bool CanErasable => _canErasablePrecent * TotelDirtyPixelCount <= Pixels.Sprayed;

    public float GetCurPrecent() => CurPrecent;

    public bool PaintBrush(Vector3 position, Vector2 size, BrushShape brush) => Paint(position, brush.Sized(size), fillGap: true);

    public bool PaintCircle(Vector3 position, float radius, bool fillGap = true) => Paint(position, BrushShape.Disc(radius), fillGap);

    public bool PaintEllipse(Vector3 position, float radiusX, float radiusY, bool fillGap = true) =>
        Paint(position, BrushShape.Ellipse(radiusX, radiusY), fillGap);

    public bool PaintRect(Vector3 position, float width, float height, bool fillGap = true) => Paint(position, BrushShape.Box(width, height), fillGap);

    /// <summary>Notes the dirt in an ellipse as sprayed, without changing its look. Returns the pixels newly covered.</summary>
    public int DrawMask(Vector3 position, float radiusX, float radiusY) =>
        Pixels.Spray(PrintOf(InOwnUnits(BrushShape.Ellipse(radiusX, radiusY)), PixelAt(Camera.Main.WorldToScreen(position))));

    /// <summary>World points, about 40 pixels apart, of the dirt that no spray has reached.</summary>
    public IEnumerable<Vector3> UnsprayedPoints() => Pixels.Find(toSpray: true).Select(WorldAt);

    protected override void OnBrushed() => _isUpdate = true;

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (_isUpdate)
            CheckOk();
        _isUpdate = false;
    }

    bool Paint(Vector3 position, BrushShape brush, bool fillGap)
    {
        if (!fillGap)
            ResetLastPoint();
        return Stroke(Camera.Main.WorldToScreen(position), InOwnUnits(brush));
    }

    BrushShape InOwnUnits(BrushShape brush) => brush.Scaled(rawImage.Node.ConvertWorldToLocalLength(1));
}

/// <inheritdoc/>
public abstract class ErasableLayer<TPage> : ErasableLayer where TPage : class
{
    public TPage page => field ??= FindPage<TPage>();
}
