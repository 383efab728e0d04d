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
            // Held near its lower edge, so that its colours show on the way.
            Press(((Spot)piece).Offset((30, -50)));
            MoveTo(openings[piece.Name], tip: piece);
            Wait(0.3f);
            Release();
            Wait(0.5f);
        }
    }
}
