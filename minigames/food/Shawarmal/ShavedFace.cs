namespace Plinkaroo.Levels.Shawarmal;

/// <summary>The freshly cut face on the knife's side of the meat, which shows more the more of it has been shaved onto the bread.</summary>
sealed class ShavedFace : Controller<ShawarmalPage>
{
    protected override void OnFrame() => Node.Alpha = Maths.Clamp01(page.piecesCount / (float)ShawarmalPage.SlicesNeeded);
}
