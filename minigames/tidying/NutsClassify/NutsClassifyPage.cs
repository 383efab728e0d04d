namespace Plinkaroo.Levels.NutsClassify;

/// <summary>
/// Drag the 26 nuts and dried fruits off the cloth into the lanes of the nut box. Won as soon as all of them lie in
/// its lanes and each lane holds only its own kind.
/// </summary>
sealed class NutsClassifyPage : UILevel
{
    public const int NutCount = 26;

    /// <summary>The kind that each lane of the box takes, "Area01" to "Area07".</summary>
    public static readonly string[] Kinds = ["Pistachio", "Peanut", "Cashew", "Kernel", "Jujube", "Chestnut", "Walnut"];

    public List<NutsClassifyController> area01 = [], area02 = [], area03 = [], area04 = [], area05 = [], area06 = [], area07 = [];
    public bool isok;

    List<NutsClassifyController>[] Areas => [area01, area02, area03, area04, area05, area06, area07];

    /// <summary>The list of the compartment named "Area01" … "Area07", or null for any other name.</summary>
    public List<NutsClassifyController>? Area(string name) =>
        name.Length == 6 && name.StartsWith("Area0", StringComparison.Ordinal) && name[5] is >= '1' and <= '7' ? Areas[name[5] - '1'] : null;

    protected override void OnFrame()
    {
        if (!IsWin && !isok)
            CheckWin();
    }

    public void CheckWin()
    {
        var areas = Areas;
        if (areas.Sum(area => area.Count) != NutCount)
            return;
        for (int i = 0; i < areas.Length; i++)
            if (areas[i].Any(nut => !nut.Node.Name.StartsWith(Kinds[i], StringComparison.Ordinal)))
                return;
        isok = true;
        Win();
    }
}
