namespace Plinkaroo.Levels.MakeTea;

[Template("MakeTeaPage")]
sealed class MakeTeaScene : LevelScene<MakeTeaPage>
{
    /// <summary>Hot water before the tea has coloured it: clear enough to see the bag through on its first dip.</summary>
    static readonly Color ClearWater = new(0.9f, 0.97f, 1, 0.5f);

    /// <summary>Where the tea leaves lie inside the bag, and how each is turned.</summary>
    static readonly (Vector2 At, float Turn)[] Leaves = [((-50, 60), 20), ((45, 85), -30), ((-30, -30), 60), ((55, -15), 10), ((5, 20), -60), ((-10, -85), 35)];

    /// <summary>The glass stands on the table where the win leaves it, so it does not move then.</summary>
    static readonly Vector2 CupAt = (-380, -100);

    /// <summary>
    /// The glass, in page units: the tea's still surface, the rim well above it (a hard dunk heaves the tea a long way up, and it
    /// must stay inside), and the inside of its thick base.
    /// </summary>
    const float TeaTop = -500, Rim = -160, Bottom = -800;
    const float TeaWidth = 440;

    /// <summary>
    /// The bag's rectangle, held at a point near its top: the bag's picture sits at the bottom of it, so that at the bag's lowest it
    /// is dunked deep in the tea and at its highest it hangs clear of the rim; the tag rides above the pivot, under the buttons.
    /// </summary>
    const float BagWidth = 300, BagHeight = 600, BagPivotY = 0.956f;
    static readonly Vector2 ModelRest = (0, 178.776f);
    static readonly Vector2 BagPicture = (250, 300);
    const float TagAbovePivot = 150;

    /// <summary>The far edge of the table top, behind the glass: grandpa sits beyond it.</summary>
    const float TableEdge = -330;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>();

        // Grandpa sits in his armchair at the far side of the table, waiting for his tea; the table hides him below its edge.
        var grandpa = page.Person("grandpaCalm", (190, -948)).Scaled(1.2f).NoHit().SmilesOnWin()
            .With(new RejoicesAsItGrows { count = () => Page._curGameIndex + 1, joy = "grandpaWow" })
            .With(new BackToCalm { seconds = 0.8f });
        // The cheer flies round his glass, not onto his cardigan or his raised arms.
        grandpa.Child("body").At(0, 36 + 760 - 680).Sized(900, 1000).KeepsCheerOff();
        page.Image("table").At(0, (TableEdge - 1280) / 2).NoHit();

        // The glass: its back wall, the tea, and its front with the rim, the base and the shine, all round the same middle.
        var cup = page.Child("theCup").Sized(700, 1000).At(CupAt);
        float cupMiddle = CupAt.y;
        cup.Image("glassBack").At(0, (Rim + Bottom) / 2 - 30 - cupMiddle).NoHit();
        var water = cup.Child("water").Sized(TeaWidth, TeaTop - Bottom).At(0, (TeaTop + Bottom) / 2 - cupMiddle).Ordered(20)
            .Add(new FlatMesh { Sprite = Sprite.White, Color = ClearWater });
        water.Node.With<MakeTeaInteractableWater2D>().BoxCollider().AsTrigger();
        water.Node.Child("surface").Line(Color.White, 28).Add(new TeaSurface { lift = -16, lighten = 0.4f, alpha = 0.85f });
        water.Node.Child("shine").Line(Color.White, 8).Add(new TeaSurface { lift = -4, lighten = 1, alpha = 0.7f });
        cup.Image("glassFront").At(0, (Rim + Bottom) / 2 - 30 - cupMiddle).NoHit().Ordered(21);
        cup.Child("steamLineGenRange").Sized(300, 120).At(0, -250 - cupMiddle);

        // Drops fall from behind the bag, and its string runs behind it up to the tag.
        var drops = page.Child("waterDropPool");
        drops.Image("dropWhite").Named("waterDropPrefab").NoHit()
            .Body(gravity: 1).CircleCollider().AsTrigger().Hide();
        var line = page.Child("theLine").Rope(Color.Hex("fff3dc"), 12, (CupAt.x, 900), (CupAt.x, 600));

