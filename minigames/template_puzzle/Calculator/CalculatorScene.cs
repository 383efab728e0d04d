namespace Plinkaroo.Levels.Calculator;

[Template("CalculatorPage")]
sealed class CalculatorScene : LevelScene<CalculatorPage>
{
    /// <summary>The keys' names, row by row: divide, times, minus, reset, equals and plus go by a letter.</summary>
    const string Keys = "789d456t123mr0ep";
    const string Legends = "789÷456×123−C0=+";
    const string LooseKeys = "78346tpr1";

    protected override void Build(Node page)
    {
        page.Backdrop();
        var body = page.Child("calculater");
        body.Image("calculator").At(0, 255);
        body.Label("0", 170, CalculatorPage.DisplayInk, Align.Right).Named("display").At(-10, 655).Sized(700, 190);
        var fitted = body.Child("fitted");
        Node[] rows = [body.Child("keys1"), body.Child("keys2")];
        var puzzle = new PuzzleBuilder<CalculatorPagePuzzleController>(page, holder: "chipNode") { Look = SlotLook.None, Reach = 100 };
        for (int i = 0; i < Keys.Length; i++)
        {
            Vector2 spot = (-333 + 222 * (i % 4), 356 - 202 * (i / 4));
            puzzle.Slots = rows[i < 12 ? 0 : 1];
            var key = LooseKeys.Contains(Keys[i]) || Keys[i] == 'e' ? AddLooseKey(puzzle, i, spot) : fitted.Image(Cap(Keys[i])).At(spot);
            key.Label($"{Legends[i]}", 110, char.IsDigit(Keys[i]) ? Hue.Ink : Color.White).At(0, 8);
        }
        puzzle.KeepClear(page.Child("landing").Sized(260, 260).At(CalculatorPage.Landing));
        puzzle.Scatter(Rect.Between((-660, -1100), (660, -490)), tilt: 25);
    }

    static Node AddLooseKey(PuzzleBuilder<CalculatorPagePuzzleController> puzzle, int index, Vector2 spot)
    {
        var key = puzzle.Piece(Cap(Keys[index]), spot, name: $"{Keys[index]}");
        var socket = puzzle.SlotOf(key).WithImage("socket");
        socket.Label($"{Legends[index]}", 90, Hue.Steel.WithAlpha(0.55f));
        if (Keys[index] == 'e')
        {
            // It sits in its socket, which takes no key until this one has sprung out.
            socket.Named("taken");
            // Its spring shows once the key has jumped out, so the empty socket tells what happened.
            socket.Image("spring").Named("spring").NoHit().Hide();
            puzzle.Start(key, spot).Enabled = false;
            key.Node.Get<UIDepth>().order = key.winOrder;
            key.Node["shadow"].Get<UIDepth>().order = key.winOrder - 1;
        }
        return key.Node;
    }

    static string Cap(char key) => key switch
    {
        'r' => "keyClear",
        'e' => "keyEquals",
        _ => char.IsDigit(key) ? "keyDigit" : "keySign",
    };
}
