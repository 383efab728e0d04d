namespace Plinkaroo.Levels.UnpackingLuggage;

/// <summary>
/// The guest room on the first evening of the holidays: a red hard-shell suitcase, stuffed so full that its halves bulge, lies
/// on top of the chest of drawers with its zip shut and the big yellow pull tab waiting at the right end. The chest's top drawer
/// is already pulled out and empty below it, so the clothes have somewhere to go: when the case bursts they fly into the drawer.
/// </summary>
[Template("UnpackingLuggagePage")]
sealed class UnpackingLuggageScene : LevelScene<UnpackingLuggagePage>
{
    /// <summary>Where the case's seam lies on the page.</summary>
    const float SeamY = 180, CaseX = 0;

    /// <summary>Where the chest of drawers stands, and where the front of its pulled-out drawer lies.</summary>
    const float ChestY = -580, DrawerFrontY = -570;

    /// <summary>The zip and its halves are drawn at full length and shown at this size, so the case fits on the chest at
    /// the scale of the room.</summary>
    public const float CaseScale = 0.72f;

    /// <summary>Half the zip's length, in the zip's units: the teeth run from one end of the slider's travel to the other.</summary>
    const float ZipHalf = 640;

    /// <summary>Teeth per row; the base's row sits half a step along, so the two rows interlock.</summary>
    const int Teeth = 33;

    /// <summary>How far each tape's middle lies from the seam, and its width.</summary>
    const float TapeOffset = 24, TapeWidth = 56;

    /// <summary>The clothes packed inside, each with where it lies in the case (from the seam) and its turn.</summary>
    static readonly (string sprite, float x, float y, float angle)[] Clothes =
    [
        ("jeans", -280, 0, 8), ("jumper", -100, 20, -6), ("dress", 120, 0, 5), ("shorts", 300, 10, -10),
        ("teeRed", -320, -20, -14), ("teeLime", 230, -10, 12), ("scarf", -20, 40, 4), ("sockStripe", -200, -40, 30),
        ("sockSky", 360, -30, -24), ("cap", 80, -40, -8),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("chest").At(0, ChestY).NoHit();
        page.Image("caseShadow").At(CaseX, SeamY - 285).Sized(1440, 144).NoHit();
        // The clothes land inside the pulled-out drawer, their lower halves hidden behind its front.
        page.Child("fallRange").At(0, -410).Sized(860, 80).NoHit().KeepsCheerOff(360);

        var bag = page.Child("theBag").At(CaseX, SeamY).Sized(1236, 672);
        bag.Image("topBag2").At(0, 245).Sized(1044, 511).NoHit().Hide();
        var cloths = bag.Child("cloths").Sized(1200, 600).NoHit();
        foreach (var (sprite, x, y, angle) in Clothes)
        {
            // Drawn large for detail, shown at the size they would have in the drawer.
            var cloth = cloths.Image(sprite).At(x * ClothesSpread, y).Turned(angle).NoHit().With(new Canvas { OverrideSorting = false });
            cloth.Sized(cloth.Width * ClothesSize, cloth.Height * ClothesSize);
        }

        // The seam is at the slider's own height in the zip's frame.
        var zip = bag.Child("zipper").At(0, -UnpackingLuggageZipperController.SeamY * CaseScale).Sized(1560, 900).Scaled(CaseScale);
        var seam = new Vector2(0, UnpackingLuggageZipperController.SeamY);

        var top = zip.Image("topBag").Pivoted(0.5f, 0).At(seam).NoHit();
        float topMiddle = top.Height / 2;
        top.Image("gap").At(0, -topMiddle).NoHit();
        var topChain = top.Child("topChain").At(0, -topMiddle + TapeOffset);
        Row(topChain, TapeOffset, "toothTop", 0);
        topChain.Add<UnpackingLuggageChainController>();

        var bottom = zip.Image("bottomBag").Pivoted(0.5f, 1).At(seam).NoHit();
        float bottomMiddle = bottom.Height / 2;
        var bottomChain = bottom.Child("bottomChain").At(0, bottomMiddle - TapeOffset);
        Row(bottomChain, -TapeOffset, "toothBottom", 0.5f);
        bottomChain.Add<UnpackingLuggageChainController>();

        var slider = zip.Image("slider").At(UnpackingLuggageZipperController.EndX, UnpackingLuggageZipperController.SeamY)
            .With<UIItemPointerLocker>().Add<UnpackingLuggageZipperController>().Node;
        var tab = slider.Child("tab").At(0, -PullTabDown).NoHit();

        // Once the slider has run off the finger to the open end, the same slider stays drawn there on the base's tape.
        var parked = zip.Image("slider").Named("parkedSlider")
            .At(-UnpackingLuggageZipperController.EndX, UnpackingLuggageZipperController.SeamY).NoHit().Hide();
        zip.Add(new ParksWithTheSlider { slider = slider, parked = parked });

        // The hint takes the pull tab and draws it along the seam towards the open end.
        var pullTo = zip.Child("pullTo").At(-200, UnpackingLuggageZipperController.SeamY - PullTabDown);
        page.FirstMoveHint(tab, pullTo);
        // Drawn over the landed clothes, above the sorting orders the flying ones take.
        page.Image("drawerFront").At(0, DrawerFrontY).NoHit().With(new Canvas { OverrideSorting = true, SortingOrder = 40 });
        // The cheer goes round the opened case and the filled drawer together.
        page.Child("unpacked").At(0, 20).Sized(1120, 1000).NoHit().CelebratesOnWin();
    }

    /// <summary>How far the pull tab hangs below the slider's middle, in the zip's units.</summary>
    public const float PullTabDown = 142;

    /// <summary>How far below the slider's middle the tab's lower edge is held, in the zip's units.</summary>
    public const float PullTabGrip = 196;

    /// <summary>The clothes' size in the room, as a share of their drawings, and how far along the case they are packed.</summary>
    const float ClothesSize = 0.7f, ClothesSpread = 1;

    /// <summary>Shows the slider's drawing at the open end once the slider itself has gone from the seam.</summary>
    sealed class ParksWithTheSlider : Controller
    {
        public Node slider = null!, parked = null!;

        protected override void OnFrame()
        {
            if (parked.Active == slider.Active)
                parked.Active = !slider.Active;
        }
    }

    /// <summary>A tape of the zip: a line in the case's colour along the seam, with its teeth on the seam side. The line runs
    /// from the right end, where the slider starts, so that the teeth part behind it as it goes.</summary>
    static void Row(Node chain, float tapeToSeam, string tooth, float shift)
    {
        float step = ZipHalf * 2 / (Teeth - 1);
        chain.Line(Color.Hex("cc3d48"), TapeWidth, Enumerable.Range(0, Teeth).Select(i => new Vector2(ZipHalf - i * step, 0)))
            .Inked(6);
        for (int i = 0; i < Teeth; i++)
        {
            float x = -ZipHalf + (i + shift) * step;
            if (x > ZipHalf)
                break;
            chain.Image(tooth).At(x, -tapeToSeam * 0.75f).NoHit();
        }
    }
}
