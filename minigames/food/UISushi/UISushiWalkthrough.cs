namespace Plinkaroo.Levels.UISushi;

sealed class UISushiWalkthrough : Walkthrough<UISushiPage>
{
    /// <summary>A piece this far from the screen's sides is whole on the belt and easy to take.</summary>
    const float Margin = 260;

    protected override void Play()
    {
        for (int left = All<SushiController>().Count(); left > 0; left--)
        {
            // Take whichever piece rides nearest the middle of the screen.
            Until(() => Waiting().Any());
            var piece = Waiting().MinBy(p => MathF.Abs(p.Node.X - Screen.Width / 2f))!;
            Drag(piece, Root[$"box/{piece.Node.Name}_"], speed: 1100);
            Wait(0.3f);
        }
    }

    IEnumerable<SushiController> Waiting() =>
        All<SushiController>().Where(p => !p.IsOk && p.Moving && p.Node.X > Margin && p.Node.X < Screen.Width - Margin);
}
