namespace Plinkaroo.Levels.CombHair;

/// <summary>Pull every hair out of the comb's teeth, or yank it loose. Won when no hair is left caught.</summary>
sealed class CombHairPage : UILevel
{
    /// <summary>The teeth: the area that the hairs are pulled out of.</summary>
    public Node combRt = null!;

    public Node faces = null!;

    /// <summary>The bin under the comb, with a curl for each hair that is out.</summary>
    public Node bin = null!;

    /// <summary>The comb and the bin together: the finished work.</summary>
    public Node done = null!;

    protected override void OnCreate() => combRt = Node["Comb"];

    protected override void OnFrame()
    {
        ShowCurls();
        CheckWin();
    }

    void ShowCurls()
    {
        int n = 0;
        foreach (var child in Node.Children)
        {
            if (!child.TryGet<CombHairController>(out var hair))
                continue;
            n++;
            var curl = bin[$"curl{n}"];
            if (hair.isOk && !curl.Active)
            {
                curl.Show();
                curl.PopIn(1.1f, 0.2f, 0.1f);
                // The teeth it came out of gleam clean.
                var gleam = Node["spine"][$"gleam{n}"];
                gleam.Show();
                gleam.PopIn(1.2f, 0.25f, 0.1f);
            }
        }
    }

    public void CheckWin()
    {
        if (IsWin || Node.Children.Any(child => child.TryGet<CombHairController>(out var hair) && !hair.isOk))
            return;
        // The clean comb beams over the full bin.
        var comb = Node["combArt"];
        comb["shine"].PopIn(1.1f, 0.2f, 0.1f);
        // A gleam sweeps along its back, again and again.
        var sweep = Node["spine"]["sweep"];
        sweep.Show();
        Tween.Sequence()
            .Append(sweep.AnchorTo((CombHairScene.SweepTo, CombHairScene.SweepY), 0.8f).Linear())
            .AppendInterval(1.2f)
            .Loops(-1);
        // Rays of light spread round it over the towel.
        var glow = Node["glow"];
        glow.Show();
        glow.PopIn(1.1f, 0.3f, 0.1f);
        // The clean comb and the full bin are cheered together.
        this.Celebrate(done, kind: Celebration.Shine);
        Win();
    }

    /// <summary>The comb winces while a hair is pulled.</summary>
    public void Strains(bool pulled)
    {
        if (!IsWin)
            faces.ShowOnly(pulled ? "ouch" : "calm");
    }
}
