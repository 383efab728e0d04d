namespace Plinkaroo.LevelPlay;

/// <summary>A page that notes the direction of a finished swipe.</summary>
public class DirectionComponent : UILevel
{
    Vector2 beginPos;

    /// <summary>From where the finger was lifted back to where the swipe began.</summary>
    public Vector2 direction { get; private set; }

    public sealed override void OnBeginDrag(PointerEvent e) => beginPos = e.Position;

    public sealed override void OnEndDrag(PointerEvent e) => direction = (beginPos - e.Position).Normalized;
}
