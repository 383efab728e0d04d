namespace Plinkaroo.Levels.UICheese;

[Template("UICheesePage")]
sealed class UICheeseScene : LevelScene<UICheesePage>
{
    /// <summary>Where the plate stands on the deep worktop; the grater stands further back on it, the worktop's front edge below.</summary>
    const float CounterTop = -760;

    /// <summary>The worktop's back edge lies this far above where the plate stands.</summary>
    const float WorktopBack = 140;

    /// <summary>The cheese waits on its board on a wall shelf, high on the left, clear of the cook and the plate below it.</summary>
    static readonly Vector2 PlateAt = (-420, 440), CheeseSize = (456, 300);

    /// <summary>The plate of spaghetti stands on the counter left of the grater, in front of the cook, and nothing stands in it.</summary>
    static readonly Vector2 PastaAt = (-210, CounterTop + 150);

    const float PastaScale = 1.3f;

    /// <summary>The grater is drawn at this share of its frame, at a grown-up's scale.</summary>
    const float GraterScale = 0.74f;

    /// <summary>The grater's middle, standing on the counter right of the plate; its blade is its left face, so what it grates falls towards the plate.</summary>
    static readonly Vector2 GraterAt = (440, CounterTop + WorktopBack - 40 + 630 * GraterScale);

    /// <summary>The cook who waits for the cheese stands behind the counter on the left, the plate in front of her.</summary>
    static readonly Vector2 CookFeet = (-390, -1010);

    const float CookScale = 0.9f;

    /// <summary>The tool's rectangle reaches left of the grater, so that crumbs leave the blade where the block rubs it.</summary>
    const float ToolWidth = 760, ToolLeftOfGrater = 230;

    protected override void Build(Node page)
    {
        page.Backdrop();
        var cook = page.Person("mumCalm", CookFeet).Scaled(CookScale).NoHit().SmilesOnWin().KeepsCheerOff(420);
        var counter = page.Image("counter").At(0, CounterTop + WorktopBack - 360).NoHit();
        page.Image("board").At(GraterAt.x + 10, CounterTop + WorktopBack - 40).Sized(460, 90).NoHit();

        var tool = page.Child("tool").At(GraterAt.x - ToolLeftOfGrater * GraterScale, GraterAt.y).Sized(ToolWidth, 1260).Scaled(GraterScale);
        tool.Image("grater").At(ToolLeftOfGrater, 0).NoHit();
        tool.BoxCollider(420, 1180, at: (ToolLeftOfGrater + 10, 0));
        var chip = tool.Child("cheesechip").At(0, -190).Sized(70, 60);
        chip.Image("crumb1").NoHit();
        chip.Add<CheeseChipController>();
        chip.Hide();
        // The cheese falls onto a plate of spaghetti at the grater's foot, and the heap on it grows against the blade.
        var pasta = page.Image("pasta").At(PastaAt).Scaled(PastaScale).NoHit();
        var heap = page.Child("heap").At(PastaAt.x - 10 * PastaScale, PastaAt.y + 95 * PastaScale).Sized(440, 200).Scaled(PastaScale);
        heap.Image("mound").Pivoted(0.5f, 0).At(0, -100).Scaled(0).NoHit();
        // The meatballs sit on top of the sauce, and the cheese snows round them.
        var meatballs = page.Image("meatballs").At(PastaAt).Scaled(PastaScale).NoHit();
        Page.toolRect = tool;
        Page.cheeseChip = chip;
        Page.heap = heap;

        var plate = page.Image("shelf").Named("plateArt").At(PlateAt.x, PlateAt.y - 17).NoHit();
        page.Child("plate").At(PlateAt.x, PlateAt.y + 20).Sized(300, 40).BoxCollider();
        // The start zone ends well left of the blade, so the block has left it before it meets the grater.
        page.Child("Bound").At(PlateAt.x - 90, PlateAt.y + 220).Sized(320, 520).BoxCollider().AsTrigger();

        var cheese = page.Child("cheese").At(PlateAt.x, PlateAt.y + 40 + CheeseSize.y / 2 + 4).Sized(CheeseSize);
        var shadow = cheese.Image("cheeseShadow").Named("shadow").At(10, -14).Sized(CheeseSize).Filled(Fill.FromLeft).NoHit();
        var block = cheese.Image("cheese").Named("img").Sized(CheeseSize).Filled(Fill.FromLeft);
        cheese.Body(BodyType.Dynamic, gravity: 3, freezeRotation: true).BoxCollider();
        cheese.Add(new CheeseController
        {
            img_cheese = block,
            shadow = shadow,
            img_shadow = shadow,
            boxCollider = cheese.Get<BoxCollider>(),
            rig2D = cheese.Get<Body>(),
        });
        // The cook waits with her fork in hand; at the win she lifts a forkful of the cheesy spaghetti in her raised hand.
        var fork = page.Image("fork").Pivoted(0.5f, 0.12f).At(People.HandOf(cook, page, right: true)!.Value).Scaled(1.3f * CookScale).NoHit();
        var forkful = page.Image("forkful").Pivoted(0.5f, 0.12f).At(People.HandOf(cook, page, right: true, pose: "Joy")!.Value).Scaled(1.3f * CookScale).NoHit();
        forkful.Add(new LiftsOnWin { emptyFork = fork });
        // Back to front: the kitchen, the counter, the board, the plates and the heap, then the grater and the cheese.
        meatballs.ToBack();
        heap.ToBack();
        pasta.ToBack();
        plate.ToBack();
        page["board"].ToBack();
        counter.ToBack();
        fork.ToBack();
        forkful.ToBack();
        cook.ToBack();
        page["bg"].ToBack();
        heap.CelebratesOnWin(delay: 0.2f);

        // Where the block goes first, against the top of the blade, and the arrow down the blade that says which way to rub: both
        // go with the first shaving.
        float bladeLeft = GraterAt.x - 200 * GraterScale, bladeTop = GraterAt.y + 590 * GraterScale;
        var place = page.Image("cheese").Named("cheesePlace").At(bladeLeft - CheeseSize.x / 2 + 20, bladeTop - CheeseSize.y / 2 - 20).Sized(CheeseSize).NoHit();
        place.Sprite = page.Art["cheese"].EmptyPlace();
        place.Add(new FadesOnFirstShaving { block = block });
        page.Image("strokeArrow").At(GraterAt.x + 60, bladeTop - 300).Scaled(0.7f).NoHit().Add(new FadesOnFirstShaving { block = block });

        // The block goes over its own place once taken.
        cheese.ToFront();
        page.FirstMoveHint(cheese, to: place);
    }
}

/// <summary>Fades once the block has first been shaved.</summary>
sealed class FadesOnFirstShaving : Controller
{
    public Node block = null!;

    protected override void OnFrame()
    {
        if (block.FillAmount >= 1)
            return;
        Node.FadeTo(0, 0.4f);
        Enabled = false;
    }
}

/// <summary>Unseen, at no size, until the win; then pops up in the cook's raised hand as the empty fork leaves her lowered one.</summary>
sealed class LiftsOnWin : OnWinOnce
{
    public Node emptyFork = null!;

    Vector3 size;

    protected override void OnStart()
    {
        size = Node.Scale;
        Node.Scale = Vector3.Zero;
    }

    protected override void Act()
    {
        emptyFork.Scale = Vector3.Zero;
        Node.Scale = size * 0.3f;
        Node.ScaleTo(size, 0.3f).Ease(Ease.OutBack);
    }
}
