/*
 * Lays out the counter: seven dirty dishes, the sink with a place for each, and a hidden clean
 * copy of each kind. Build fills the node fields that WashingUpPage uses once play starts. The
 * page finds places and copies by name, so the names here must match DishKind.Name. It wins when
 * no place is free, so three plates, two spoons and two forks need just as many places.
 */
namespace Plinkaroo.Levels.WashingUp;

[Template("WashingUpPage")]
sealed class WashingUpScene : LevelScene<WashingUpPage>
{
    /// <summary>The stencil that keeps the shine on the clean dish.</summary>
    const int ShineStencil = 1;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.HitArea("counter");
        BuildSink(page.Child("sink").At(0, 470));

        Dish(page, DishKind.Plate, "sauce", (-170, 130), (180, -120), (-60, -190)).At(-450, -240).Scaled(0.74f);
        Dish(page, DishKind.Plate, "egg", (160, 150), (-190, -40), (90, -190)).At(0, -300).Scaled(0.74f).Turned(20);
        Dish(page, DishKind.Plate, "greens", (-40, 200), (190, 10), (-160, -140)).At(450, -240).Scaled(0.74f).Turned(-15);
        Dish(page, DishKind.Spoon, "sauce", (30, -230), (0, 200)).At(-480, -900).Scaled(0.82f).Turned(194);
        Dish(page, DishKind.Fork, "greens", (-30, -120), (0, 240)).At(-170, -920).Scaled(0.82f).Turned(184);
        Dish(page, DishKind.Spoon, "egg", (-30, -150), (0, 120)).At(170, -920).Scaled(0.82f).Turned(175);
        Dish(page, DishKind.Fork, "sauce", (30, -200), (0, 100)).At(480, -900).Scaled(0.82f).Turned(165);

        // Must follow the dishes, as First throws when no child has the controller.
        page.FirstMoveHint(page.Children.First(child => child.Has<WashingUpItemController>()));
        CleanDish(page, DishKind.Plate);
        CleanDish(page, DishKind.Spoon);
        CleanDish(page, DishKind.Fork);
        Page._blackScreen = page.Box("blackScreen", Hue.Ink).Stretch().Faded(0).NoHit();
        // One above the clean copy's order, so the shine lies on top of it.
        Page._imgFlash = page.Image("flash").NoHit().WithMaterial(new MaskableMaterial(ShineStencil)).Ordered(WashingUpPage.HeldOrder + 1).Hide();
    }

    void BuildSink(Node sink)
    {
        var slot = Page._rtSinkSlot = sink.Image("sink").Named("slot");
        foreach (var place in Row(3, (-375, -30), (-205, -30)))
            slot.Child("plate").At(place);
        // Indexes 0 and 1 are spoons, 2 and 3 forks.
        foreach (var (index, place) in Row(4, (65, -30), (490, -30)).Index())
            slot.Child(index < 2 ? "spoon" : "fork").At(place);
        // The front of the rack and of the cutlery caddy, over the feet of the clean dishes standing to dry.
        sink.Image("rackFront").NoHit();
        sink.Image("tap").At(0, 370);
    }

    static Node Dish(Node page, DishKind kind, string food, params Vector2[] bubbles)
    {
        var dish = page.Image(kind.Name);
        dish.Dirt(food);
        // The bubbles are children of the dish, so they move and turn with it; IsAllOk stays false
        // while the list holds one.
        dish.Add(new WashingUpItemController { Kind = kind, _bubbleList = [.. bubbles.Select(at => dish.Image("suds").Named("bubble").At(at).NoHit())] });
        return dish;
    }

    static void CleanDish(Node page, DishKind kind)
    {
        var dish = page.Image(kind.Name).Named(kind.Name + "Prefab").WithMaterial(new StencilMaskMaterial(ShineStencil) { ShowsPicture = true });
        // Must stay the first child: ShowAsInSink turns off the outer image and shows child 0 in
        // its stead.
        dish.Image(kind.Name).Scaled(0.68f).Hide().Image("gleam").At(-dish.Width * 0.22f, kind == DishKind.Plate ? 170 : -220);
        dish.NoHit().Ordered(WashingUpPage.HeldOrder).Hide();
    }
}
