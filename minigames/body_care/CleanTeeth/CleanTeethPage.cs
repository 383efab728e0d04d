namespace Plinkaroo.Levels.CleanTeeth;

/// <summary>Pull each crust of tartar off the teeth: it bends and strains, then pops off. Won with the eighth.</summary>
sealed class CleanTeethPage : UILevel
{
    /// <summary>Flakes that come off before the teeth shine.</summary>
    public const int FlakesToWin = 8;

    public Node star1 = null!, star2 = null!;
    public Node faces = null!;

    int tartarCount;

    /// <summary>Flakes removed. Setting it counts one more, whatever the value.</summary>
    public int TartarCount
    {
        get => tartarCount;
        set
        {
            if (++tartarCount >= FlakesToWin)
                Node.After(0.5f, BornShineAnim);
        }
    }

    public void BornShineAnim()
    {
        Win();
        star1.Scale = star2.Scale = (0, 0, 1);
        _CheckSFX("xingxing", 1, 1);
        this.Celebrate(Node["mouth"], chime: false);
        // The clean teeth keep twinkling after the burst.
        this.Twinkle(this.Bounds([Node["mouth"]]), count: 6);
        Twinkle(star1, Rand.Float(0.8f, 1), 0.4f);
        Twinkle(star2, Rand.Float(0.9f, 1.1f), 1);
    }

    static void Twinkle(Node star, float size, float shrinkSeconds)
    {
        star.Alpha = 0;
        star.Show();
        star.ScaleTo(size, 0.4f);
        star.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star.ScaleTo(0.7f, shrinkSeconds);
            star.FadeTo(0, 1);
        });
    }
}
