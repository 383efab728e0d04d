namespace Plinkaroo.Levels.DesignSkirt;

sealed class DesignSkirtWalkthrough : Walkthrough<DesignSkirtPage>
{
    protected override void Play()
    {
        // Each chalked place shows its patch: take that one from the box and lay it there.
        var spots = Root["coatHanger/skirt/spots"];
        foreach (var spot in spots.Children.ToList())
        {
            var swatch = All<DesignSkirtSlotController>().First(swatch => spot.Name.StartsWith(swatch.Node.Name + "Place"));
            Drag(swatch, spot, speed: 1500);
        }
    }
}
