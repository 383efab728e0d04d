namespace Plinkaroo.Levels.CandyJar;

/// <summary>A sweet clinks against the glass, and is gone once it is out of sight.</summary>
sealed class CandyMono : Controller
{
    const float LowestY = -25;

    protected override void OnFrame()
    {
        if (Node.Position.y < LowestY)
            Node.Destroy();
    }

    protected override void OnLeftView() => Node.Destroy();

    protected override void OnCollisionEnter3D(Collision3D hit)
    {
        if (hit.Node.Name == "jar")
            _PlayRandomSFX("boliguanda", "boliguanda2", "boliguanda3");
    }
}
