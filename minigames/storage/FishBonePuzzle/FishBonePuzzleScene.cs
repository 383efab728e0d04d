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
        // turned so that the lids meet level, like a sleeping eye, and part up and down when it opens
        var eye = bones[0].Node.Image("socket").Named("eye").At(70, -10).Turned(45).Masking(showPicture: true);
        eye.Image("pupil").Named("eyeball");
        eye.Image("lid").Named("up");
        eye.Image("lidLow").Named("down");
        eye.NoHit();
        // put back together, the fish grins as well as opening its eye
        bones[0].Node.SmilesOnWin("skullJoy");
    }
}
