/*
 * The steam mask, wiped by an ellipse of 98 by 78.4 after scaling, with okPrecent at 0.93.
 */
namespace Plinkaroo.Levels.WipingMist;

/// <summary>The steam on the glass.</summary>
sealed class WipingMistController : DirtMask
{
    static readonly BrushShape _brush = BrushShape.Ellipse(70, 56).Scaled(1.4f);

    public WipingMistController() => okPrecent = 0.93f;

    public bool PaintEllipse(Vector2 screenPoint) => Paint(screenPoint, _brush);
}
