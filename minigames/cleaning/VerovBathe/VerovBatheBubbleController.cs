namespace Plinkaroo.Levels.VerovBathe;

/// <summary>A bubble of foam. It scrubs the dirt under it once, and bursts at its sixth to eighth drop of water.</summary>
sealed class VerovBatheBubbleController : Controller<VerovBathePage>
{
    const float MaxPress = 100;

    float press;

    public void Scrub(VerovBatheDirtyController[] patches)
    {
        var shape = Node.Get<CircleCollider>();
        (shape.Radius, shape.Enabled) = (Node.Width / 2, true);
        press = 0;
        foreach (var patch in patches)
            patch.PaintCircle(Node.ScreenPosition, shape.Radius);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.Node.Name.Contains("waterDrop"))
            return;
        press += Rand.Float(13, 20);
        if (press <= MaxPress)
            return;
        Node.Get<Collider>().Enabled = false;
        page.ReleaseBubble(Node);
    }
}
