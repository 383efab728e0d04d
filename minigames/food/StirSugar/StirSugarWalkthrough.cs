namespace Plinkaroo.Levels.StirSugar;

sealed class StirSugarWalkthrough : Walkthrough<StirSugarPage>
{
    protected override void Play()
    {
        // Drop the spoon into the coffee, then stir clockwise, round and round, until the sugar has dissolved.
        var spoon = One<StirSugarFirstSpoonController>();
        var loop = Root["Cup/SugarLoop"];
        Drag(spoon, loop);
        var spoonIn = One<StirSugarSpoonInController>();
        Until(() => spoonIn.Node.HitTarget);
        Press(spoonIn);
        // Circle round the middle of the coffee, held where the spoon was pressed.
        var middle = Pointer - (Vector2)spoonIn.Node.Anchored;
        Circle(middle, 240, () => page.IsWin, clockwise: true);
        Release();
    }
}
