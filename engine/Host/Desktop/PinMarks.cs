/*
 * Rebuilds the whole canvas of discs when the number of pinned fingers differs from the number of
 * discs on it.
 */
namespace Plinkaroo.Engine;

/// <summary>Shows a disc wherever the mouse has left a finger pinned.</summary>
sealed class PinMarks(Fingers fingers)
{
    const float Diameter = 110;

    Node? canvas;

    public void Update()
    {
        // A missing canvas counts as zero discs, so nothing is built before the first pin.
        if (fingers.Pinned.Count == (canvas?.ChildCount ?? 0))
            return;
        canvas?.DestroyNow();
        canvas = Canvas.CreateScreen("PinnedFingers", SortingLayer.GlobalUI, short.MaxValue);
        foreach (var finger in fingers.Pinned)
        {
            var mark = canvas.Image(Sprite.Disc).Sized(Diameter, Diameter).At(finger.Position - Screen.Center).Tinted(Color.Black.WithAlpha(0.3f));
            mark.Image(Sprite.Disc).Stretch(Diameter / 10).Faded(0.7f);
            mark.NoHit();
        }
    }
}
