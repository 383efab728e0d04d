namespace Plinkaroo.Levels.LeafGirlStorage;

/// <summary>Dress the girl in autumn leaves. Won with the last, at which she curtsies.</summary>
sealed class LeafGirlStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (!AllOk)
            return;
        var people = Node["people"];
        people["line"].FadeTo(0, 0.1f).Delay(0.1f);
        Node.After(0.3f, Win).OnComplete(() =>
        {
            Beam(people);
            Gather(people).ScaleTo(1.1f, 1 / 1.1f, 0.15f).OnComplete(() =>
            {
                people.LocalMoveTo((0, -150), 0.15f).Relative();
                people.ScaleTo(1 / 1.1f, 1.1f, 0.15f).OnComplete(() => _PlaySFX("nvhaiweixiao")).Then(people.ScaleTo(1, 0.15f));
            });
        });
    }

    /// <summary>She beams at her finished dress: laughing eyes and an open smile.</summary>
    static void Beam(Node people)
    {
        people["eyeL"].Hide();
        people["eyeR"].Hide();
        people["joy"].Show();
    }
}

sealed class LeafGirlStorageController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => Rand.Pick("caizhai01", "shuye2");
}
