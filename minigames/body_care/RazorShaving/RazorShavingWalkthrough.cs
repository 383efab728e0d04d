namespace Plinkaroo.Levels.RazorShaving;

sealed class RazorShavingWalkthrough : Walkthrough<RazorShavingPage>
{
    /// <summary>Canvas units above the highest stubble that a stroke starts, and below the chin that it ends.</summary>
    const float Lead = 40, Overrun = 90;

    /// <summary>Canvas units, from the leftmost foam, that one stroke takes in: a little under the blade's width.</summary>
    const float Column = 120;

    /// <summary>In world units, how far under a bare spot the nozzle aims.</summary>
    static readonly Vector3 AimBelow = (0, -0.8f, 0);

    protected override void Play() => Repeat(FoamAndShave, () => page.IsWin, seconds: 150);

    /// <summary>Foams the beard all over, then shaves what is foamed in strokes from the top down.</summary>
    void FoamAndShave()
    {
        var beard = page.Beard;
        var can = One<RazorShavingShavingFoamController>();
        if (Bare().Any())
        {
            int few = Bare().Count() / 40;
            // By the foot of the can, so the hand leaves its label and nozzle in sight.
            Press(((Spot)can).Offset((0, -200)));
            // Straight up to the beard, so the first puff lands on it rather than on his cape.
            MoveTo(Bare().Select(point => page.Node.ToLocal(point).XY).MinBy(point => point.y), can.sparyPoint, speed: 12000);
            Clean(BareAims, () => Bare().Count() <= few, tip: can.sparyPoint, speed: 900);
            MoveTo(can.restAt + (0, 150), can, speed: 3000);
            Release();
            Wait(0.3f);
        }

        var razor = One<RazorShavingRazorController>();
        var edge = razor.rtShavingRange;
        float chin = beard.Node.Anchored.y + page.rtHuman.Anchored.y - beard.Node.Height / 2 + 60 - Overrun;
        Press(razor);
        Wait(0.2f);
        Repeat(() =>
        {
            // Column by column from his right cheek to his left, so the shaved skin grows behind one clean line.
            var foamed = Foamed().Select(point => page.Node.ToLocal(point).XY).ToList();
            float left = foamed.Min(point => point.x);
            var top = foamed.Where(point => point.x < left + Column).MaxBy(point => point.y);
            MoveTo(top + (0, Lead), edge, speed: 2400);
            MoveTo((top.x, chin), edge, speed: 1000);
        }, () => page.IsWin || !Foamed().Any());
        if (!page.IsWin)
        {
            MoveTo(razor.restAt + (0, 150), razor, speed: 3000);
            Release();
            Wait(0.5f);
        }
    }

    /// <summary>Beard that no foam has reached yet.</summary>
    IEnumerable<Vector3> Bare() => page.Beard.DirtyPoints().Where(point => !page.Beard.IsFoamed(point));

    /// <summary>Where the nozzle aims for each bare spot: a little under it, as the puffs spread and cover upwards, so they keep off his eyes.</summary>
    IEnumerable<Vector3> BareAims() => Bare().Select(point => point + AimBelow);

    IEnumerable<Vector3> Foamed() => page.Beard.DirtyPoints().Where(page.Beard.IsFoamed);
}
