namespace Plinkaroo.Levels.PeelingSnakeSkin;

sealed class PeelingSnakeSkinWalkthrough : Walkthrough<PeelingSnakeSkinPage>
{
    protected override void Play()
    {
        // The patch on top first, each from its lifted corner pulled across the snake, until all are off.
        while (All<PeelingSnakeSkinPieceController>().Where(p => !p.isOk && p.Node.HitTarget).FirstOrDefault() is { } patch)
        {
            var pull = patch.Node.VectorToWorld(patch.Inwards).XY.Normalized;
            var from = patch.Node.Anchored + patch.Node.Parent!.Anchored + patch.Node.Parent.Parent!.Anchored - pull * 130;
            // One long sweep across the snake, kept on the screen; a patch not yet off takes another.
            var to = Vector2.Clamp(from + pull * 840, (-660, -950), (660, 900));
            while (!patch.isOk)
            {
                Press(from);
                MoveTo(to, speed: 1800);
                Release();
            }
        }
    }
}
