namespace Plinkaroo.Levels.NewScrew;

sealed class NewScrewWalkthrough : Walkthrough<NewScrewPage>
{
    protected override void Play()
    {
        var driver = Root["ScrewDriver"];
        var tip = driver["tip"];
        // Picked up by its grip and held upright, the bit drives the right shelf's two screws, the lower first, so that the shelf
        // tips the other way and then lies level; then the left shelf's, which leaves the driver to drop back near where it lay.
        Press(driver["grip"]);
        Wait(0.3f);
        var order = new[] { 3, 4, 1, 2 }.Select(n => Root[$"screw{n}"].Get<NewScrewController>()).ToList();
        var first = order[0];
        foreach (var screw in order)
        {
            // From below, so that the bit passes under the other heads and takes none of them on its way.
            if (screw != first)
                MoveBy((0, -330));
            MoveTo(screw.GetHeadAnchorPos() + new Vector2(0, -150), tip);
            // The bit goes just inside the head's lower rim; the shelf's pots stand in front and may hide the head itself.
            var held = driver.Get<NewScrewDirverController>();
            Repeat(() => Steer(screw.GetHeadAnchorPos() + new Vector2(0, 10), tip), () => held.targetScrew == screw);
            Until(() => screw.isOk);
        }
        Release();
    }
}
