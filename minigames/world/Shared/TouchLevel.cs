namespace Plinkaroo.Levels;

/// <summary>A world level that is played by touching anywhere. Its scene calls <see cref="WorldLayout.TouchCanvas"/>.</summary>
abstract class TouchLevel : GameLevel
{
    public virtual void HandleDown(PointerEvent e) { }

    public virtual void HandleDrag(PointerEvent e) { }

    public virtual void HandleUp(PointerEvent e) { }

    public virtual void HandleClick(PointerEvent e) { }
}
