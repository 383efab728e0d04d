namespace Plinkaroo.Levels.DiggingDeeper;

/// <summary>A thrown gem: clinks when it knocks another.</summary>
sealed class DiggingDeeperGemstoneController : Controller<DiggingDeeperPage>
{
    protected override void OnCollisionEnter(Collision hit)
    {
        if (hit.Other.Node.Name.Contains("gemstone"))
            page.PlayGemstoneAudioClip();
    }
}
