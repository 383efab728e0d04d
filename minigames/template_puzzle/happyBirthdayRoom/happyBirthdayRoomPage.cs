namespace Plinkaroo.Levels.happyBirthdayRoom;

/// <summary>Open the present, set out the party things that burst from it and stand both flowers in the vase. Won with the last.</summary>
sealed class happyBirthdayRoomPage : NormalPuzzlePageTemplate
{
    /// <summary>Balloons meet only each other and what stops them under the ceiling.</summary>
    public const string BalloonLayer = "Balloon";

    protected override void OnCreate()
    {
        base.OnCreate();
        Physics.CollideOnly(BalloonLayer, Layers.Of(BalloonLayer));
    }

    protected override void LevelCheckWin()
    {
        if (Node.Children.All(child => child.GetOrNull<flowerController>() is not { isOk: false }))
            WinIfAllOk(Node);
    }
}
