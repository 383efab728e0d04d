namespace Plinkaroo.Levels.Overalls;

sealed class OverallsWalkthrough : Walkthrough<OverallsPage>
{
    /// <summary>How far the finger pulls, in canvas units: the stretchy strap brings its buckle a good part of the way.</summary>
    const float Pull = 850;

    protected override void Play()
    {
        foreach (var strap in All<OverallsTapeController>())
        {
            // Pull each buckle up towards its button on the bib, well past it, as the strap lags behind.
            var buckle = strap.Node["buckle"];
            var button = page.Node["human/overalls"][strap.Node.Name.StartsWith("left") ? "bone_2" : "bone_3"];
            var from = (Vector2)Root.ToLocal(buckle.Position).XY;
            var way = ((Vector2)Root.ToLocal(button.Position).XY - from).Normalized;
            Drag(buckle, from + way * Pull, speed: 700);
            Until(() => strap._isLocket);
            Wait(0.5f);
        }
    }
}
