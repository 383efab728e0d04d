namespace Plinkaroo.Levels.ColoredVerov;

sealed class ColoredVerovWalkthrough : Walkthrough<ColoredVerovPage>
{
    protected override void Play()
    {
        // Each part of the picture takes the pot with its number: white for the parts marked 1.
        var lines = Root["PaintBoard/Lines"];
        for (int i = 0; i < ColoredVerovPage.RegionCount; i++)
        {
            var region = lines[i];
            string pot = region.Name.Contains('_') ? "UseColor01" : "UseColor" + region.Name[^2..];
            Drag(Root[pot], region);
        }
    }
}
