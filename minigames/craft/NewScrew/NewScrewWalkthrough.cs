namespace Plinkaroo.Levels.NewScrew;

sealed class NewScrewWalkthrough : Walkthrough<NewScrewPage>
{
    protected override void Play()
    {
        var driver = Root["ScrewDriver"];
        var tip = driver["tip"];
        // Picked up by the grip and held upright, the bit goes from screw to screw along the beam.
        Press(driver["grip"]);
        Wait(0.3f);
        foreach (var screw in All<NewScrewController>().OrderBy(s => s.Node.Anchored.x))
        {
            var head = ((Spot)screw.Node["Head"]).Offset((0, -40));
            var held = driver.Get<NewScrewDirverController>();
            Repeat(() => Steer(head, tip), () => held.targetScrew == screw);
            Until(() => screw.isOk);
        }
        Release();
    }
}
