namespace Plinkaroo.Levels.BrushTheTougue;

/// <summary>
/// Scrub the furred coating off her tongue with the toothbrush. While it is furred, whiffs of bad breath rise beside
/// her face, fewer as it gets clean. Lifting the brush once more than <see cref="CleanShare"/> is off wins: the tongue
/// goes in and she smiles.
/// </summary>
sealed class BrushTheTouguePage : UILevel
{
    /// <summary>The share of the coating that must be off when the brush is lifted.</summary>
    public const float CleanShare = 0.95f;

    public Spawner[] whiffs = [];
    public Spawner[] flakes = [];
    public Node parPos0 = null!, parPos1 = null!;
    public Node bg = null!, eyes = null!, mouth = null!, tongue = null!;

    /// <summary>The last progress step that the brush reported; fewer whiffs rise as it grows.</summary>
    public float currentProgress;

    protected override void OnStart() => StartRoutine(BornPar());

    /// <summary>Whiffs rise now from one side and now from the other, seldom three times from the same.</summary>
    IEnumerator BornPar()
    {
        bool lastLeft = Rand.Value > 0.5f;
        int sameCount = 0;
        while (currentProgress <= CleanShare && !IsWin)
        {
            float p = currentProgress;
            float wait = Rand.Float(Maths.Lerp(0.2f, 0.5f, p), Maths.Lerp(0.4f, 1, p));
            bool left = sameCount >= 2 ? !lastLeft : Rand.Value < 0.7f ? !lastLeft : lastLeft;
            BornPar((left ? parPos0 : parPos1).Position.XY, left);
            sameCount = left == lastLeft ? sameCount + 1 : 0;
            lastLeft = left;
            yield return wait;
        }
    }

    /// <summary>One whiff: it grows, drifts up and outwards, and fades.</summary>
    public void BornPar(Vector2 worldPos, bool isLeft)
    {
        var pool = whiffs[Rand.Int(0, whiffs.Length)];
        float seconds = Rand.Float(1, 2);
        var drift = new Vector2(isLeft ? Rand.Int(-300, 0) : Rand.Int(0, 500), Rand.Int(500, 600));
        pool.Puff(worldPos, drift, seconds: seconds, from: 0.2f, fadeDelay: 0.2f, grow: Rand.Float(0.5f, 1), driftEase: Ease.Linear);
    }

    /// <summary>A flake of coating thrown off the brush, falling away.</summary>
    public void BornPar02(Vector2 worldPos)
    {
        var pool = flakes[Rand.Int(0, flakes.Length)];
        var flake = pool.Toss(worldPos, (Rand.Int(-10, 10) * 0.2f, 2), spin: Rand.Int(-5, 5), gravity: 5, scale: 0.2f, seconds: 2);
        flake.ScaleTo(pool.template.Scale * Rand.Float(0.8f, 1.2f), Rand.Float(0.5f, 1));
    }

    /// <summary>She squeezes, the tongue goes in, her eyes turn glad and she smiles.</summary>
    public void WinAnim()
    {
        bg.KillTweens();
        bg.ScaleTo(1.2f, 1 / 1.2f, 0.15f).Link(Node).OnComplete(() =>
        {
            Win();
            _PlaySFX("nvhaiweixiao");
            eyes.Scale = (1, -1, 1);
            mouth.Show();
            tongue.Hide();
            bg.ScaleTo(1 / 1.2f, 1.2f, 0.15f).Then(bg.ScaleTo(1, 0.15f));
        });
    }
}
