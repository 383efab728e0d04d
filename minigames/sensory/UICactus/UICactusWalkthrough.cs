namespace Plinkaroo.Levels.UICactus;

sealed class UICactusWalkthrough : Walkthrough<UICactusPage>
{
    /// <summary>How far along its lean a thorn is pulled to pluck it.</summary>
    const float Pull = 180;

    protected override void Play()
    {
        var cup = Root["cup"];
        // Each thorn is pulled out along its own lean, carried across over the cup and let fall into it.
        foreach (var thorn in All<ThornController>())
        {
            Press(thorn);
            MoveBy((Vector2)thorn.Node.Up * Pull);
            MoveBy((cup.Anchored.x - thorn.Node.Anchored.x, 0));
            Release();
        }
    }
}
