/*
 * Plays the level in one long press, brushing the fossils clean one after another with the
 * bristles' tip.
 */
namespace Plinkaroo.Levels.CleanFossil;

sealed class CleanFossilWalkthrough : Walkthrough<CleanFossilPage>
{
    protected override void Play()
    {
        var brush = One<CleanFossilBrushController>();
        Press(brush);
        foreach (var fossil in brush.itemControllerList)
            Clean(fossil, brush.brushTextureRt, speed: 1600);
    }
}
