/*
 * Builds the summer room: a sky with drifting clouds behind the room picture, then nine items with
 * their places. Spot makes a numbered holder for each item, points board.Triggers at it so that
 * the item's place is made inside, and passes the holder and sounds to the controller. The order
 * of the Spot calls matters, because the page looks for the television under Item03Parent and the
 * controller picks its effects by number.
 */
namespace Plinkaroo.Levels.SummerroomPuzzle;

[Template("SummerroomPuzzlePage")]
sealed class SummerroomPuzzleScene : LevelScene<SummerroomPuzzlePage>
{
    protected override void Build(Node page)
    {
        var bg = page.Child("bg");
        var clouds = bg.Image("bgSky").Named("bg").At(0, 600).Child("clouds").Sized(1800, 400);
        foreach (var spot in new Vector2[] { (-650, 60), (-200, 220), (220, -30), (620, 160) })
            clouds.Image("puff").At(spot).Scaled(1.3f, 0.6f).Faded(0.7f);
        Page.tool = clouds.Add<UIChildLoopTool>();
        bg.Image("bgRoom");

        var board = new StorageBuilder<SummerroomPuzzleController>(page);
        var triggers = board.Triggers;
        var fan = Spot("fan", (520, -130), "fengshan01", null);
        fan.Image("blade").At(0, 110).NoHit();
        fan.Image("grille").At(0, 110).NoHit();
        // The chime rings in the window at the end, so the cheer keeps off it as it does off a face.
        Spot("chime", (110, 960), "boliguanda", "fengling2", hangs: true).IsAFace();
        Screen(Spot("television", (-340, 0), "suliaokala", "mutouka"));
        Spot("console", (60, -300), "suliaokala", "mutouka");
        Spot("cat", (470, -440), "maojiao", "maomihulu01");
        Spot("soda", (490, -830), "suliaokala", "jinshuka");
        Spot("flowers", (150, 40), "zhaishuyeka", "bolideng2");
        Spot("girl", (-330, -840), "bunaqi_01", "nvhaiwhoo");
        Spot("baby", (200, -810), "bunaqi_01", "baobaoxiao1");
        board.Raise();

        // The holder lies where the thing stands or hangs, so that it squashes and rocks about that point.
        Node Spot(string sprite, Vector2 at, string down, string? up, bool hangs = false)
        {
            var size = Art[sprite].Size;
            // ChildCount is read before the new child is added, so the first holder is
            // Item01Parent and the third, the television's, is Item03Parent.
            var holder = board.Triggers = triggers.Child($"Item{triggers.ChildCount + 1:00}Parent").At(at);
            if (!hangs)
                holder.Image("shadow").Sized(size.x, 70).At(0, 16).Scaled(0).NoHit();
            // The holder's origin is the foot of a standing item and the top of a hanging one: a
            // picture 200 high is centred at y 100 or at y -100.
            var item = board.Item(sprite, (0, hangs ? -size.y / 2 : size.y / 2));
            (item.targetParent, item.downSfxName, item.upSfxName) = (holder, down, up);
            board.Order++;
            return item;
        }
    }

    static void Screen(Node television)
    {
        var game = television.Image("game").At(0, -20).Clipping();
        game.Image("hero").At(-150, -25);
        game.Image("enemy").At(49, -35);
        game.NoHit();
        television.Image("screenOff").Named("mask").At(0, -20).NoHit();
    }
}
