namespace Plinkaroo.Levels.UICheese;

[Template("UICheesePage")]
sealed class UICheeseScene : LevelScene<UICheesePage>
{
    /// <summary>The counter's top, where the plate, the board and the grater stand.</summary>
    const float CounterTop = -420;

    static readonly Vector2 PlateAt = (-505, CounterTop + 40), CheeseSize = (360, 240), PastaAt = (0, CounterTop + 70);

    /// <summary>The grater's middle; its blade is its left face.</summary>
    static readonly Vector2 GraterAt = (330, 215);

    /// <summary>The tool's rectangle reaches left of the grater, so that crumbs leave the blade where the block rubs it.</summary>
    const float ToolWidth = 760, ToolLeftOfGrater = 230;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("board").At(60, CounterTop + 10).NoHit();


        var tool = page.Child("tool").At(GraterAt.x - ToolLeftOfGrater, GraterAt.y).Sized(ToolWidth, 1260);
        tool.Image("grater").At(ToolLeftOfGrater, 0).NoHit();
        tool.BoxCollider(420, 1180, at: (ToolLeftOfGrater + 10, 0));
        var chip = tool.Child("cheesechip").At(0, -190).Sized(70, 60);
        chip.Image("crumb1").NoHit();
        chip.Add<CheeseChipController>();
        chip.Hide();
        // The cheese falls onto a plate of spaghetti at the grater's foot, and the heap on it grows.
        page.Image("pasta").At(PastaAt).NoHit();
        var heap = page.Child("heap").At(PastaAt.x, PastaAt.y + 80).Sized(440, 200);
        heap.Image("mound").Pivoted(0.5f, 0).At(0, -100).Scaled(0).NoHit();
        Page.toolRect = tool;
        Page.cheeseChip = chip;
        Page.heap = heap;

        var plate = page.Image("plate").Named("plateArt").At(PlateAt).Scaled(0.8f).NoHit();
        page.Child("plate").At(PlateAt.x, PlateAt.y + 20).Sized(360, 40).BoxCollider();
        page.Child("Bound").At(PlateAt.x, PlateAt.y + 220).Sized(560, 520).BoxCollider().AsTrigger();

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
        plate.ToBack();
        page["board"].ToBack();
        page["bg"].ToBack();

        page.Person("kidCapCalm", (-420, -1235)).Scaled(0.62f).NoHit().SmilesOnWin();
        heap.CelebratesOnWin(delay: 0.2f);

        // The arrow beside the blade says which way to rub, and goes with the first shaving.
        page.Image("strokeArrow").At(GraterAt.x - 400, GraterAt.y + 200).NoHit().Add(new FadesOnFirstShaving { block = block });

        page.FirstMoveHint(cheese, to: tool.Child("hintTo").At(ToolLeftOfGrater - 400, 380));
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
