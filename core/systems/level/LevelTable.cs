namespace Plinkaroo.Core;

/// <summary>The level table's text form: one line per level with Id, Name, Icon, Page, UI and tipName, and no header.</summary>
public static class LevelTable
{
    const int CellsPerRow = 6;

    /// <summary>The line of one level whose name and icon are those of its page.</summary>
    public static string Row(int levelNumber, string page, bool isOnCanvas = true, string tipName = "0") =>
        $"{LevelId.Of(levelNumber)},{page},{page},{page},{isOnCanvas},{tipName}";

    /// <summary>Throws a <see cref="StartupException"/> that names the first malformed line.</summary>
    public static OrderedDictionary<string, check> Read(List<List<string>> rows)
    {
        // Editors like to end a file with a line feed.
        var count = rows is [.., [""]] ? rows.Count - 1 : rows.Count;
        var table = new OrderedDictionary<string, check>(count);
        for (var line = 1; line <= count; line++)
        {
            var cells = rows[line - 1];
            var level = ReadRow(cells, line);
            if (!table.TryAdd(cells[0], level))
                throw Fault(line, $"repeats the id {cells[0]}");
        }
        return table;
    }

    static check ReadRow(List<string> cells, int line)
    {
        if (cells.Count < CellsPerRow)
            throw Fault(line, $"has fewer than {CellsPerRow} cells");
        if (!int.TryParse(cells[0], out var id))
            throw Fault(line, "does not start with a numeric id");
        if (!bool.TryParse(cells[4], out var isOnCanvas))
            throw Fault(line, "has neither True nor False in its fifth cell");
        return new check { Id = id, Name = cells[1], Icon = cells[2], Page = cells[3], UI = isOnCanvas, tipName = cells[5].Trim() };
    }

    static StartupException Fault(int line, string problem) => new($"{VornConfigModel.LEVEL_CONFIG_PATH}.csv: line {line} {problem}.");
}
