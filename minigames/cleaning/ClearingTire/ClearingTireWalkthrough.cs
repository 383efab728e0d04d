namespace Plinkaroo.Levels.ClearingTire;

sealed class ClearingTireWalkthrough : Walkthrough<ClearingTirePage>
{
    protected override void Play()
    {
        foreach (var stone in All<ClearingTireTinyStoneController>())
        {
            float inwards = -Maths.Sign(stone.Node.X);
            // short strokes, each from the stone, as a thumb works a pebble loose
            Repeat(() => DragBy(stone, (inwards * 180, 0), speed: 600), () => stone.IsLocked);
        }
    }
}
