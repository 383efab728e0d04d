namespace Plinkaroo.Levels.PeelingSnakeSkin;

sealed class PeelingSnakeSkinWalkthrough : Walkthrough<PeelingSnakeSkinPage>
{
    protected override void Play()
    {
        // From the neck down to the tail: each free piece from its lifted corner, pulled towards the tail, until all are off.
        while (All<PeelingSnakeSkinPieceController>().Where(p => !p.isOk && p.Node.HitTarget)
                   .OrderBy(p => int.Parse(p.Node.Name["skinPiece".Length..])).FirstOrDefault() is { } patch)
        {
            var pull = patch.Node.VectorToWorld(patch.Inwards).XY.Normalized;
            // Pressed on the skin just inside its lifted corner.
            Vector2 across = patch.Node.VectorToWorld((1, 0)).XY.Normalized, up = patch.Node.VectorToWorld((0, 1)).XY.Normalized;
            var size = patch.Node.Size;
            var centre = patch.Node.Anchored + patch.Node.Parent!.Anchored + patch.Node.Parent.Parent!.Anchored;
            var from = centre + across * patch.corner.x * (size.x / 2 - 110) + up * patch.corner.y * MathF.Max(0, size.y / 2 - 110);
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
