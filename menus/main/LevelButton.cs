/*
 * Shows a level's number and picture, and enters the level on a click. Show only notes in
 * wantedIcon which icon is due; LoadIcon, which the page calls when it is near enough, loads it
 * and clears the note.
 */
namespace Plinkaroo.Menus;

/// <summary>One level on a menu page. Its object is named after the level's page while it stands for a passed level, otherwise "null".</summary>
sealed class LevelButton : Controller
{
    int levelId;
    string? wantedIcon;

    public bool LacksIcon => wantedIcon is not null;

    protected override void OnCreate() => Node.OnClick(Enter);

    public void Show(int level, check record, int passed)
    {
        levelId = level;
        Node.Show(level <= passed + 1);
        Node.InChildren<Label>(includeInactive: true).Text = $"{level}";
        // A passed level's button that already bears its page's name keeps its picture, so a
        // refresh doesn't load it again.
        if (level > passed)
        {
            (Node.Name, Node.Sprite, wantedIcon) = ("null", Art["icon_null"], null);
            if (Node.Active && !record.IsShowed)
                PopUp(record);
        }
        else if (Node.Name != record.Page)
        {
            (Node.Name, wantedIcon) = (record.Page, record.Icon);
        }
    }

    public void LoadIcon()
    {
        if (wantedIcon is null)
            return;
        // A missing sprite falls back to the blank one, and the note is cleared all the same, so
        // the load isn't tried again every frame.
        var icon = Services.Resources.Load<Sprite>("atles/ui/icon/" + wantedIcon) ?? Art["icon_null"];
        Node.Sprite = icon;
        icon.Prefetch();
        wantedIcon = null;
    }

    void Enter()
    {
        if (!Services.Levels.IsInGameLevel() && Services.Levels.EnterLevel(LevelId.Of(levelId)))
            Services.UI.ShowPanel("InGamePanel");
    }

    void PopUp(check record)
    {
        // Marked before the animation, so that the next refresh doesn't pop the button again.
        record.IsShowed = true;
        Node.Scaled(0).ShakeRotation(0.2f, strength: 30);
        Node.ScaleTo(1.3f, 0.2f).Delay(0.3f).OnComplete(() =>
        {
            if (Services.UI.IsEnterGame && !Services.Levels.IsInGameLevel())
                _PlaySFX("RiseStar_01");
            Node.ScaleTo(1, 0.2f);
            Node.TurnTo(0, 0.2f);
        });
    }
}
