namespace Plinkaroo.Levels.FishBonePuzzle;

[Template("FishBonePuzzlePage")]
sealed class FishBonePuzzleScene : LevelScene<FishBonePuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop("bgTable");
        var platter = page.Image("platter").Named("bg").At(0, 70);
        Page.needStayDown = true;
        var bones = new StorageBuilder<FishBonePuzzleController>(page)
            .Parts(platter.Anchored, "skull", "ribs1", "ribs2", "ribs3", "ribs4", "tail", "finLeft", "finRight", "backFin", "bellyFin");
        var eye = bones[0].Node.Image("socket").Named("eye").At(70, -10).Masking(showPicture: true);
        eye.Image("pupil").Named("eyeball");
        eye.Image("lid").Named("up");
        eye.Image("lid").Named("down").Turned(180);
        eye.NoHit();
    }
}
