namespace Plinkaroo.Levels.TrashDredge;

sealed class TrashDredgeWalkthrough : Walkthrough<TrashDredgePage>
{
    public override bool HasWinRule => false;

    protected override void Play()
    {
        Press(page.nodes[0].Position);
        for (int lap = 0; lap < 3; lap++)
            Trace(page.nodes.Select(segment => (Spot)segment.Position), speed: 700);
    }
}
