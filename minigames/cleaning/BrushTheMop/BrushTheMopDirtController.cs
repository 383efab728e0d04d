namespace Plinkaroo.Levels.BrushTheMop;

/// <summary>A bit of muck caught in a strand.</summary>
sealed class BrushTheMopDirtController : Controller<BrushTheMopPage>
{
    /// <summary>Lets it drop, behind the bucket's wall.</summary>
    public void BeOut()
    {
        Node.SetParent(page.Node);
        Node.SiblingIndex = page.bucket.SiblingIndex;
        Node.Launch(Vector2.Zero, gravity: 1);
    }
}
