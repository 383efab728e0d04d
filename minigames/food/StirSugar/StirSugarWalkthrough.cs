namespace Plinkaroo.Levels.StirSugar;

sealed class StirSugarWalkthrough : Walkthrough<StirSugarPage>
{
    protected override void Play()
    {
        // Drop the spoon into the coffee, then stir clockwise, round and round, until the sugar has dissolved.
        var spoon = One<StirSugarFirstSpoonController>();
        var loop = Root["Cup/SugarLoop"];
        // Taken by the end of its handle, so the bowl shows beside the finger.
        Drag(((Spot)spoon).Offset((-170, 30)), loop);
        var spoonIn = One<StirSugarSpoonInController>();
        Until(() => spoonIn.Node.HitTarget);
        // Held up the handle, so the spoon's bowl and the cubes stay in view round the finger.
        Press(((Spot)spoonIn).Offset((0, 300)));
        // Circle round the middle of the coffee, held where the spoon was pressed.
        var grip = Pointer - Root.ToLocal(spoonIn.Node.Position).XY;
        var middle = Root.ToLocal(loop.Position).XY + grip;
        Circle(middle, 240, () => page.IsWin, clockwise: true);
        Release();
    }
}
