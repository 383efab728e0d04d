namespace Plinkaroo.Levels.CleanTeeth;

sealed class CleanTeethWalkthrough : Walkthrough<CleanTeethPage>
{
    protected override void Play()
    {
        // Pull each flake straight away from the gum that it grows from.
        foreach (var flake in All<CleanTartarController>())
        {
            var root = Root["staticPos" + flake.Node.Name[^1]];
            var away = (flake.Node.Position.XY - root.Position.XY).Normalized;
            DragBy(flake, away * 420, speed: 900);
        }
    }
}
