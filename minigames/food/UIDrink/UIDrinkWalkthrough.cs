namespace Plinkaroo.Levels.UIDrink;

sealed class UIDrinkWalkthrough : Walkthrough<UIDrinkPage>
{
    protected override void Play()
    {
        // Take the straw's broad grip by its side and pull it up to her lips.
        var top = All<DuctController>().First(end => end.IsUpDuct);
        Press(top.Node["grip"]);
        MoveBy((0, 400), speed: 600);
        Release();
    }
}
