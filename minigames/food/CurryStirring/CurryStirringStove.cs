namespace Plinkaroo.Levels.CurryStirring;

/// <summary>The burner under the stirring pot: it comes and goes with the pot, and its flames flicker behind it.</summary>
sealed class CurryStirringStove : Component
{
    public Node pot = null!;
    public Node flames = null!;

    /// <summary>Where the flames stand below the pot's middle.</summary>
    public Vector2 offset;

    protected override void OnStart()
    {
        foreach (var flame in flames.Children)
            flame.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1.1f, 1.25f), Rand.Float(0.2f, 0.35f)).Ease(Ease.InOutSine).Yoyo(-1);
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (pot.Active != flames.Active)
        {
            if (pot.Active)
                flames.Show();
            else
                flames.Hide();
        }
        flames.Anchored = pot.Anchored + offset;
    }
}
