namespace Plinkaroo.Levels.ColorWindow;

sealed class ColorWindowWalkthrough : Walkthrough<ColorWindowPage>
{
    protected override void Play()
    {
        var openings = Root["window/openings"];
        // The rack closes up after each piece, so the next always waits in its first holder.
        while (page.contentRt.Children.FirstOrDefault(holder => holder.Scale.x > 0.9f) is { } holder)
        {
            var piece = holder.Children.First(child => child.Has<ColorWindowPieceController>());
            Carry(piece, openings[piece.Name]);
            Wait(0.5f);
        }
    }
}
