namespace Plinkaroo.Levels.ComplexColored;

/// <summary>Takes each area's paint from the foot of its pot, so the pot's number stays in view, and lets it go on the area's number.</summary>
sealed class ComplexColoredWalkthrough : Walkthrough
{
    protected override void Play()
    {
        foreach (var area in Root["obj/RefColors"].Children.OrderBy(area => area.Name))
        {
            Press(((Spot)Root["Palette/Use_" + area.Name]).Offset((0, -95)));
            Wait(0.15f);
            MoveTo(area["num"], speed: 4000);
            Wait(0.9f);
            Release();
            Wait(0.4f);
        }
    }
}
