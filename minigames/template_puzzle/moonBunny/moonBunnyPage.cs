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

sealed class UIMoonBunnyController : BuzzingPiece
{
    protected override string DownSfx => "zhinaqi";

    protected override string UpSfx => "zhifangxia";
}
