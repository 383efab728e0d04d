/*
 * Lays out the computer, its dirt and the brush. The page finds the dirt and the display by their
 * node names, so "items", "screen" and "display" must match its lookups. The brush's model sits
 * below the dragged node, so its shake does not disturb the drag.
 */
namespace Plinkaroo.Levels.BrushKeyboard;

[Template("BrushKeyboardPage")]
sealed class BrushKeyboardScene : LevelScene<BrushKeyboardPage>
{
    /// <summary>Biscuit sticks and matches wedged between the keys: place and tilt.</summary>
    static readonly (float X, float Y, float Tilt)[] Sticks = [(-390, 150, 12), (60, 135, -16), (430, 10, 62), (-170, -30, -50), (-420, -170, -14), (220, -160, 18)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var computer = Page._rtComputer = page.Child("computer");
        computer.Image("monitor").Named("screen").At(0, 560).Image("display").At(0, 10).Add(new CanvasGroup { Alpha = 0 });
        computer.Image("keyboard").At(0, -300);
        BuildDirt(computer.Child("items").At(0, -180));
        Page.RtDropItems = page.Child("dropItems");
        page.NoHit();

        var tool = page.Child("brushTool").Sized(280, 700).At(380, -900);
        var model = tool.Child("model");
        var bristles = model.Image("bristles").Named("brush").At(0, 230);
        model.Image("handle").Named("main").At(0, -100).HitMargin(30);
        tool.Add(new BrushKeyboardController { _rtModel = model, _rtBrush = bristles });
    }

    static void BuildDirt(Node items)
    {
        string[] kinds = ["biscuit", "crumbs", "popcorn", "fluff", "crisp", "seed", "crumbs"];
        // Steps of 3 through 7 kinds reach them all, in the order 0, 3, 6, 2, 5, 1, 4. Each piece
        // is nudged 30 units off its grid spot.
        foreach (var (i, spot) in Grid(9, 5, (130, 112)).Index())
            Lay(items.Image(kinds[i * 3 % kinds.Length]).At(spot + Vector2.FromAngle(i * 137, 30)).Turned(i * 53 % 90 - 45));
        // InitItemCheck knows wedged pieces by the "stick_" prefix and makes them far harder to
        // loosen.
        foreach (var (i, (x, y, tilt)) in Sticks.Index())
            Lay(items.Image(i % 2 == 0 ? "chocolateStick" : "match").Named($"stick_{i + 1}").At(x, y).Turned(tilt));

        static void Lay(Node piece) => piece.Body(BodyType.Kinematic, gravity: 10);
    }
}
