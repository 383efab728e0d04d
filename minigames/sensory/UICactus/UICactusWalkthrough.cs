namespace Plinkaroo.Levels.UICactus;

sealed class UICactusWalkthrough : Walkthrough<UICactusPage>
{
    protected override void Play()
    {
        // Each thorn is pulled out along its own lean and let go.
        foreach (var thorn in All<ThornController>())
            DragBy(thorn, (Vector2)thorn.Node.Up * 320);
    }
}
