namespace Plinkaroo.Levels.moonBunny;

/// <summary>Put the paper bunny together on the moon. With the last piece it wakes among the stars, and the level is won.</summary>
sealed class moonBunnyPage : NormalPuzzlePageTemplate
{
    protected override void LevelCheckWin()
    {
        if (!AllOk(Node["chipNode"]))
            return;
        Node["Image (1)"].Get<Image>().Enabled = true;
        Node["Image (2)"].Get<Image>().Enabled = true;
        Win();
    }
}

sealed class UIMoonBunnyController : NormalPuzzlePieceControllerTemplate
{
    protected override void OnDown() => Sound("zhinaqi");

    protected override void OnUp(bool isEnterArea) => Sound("zhifangxia");

    protected override void OnOk() => Sound("ding");

    void Sound(string clip)
    {
        _PlaySFX(clip);
        Vibrate();
    }
}
