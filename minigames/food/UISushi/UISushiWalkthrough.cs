namespace Plinkaroo.Levels.UISushi;

sealed class UISushiWalkthrough : Walkthrough<UISushiPage>
{
    protected override void Play()
    {
        foreach (var piece in All<SushiController>())
        {
            Until(() => piece.Node.X is > 500 and < 1300);
            Drag(piece, Root[$"box/{piece.Node.Name}_"]);
            Wait(0.3f);
        }
    }
}
