namespace Plinkaroo.Levels.CleanCarpet;

/// <summary>Rub seven stains away with the rag; one of them is under the carpet, whose end folds back. Won with the last.</summary>
sealed class CleanCarpetPage : UILevel
{
    /// <summary>Seconds between two rubbing sounds.</summary>
    const float RubInterval = 0.17f;

    public bool isFlipCarpet;

    /// <summary>The two stains that the folded end lies on.</summary>
    public List<DirtyController> coveredByFold = [];

    public DirtyController underCarpet = null!;
    public List<DirtyController> inTheOpen = [];

    /// <summary>Points the way to fold when only the hidden stain is left.</summary>
    public Node foldArrow = null!;

    Cooldown rubSound;

    IEnumerable<DirtyController> OnTop => coveredByFold.Concat(inTheOpen);

    protected override void OnFrame() => foldArrow.Show(!isFlipCarpet && !underCarpet.isComplate && OnTop.All(stain => stain.isComplate));

    public void Clean(Vector2 point)
    {
        foreach (var stain in coveredByFold)
            Rub(stain, point, !isFlipCarpet);
        Rub(underCarpet, point, isFlipCarpet);
        foreach (var stain in inTheOpen)
            stain.CheckPoint(point);
    }

    public void PlayRubSound()
    {
        if (rubSound.Ready(RubInterval))
            _CheckSFX($"ditanca{Rand.Int(1, 5)}");
    }

    public void CheckWin()
    {
        if (underCarpet.isComplate && OnTop.All(stain => stain.isComplate))
            Win();
    }

    static void Rub(DirtyController stain, Vector2 point, bool isBare)
    {
        if (isBare)
            stain.CheckPoint(point);
        else
            stain.SkipTo(point);
    }
}
