namespace Plinkaroo.Workbench;

/// <summary>Every level's icon at the size of the menu, grouped by theme on one sheet, with what can be told of them by counting.</summary>
static class IconsCommand
{
    /// <summary>The size at which the menu shows an icon, in pixels.</summary>
    public const int Size = 160;

    public static int Run(CommandLine line)
    {
        string folder = Directory.CreateDirectory(line.Text("--out")).FullName;
        var levels = LevelEntry.Load(line.Names);
        var icons = Workers.Map(levels, level => (level, icon: Rehearsal.SceneOf(level.Page).Art["icon"].ToTexture(Size, Size)));
        var groups = icons.GroupBy(pair => pair.level.Theme.Name)
            .Select(group => (group.Key, (IReadOnlyList<(string, Texture)>)[.. group.Select(pair => (pair.level.Page.Replace("Page", ""), pair.icon))]))
            .ToList();
        string file = Path.Combine(folder, "icons.png");
        ContactSheet.OfGroups(groups, Size).SavePng(file);
        Console.WriteLine(file);
        foreach (var (level, icon) in icons)
        {
            foreach (var warning in IconAudit.Of(icon))
                Console.WriteLine($"warn  {level.Page}: icon {warning}");
        }
        return 0;
    }
}

/// <summary>What an icon's pixels alone show to be wrong for the menu.</summary>
public static class IconAudit
{
    /// <summary>Above this share of see-through pixels, the icon is not the full-bleed square the menu expects.</summary>
    public const float MostEmpty = 0.25f;

    /// <summary>Above this share of pixels of one colour, little is left to tell the subject by.</summary>
    public const float MostFlat = 0.7f;

    public static List<string> Of(Texture icon)
    {
        var pixels = icon.Pixels;
        int empty = 0;
        var colours = new Dictionary<int, int>();
        foreach (var pixel in pixels)
        {
            if (pixel.a < 128)
            {
                empty++;
                continue;
            }
            // Colours a little apart count as one, as an eye at menu size sees them.
            int key = pixel.r >> 4 << 8 | pixel.g >> 4 << 4 | pixel.b >> 4;
            colours[key] = colours.GetValueOrDefault(key) + 1;
        }
        var found = new List<string>();
        float emptyShare = (float)empty / pixels.Length;
        if (emptyShare > MostEmpty)
            found.Add($"is {emptyShare:0%} empty: fill it edge to edge");
        float flatShare = colours.Count == 0 ? 0 : (float)colours.Values.Max() / pixels.Length;
        if (flatShare > MostFlat)
            found.Add($"is {flatShare:0%} one flat colour: make its subject bigger");
        return found;
    }
}
