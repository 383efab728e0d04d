/*
 * Sets out the suitcase level: an open case with a hidden lid, and eight things to pack, scattered
 * below it. The page finds the case, lid and pieces by the names given here, and the piece
 * controller picks its sounds by piece name.
 */
namespace Plinkaroo.Levels.UILuggage;

[Template("UILuggagePage")]
sealed class UILuggageScene : LevelScene<UILuggagePage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var luggage = page.Image("case").Named("luggage").At(0, 400);
        var cover = luggage.Child("skel_cover").At(0, 540).Depth(500).Hide();
        cover.Image("lid").Pivoted(0.5f, 0.98f);
        // The page plays this clip on winning and sounds the lid on "shut", so both names must
        // match there.
        cover.Clip("animation", 0.35f).Scale("lid", (1, 0), (1, 1.03f), (1, 1)).Event(0.2f, "shut");
        var puzzle = new PuzzleBuilder<luggageThingsController>(page, holder: "dragNode");
        puzzle.Piece("clothes", (-330, 630));
        puzzle.Piece("shoes", (-370, 170));
        puzzle.Piece("umbrella", (480, 540));
        puzzle.Piece("camera", (160, 740));
        puzzle.Piece("watch", (-90, 180));
        puzzle.Piece("makeup", (170, 470));
        puzzle.Piece("visa", (120, 170));
        puzzle.Piece("tickets", (410, 80));
        puzzle.Scatter(Rect.Between((-690, -1080), (690, -230)), tilt: 25);
    }
}
