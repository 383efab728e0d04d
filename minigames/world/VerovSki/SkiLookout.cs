namespace Plinkaroo.Levels.VerovSki;

/// <summary>The point that the camera follows. It runs ahead of the skier, so that a stone is seen about a second before it is reached.</summary>
sealed class SkiLookout : Controller<VerovSkiPage>
{
    /// <summary>World units.</summary>
    const float Lead = 14;

    protected override void OnFrame()
    {
        var skier = page.verov;
        float x = skier.isInEnd ? 0 : VerovSkiScene.SkierMiddle.x + skier.Facing * Lead;
        Node.X = Maths.MoveTowards(Node.X, x, 70 * Time.Delta);
    }
}
