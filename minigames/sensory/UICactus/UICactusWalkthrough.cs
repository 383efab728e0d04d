namespace Plinkaroo.Levels.UICactus;

sealed class UICactusWalkthrough : Walkthrough<UICactusPage>
{
    /// <summary>How far along its lean a thorn is pulled to pluck it.</summary>
    const float Pull = 180;

    /// <summary>How far up from its foot, along its lean, the finger takes a thorn.</summary>
    const float Grip = 40;

    protected override void Play()
    {
        var jar = Root["jar"];
        var cactus = Root["cactus"];
        // Each thorn is gripped low, by its foot, so that the finger leaves the spike in view; then it is
        // pulled out along its own lean, carried across over the jar and let fall into it.
        foreach (var thorn in All<ThornController>())
        {
            var up = (Vector2)thorn.Node.Up;
            var pulledTo = cactus.Anchored + thorn.Node.Anchored + up * (Grip + Pull);
            Press(((Spot)thorn).Offset(up * Grip));
            MoveBy(up * Pull);
            MoveTo(new Vector2(jar.Anchored.x, pulledTo.y));
            Release();
        }
    }
}
