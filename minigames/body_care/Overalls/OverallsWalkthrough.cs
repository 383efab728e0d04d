namespace Plinkaroo.Levels.Overalls;

sealed class OverallsWalkthrough : Walkthrough<OverallsPage>
{
    /// <summary>Canvas units of one step of the pull.</summary>
    const float Step = 40;

    /// <summary>Canvas units below the buckle's middle where the finger takes it.</summary>
    const float GripBelow = 90;

    protected override void Play()
    {
        foreach (var strap in All<OverallsTapeController>())
        {
            // Pull each buckle straight at its button on the bib, and let go as soon as it snaps on: the finger runs ahead of
            // the lagging strap, so it stops no further past the button than it must.
            var buckle = strap.Node["buckle"];
            var button = page.Node["human/overalls"][strap.Node.Name.StartsWith("left") ? "bone_2" : "bone_3"];
            var from = (Vector2)Root.ToLocal(buckle.Position).XY;
            var to = (Vector2)Root.ToLocal(button.Position).XY;
            var step = (to - from).Normalized * Step;
            // Take the buckle by its lower edge, so that the finger, running ahead, ends nearer the button than past it.
            Press(((Spot)buckle).Offset(-(to - from).Normalized * GripBelow));
            Repeat(() => MoveBy(step, speed: 600), () => strap._isLocket, seconds: 10);
            Release();
            // Give him a moment to beam at the strap before the next pull.
            Wait(1f);
        }
    }
}
