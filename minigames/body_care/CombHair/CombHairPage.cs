namespace Plinkaroo.Levels.CombHair;

/// <summary>Pull every hair out of the comb's teeth, or yank it loose. Won when no hair is left caught.</summary>
sealed class CombHairPage : UILevel
{
    /// <summary>The teeth: the area that the hairs are pulled out of.</summary>
    public Node combRt = null!;

    public Node faces = null!;

    protected override void OnCreate() => combRt = Node["Comb"];

    protected override void OnFrame() => CheckWin();

    public void CheckWin()
    {
        if (IsWin || Node.Children.Any(child => child.TryGet<CombHairController>(out var hair) && !hair.isOk))
            return;
        this.Celebrate(Node["combArt"]);
        Win();
    }

    /// <summary>The comb winces while a hair is pulled.</summary>
    public void Strains(bool pulled)
    {
        if (!IsWin)
            faces.ShowOnly(pulled ? "ouch" : "calm");
    }
}
