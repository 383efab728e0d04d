/*
 * Builds the open suitcase, the things to pack, the cheering traveller and the hidden props of the
 * ending. The lid and the confetti lie unseen until the page's win check passes; the page finds
 * them by the names Cap and Par01 to Par03.
 */
namespace Plinkaroo.Levels.OrganizeLuggageBox;

[Template("OrganizeLuggageBoxPage")]
sealed class OrganizeLuggageBoxScene : LevelScene<OrganizeLuggageBoxPage>
{
    static readonly Vector2 CaseCenter = (0, 330);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("case").Named("case").At(CaseCenter);
        // Names are numbered in the order of the calls below, crisps Item01 to keys Item09, and
        // the controller picks sounds by them, so a changed order changes the sounds.
        var puzzle = new PuzzleBuilder<OrganizeLuggageBoxItemController>(page) { Prefix = "Item0" };
        puzzle.Piece("crisps", (-430, 400));
        puzzle.Piece("flask", (-215, 400));
        puzzle.Piece("headphones", (40, 400));
        puzzle.Piece("washBag", (-370, 100));
        puzzle.Piece("sunHat", (385, 400));
        puzzle.Piece("purse", (0, 110));
        puzzle.Piece("pouch", (-370, -110));
        puzzle.Piece("map", (380, 10));
        puzzle.Piece("keys", (10, -100));
        // Set after the nine fixed items, so that only the clothes are made with it.
        puzzle.Free = true;
        string[] clothes = ["shirt", "jumper", "jeans", "top"];
        foreach (var (i, place) in Row(4, (-414, 730), (414, 730)).Index())
            puzzle.Piece(clothes[i], place, name: $"Block0{i + 1}");
        puzzle.Scatter(Rect.Between((-700, -1200), (700, -390)), tilt: 22);

        page.Cheer("mum", (-380, -1220)).Scaled(0.62f);
        // Starts invisible and 1.6 times too large; the page fades it in and shrinks it to 1,
        // which looks like the lid coming down.
        page.Image("lid").Named("Cap").At(CaseCenter).Scaled(1.6f).Faded(0).NoHit().Depth(5000);
        foreach (var (i, hue) in new[] { Hue.Pink, Hue.Yellow, Hue.Sky }.Index())
            page.Image("confetti").Named($"Par0{i + 1}").Tinted(hue).NoHit().Depth(5001).Hide();
    }
}
