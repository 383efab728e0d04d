/*
 * Builds the yard and hands the page the nodes that it needs to scatter and count leaves. The
 * leaves made here are hidden patterns, one for each look, which the page clones when it starts.
 * The basket carries two behaviours that set its picture: FillsUp follows the count during play,
 * and FillsOnWin takes over at the win.
 */
namespace Plinkaroo.Levels.ClearLeaves;

[Template("ClearLeavesPage")]
sealed class ClearLeavesScene : LevelScene<ClearLeavesPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Child("LimitLeaves").Child("walls").Sized(1240, 1960).At(0, -40).Walls();
        Page.rtLimitRange = page.Child("LimitRange").Sized(1080, 1800).At(0, -40);
        Page.hole = page.Image("hole").Named("Hole").CircleCollider(170).With<FillsOnWin>().With<FillsUp>();
        Page.leavesParent = page.Child("LeavesParent");
        // Clones take over what is set here, so each pattern needs its body, collider, layer and
        // LeafController before it is hidden.
        foreach (var look in Art.Series("leaf"))
            Page.leavesParent.Image(look).Named("Leave").NoHit().Body(gravity: 0).BoxCollider().OnLayer("Leaf").With<LeafController>().Hide();
        Page.newLeavesParent = page.Child("NewLeavesParent");

        page.Cheer("mum", (0, -1240), order: 30, delay: 0.35f).Scaled(0.56f);
        var broom = page.Child("Broom").Sized(100, 100).At(330, -900).PutsAwayOnWin(outOfFrame: true);
        // ColPos sits at the broom's middle. The page keeps leaves 220 away from it, beyond the
        // collider's 150.
        Page.broomColRect = broom.Body(BodyType.Kinematic).CircleCollider(150).Effector(new PointEffector { Force = 20 }).Child("ColPos");
        Page.broomController = broom.Add(new ClearLeavesBroomController
        {
            image1 = broom.Image("broom").Named("Image1").Pivoted(0.5f, 0.16f).Turned(-14).Shadowed(14, -18),
            image2 = broom.Image("broomSwept").Named("Image2").Pivoted(0.5f, 0.16f).Turned(-18).Shadowed(14, -18).Hide(),
        });
    }
}

/// <summary>The basket shows the leaves heaping up in it as they are swept in.</summary>
sealed class FillsUp : Controller<ClearLeavesPage>
{
    protected override void OnFrame()
    {
        // Stops here after the win, or it would overwrite the full basket set by FillsOnWin.
        if (page.IsWin)
            return;
        // The cast avoids whole-number division, which would give 0 until the end. Of 150 leaves,
        // the picture changes at 38 and at 90.
        float share = (float)page.curLeafCount / page.leavesCount;
        Node.Get<Image>().Sprite = Node.Art[share >= 0.6f ? "holeMost" : share >= 0.25f ? "holeSome" : "hole"];
    }
}

/// <summary>At the win the basket shows itself full of leaves and comes up the yard, above the one who is glad of it.</summary>
sealed class FillsOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node.Get<Image>().Sprite = Node.Art["holeFull"];
        var page = Node.InParents<ClearLeavesPage>();
        page.Present([Node], (0, 170), scale: 1.5f);
        page.Celebrate(Node, Celebration.Leaves);
    }
}
