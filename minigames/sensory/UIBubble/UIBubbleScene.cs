namespace Plinkaroo.Levels.UIBubble;

[Template("UIBubblePage")]
sealed class UIBubbleScene : LevelScene<UIBubblePage>
{
    const int Columns = 8;
    const int Rows = 9;

    /// <summary>Columns stand 148 apart and every other one sits half a bubble lower, so the wrap packs its bubbles as real wrap does.</summary>
    static readonly Vector2 Step = (148, 166);

    /// <summary>The sheet's middle: it hangs from just under the top band, with the floor below it for the parcel and the girl.</summary>
    const float SheetY = 140;

    /// <summary>How far the teddy jumps up out of its parcel at the end.</summary>
    public const float TeddyRises = 110;

    /// <summary>Each row of the wrap has its own soft colour, top to bottom.</summary>
    static readonly Color[] RowHues =
    [
        Color.Hex("ffb3c7"), Color.Hex("ffc48c"), Color.Hex("ffe27a"), Color.Hex("cdea8a"), Color.Hex("97e0cf"),
        Color.Hex("a6dff8"), Color.Hex("a9c2f4"), Color.Hex("cbb6f4"), Color.Hex("ffa8a0"),
    ];

    /// <summary>Where the n-th bubble of the sheet sits, row by row from the top left.</summary>
    public static Vector2 Spot(int n)
    {
        int column = n % Columns, row = n / Columns % Rows;
        return new Vector2((column - (Columns - 1) / 2f) * Step.x,
            ((Rows - 1) / 2f - row) * Step.y + Step.y / 4 - column % 2 * Step.y / 2);
    }

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The wrap that came round the teddy is taped up on the wall.
        page.Image("wrap").Named("wrap").At(0, SheetY).NoHit();
        var parent = page.Child("parent").At(0, SheetY).Sized(1300, 1650);
        var bubbles = new List<Node>();
        for (int i = 0; i < Columns * Rows; i++)
        {
            var bubble = parent.HitArea($"bubble{i + 1}", 164, 166).At(Spot(i)).With<BubbleController>();
            bubble.Image("bubble").Named("Icon").Sized(200, 200).Tinted(RowHues[i / Columns % Rows]).NoHit();
            bubble.Image("shine").Sized(200, 200).NoHit();
            bubbles.Add(bubble);
        }
        foreach (var side in new[] { -1, 1 })
            page.Image("tape").At(side * 600, SheetY + 800).Turned(-side * 32).NoHit();
        Page.pops = page.Spawner("popPool", "starWhite", Hue.Yellow, scale: 0.6f);
        // Pop along the top row with a held finger.
        page.FirstMoveHint(bubbles[0], to: bubbles[Columns - 1]);

        // The teddy that the wrap came off peeps out of its parcel on the floor, and jumps up at the end.
        var parcelAt = new Vector2(-360, -1060);
        page.Image("parcelBack").At(parcelAt).Scaled(0.8f).NoHit();
        page.Image("teddy").Named("teddy").At(parcelAt + new Vector2(8, 90)).Scaled(0.8f).NoHit();
        page.Image("parcel").At(parcelAt).Scaled(0.8f).NoHit();
        page.Person("kidBunchesCalm", (400, -1236)).Named("girl").Scaled(0.5f).SmilesOnWin();
        // The party goes up from the teddy and the girl over the flattened wrap.
        page.Child("party").At(0, -930).Sized(1300, 600).CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
    }
}
