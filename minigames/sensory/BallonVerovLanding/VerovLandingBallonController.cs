namespace Plinkaroo.Levels.BallonVerovLanding;

/// <summary>A balloon of the bunch: it bobs and tilts on its own, its string runs down to Verov's paws, and a tap bursts it.</summary>
sealed class VerovLandingBallonController : Controller<BallonVerovLandingPage>
{
    /// <summary>The string, under the page's "lrs"; it follows the knot and this balloon by itself.</summary>
    public Node LR = null!;
    public Color hue;

    float windTime;
    float offset;
    float driftScaleX, driftScaleY, angleScale;
    Vector2 originPos;
    float originRot;
    public bool isBoom;

    protected override void OnCreate()
    {
        originPos = Node.Anchored;
        originRot = Node.LocalAngle;
        offset = Rand.Float(0, 100);
        driftScaleX = Rand.Float(0.8f, 1.2f);
        driftScaleY = Rand.Float(0.8f, 1.2f);
        angleScale = Rand.Float(0.8f, 1.4f);
    }

    protected override void OnFrame() => SimulateBalloonDrift();

    void SimulateBalloonDrift()
    {
        windTime += Time.Delta;
        float t = windTime + offset;
        Node.Anchored = originPos + new Vector2(30 * driftScaleX * MathF.Sin(0.8f * t), 20 * driftScaleY * MathF.Sin(0.6f * t + 1));
        Node.LocalAngle = originRot + (5 * MathF.Sin(1.3f * t) + 4 * (Noise.Perlin(0.5f * t, 0) - 0.5f)) * angleScale;
    }

    /// <summary>Swells, bursts into a star and scraps of rubber, and is gone.</summary>
    public void HandleBoom()
    {
        if (isBoom)
            return;
        isBoom = true;
        Node.HitTarget = false;
        var burst = Node[0];
        Node.ScaleTo(2, 0.05f).OnComplete(() =>
        {
            Node.Color = Node.Color.WithAlpha(0);
            burst.Show();
            page.Shreds(Node.Position, hue);
            burst.After(0.05f, () => burst.Hide());
        });
    }
}