        float rectMiddleBelowPivot = (BagPivotY - 0.5f) * BagHeight;
        var bag = page.Child("teaBag").Sized(BagWidth, BagHeight).Pivoted(0.5f, BagPivotY).At(CupAt.x, MakeTeaPage._teaBagClampAnchorPosY.y)
            .Body(BodyType.Kinematic);
        // The model sits on the bottom of the rectangle, where the rules bring it back to after each shake.
        float modelAbovePivot = ModelRest.y - BagPivotY * BagHeight;
        bag.BoxCollider(BagPicture.x - 20, BagPicture.y - 20, at: (0, modelAbovePivot)).AsTrigger();
        var model = bag.Child("mainModel").Sized(BagPicture).AnchoredTo(0.5f, 0).At(ModelRest);
        var inner = model.Image("bagInner").Named("leafBcg");
        foreach (var (at, turn) in Leaves)
            inner.Image("leaf").At(at).Turned(turn).NoHit();
        model.Image("bagPaper").Named("model2").With<CanvasGroup>();
        model.Child("touchPoint").At(0, -130);
        model.Child("connectPoint").At(0, 150);
        // The paper tag on the end of the string, where the bag is held.
        var tag = bag.Image("tag").At(0, TagAbovePivot + rectMiddleBelowPivot).NoHit();
        var hintTo = bag.Child("dunkTo").At(0, TagAbovePivot + rectMiddleBelowPivot - 520);
        line.Add(new StringFromTag { tag = tag });

        var steam = page.Child("steamLinePool");
        steam.Image("steamCurl").Named("steamLinePrefab").NoHit().Hide();

        // Up and down beside the bag, until it has been dunked once.
        page.Image("dunkArrows").At(-600, 180).NoHit().With<GoesOnceDunked>();

        // A card of tea shades on the table, from the palest to the brewed one grandpa likes: each lights up as the tea reaches it,
        // and once his tea is brewed it is cleared away.
        var card = page.Image("brewCard").At(60, -1080).NoHit().ClearsOnWin();
        var chart = card.Add<BrewChart>();
        for (int stage = 0; stage <= MakeTeaPage.Stages; stage++)
            chart.swatches.Add(card.Image("swatch").At(-340 + stage * 170, -5).Tinted(MakeTeaPage.BrewColour(stage)).Faded(BrewChart.NotYet));
        card.Image("star").At(440, 60).Sized(100, 100).NoHit();

        cup.CelebratesOnWin();
        page.FirstMoveHint(tag, hintTo);
    }
}

/// <summary>The string runs from the bag up to its tag, whichever way the bag is dragged.</summary>
sealed class StringFromTag : Controller
{
    public Node tag = null!;

    protected override void OnLateFrame()
    {
        var line = Node.Get<Line>();
        line[0] = line.Node.ToLocal(tag.Position).XY;
    }
}

/// <summary>
/// A band along the top of the tea that rides its waves: the surface seen a little from above, lighter than the tea below it.
/// </summary>
sealed class TeaSurface : Controller
{
    /// <summary>How far above the surface the band runs (below it when negative), in the water's units.</summary>
    public float lift;

    /// <summary>How far the band's colour goes from the tea's towards white.</summary>
    public float lighten;

    public float alpha = 1;

    protected override void OnLateFrame()
    {
        var water = Node.Parent!.Get<MakeTeaInteractableWater2D>();
        var points = water.Points;
        if (points.Count < 2)
            return;
        var line = Node.Get<Line>();
        float width = water.Node.Width;
        var path = new Vector2[points.Count];
        for (int i = 0; i < points.Count; i++)
            path[i] = (i / (float)(points.Count - 1) * width - width / 2, points[i].pos + lift);
        line.SetPoints(path);
        line.WidthCurve ??= new Curve((0, 0.2f), (0.06f, 1), (0.94f, 1), (1, 0.2f));
        line.Color = Color.Lerp(water.Mat.Color, Color.White, lighten).WithAlpha(alpha);
    }
}

/// <summary>The up-and-down arrows by the bag: they go once the bag has been dunked and pulled out.</summary>
sealed class GoesOnceDunked : Controller<MakeTeaPage>
{
    bool gone;

    protected override void OnFrame()
    {
        if (gone || page._curGameIndex < 0)
            return;
        gone = true;
        Node.PopOut(1.1f, 0.1f, 0.2f);
    }
}

/// <summary>A card of tea shades, from the palest to the brewed: each lights up as the tea reaches it.</summary>
sealed class BrewChart : Controller<MakeTeaPage>
{
    /// <summary>How faint a shade stays until the tea reaches it.</summary>
    public const float NotYet = 0.4f;

    public List<Node> swatches = [];
    int lit;

    protected override void OnFrame()
    {
        while (lit < swatches.Count && page._curGameIndex >= lit)
        {
            var swatch = swatches[lit++];
            swatch.FadeTo(1, 0.2f);
            swatch.Pulse(1.2f, 0.1f, 0.15f);
        }
    }
}
