namespace Plinkaroo.Levels.NumberHumanStorage;

/// <summary>Lay the ten digits on their outlines, where they turn out to be a face. Won with the last.</summary>
sealed class NumberHumanStoragePage : NormalStoragePage
{
    public override void CheckWin()
    {
        if (AllOk)
            Node.After(0.15f, ShowFace);
    }

    void ShowFace()
    {
        foreach (var figure in Node["triggers"].Children.Concat(cols.Select(item => item.Node)))
            figure.FadeTo(0, 0.1f);
        _PlaySFX("kidgangaxiao");
        Node["face"].FadeTo(1, 1);
        Win();
    }
}

sealed class NumberHumanStorageController : StorageItem
{
    protected override bool LiesFlat => true;

    protected override string DownSfx => Rand.Pick("zhi03", "zhinaqi");

    /// <summary>The big nought can be held by its hollow only until it lies in the scene, where it would cover the other digits.</summary>
    protected override void BeReal()
    {
        if (Number == 6)
            Node["touchArea_0"].Hide();
    }
}
