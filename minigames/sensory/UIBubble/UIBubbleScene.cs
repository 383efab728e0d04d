namespace Plinkaroo.Levels.UIBubble;

[Template("UIBubblePage")]
sealed class UIBubbleScene : LevelScene<UIBubblePage>
{
    const int Columns = 8;
    const int Rows = 9;
    static readonly Vector2 Step = (162, 166);
    static readonly Vector2 Centre = (0, -10);

    /// <summary>Where the n-th bubble of the sheet sits, row by row from the top left.</summary>
    public static Vector2 Spot(int n) =>
        Centre + new Vector2((n % Columns - (Columns - 1) / 2f) * Step.x, ((Rows - 1) / 2f - n / Columns % Rows) * Step.y);

    protected override void Build(Node page)
    {
        page.Backdrop();
        var wrap = page.Image("wrap").Named("wrap").At(0, -80).NoHit();
        var parent = page.Child("parent").At(0, -80).Sized(1320, 1540);
        for (int i = 0; i < Columns * Rows; i++)
        {
            var bubble = parent.HitArea($"bubble{i + 1}", 160, 164).At(Spot(i)).With<BubbleController>();
            bubble.Image("bubble").Named("Icon").NoHit();
            bubble.Image("shine").NoHit();
        }
        wrap.CelebratesOnWin(delay: 0.2f, kind: Celebration.Bubbles);
        page.Image("parcel").At(-420, -1090).Scaled(0.8f).NoHit();
        page.Cheer("toddler", (420, -1250)).Scaled(0.58f);
    }
}
