namespace Plinkaroo.Levels.UIBandage;

/// <summary>
/// Peel the three plasters off his arm in the nurse's room. Each is pulled off along its length with a tearing sound; each
/// that comes off makes him yelp. Won when the third is off.
/// </summary>
sealed class UIBandagePage : UILevel
{
    /// <summary>Seconds at least between two tearing sounds.</summary>
    const float TearEvery = 0.03f;

    /// <summary>Seconds that his face shows the pull, and the yelp.</summary>
    const float WinceSeconds = 0.25f, OuchSeconds = 0.6f;

    public StickerComponent bandage1 = null!, bandage2 = null!, bandage3 = null!;
    public Node faces = null!;

    /// <summary>The peel last reported by any of the three.</summary>
    public float lastRatio;
    public bool ischange;
    public float time;
    public int Count;

    float faceUntil;

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var bandage in new[] { bandage1, bandage2, bandage3 })
        {
            bandage.OnWillWin += OnWillWin;
            bandage.OnRatioValueChanged += () => OnRatioValueChanged(bandage);
            bandage.OnComplete += () => bandage.Node.Hide();
        }
    }

    protected override void OnFrame()
    {
        time += Time.Delta;
        if (faceUntil > 0 && Time.Now > faceUntil && !IsWin)
        {
            faceUntil = 0;
            faces.ShowOnly("calm");
        }
    }

    /// <summary>A tearing sound now and then while a plaster comes further off, whichever way it is pulled.</summary>
    public void OnRatioValueChanged(StickerComponent com)
    {
        float peeled = MathF.Abs(com.ratio);
        ischange = lastRatio < peeled;
        lastRatio = peeled;
        if (!ischange)
            return;
        Show("wince", WinceSeconds, keep: "ouch");
        if (time <= TearEvery)
            return;
        time = 0;
        _CheckSFX($"si{Rand.Int(1, 6)}", 1, 1);
    }

    /// <summary>A plaster has come off.</summary>
    public void OnWillWin()
    {
        _PlayRandomSFX("awo", "awo2");
        Count += 1;
        if (Count > 2)
            Win();
        else
            Show("ouch", OuchSeconds);
    }

    void Show(string face, float seconds, string? keep = null)
    {
        if (IsWin || (keep is not null && faces[keep].Active))
            return;
        faces.ShowOnly(face);
        faceUntil = Time.Now + seconds;
    }
}

/// <summary>A plaster that buzzes in the hand in every frame that it comes further off.</summary>
sealed class UIBandageController : StickerComponent
{
    public float lastRatio;

    protected override void OnFrame()
    {
        if (ratio == lastRatio)
            return;
        Services.Plugin.Vibrate(15, 0, 1, 0.1f);
        lastRatio = ratio;
    }
}
