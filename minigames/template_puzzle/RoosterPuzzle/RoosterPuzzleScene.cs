/*
 * Builds the rooster level: a walled yard with a floor, the card with its layered places,
 * scattered scraps that fall, and the hidden chicks and stars that the page's Cheer looks up by
 * name.
 */
namespace Plinkaroo.Levels.RoosterPuzzle;

[Template("RoosterPuzzlePage")]
sealed class RoosterPuzzleScene : LevelScene<RoosterPuzzlePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var card = page.Image("card").At(0, 400);
        page.Child("yard").Sized(1300, 2600).Walls(RoomPhysics.Thickness);
        // Centred half its thickness below -1160, so its upper face lies exactly there. The
        // scraps' landing sound depends on this node's name.
        page.Child("bottomCollide").At(0, -1160 - RoomPhysics.Thickness / 2).BoxCollider(1440, RoomPhysics.Thickness);
        var puzzle = new PuzzleBuilder<RoosterPuzzlePieceController>(page) { Gravity = 2, Setup = scrap => scrap.canDragFromOk = false };
        puzzle.Layers(card.Anchored, ["tailTop", "legs"], ["tailLow", "comb"], ["body", "beak"], ["wing", "neck"]);
        puzzle.Scatter(Rect.Between((-640, -1150), (640, -170)), seed: 4, smallest: 0.9f);
        foreach (var (i, (x, y)) in new Vector2[] { (-450, -960), (450, -980), (0, -1040) }.Index())
            page.Image("chick").Named($"chick{i}").Sized(440, 440).At(x, y).NoHit().Depth(40).Hide();
        page.StarRoot((-580, 900), (580, 860), (-600, -120), (600, -160)).Depth(60);
    }
}
