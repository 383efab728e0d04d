namespace Plinkaroo.Levels.CombHair;

/// <summary>Pull every hair out of the comb's teeth, or yank it loose. Won when no hair is left caught.</summary>
sealed class CombHairPage : UILevel
{
    /// <summary>The teeth: the area that the hairs are pulled out of.</summary>
    public Node combRt = null!;

    /// <summary>The girl's faces: worried, hopeful, calm and glad.</summary>
    public Node faces = null!;

    /// <summary>The tangles heaped in the wastebasket's mouth, one shown for each pulled out.</summary>
    public Node heap = null!;

    /// <summary>The clean comb that she holds up at the end, and its outline: the finished work.</summary>
    public Node held = null!, done = null!;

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
            // It lands on the heap in the wastebasket as it drops in.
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
        // She takes the clean comb up from the table to her hair, her ribbon already in it, and a gleam sweeps along the
        // comb's back, again and again.
        foreach (var name in (string[])["combArt", "spine", "combTeethFront", "armLeft", "ribbon"])
            Node[name].Hide();
        Node["armUp"].Show();
        held.Show();
        held.AnchorTo(CombHairScene.HeldAt, 0.5f).Ease(Ease.OutBack);
        held.ScaleTo(CombHairScene.HeldScale, 0.5f);
        held.LocalTurnTo(CombHairScene.HeldTurn, 0.5f);
        var sweep = held["sweep"];
        Tween.Sequence()
            .Append(sweep.AnchorTo((CombHairScene.SweepTo, CombHairScene.SweepY), 0.8f).Linear())
            .AppendInterval(1.2f)
            .Loops(-1);
        // With her comb clean, her tousled hair lies smooth and shining, with the bow in it.
        Node["frizz"].FadeTo(0, 0.3f);
        var sleek = Node["sleek"];
        sleek.Show();
        sleek.PopIn(1.05f, 0.25f, 0.1f);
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
