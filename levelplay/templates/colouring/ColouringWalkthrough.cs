namespace Plinkaroo.LevelPlay;

/// <summary>Drops each area's own colour on its number.</summary>
public abstract class ColouringWalkthrough : Walkthrough
{
    protected override void Play()
    {
        foreach (var area in Root["obj/RefColors"].Children.OrderBy(area => area.Name))
        {
            Drag(Root["Palette/Use_" + area.Name], area["num"]);
            Wait(0.4f);
        }
    }
}
