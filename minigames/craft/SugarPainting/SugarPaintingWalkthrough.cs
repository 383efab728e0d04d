/*
 * Plays the level through: it fills the ladle, wipes the sample points still covered until the
 * ladle is dry or none remain, and lets go to refill or win.
 */
namespace Plinkaroo.Levels.SugarPainting;

sealed class SugarPaintingWalkthrough : Walkthrough<SugarPaintingPage>
{
    const int SampleStep = 8;

    protected override void Play()
    {
        var ladle = One<SugarPaintingBrushController>();
        var (pattern, picture) = (ladle.col.Node, ladle.col.Picture);
        var left = Layout.Grid(picture.Width / SampleStep, picture.Height / SampleStep, (SampleStep, SampleStep), picture.Size / 2);
        Carry(ladle, ladle.inkstone);
        while (!IsTraced())
        {
            Until(() => ladle.canPaint);
            Press(ladle);
            Clean(() => left.Select(pixel => pattern.ToWorld(pixel - picture.Size / 2)), () => !ladle.canPaint || IsTraced(), ladle.brushHead, 900, inLoops: false);
            Release();
        }

        // Also drops wiped samples from left, so Clean is given only those still covered; 0.1
        // matches the alpha threshold of the ladle's win test.
        bool IsTraced()
        {
            left.RemoveAll(pixel => picture.GetPixel((int)pixel.x, (int)pixel.y).a < 0.1f);
            return left.Count == 0;
        }
    }
}
