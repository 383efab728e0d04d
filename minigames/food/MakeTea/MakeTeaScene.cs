namespace Plinkaroo.Levels.MakeTea;

[Template("MakeTeaPage")]
sealed class MakeTeaScene : LevelScene<MakeTeaPage>
{
    /// <summary>Hot water before the tea has coloured it.</summary>
    static readonly Color ClearWater = new(0.86f, 0.94f, 0.97f, 0.92f);

    /// <summary>Where the tea leaves lie inside the bag.</summary>
    static readonly (Vector2 At, float Turn)[] Leaves = [((-60, 40), 20), ((50, 70), -30), ((-20, -50), 60), ((70, -40), 10), ((0, 120), -60)];

    /// <summary>The mug stands on the table where the win leaves it, so it does not move then.</summary>
    static readonly Vector2 CupAt = (-180, -100);
    /// <summary>The bag is held by a point high on it, so that its whole dunk, and its tag above, lie below the buttons.</summary>
    const float BagPivotY = 0.947f;
    /// <summary>The bag's pivot over the middle of its rectangle, which its pictures are placed from; its collider is placed from the pivot.</summary>
    const float PivotAboveMiddle = (BagPivotY - 0.5f) * 760;
    const float TableTop = -650;
    /// <summary>How far below the cup's middle its art is drawn, down on the table.</summary>
    const float Drop = 150;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>();

        // Grandpa waits behind the table for his tea.
        page.Person("grandpaCalm", (350, -1140)).Scaled(0.9f).NoHit().SmilesOnWin();
        page.Image("table").At(0, TableTop - 390).NoHit();
        page.Image("treats").At(-440, TableTop - 150).NoHit();
        page.Image("biscuits").At(330, TableTop - 170).NoHit();

        var cup = page.Child("theCup").Sized(1000, 1000).At(CupAt);
        cup.Image("cupBack").At(0, -Drop).NoHit();
        var water = cup.Child("water").Sized(520, 380).At(0, -170 - Drop).Add(new FlatMesh { Sprite = Sprite.White, Color = ClearWater });
        water.Node.With<MakeTeaInteractableWater2D>().BoxCollider().AsTrigger();
        cup.Image("cupFront").At(0, -Drop).NoHit();
        cup.Child("steamLineGenRange").Sized(440, 100).At(0, 200 - Drop);

        var bag = page.Child("teaBag").Sized(340, 760).Pivoted(0.5f, BagPivotY).At(CupAt.x, MakeTeaPage._teaBagClampAnchorPosY.y)
            .Body(BodyType.Kinematic).BoxCollider(280, 360, at: (0, 178.776f - PivotAboveMiddle)).AsTrigger();
        var model = bag.Child("mainModel").Sized(300, 400).At(0, 178.776f);
        var inner = model.Image("bagInner").Named("leafBcg");
        foreach (var (at, turn) in Leaves)
            inner.Image("leaf").At(at).Turned(turn).NoHit();
        model.Image("bagPaper").Named("model2").With<CanvasGroup>();
        model.Child("touchPoint").At(0, -170);
        model.Child("connectPoint").At(0, 196);
        // The tag on the end of the string, where the bag is held.
        var tag = bag.Image("tag").At(0, 178.776f + 196 + 160).Scaled(1.3f).NoHit();
        var hintTo = bag.Child("dunkTo").At(0, -160);

        var line = page.Child("theLine").Line(Color.Hex("b07a4a"), 8, (CupAt.x, 1500), (CupAt.x, 900));
        line.Add(new StringFromTag { tag = tag });

        var drops = page.Child("waterDropPool");
        drops.Image("dropWhite").Named("waterDropPrefab").NoHit()
            .Body(gravity: 1).CircleCollider().AsTrigger().Hide();
        var steam = page.Child("steamLinePool");
        steam.Image("steamCurl").Named("steamLinePrefab").NoHit().Hide();

        // Beside the mug: up and down, and how dark the tea has got.
        page.Image("dunkArrows").At(CupAt.x - 250, 70).NoHit().With<GoesOnceDunked>();
        var card = page.Image("brewCard").At(-600, -60).NoHit();
        var chart = card.Add<BrewChart>();
        for (int stage = 0; stage <= MakeTeaPage.Stages; stage++)
            chart.swatches.Add(card.Image("swatch").At(0, -330 + stage * 150).Tinted(MakeTeaPage.BrewColour(stage)).Faded(BrewChart.NotYet));
        // The darkest shade is the one to brew to.
        card.Image("star").At(52, 318).Sized(90, 90).NoHit();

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

/// <summary>The up-and-down arrows by the mug: they go once the bag has been dunked and pulled out.</summary>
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
    public const float NotYet = 0.45f;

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
