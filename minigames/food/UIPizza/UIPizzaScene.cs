namespace Plinkaroo.Levels.UIPizza;

[Template("UIPizzaPage")]
sealed class UIPizzaScene : LevelScene<UIPizzaPage>
{
    /// <summary>The pizza's middle on the board, and its radius.</summary>
    static readonly Vector2 PizzaAt = (0, 40);
    const float Radius = 250;
    /// <summary>The slices are drawn for a pizza of 400 and shown at this share of it.</summary>
    const float Drawn = Radius / 400f;
    /// <summary>
    /// Each slice is laid at this scale with its picture grown to match, so that a friend's reach, counted in the slice's own
    /// units, ends on the middle of the plate beside the board, with the whole slice inside the plate's well.
    /// </summary>
    const float SliceScale = 0.286f;
    /// <summary>The board is drawn for a pizza of 300.</summary>
    const float BoardScale = Radius / 300f;
    /// <summary>The dashed line and the groove are drawn 900 long: shown so, they stop a little past the crust.</summary>
    const float LineScale = 0.7f;
    /// <summary>The slices, each drawn round itself: their middles from the pizza's.</summary>
    static readonly (string name, Vector2 at)[] Slices =
        [("l1", (-173, 200)), ("l2", (-200, 0)), ("l3", (-173, -200)), ("r1", (173, 200)), ("r2", (200, 0)), ("r3", (173, -200))];
    /// <summary>The three cut lines through the middle: upright, then turned a sixth of a turn either way.</summary>
    static readonly float[] CutAngles = [0, 60, -60];
    /// <summary>How far the cutter may be turned from its line either way.</summary>
    const float CutterReach = 70;
    const float RollSeconds = 1;
    /// <summary>The cutter is drawn larger than the pizza's share, so that its wheel and grip fill a fingertip.</summary>
    const float CutterGrow = 1.4f;
    /// <summary>How far down the handle, from the wheel, a finger takes the cutter.</summary>
    public const float GripReach = 170;
    /// <summary>A friend's arm is drawn long enough to reach in from beyond the screen's edge, its middle this far below the palm.</summary>
    const float ArmBelowPalm = 1070, ArmScale = 0.75f;
    /// <summary>Each friend's sleeve matches the plate that their slice goes to.</summary>
    static readonly Color[] Sleeves = [Hue.Violet, Hue.Sky, Hue.Green, Hue.Teal, Hue.Yellow, Hue.Pink];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var area = page.Child("Area");
        var board = area.Image("board").At(PizzaAt).Scaled(BoardScale).NoHit();
        board.Image("crumbs").Sized(520, 520).NoHit().Hide();
        // Once the slices are out, the cutter that made them lies across the emptied board.
        board.Image("cutterRest").At(20, -30).Turned(-18).NoHit().Hide();
        board.CelebratesOnWin(0.6f, kind: Celebration.Shine);
        var pizza = area.Child("pizza").At(PizzaAt);
        // Under the slices the pizza is whole, so that no seams show before the first cut.
        pizza.Image("pizzaBase").Sized(800 * Drawn, 800 * Drawn).NoHit();
        foreach (var side in new[] { "left1", "right1", "left2", "right2", "left3", "right3" })
            pizza.Child(side);
        foreach (var (name, at) in Slices)
        {
            var slice = pizza.Image(name).At(at * Drawn).NoHit();
            slice.Sized(slice.Size * (Drawn / SliceScale)).Scaled(SliceScale);
        }

        Knife_PizzaController? knife = null;
        for (int i = 0; i < 3; i++)
        {
            var cut = area.Child("cutpoint" + (i + 1)).At(PizzaAt).Turned(CutAngles[i]);
            var mask = cut.Child("mask");
            mask.Image("cutMark").Named("line").Scaled(LineScale).NoHit();
            mask.Hide();
            cut.Image("guide").Scaled(LineScale).NoHit().Show(i == 0);
            if (i == 0)
                knife = Cutter(cut);
        }

        var hand = page.Child("righthand").Sized(10, 10);
        var arm = hand.Image("armTake").Named("arm").At(0, -ArmBelowPalm / SliceScale * ArmScale).Scaled(ArmScale / SliceScale).NoHit();
        arm.Image("sleeveTake").Named("sleeve").NoHit().Tinted(Hue.Sky);
        hand.Hide();
        Page.sleeves = Sleeves;

        page.FirstMoveHint(knife!.Node["blade/grip"], to: page.Child("hintTo").At(PizzaAt + (0, -Radius - GripReach)));
    }

    /// <summary>The cutter stands with its wheel on the pizza's near edge, its handle towards the player.</summary>
    static Knife_PizzaController Cutter(Node cut)
    {
        var knife = cut.Child("skel_knife").Sized(2 * Radius / 4, 2 * Radius).At(0, -Radius).Turned(20);
        var blade = knife.Image("knifeBlade").Named("blade").Scaled(Drawn * CutterGrow).AlphaHit(0.5f);
        blade.HitArea("grip", 220, 300).At(0, -GripReach / (Drawn * CutterGrow));
        blade.Image("knifeWheel").Named("wheel").NoHit();
        knife.Clip("idle", 1.6f).Turn("blade/wheel", 0, 12, 0).MoveY("blade", 0, 8, 0).Autoplay();
        knife.Clip("move", RollSeconds).Times(0, 0.5f, 1).MoveY("blade", 0, 2 * Radius, 0).Turn("blade/wheel", 0, -360, -720);
        return knife.Add(new Knife_PizzaController { min = -CutterReach, max = CutterReach, isBack = true });
    }
}
