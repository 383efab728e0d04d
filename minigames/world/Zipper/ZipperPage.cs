namespace Plinkaroo.Levels.Zipper;

/// <summary>Pull the bear's zip all the way down in one go; let go and it springs back. Won at the bottom.</summary>
sealed class ZipperPage : GameLevel
{
    public Node face = null!;

    public override void Win()
    {
        face.ShowOnly("happy");
        base.Win();
    }
}
