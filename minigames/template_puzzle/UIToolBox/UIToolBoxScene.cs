/*
 * Sets out the toolbox level under the backdrop node, which is why the page looks its nodes up by
 * "bg/" paths. Eleven tools get hollows in the case and are scattered below it.
 */
namespace Plinkaroo.Levels.UIToolBox;

[Template("UIToolBoxPage")]
sealed class UIToolBoxScene : LevelScene<UIToolBoxPage>
{
    /// <summary>
    /// ToolBoxController picks sounds by numbered names such as "2" and "8" to "11", so reordering
    /// these entries can change which tool makes which sound.
    /// </summary>
    static readonly (string Sprite, Vector2 Place)[] Tools =
    [
        ("drill", (-300, 690)), ("keys", (110, 740)), ("hammer", (440, 610)), ("tape", (-450, 290)), ("driver", (-10, 440)), ("pliers", (-470, -20)),
        ("torch", (20, -80)), ("spanner", (20, 250)), ("bolt", (420, 170)), ("nut", (480, -60)), ("hook", (-60, 80)),
    ];

    protected override void Build(Node page)
    {
        var bg = page.Backdrop();
        bg.Image("mat").Named("mat").At(0, -705).NoHit();
        var toolCase = bg.Image("case").Named("case").At(0, 340);
        // Built-in shadows are off because Setup gives each tool its own at (10, -10), which the
        // controller moves to (20, -20) while held.
        var puzzle = new PuzzleBuilder<ToolBoxController>(bg, "chipNode") { Prefix = "", Shadows = false, Setup = tool => tool.Node.Shadowed(10, -10) };
        foreach (var (sprite, place) in Tools)
            puzzle.Piece(sprite, place);
        puzzle.KeepClear(toolCase);
        puzzle.Scatter(Rect.Between((-700, -1085), (700, -280)), tilt: 20);
    }
}
