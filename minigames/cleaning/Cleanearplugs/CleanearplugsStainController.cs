namespace Plinkaroo.Levels.Cleanearplugs;

/// <summary>A patch of wax. It sheds flecks as it is rubbed, and soils the swab three times on its way out.</summary>
sealed class CleanearplugsStainController : FadingStain<CleanearplugsPage>
{
    /// <summary>The share of the stain that soils the swab by one stage.</summary>
    const float SoilingShare = 0.28f;

    /// <summary>How many times it has soiled a swab.</summary>
    int order;

    public override bool CheckPoint(Vector2 screenPos)
    {
        if (!base.CheckPoint(screenPos))
            return false;
        Vibrate();
        _CheckSFX($"caerjiyinxiao0{Rand.Int(1, 3)}", 1, 1);
        if (Rand.Coin)
            GenerateDroplet();
        return true;
    }

    protected override void OnErase(float ratio)
    {
        if (ratio < (order + 1) * SoilingShare || page.currentWash is not { } swab)
            return;
        swab.Change_M();
        order++;
    }

    protected override void OnEndErase() => page.Judge(Node.Parent!);

    void GenerateDroplet() => Rand.Pick(page.GenerateDirty).Toss(Node.Position, (Rand.Float(-2, 2), 20), spin: 0, gravity: 10, scale: 1, seconds: 3);
}
