namespace Plinkaroo.Levels.CutJade;

/// <summary>
/// The jade cutter's bench: a rough boulder on it, the value board above, the grinder on the floor in front and the old
/// carver beside it. Under the boulder's rock lies a skin, and under that the jade; one pixel of each layer is one unit of "visual".
/// </summary>
[Template("CutJadePage")]
sealed class CutJadeScene : LevelScene<CutJadePage>
{
    static readonly Vector2 StoneAt = (0, 70);

    /// <summary>The stone's pictures are shown this much larger than their pixels.</summary>
    const float StoneScale = 1.4f;

    /// <summary>From the grinder's middle to its disc's hub, and from the hub to the rim where it bites, as drawn.</summary>
    static readonly Vector2 DiscAt = (0, -190);
    const float DiscReach = 100;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("bench").At(0, -700).NoHit();
        page.Image("stoneShadow").At(StoneAt.x, StoneAt.y - 435).Scaled(0.8f, 1).NoHit();

        var winpage = page.Child("winpage").At(StoneAt).NoHit();
        winpage.Image("rays").Tinted(Hue.Yellow).Faded(0.35f).Scaled(1.6f).NoHit();
        winpage.Image("ring").Named("circle").Faded(0.6f).NoHit();
        winpage.StarRoot((-520, 380), (540, 300), (-600, -60), (600, -120), (-330, 560), (360, 600)).Named("stars");
        winpage.Hide();

        var root = page.Child("root").At(StoneAt);
        var visual = root.Child("visual").Sized(760, 600).Scaled(StoneScale);
        visual.Image("jade").Named("stone").NoHit();
        visual.RawImage("jadeSkin").Named("RawImage_mask").NoHit().Add<CutJadeRawImageController>();
        visual.RawImage("rock").Named("RawImage_cover").NoHit().Add<CutJadeRawImageController>();
        root.CelebratesOnWin(delay: 0.4f, kind: Celebration.Gems);
        // The jade's own stand, that it will sit in once the rock is off.
        page.Image("stand").At(StoneAt.x, StoneAt.y - 355).NoHit();

        // The value board hangs high on the wall, above where the grinder's grip reaches while it cuts the top of the rock.
        BuildCounter(page.Child("counter").At(0, 1100).Scaled(0.72f));

        var chip = page.Child("parPool").Child("par").Sized(140, 140).Body(BodyType.Kinematic, gravity: 3).NoHit();
        foreach (var look in new[] { "chip1", "chip2", "chip3", "dust" })
            chip.Image(look).NoHit().Hide();
        chip.Hide();
        var spark = page.Child("firePool").Child("par").Sized(90, 30).NoHit();
        foreach (var look in new[] { "spark1", "spark2", "spark3" })
            spark.Image(look).NoHit().Hide();
        spark.Hide();

        page.Child("floor").At(0, -1100).Sized(1600, 40).Body(BodyType.Static).BoxCollider();
        page.Child("wallLeft").At(-760, 0).Sized(40, 2560).Body(BodyType.Static).BoxCollider();
        page.Child("wallRight").At(760, 0).Sized(40, 2560).Body(BodyType.Static).BoxCollider();

        var carver = page.Person("grandmaCalm", (440, -1235)).Named("carver").Scaled(0.6f).NoHit().SmilesOnWin();
        carver.With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachQuarter { page = Page });

        // The grinder stands on its rubber mat on the floor in front of the bench.
        page.Image("mat").At(-130, -1080).NoHit();

        var tool = page.Child("tool").Sized(300, 640).At(-130, -760).Body(BodyType.Dynamic, gravity: 3, mass: 2);
        tool.BoxCollider(240, 620);
        var art = tool.Image("grinder").Named("visual");
        art.Image("disc").Named("gear").At(DiscAt).NoHit();
        art.Image("guard").At(DiscAt).NoHit();
        art.Child("checkPos").At(DiscAt + (0, -DiscReach));
        var flare = art.Child("par").At(DiscAt + (0, -DiscReach)).NoHit();
        flare.Image("flare1").NoHit().Hide();
        flare.Image("flare2").NoHit().Hide();
        tool.Add<CutJadeToolController>();

        page.FirstMoveHint(tool, to: root);
    }

    /// <summary>The value board: what the jade is worth, in seven drums, the ones on the right, each with two digits that take turns.</summary>
    void BuildCounter(Node counter)
    {
        counter.Image("board").NoHit();
        for (int k = 0; k < 7; k++)
        {
            var window = counter.Child($"MaskPos0{k + 1}").Sized(90, 96).At(360 - k * 105, -6).Clipping().NoHit();
            window.Image("digit0").Named("01").NoHit();
            window.Image("digit0").Named("02").NoHit();
            // The drum's curve: its digits darken as they roll over the top and under the bottom.
            counter.Image("drum").At(360 - k * 105, -6).NoHit();
        }
        counter.Add(new RollingNumberController { icons = [.. Enumerable.Range(0, 10).Select(d => counter.Art[$"digit{d}"])] });
    }
}

/// <summary>The carver gasps with delight each time another quarter of the rock is ground away.</summary>
sealed class GladOfEachQuarter : Component
{
    public CutJadePage page = null!;

    int seen;

    protected override void OnFrame()
    {
        if (page.toolCol?.rawImage_cover is not { } rock)
            return;
        int now = (int)(rock.GetEraseCompletionRatio() * 4);
        if (now > seen && !page.IsWin)
            Node.Rejoice("grandmaWow");
        seen = now;
    }
}
