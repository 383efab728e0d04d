namespace Plinkaroo.Levels.PatTheQuilt;

[Template("PatTheQuiltPage")]
sealed class PatTheQuiltScene : LevelScene<PatTheQuiltPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.HitArea("touch");
        page.Child("centerPos");
        Page.allRt = page.Child("all");
        var quilt = Page.quiltTrans = Page.allRt.Image("quilt").Named("Quilt").At(0, 40);
        Page.catHairParent = Group(quilt, "catHairs", "catHair", (-420, 520), (120, 560), (430, 130), (-130, -30), (-440, -380), (250, -600));
        Page.featherParent = Group(quilt, "feathers", "feather", (-170, 380), (420, 480), (-420, 110), (190, -200), (-170, -590), (450, -360));
        Page.dustParent = Group(quilt, "parentDusts", "dust", (-330, 450), (360, 400), (-40, 90), (300, -320), (-330, -470));
        foreach (var spot in new Vector2[] { (-250, 330), (260, 300), (-260, -330), (250, -380) })
            Page.dustParent.Image("dust_back").At(spot).ToBack();
        Page.soilParent = quilt.Child("soils");
        foreach (var spot in new Vector2[] { (-250, 560), (250, 300), (-310, -170), (60, -470), (410, -120) })
        {
            var soil = Page.soilParent.Child("soil").At(spot).CircleCollider(100).With<SoilController>();
            soil.Image("soil");
            soil.Image("soilCracked").Hide();
        }

        // The cat sleeps through the beating, and wakes to the clean quilt.
        page.Image("cat").At(-440, -1100).NoHit().SmilesOnWin("catJoy");
        page.StarRoot((-380, 420), (330, 520), (20, 30), (-330, -420), (390, -300)).Named("stars");
        Page.dustPar = page.Spawner("dustParPool", "dustPuff", Color.White);
        Page.soilPar = page.Spawner("soilPar", crumb =>
        {
            crumb.Body(mass: 2.5f).Image("soil").Scaled(0.22f);
            crumb.Image("soilCracked").Scaled(0.17f);
        });
        Page.patTrans = page.Image("beater").Named("patTrans").Pivoted(0.5f, 0.744f).At(440, -1000).Turned(-90).Depth(40).ReachesInFromEdge().PutsAwayOnWin(seconds: 0.5f);
    }

    static Node Group(Node quilt, string name, string sprite, params Vector2[] spots)
    {
        var group = quilt.Child(name);
        foreach (var spot in spots)
            group.Image(sprite).At(spot).Turned(spot.x + spot.y).CircleCollider(sprite == "dust" ? 130 : 50).With<PatOtherColliderController>();
        return group;
    }
}
