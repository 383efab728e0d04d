namespace Plinkaroo.Levels.PeelingOrange;

sealed class PeelingOrangeWalkthrough : Walkthrough<PeelingOrangePage>
{
    protected override void Play()
    {
        // Any piece that can be touched, from near its lifted corner across the orange, until all are off.
        while (All<PeelingOrangeController>().FirstOrDefault(p => !p.isOk && p.Node.HitTarget) is { } piece)
        {
            var pull = piece.Node.VectorToWorld(piece.Inwards).XY.Normalized;
            var middle = Root["orange"].ScreenPosition - Screen.Center;
            var reach = 340 * Root["orange"].Scale.x;
            var from = piece.Node.ScreenPosition - Screen.Center - pull * 90;
            // The peel is round: keep the press on the orange.
            if ((from - middle).Length > reach)
                from = middle + (from - middle).Normalized * reach;
            var to = Vector2.Clamp(from + pull * 600, (-640, -1000), (640, 900));
            while (!piece.isOk)
            {
                Press(from);
                MoveTo(to, speed: 1600);
                Release();
            }
        }
    }
}
