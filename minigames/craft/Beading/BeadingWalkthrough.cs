namespace Plinkaroo.Levels.Beading;

sealed class BeadingWalkthrough : Walkthrough<BeadingPage>
{
    protected override void Play()
    {
        foreach (var line in new[] { page.line02, page.line03 })
        {
            for (int slot = 0; slot < line.Count; slot++)
            {
                string wanted = page.line01[slot].Name;
                if (line[slot].Name == wanted)
                    continue;
                // Lift the right bead up the string to just above the one in its slot, so that the others slide down;
                // held by its lower right, so that the charm shows as it goes.
                var bead = line.First(b => b.Name == wanted);
                var into = line[slot];
                Drag(((Spot)bead).Offset(BeadingScene.Grip), into.Parent!.Anchored + into.Anchored + new Vector2(0, 40) + BeadingScene.Grip, speed: 900);
                Wait(0.3f);
            }
        }
    }
}
