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
        // the cat who ate the fish sits by the plate and watches it come back together
        var cat = page.Image("catCalm").At(455, -690).Scaled(1.3f).NoHit().SmilesOnWin("catJoy").IsAFace();
        cat.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachBone { page = Page });
    }
}

/// <summary>The cat perks up each time another bone lies in its place.</summary>
sealed class GladOfEachBone : Component
{
    public FishBonePuzzlePage page = null!;

    int home;

    protected override void OnFrame()
    {
        int now = page.cols.Count(item => item.isOk);
        if (now > home && !page.IsWin)
            Node.Rejoice("catJoy");
        home = now;
    }
}
