namespace Plinkaroo.Levels.ClearingTire;

sealed class ClearingTireWalkthrough : Walkthrough<ClearingTirePage>
{
    protected override void Play()
    {
        foreach (var stone in All<ClearingTireTinyStoneController>())
        {
            float inwards = -Maths.Sign(stone.Node.X);
            Repeat(() => DragBy(stone, (inwards * 760, 0), speed: 700), () => stone.IsLocked);
        }
    }
}
