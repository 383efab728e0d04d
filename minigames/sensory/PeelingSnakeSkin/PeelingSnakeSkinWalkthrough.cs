namespace Plinkaroo.Levels.PeelingSnakeSkin;

sealed class PeelingSnakeSkinWalkthrough : Walkthrough<PeelingSnakeSkinPage>
{
    protected override void Play()
    {
        // The patch on top first, each from its lifted corner pulled across the snake, until all are off.
        while (All<PeelingSnakeSkinPieceController>().Where(p => !p.isOk && p.Node.HitTarget).FirstOrDefault() is { } patch)
        {
            var pull = patch.Node.VectorToWorld(patch.Inwards).XY.Normalized;
            var from = ((Spot)patch).Offset(-pull * 130);
            while (!patch.isOk)
            {
                Press(from);
                MoveBy(pull * 420, speed: 1400);
                Release();
            }
        }
    }
}
