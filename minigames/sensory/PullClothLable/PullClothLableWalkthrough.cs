namespace Plinkaroo.Levels.PullClothLable;

sealed class PullClothLableWalkthrough : Walkthrough<PullClothLablePage>
{
    protected override void Play()
    {
        // Take each tag and pull it away from the jumper, down and a little outwards, till its threads snap.
        foreach (var tag in All<PullClothLableController>().ToList())
        {
            float outwards = tag.Node.Anchored.x switch { < -100 => -60, > 100 => 60, _ => 0 };
            DragBy(tag.Lable, (outwards, -420), speed: 900);
        }
    }
}
