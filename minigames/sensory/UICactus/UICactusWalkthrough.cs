namespace Plinkaroo.Levels.UICactus;

sealed class UICactusWalkthrough : Walkthrough<UICactusPage>
{
    /// <summary>How far along its lean a thorn is pulled to pluck it.</summary>
    const float Pull = 180;

    /// <summary>How far up from its foot, along its lean, the finger takes a thorn.</summary>
    const float Grip = 40;

    protected override void Play()
    {
        var pail = Root["pail"];
        // Each thorn is gripped low, by its foot, so that the finger leaves the spike in view; then it is
        // pulled out along its own lean, carried across over the pail and let fall into it.
        foreach (var thorn in All<ThornController>())
        {
            Press(((Spot)thorn).Offset((Vector2)thorn.Node.Up * Grip));
            MoveBy((Vector2)thorn.Node.Up * Pull);
            MoveBy((pail.Anchored.x - thorn.Node.Anchored.x, 0));
            Release();
        }
    }
}
