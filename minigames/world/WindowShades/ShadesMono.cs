namespace Plinkaroo.Levels.WindowShades;

/// <summary>A slat. It is gone once it has risen behind the pelmet.</summary>
sealed class ShadesMono : Controller<WindowShadesPage>
{
    protected override void OnFrame()
    {
        if (Node.Position.y > page.upper.Position.y)
            Node.Destroy();
    }
}
