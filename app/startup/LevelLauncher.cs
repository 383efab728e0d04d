namespace Plinkaroo.App;

/// <summary>Takes a running game into any level and out again, the way that the menu and the home button do.</summary>
public static class LevelLauncher
{
    /// <summary>
    /// Opens the level with that page name under its in-level panel, adding it to the table if need be. The random source
    /// restarts from the game's seed, so the level plays alike whatever came before. Throws when the page fails to open.
    /// </summary>
    public static Level Enter(string page)
    {
        var game = Game.Current;
        if (Services.Levels.IsInGameLevel())
            Leave();
        var id = Services.Levels.levelDatas.FirstOrDefault(row => row.Value.Page == page).Key ?? AddRow(page);
        game.Reseed(game.Options.Seed);
        if (!Services.Levels.EnterLevel(id))
            throw new InvalidOperationException(game.Errors.LastOrDefault());
        Services.UI.ShowPanel("InGamePanel");
        return Services.Levels.CurrentPage!;
    }

    /// <summary>Leaves the open level for the menu.</summary>
    public static void Leave()
    {
        Services.Levels.ExitLevel();
        Services.UI.ReturnToMainPage();
    }

    static string AddRow(string page)
    {
        var table = Services.Levels.levelDatas;
        var id = LevelId.Of(table.Count + 1);
        var scene = Services.Resources.Load<LevelScene>($"{VornConfigModel.LEVEL_PREFAB_PATH}/{page}");
        table.Add(id, new check { Id = int.Parse(id), Name = page, Icon = page, Page = page, UI = scene?.IsOnCanvas ?? true });
        return id;
    }
}
