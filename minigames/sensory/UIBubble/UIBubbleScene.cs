namespace Plinkaroo.Levels.UIBubble;

[Template("UIBubblePage")]
sealed class UIBubbleScene : LevelScene<UIBubblePage>
{
    const int Columns = 8;
    const int Rows = 9;
    static readonly Vector2 Step = (170, 172);
    static readonly Vector2 Centre = (0, -10);

    /// <summary>The sheet's middle, with room below it for the parcel and the girl.</summary>
    const float SheetY = 150;

    /// <summary>How far the teddy jumps up out of its parcel at the end.</summary>
    public const float TeddyRises = 110;

    /// <summary>Where the n-th bubble of the sheet sits, row by row from the top left.</summary>
    public static Vector2 Spot(int n) =>
        Centre + new Vector2((n % Columns - (Columns - 1) / 2f) * Step.x, ((Rows - 1) / 2f - n / Columns % Rows) * Step.y);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // The wrap that came round the teddy is taped to the wall.
        var wrap = page.Image("wrap").Named("wrap").At(0, SheetY).NoHit();
        var parent = page.Child("parent").At(0, SheetY).Sized(1360, 1550);
        for (int i = 0; i < Columns * Rows; i++)
        {
            var bubble = parent.HitArea($"bubble{i + 1}", 168, 170).At(Spot(i)).With<BubbleController>();
            bubble.Image("bubble").Named("Icon").Sized(188, 188).NoHit();
            bubble.Image("shine").Sized(188, 188).NoHit();
        }
        wrap.CelebratesOnWin(delay: 0.2f, kind: Celebration.Party);
        Page.pops = page.Spawner("popPool", "starWhite", Hue.Yellow, scale: 0.6f);

        // The teddy that the wrap came off peeps out of its parcel on the floor, and jumps up at the end.
        var parcelAt = new Vector2(-360, -1060);
        page.Image("parcelBack").At(parcelAt).Scaled(0.85f).NoHit();
        page.Image("teddy").Named("teddy").At(parcelAt + new Vector2(10, 220 - TeddyRises)).Scaled(0.75f).NoHit();
        page.Image("parcel").At(parcelAt).Scaled(0.85f).NoHit();
        page.Person("kidBunchesCalm", (400, -1230)).Named("girl").Scaled(0.5f).SmilesOnWin();
    }
}
