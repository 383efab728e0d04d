namespace Plinkaroo.Levels.FlushToilet;

[Template("FlushToiletPage")]
sealed class FlushToiletScene : LevelScene<FlushToiletPage>
{
    /// <summary>Canvas units in one unit of the plunger's bones.</summary>
    const float BoneUnit = 36;

    protected override void Build(Node page)
    {
        page.Backdrop();
        // one floor drain under each clog: it shows, clean, once the clog is gone
        foreach (var spot in new Vector2[] { (-260, 0), (290, -70), (120, -450), (-110, -850) })
        {
            page.Image("drain").Named("Drain").At(spot + (0, -30)).NoHit();
            var hole = page.Image("flange").Named($"Hole{Page.holes.Count + 1:00}").At(spot);
            hole.Image("mouth").Named("Unit").Pivoted(0.5f, 0.3f).At(0, -50);
            hole.Image("lip").Named("Mask").At(0, -70).Depth(20);
            Page.holes.Add(hole.NoHit().Add<FlushToiletHoleController>());
        }
        for (int kind = 1; kind <= FlushToiletHoleController.ItemKinds; kind++)
            page.Image($"find{kind}").Named($"Item{kind:00}").Scaled(1.45f).Depth(19).NoHit().Hide();
        Page.pars = [page.Image("drop").Named("Par01").Depth(110).NoHit().Hide(), page.Image("slop").Named("Par02").Depth(110).NoHit().Hide()];

        // What the drains bring up is tidied into a pail by the toilet.
        Page.junkPail = page.Image("junkPail").At(FlushToiletPage.PailAt).Scaled(0.72f).Depth(18).NoHit();
        Page.junkPail.Image("junkHeap").NoHit().Hide();

        // The little one whose bath toys went down the drains waits for them by the wall.
        page.Person("toddlerCalm", (490, -1190)).Scaled(0.6f).NoHit().SmilesOnWin()
            .With(new WatchesTheDrains()).With(new BackToCalm { seconds = 0.7f });
        page.Cheer("duck", (250, -1130), delay: 0.4f).Scaled(0.7f);
        var plunger = page.HitArea("Plunger", 340, 880).At(-510, -760).Depth(120).PutsAwayOnWin(outOfFrame: true);
        var rig = plunger.Child("PlungerSprite").At(0, -240).Scaled(BoneUnit);
        var bone = rig.Child("bone_1");
        bone.Image("handle").At(0, 330 / BoneUnit).Scaled(1 / BoneUnit);
        plunger.Bent("cup").At(0, -325).BoundTo(bone, rig.Child("bone_2").At(0, -190 / BoneUnit));
        plunger.With(new FlushToiletPlungerController { mainBone = bone });
        page.FirstMoveHint(plunger, page.Child("FirstSeat").At(Page.holes[0].Node.Anchored + FlushToiletPage.Seat));
    }
}

/// <summary>The toddler looks up, surprised and glad, each time a toy pops out of a drain.</summary>
sealed class WatchesTheDrains : Component
{
    /// <summary>How many drains were spitting last frame; none counted before the first.</summary>
    int spitting = -1;

    protected override void OnFrame()
    {
        var page = Node.InParents<FlushToiletPage>();
        if (page.IsWin)
            return;
        int now = page.holes.Count(hole => hole.isAnim);
        if (spitting >= 0 && now > spitting && Node.Art.Find("toddlerWow") is { } wow)
            Node.Sprite = wow;
        spitting = now;
    }
}
