namespace Plinkaroo.Levels.BrokenCup;

/// <summary>Turn the tea bowl by dragging it, and fit each shard back into its gap. Won on the first frame with no shard left loose.</summary>
sealed class BrokenCupPage : UILevel
{
    /// <summary>The sorting order handed to the next shard picked up, so that the last one taken lies on top.</summary>
    public int sortID = 11;

    /// <summary>Width of one copy of the bowl's surface: once round it.</summary>
    public const float AreaWidth = 1188;

    /// <summary>Where the middle of the mended bowl is shown at the win, and how much larger.</summary>
    static readonly Vector2 ShownAt = (0, 230);

    const float ShownScale = 1.14f;

    protected override void OnCreate()
    {
        base.OnCreate();
        var mask = Node["Mask"];
        mask.Add(new MaskMono { area01RT = mask["Area01"], area02RT = mask["Area02"] });
        mask["Area01"].Add(new AreaMono());
        mask["Area02"].Add(new AreaMono());
    }

    protected override void OnFrame()
    {
        if (IsWin)
            return;
        if (!Node.Children.Any(child => child.Name.StartsWith("Piece", StringComparison.Ordinal)))
        {
            Win();
            // The mended bowl comes down off the shelf's line on its stand and is shown big, over the empty cloth.
            this.Present([Node["Mask"], Node["wheel"], Node["foot"], Node["rim"]], ShownAt, ShownScale);
        }
    }

    /// <summary>Shows the mended part in both copies of the surface, so that the bowl is whole however it is turned.</summary>
    public void Mend(string piece)
    {
        foreach (var area in new[] { Node["Mask/Area01"], Node["Mask/Area02"] })
        {
            area[piece].Get<Image>().Enabled = true;
            area["holes"][piece].Hide();
        }
    }

    /// <summary>The strip of the bowl's surface: dragging it sideways turns the bowl.</summary>
    public sealed class MaskMono : Controller<BrokenCupPage>
    {
        public Node area01RT = null!, area02RT = null!;

        bool isPlayEff;

        public override void OnDrag(PointerEvent e)
        {
            if (IsGameLevelPaused)
                return;
            area01RT.Anchored += (e.Delta.x, 0);
            area02RT.Anchored += (e.Delta.x, 0);
            if (!isPlayEff)
            {
                _PlaySFX("huapingyidongchixu");
                isPlayEff = true;
            }
            Services.Plugin.Vibrate(Rand.Int(10, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.2f, 0.8f));
        }

        public override void OnEndDrag(PointerEvent e)
        {
            if (IsGameLevelPaused)
                return;
            isPlayEff = false;
            _StopSFX("huapingyidongchixu");
        }
    }

    /// <summary>One copy of the surface. It jumps to the far side of the other copy once it has turned out of sight, so the two never part.</summary>
    public sealed class AreaMono : Controller<BrokenCupPage>
    {
        Node area = null!;

        protected override void OnCreate() => area = Node.Parent![Node.Name == "Area01" ? "Area02" : "Area01"];

        protected override void OnFrame()
        {
            if (Node.Anchored.x > AreaWidth)
                Node.Anchored = (area.Anchored.x - AreaWidth, Node.Anchored.y);
            else if (Node.Anchored.x < -AreaWidth)
                Node.Anchored = (area.Anchored.x + AreaWidth, Node.Anchored.y);
        }
    }
}
