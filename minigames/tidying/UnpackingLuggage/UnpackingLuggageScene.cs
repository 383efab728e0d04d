namespace Plinkaroo.Levels.UnpackingLuggage;

/// <summary>
/// The seaside cabin on the first evening of the holidays: a red suitcase, stuffed so full that its halves bulge, lies on the
/// boards with its zip shut, a sleeve and a sock squeezed out of the seam, and the slider waiting at the right end. Mum
/// stands by the rag rug where the clothes will land, and smiles when they do.
/// </summary>
[Template("UnpackingLuggagePage")]
sealed class UnpackingLuggageScene : LevelScene<UnpackingLuggagePage>
{
    /// <summary>Where the case's seam lies on the page.</summary>
    const float SeamY = 260;

    /// <summary>Half the zip's length, in canvas units: the teeth run from one end of the slider's travel to the other.</summary>
    const float ZipHalf = 640;

    /// <summary>Teeth per row; the base's row sits half a step along, so the two rows interlock.</summary>
    const int Teeth = 33;

    /// <summary>How far each tape's middle lies from the seam, and its width.</summary>
    const float TapeOffset = 24, TapeWidth = 56;

    /// <summary>The clothes packed inside, each with where it lies in the case (from the seam) and its turn.</summary>
    static readonly (string sprite, float x, float y, float angle)[] Clothes =
    [
        ("jeans", -430, 120, 8), ("jumper", -150, 150, -6), ("dress", 170, 140, 5), ("shorts", 440, 120, -10),
        ("teeRed", -520, 40, -14), ("teeLime", 300, 50, 12), ("scarf", -20, 60, 4), ("sockStripe", -300, 30, 30),
        ("sockSky", 520, 20, -24), ("cap", 110, 20, -8), ("pyjamas", -380, 10, 0), ("towel", 250, 0, 6),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("caseShadow").At(0, SeamY - 480).NoHit();
        // The clothes land on the rug, beside Mum.
        page.Child("fallRange").At(180, -740).Sized(760, 340).NoHit();
        page.Person("mumCalm", (-470, -1190)).Scaled(0.5f).SmilesOnWin();

        var bag = page.Child("theBag").At(0, SeamY).Sized(1400, 900);
        bag.Image("topBag2").At(0, 290).NoHit().Hide();
        var cloths = bag.Child("cloths").Sized(1400, 600).NoHit();
        foreach (var (sprite, x, y, angle) in Clothes)
            cloths.Image(sprite).At(x, y).Turned(angle).NoHit().With(new Canvas { OverrideSorting = false });

        // The seam is at the slider's own height in the zip's frame.
        var zip = bag.Child("zipper").At(0, -UnpackingLuggageZipperController.SeamY).Sized(1400, 900);
        var seam = new Vector2(0, UnpackingLuggageZipperController.SeamY);

        var top = zip.Image("topBag").Pivoted(0.5f, 0).At(seam).NoHit();
        float topMiddle = top.Height / 2;
        top.Image("gap").At(0, -topMiddle).NoHit();
        var topChain = top.Child("topChain").At(0, -topMiddle + TapeOffset);
        Row(topChain, TapeOffset, "toothTop", 0);
        topChain.Add<UnpackingLuggageChainController>();
        top.Image("pokeSleeve").At(-430, -topMiddle + 70).Turned(-6).NoHit();
        top.Image("pokeSock").At(170, -topMiddle + 84).Turned(10).NoHit();

        var bottom = zip.Image("bottomBag").Pivoted(0.5f, 1).At(seam).NoHit();
        float bottomMiddle = bottom.Height / 2;
        var straps = bottom.Image("strapsLow").NoHit();
        var bottomChain = bottom.Child("bottomChain").At(0, bottomMiddle - TapeOffset);
        Row(bottomChain, -TapeOffset, "toothBottom", 0.5f);
        bottomChain.Add<UnpackingLuggageChainController>();

        zip.Add(new StrapsGoWithTheLid { lid = top, straps = straps });

        var slider = zip.Image("slider").At(UnpackingLuggageZipperController.EndX, UnpackingLuggageZipperController.SeamY)
            .With<UIItemPointerLocker>().Add<UnpackingLuggageZipperController>().Node;
        var tab = slider.Child("tab").At(0, -PullTabDown).NoHit();

        // The hint takes the pull tab and draws it along the seam towards the open end.
        var pullTo = zip.Child("pullTo").At(-200, UnpackingLuggageZipperController.SeamY - PullTabDown);
        page.FirstMoveHint(tab, pullTo);
        bag.CelebratesOnWin();
    }

    /// <summary>How far the pull tab hangs below the slider's middle.</summary>
    public const float PullTabDown = 96;

    /// <summary>The straps' lower halves hang on the base while the lid is shut and come undone when it flies open.</summary>
    sealed class StrapsGoWithTheLid : Controller
    {
        public Node lid = null!, straps = null!;

        protected override void OnFrame()
        {
            if (straps.Active != lid.Active)
                straps.Active = lid.Active;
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
