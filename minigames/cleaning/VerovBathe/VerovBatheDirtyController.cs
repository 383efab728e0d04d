namespace Plinkaroo.Levels.VerovBathe;

/// <summary>A patch of mud. Only foam cleans it, and its last specks stay until some foam is rinsed off.</summary>
sealed class VerovBatheDirtyController : DirtMask
{
    public VerovBatheDirtyController() => (okPrecent, fadeSeconds) = (0.93f, 0);

    public bool TakesFoam(Vector2 screenPoint) => Node.Active && CanCoverFoam(screenPoint, IFoamPage.FoamReach);

    public void Hide()
    {
        Node.KillFades();
        Node.FadeTo(0, 0.12f).Delay(0.05f).Linear().OnComplete(() => Node.Hide());
    }
}
