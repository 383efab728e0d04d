namespace Plinkaroo.Levels.CombHair;

/// <summary>Pull every hair out of the comb's teeth, or yank it loose. Won when no hair is left caught.</summary>
sealed class CombHairPage : UILevel
{
    /// <summary>The teeth: the area that the hairs are pulled out of.</summary>
    public Node combRt = null!;

    /// <summary>The girl's faces: worried, hopeful, calm and glad.</summary>
    public Node faces = null!;

    /// <summary>The tangles heaped in the bin's mouth, one shown for each pulled out.</summary>
    public Node heap = null!;

    /// <summary>The comb: the finished work.</summary>
    public Node done = null!;

    protected override void OnCreate() => combRt = Node["Comb"];

    protected override void OnFrame()
    {
        ShowProgress();
        CheckWin();
    }

    /// <summary>Locks out so far, each shown by the gleam on its teeth.</summary>
    int cleared;

    void ShowProgress()
    {
        int n = 0;
        foreach (var child in Node.Children)
        {
            if (!child.TryGet<CombHairController>(out var hair))
                continue;
            n++;
            var gleam = Node["spine"][$"gleam{n}"];
            if (!hair.isOk || gleam.Active)
                continue;
            // The teeth it came out of gleam clean, and the girl cheers up a little more.
            gleam.Show();
            gleam.PopIn(1.2f, 0.25f, 0.1f);
            cleared++;
            // It lands on the heap in the bin as it drops in.
            var tuft = heap[$"tuft{cleared}"];
            CallAfter(0.25f, () =>
            {
                tuft.Show();
                tuft.PopIn(1.15f, 0.2f, 0.1f);
            });
            if (!IsWin)
                faces.Rejoice(Mood());
        }
    }

    /// <summary>Her face for the locks still caught: worried, then hopeful, then calm once only one is left.</summary>
    string Mood() => cleared switch { < 2 => "sad", < 4 => "hope", _ => "calm" };

    public void CheckWin()
    {
        if (IsWin || Node.Children.Any(child => child.TryGet<CombHairController>(out var hair) && !hair.isOk))
            return;
        // The clean comb beams, and a gleam sweeps along its back, again and again.
        Node["combArt"]["shine"].PopIn(1.1f, 0.2f, 0.1f);
        var sweep = Node["spine"]["sweep"];
        sweep.Show();
        Tween.Sequence()
            .Append(sweep.AnchorTo((CombHairScene.SweepTo, CombHairScene.SweepY), 0.8f).Linear())
            .AppendInterval(1.2f)
            .Loops(-1);
        // With her comb clean, her tousled hair lies smooth and shining, with a bow in it.
        Node["frizz"].FadeTo(0, 0.3f);
        var sleek = Node["sleek"];
        sleek.Show();
        sleek.PopIn(1.05f, 0.25f, 0.1f);
        // The bin's lid shuts on the heap of hair.
        Node["binLid"].FadeTo(0, 0.15f);
        var shut = Node["binShut"];
        shut.Show();
        shut.PopIn(1.08f, 0.2f, 0.1f);
        this.Celebrate(done, kind: Celebration.Shine);
        Win();
    }

    /// <summary>The girl keeps the face of her progress while a lock is pulled and let go.</summary>
    public void Strains(bool pulled)
    {
        if (!IsWin && !pulled)
            faces.ShowOnly(Mood());
    }
}
