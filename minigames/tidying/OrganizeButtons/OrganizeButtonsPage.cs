namespace Plinkaroo.Levels.OrganizeButtons;

/// <summary>
/// Drag the 26 sewing buttons off the table into the button dish. Won when every button lies in the dish and each
/// of its five sections (black, red, brown, green, blue) holds only buttons of its own colour.
/// </summary>
sealed class OrganizeButtonsPage : UILevel
{
    /// <summary>How many buttons lie about the table.</summary>
    public const int ButtonCount = 26;

    /// <summary>The colour that each section takes, "Area01" to "Area05".</summary>
    public static readonly string[] SectionColours = ["Black", "Red", "Brown", "Green", "Blue"];

    public List<OrganizeButtonsController> area01 = [];
    public List<OrganizeButtonsController> area02 = [];
    public List<OrganizeButtonsController> area03 = [];
    public List<OrganizeButtonsController> area04 = [];
    public List<OrganizeButtonsController> area05 = [];

    /// <summary>The list of the section named "Area01" … "Area05", or null for any other name.</summary>
    public List<OrganizeButtonsController>? Section(string name) => name switch
    {
        "Area01" => area01,
        "Area02" => area02,
        "Area03" => area03,
        "Area04" => area04,
        "Area05" => area05,
        _ => null,
    };

    List<OrganizeButtonsController>[] Sections => [area01, area02, area03, area04, area05];

    public void CheckWin()
    {
        if (IsWin || Sections.Sum(section => section.Count) != ButtonCount)
            return;
        Log.Info("已全部进入盘子");
        var sections = Sections;
        for (int i = 0; i < sections.Length; i++)
            foreach (var button in sections[i])
                if (!button.Node.Name.StartsWith(SectionColours[i], StringComparison.Ordinal))
                    return;
        Win();
        // The sorted box comes to the middle of the table, its faint marks gone under the buttons.
        var dish = Node["dish"];
        foreach (var mark in dish.Descendants().Where(child => child.Name.StartsWith("mark", StringComparison.Ordinal)))
            mark.FadeTo(0, 0.3f);
        this.Frame([dish, .. Node.Children.Where(child => child.Has<OrganizeButtonsController>())]);
    }
}
