namespace Plinkaroo.Levels.PatTheQuilt;

[Template("PatTheQuiltPage")]
sealed class PatTheQuiltScene : LevelScene<PatTheQuiltPage>
{
    /// <summary>The beater's picture against its sprite, so that a blow near the quilt's side keeps the handle on the screen.</summary>
    const float BeaterArt = 0.75f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.HitArea("touch");
        page.Child("centerPos");
        Page.allRt = page.Child("all");
        // The quilt hangs from the line a little smaller than its sheet, so Mum stands whole on the lawn below its hem.
        var hanging = Page.allRt.Child("hanging").At(0, 225).Scaled(0.82f);
        var quilt = Page.quiltTrans = hanging.Image("quilt").Named("Quilt");
        // The mess lies where it fell, scattered over the seams rather than one piece to a patch, so the quilt's print shows
        // between the pieces from the start. Nothing lies on top of anything else, so no piece turns up from under another.
        // The dust keeps to the middle, so the puffs it bursts into spread and fade over the cloth, not the sky.
        Page.catHairParent = quilt.Child("catHairs");
        Scatter(Page.catHairParent, ("catHair", (340, 430), 25, 0.9f, false), ("leaves2", (-300, -200), -35, 0.85f, false));
        Page.featherParent = quilt.Child("feathers");
        Scatter(Page.featherParent, ("feather", (-20, 560), -70, 0.85f, false), ("feather2", (330, 120), 20, 0.85f, true),
            ("feather", (-330, -520), 160, 0.8f, true));
        Page.dustParent = quilt.Child("parentDusts");
        Scatter(Page.dustParent, ("dust", (-130, 230), -8, 0.8f, false), ("dust2", (130, -110), 12, 0.72f, true));
        Page.soilParent = quilt.Child("soils");
        foreach (var (spot, turn, size, mirrored) in new (Vector2, float, float, bool)[]
            { ((-330, 480), 10, 1, false), ((-20, -430), -12, 0.85f, true), ((350, -480), 18, 0.95f, false) })
        {
            var soil = Page.soilParent.Child("soil").At(spot).CircleCollider(100).With<SoilController>();
            soil.Image("soil").Turned(turn).Scaled(mirrored ? -size : size, size);
            soil.Image("soilCracked").Turned(turn).Scaled(mirrored ? -size : size, size).Hide();
        }

        // The cat sleeps through the beating, opens an eye halfway, and wakes to the clean quilt.
        // It lies at Mum's feet in front of what falls from the quilt, so nothing lands on it, and turned to the middle,
        // where no beater's handle comes down on its head.
        var cat = page.Image("cat").At(-405, -1135).Scaled(0.9f).Mirrored().Depth(35).NoHit().With<CatStirs>().SmilesOnWin("catJoy");
        cat.Child("face").At(-80, 8).Sized(220, 220).IsAFace();

        // Mum hung the quilt out this morning: she stands on the grass below its hem, glad of each kind of mess that goes.
        var mum = page.Person("mumCalm", (40, -1205)).Scaled(0.5f).Depth(34).NoHit().SmilesOnWin();
        mum.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachKind { page = Page });
        // The washing basket she carried the quilt out in, with the pegs on its rim.
        page.Image("basket").At(470, -1100).Depth(32).NoHit();
        // Long grass along the foot of the lawn, in front of what falls from the quilt and behind Mum and the cat.
        page.Image("grassFront").At(0, -1140).Depth(33).NoHit();
        // The win's stars twinkle round the quilt, by the posts and above the line, clear of its clean patches.
        page.StarRoot((-540, 560), (540, 720), (-540, 60), (540, -170), (-520, -400)).Named("stars");
        Page.dustPar = page.Spawner("dustParPool", "dustPuff", Color.White);
        Page.soilPar = page.Spawner("soilPar", crumb =>
        {
            crumb.Body(mass: 2.5f).Image("soil").Scaled(0.22f);
            crumb.Image("soilCracked").Scaled(0.17f);
        });
        // The beater is the one that swings in at each blow: it waits off the top of the screen, and Mum watches with her hands
        // free. Its picture is drawn small enough that a blow at its full swing on any piece keeps the whole handle on the screen.
        Page.patTrans = page.Child("patTrans").At(0, 2000).Depth(40).ReachesInFromEdge();
        Page.patTrans.Image("beater").Pivoted(0.5f, 0.744f).Scaled(BeaterArt).NoHit();
        // The shine rings the whole clean quilt from outside its hem, so none of it lands on the patches.
        quilt.CelebratesOnWin(0.3f);
        page.FirstMoveHint([.. Page.soilParent.Children]);
    }

    static void Scatter(Node group, params (string sprite, Vector2 spot, float turn, float size, bool mirrored)[] pieces)
    {
        // The collider keeps its reach on the quilt whatever size the art is drawn at.
        foreach (var (sprite, spot, turn, size, mirrored) in pieces)
        {
            float reach = sprite.StartsWith("dust") ? 130 : 50;
            group.Image(sprite).At(spot).Turned(turn).Scaled(mirrored ? -size : size, size).CircleCollider(reach / size)
                .With<PatOtherColliderController>();
        }
    }
}

/// <summary>The cat opens one eye once half of the mess is out of the quilt.</summary>
sealed class CatStirs : Controller<PatTheQuiltPage>
{
    int total;
    bool peeking;

    protected override void OnStart() => total = Left();

    protected override void OnFrame()
    {
        if (peeking || page.IsWin || Left() * 2 > total)
            return;
        peeking = true;
        Node.Get<Image>().Sprite = Node.Art["catPeek"];
        Node.Squash(1.05f, 0.1f, 0.2f, rest: Node.Scale.XY);
    }

    int Left() => page.soilParent.Children.Count(soil => soil.Active) + page.catHairParent.ChildCount + page.featherParent.ChildCount
        + page.dustParent.Children.Count(dust => !dust.Name.StartsWith("dust_back"));
}

/// <summary>Mum looks up in delight each time the last of one kind of mess leaves the quilt.</summary>
sealed class GladOfEachKind : Component
{
    public PatTheQuiltPage page = null!;

    int cleared;

    protected override void OnFrame()
    {
        int now = Cleared();
        if (now > cleared && !page.IsWin)
            Node.Rejoice("mumWow");
        cleared = now;
    }

    int Cleared() => (page.soilParent.Children.Any(soil => soil.Active) ? 0 : 1)
        + (page.dustParent.Children.Any(dust => !dust.Name.StartsWith("dust_back")) ? 0 : 1)
        + (page.catHairParent.ChildCount == 0 ? 1 : 0) + (page.featherParent.ChildCount == 0 ? 1 : 0);
}
