namespace Plinkaroo.Levels.ThornRemoval;

sealed class ThornRemovalWalkthrough : Walkthrough<ThornRemovalPage>
{
    protected override void Play()
    {
        // Tap the trembling hand so that it opens up.
        Tap(Root["hand1"]["stuck"]);
        Until(() => page.IsPalmUp);
        // Pull each thorn out the way it went in.
        foreach (var thorn in page.Thorns)
        {
            var outward = Vector2.FromAngle(thorn.Node.Angle + 90);
            Drag(thorn.Prick, thorn.Prick.Position + (Vector3)(outward * (820 / Screen.UnitsPerWorldUnit)), speed: 900);
            Wait(0.2f);
        }
    }
}
