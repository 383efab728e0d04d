namespace Plinkaroo.Levels.RinsingCarpet;

/// <summary>The soap. It stays wherever it is let go.</summary>
sealed class RinsingCarpetSoapController : FoamingSoap<RinsingCarpetPage>
{
    protected override Vector2 Clamped() => Node.ClampRectToCanvas(page.Node, -150, 150, 200, -200);

    protected override void OnRub(Vector2 delta) => page.CarpetShake(delta);
}
