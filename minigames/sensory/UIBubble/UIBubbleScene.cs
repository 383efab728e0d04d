namespace Plinkaroo.Levels.UIBubble;

[Template("UIBubblePage")]
sealed class UIBubbleScene : LevelScene<UIBubblePage>
{
    const int Columns = 8;
    const int Rows = 9;
    static readonly Vector2 Step = (172, 172);
    static readonly Vector2 Centre = (0, 0);

    /// <summary>The sheet's middle: it hangs from just under the top band, with the floor below it for the parcel and the girl.</summary>
    const float SheetY = 190;

    /// <summary>How far the teddy jumps up out of its parcel at the end.</summary>
    public const float TeddyRises = 110;

    /// <summary>Where the n-th bubble of the sheet sits, row by row from the top left.</summary>
    public static Vector2 Spot(int n) =>
        Centre + new Vector2((n % Columns - (Columns - 1) / 2f) * Step.x, ((Rows - 1) / 2f - n / Columns % Rows) * Step.y);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The wrap that came round the teddy is taped up on the wall.
        var wrap = page.Image("wrap").Named("wrap").At(0, SheetY).NoHit();
        var parent = page.Child("parent").At(0, SheetY).Sized(1400, 1560);
        var bubbles = new List<Node>();
        for (int i = 0; i < Columns * Rows; i++)
        {
            var bubble = parent.HitArea($"bubble{i + 1}", 170, 170).At(Spot(i)).With<BubbleController>();
            bubble.Image("bubble").Named("Icon").Sized(200, 200).NoHit();
            bubble.Image("shine").Sized(200, 200).NoHit();
            bubbles.Add(bubble);
        }
        Page.pops = page.Spawner("popPool", "starWhite", Hue.Yellow, scale: 0.6f);
        // Pop along the top row with a held finger.
        page.FirstMoveHint(bubbles[0], to: bubbles[Columns - 1]);

        // The teddy that the wrap came off peeps out of its parcel on the floor, and jumps up at the end.
        var parcelAt = new Vector2(-380, -1000);
        page.Image("parcelBack").At(parcelAt).NoHit();
        page.Image("teddy").Named("teddy").At(parcelAt + new Vector2(10, 100)).Scaled(0.9f).NoHit();
        page.Image("parcel").At(parcelAt).NoHit();
        page.Person("kidBunchesCalm", (380, -1195)).Named("girl").Scaled(0.64f).SmilesOnWin();
        // The party goes up from the teddy and the girl over the flattened wrap.
        page.Child("party").At(0, -930).Sized(1300, 600).CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
    }
}
