namespace Plinkaroo.Levels.PullClothLable;

sealed class PullClothLableWalkthrough : Walkthrough<PullClothLablePage>
{
    protected override void Play()
    {
        // Take each tag and pull it away from the jumper, down and a little outwards, till its threads snap.
        foreach (var tag in All<PullClothLableController>().ToList())
        {
            float outwards = tag.Node.Anchored.x switch { < -100 => -60, > 100 => 60, _ => 0 };
            // Pull only till it snaps, so the finger lifts by the jumper.
            Press(tag.Lable);
            Repeat(() => MoveBy((outwards / 10, -30), speed: 900), () => tag.IsOk);
            Release();
        }
    }
}
