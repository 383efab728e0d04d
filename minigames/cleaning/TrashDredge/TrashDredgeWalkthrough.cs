namespace Plinkaroo.Levels.TrashDredge;

sealed class TrashDredgeWalkthrough : Walkthrough<TrashDredgePage>
{
    public override bool HasWinRule => false;

    protected override void Play()
    {
        // a long stroke round the water each lap, lifted over the bridge
        var water = page.nodes.Skip(3).SkipLast(3).Select(segment => (Spot)segment.Position).ToList();
        for (int lap = 0; lap < 3; lap++)
        {
            Press(water[0]);
            Trace(water, speed: 700);
            Release();
        }
    }
}
