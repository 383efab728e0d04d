namespace Plinkaroo.Levels.PatTheQuilt;

[Template("PatTheQuiltPage")]
sealed class PatTheQuiltScene : LevelScene<PatTheQuiltPage>
{
    /// <summary>From the head's middle, where the beater turns, down to the middle of its grip, in art units.</summary>
    const float BeaterGrip = 291.5f;
    const float Scale = 1, Tilt = 18;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.HitArea("touch");
        page.Child("centerPos");
        Page.allRt = page.Child("all");
        var quilt = Page.quiltTrans = Page.allRt.Image("quilt").Named("Quilt").At(0, 120);
        // One piece of mess to a patch, so the quilt's print shows between them and each piece stands alone; a feather
        // peeps out from under a dust bunny, to show that what is on top comes out first. The dust lies down the middle
        // column, so the puffs it bursts into spread and fade over the cloth, not the sky.
        Page.catHairParent = Group(quilt, "catHairs", "catHair", (340, 545), (-340, -160), (-345, -535));
        Page.featherParent = Group(quilt, "feathers", "feather", (-345, 165), (-20, -175), (345, -520), (345, 175));
        Page.dustParent = Group(quilt, "parentDusts", "dust", (0, 175), (0, -170), (0, -535));
        Page.soilParent = quilt.Child("soils");
        foreach (var spot in new Vector2[] { (-345, 540), (10, 545), (345, -170) })
        {
            var soil = Page.soilParent.Child("soil").At(spot).CircleCollider(100).With<SoilController>();
            soil.Image("soil");
            soil.Image("soilCracked").Hide();
        }

        // The cat sleeps through the beating, opens an eye halfway, and wakes to the clean quilt.
        // It lies at Mum's feet in front of what falls from the quilt, so nothing lands on it, and turned to the middle,
        // where no beater's handle comes down on its head.
        var cat = page.Image("cat").At(-280, -1140).Scaled(0.72f).Mirrored().Depth(35).NoHit().With<CatStirs>().SmilesOnWin("catJoy");
        cat.Child("face").At(-80, 8).Sized(220, 220).IsAFace();

        // Mum hung the quilt out this morning: she stands on the grass below its hem, glad of each kind of mess that goes.
        var mum = page.Person("mumCalm", (-40, -1275)).Scaled(0.45f).Depth(34).NoHit().SmilesOnWin();
        mum.With(new BackToCalm { seconds = 0.7f }).Add(new GladOfEachKind { page = Page });
        // Long grass along the foot of the lawn, in front of what falls from the quilt and behind Mum and the cat.
        page.Image("grassFront").At(0, -1140).Depth(33).NoHit();
        page.StarRoot((-380, 420), (330, 520), (20, 30), (-330, -420), (390, -300)).Named("stars");
        Page.dustPar = page.Spawner("dustParPool", "dustPuff", Color.White);
        Page.soilPar = page.Spawner("soilPar", crumb =>
        {
            crumb.Body(mass: 2.5f).Image("soil").Scaled(0.22f);
            crumb.Image("soilCracked").Scaled(0.17f);
        });
        // Mum holds the beater by its grip, tilted out to her side, and lays it on the grass beside her when the quilt is clean.
        var grip = People.HandOf(mum, page, right: true) ?? new Vector2(60, -1000);
        var inHand = grip + new Vector2(BeaterGrip * Scale * MathF.Sin(Tilt * MathF.PI / 180), BeaterGrip * Scale * MathF.Cos(Tilt * MathF.PI / 180));
        Page.patTrans = page.Image("beater").Named("patTrans").Pivoted(0.5f, 0.744f).At(inHand).Turned(-Tilt).Scaled(Scale).Depth(40).ReachesInFromEdge()
            .With(new LaidDownOnWin { rest = (470, -1185), angle = -82 });
        // Between blows the beater is out of sight; this one stays in her hand meanwhile, where it rests at the start.
        var atRest = page.Child("beaterAtRest").Depth(36).With(new LiesWhileAway { beater = Page.patTrans });
        atRest.Image("beater").Pivoted(0.5f, 0.744f).At(inHand).Turned(-Tilt).Scaled(Scale).NoHit();
        // The shine rings the patches, inside the hem, so it stays on the screen.
        quilt.Child("Patches").Sized(1000, 1380).NoHit().CelebratesOnWin(0.3f);
        page.FirstMoveHint([.. Page.soilParent.Children]);
    }

    static Node Group(Node quilt, string name, string sprite, params Vector2[] spots)
    {
        var group = quilt.Child(name);
        // The collider keeps its reach on the quilt whatever size the art is drawn at.
        float scale = ArtScale(sprite);
        foreach (var spot in spots)
            group.Image(sprite).At(spot).Turned(spot.x + spot.y).Scaled(scale).CircleCollider((sprite == "dust" ? 130 : 50) / scale).With<PatOtherColliderController>();
        return group;
    }

    // Drawn a little smaller than their sprites, so that the quilt's own print shows between them.
    static float ArtScale(string sprite) => sprite switch
    {
        "dust" => 0.9f,
        "feather" => 0.95f,
        "catHair" => 1.1f,
        _ => 1,
    };
}

/// <summary>Shows its child, the beater at its rest, while the head of the real one is off the screen between blows.</summary>
sealed class LiesWhileAway : Component
{
    public Node beater = null!;

    protected override void OnLateFrame() => Node[0].Show(!Screen.Rect.Contains(beater.ScreenPosition));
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

/// <summary>Once the quilt is clean, the beater leaves Mum's hand and is laid on the grass at her side.</summary>
sealed class LaidDownOnWin : OnWinOnce
{
    public Vector2 rest;
    public float angle;

    // Blows leave the beater at full size; it lies down at the size it had in her hand.
    Vector3 scale;

    protected override void OnStart() => scale = Node.Scale;

    /// <summary>A last blow that wins still lands and comes back (0.08 s down, 0.2 s back) before the beater is laid down.</summary>
    const float BlowSeconds = 0.35f;

    protected override void Act() => Tween.After(BlowSeconds, () => Node.PutAway(rest, 0.5f, scale, angle)).Link(Node);
}
