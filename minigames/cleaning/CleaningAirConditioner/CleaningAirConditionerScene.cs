/*
 * Builds the page and fills in the nodes that the page and its tools work with. `BuildUnit` makes
 * the air conditioner with its dirt, slot, winds and old cover; `Tool` gives each tool a body and
 * a collider and hides it until its stage. Names matter here: the page looks up "spray", "brush",
 * "newHousing", "changeRange" and others by them. The pictures in the corner are mere props that
 * vanish when their tool appears.
 */
namespace Plinkaroo.Levels.CleaningAirConditioner;

[Template("CleaningAirConditionerPage")]
sealed class CleaningAirConditionerScene : LevelScene<CleaningAirConditionerPage>
{
    const float FloorY = -1170;

    protected override void Build(Node page)
    {
        page.Backdrop();
        Page.cat = page.Image("catHot").Named("cat").At(250, -490).NoHit();
        // The box is 400 high and its middle lies 200 below `FloorY`, so its top is the floor on
        // which dropped tools land.
        page.Child("barriers").Child("bottom").At(0, FloorY - 200).BoxCollider(4000, 400);
        // Only its place and width count: the can turns round within these 340 units.
        page.Child("changeRange").Sized(340, 2560);
        BuildUnit(Page._rtAirConditioner = page.Image("unit").Named("airConditioner").At(0, 540));
        Page.dust = page.Spawner("parCollection", "dustPuff");

        var can = Tool(page.Child("spray").Sized(220, 540), x: -400).Add<CleaningAirConditionerBubbleCanController>();
        can._rtModel = can.Node.Image("can").Named("model");
        can._rtStartPoint = can._rtModel.Child("startPoint").At(60, 230);
        // A child of the tool, not of the model like the start point, so the model's mirroring
        // doesn't move it; the can shifts it itself.
        can._rtTargetPoint = can.Node.Child("endPoint").At(150, 400);

        var brush = Tool(page.Image("brush"), x: -300).Add<CleaningAirConditionerBrushController>();
        // The same size as the rectangle that `CleanDirty` paints, so dirt and foam are worked
        // over the same area.
        brush._rtCheck = brush.Node.Child("checkRange").Sized(280, 100).At(0, -70);

        Tool(page.Image("newHousing"), x: 0).Add<CleaningAirConditionerHousingController>();
        Page.bubbles = page.Spawner("bubbleCollection", "foam");
        Page.bubbles.size = 60;
        Page.starRoot = page.StarRoot((-500, 800), (620, 170), (-180, 500), (560, 860), (-560, 340), (-620, 200));

        // Everything the job needs waits in the corner from the start: the caddy with the can and the brush, and the boxed new cover.
        Waiting(page.Image("coverBox").At(590, -1010).Scaled(0.8f), "newHousing");
        Waiting(page.Image("can").At(200, -1060).Scaled(0.6f).Turned(-8), "spray");
        Waiting(page.Image("brush").At(350, -1050).Scaled(0.55f).Turned(70), "brush");
        page.Image("caddy").At(290, -1150).Scaled(0.9f).NoHit();
        page.FirstMoveHint(Page._rtOldHousing);

        // Looks the tool up by name, so it can be called only after the tools are built.
        void Waiting(Node prop, string tool) => prop.NoHit().Add<WaitsForTool>().tool = page[tool];
    }

    void BuildUnit(Node unit)
    {
        var dirtys = unit.Child("dirtys");
        Dirt(dirtys, "filterDirt", "dirty1", y: 75);
        Dirt(dirtys, "ventDirt", "dirty2", y: -250);
        Page._rtAriBubbleCollection = unit.Child("bubbleCollection");
        Page._rtNewHousingSlot = unit.Child("newHousingSlot").At(10, 74);
        unit.Child("genParPoint").At(380, 150);
        var winds = unit.Child("winds");
        // The winds fan out by their place: x -420 turns one by -8.4 degrees, x 420 by 8.4.
        foreach (var place in Row(5, (-420, -310), (420, -310)))
            winds.Image("wind").Pivoted(0.5f, 1).At(place).Turned(place.x / 50).Hide();
        unit.NoHit();
        Page._rtOldHousing = unit.Image("oldHousing").At(10, 72).Turned(-1.5f);
    }

    void Dirt(Node dirtys, string sprite, string name, float y) =>
        Page._dirtyList.Add(dirtys.RawImage(sprite).Named(name).At(0, y).Add<CleaningAirConditionerDirtyController>());

    /// <summary>
    /// Stands the tool 20 above the floor: at a height of 540 its middle is at -1170 + 270 + 20 =
    /// -880. The body starts static, so it doesn't fall before its stage.
    /// </summary>
    static Node Tool(Node tool, float x) =>
        tool.At(x, FloorY + tool.Height / 2 + 20).Body(BodyType.Static, gravity: 8, freezeRotation: true).BoxCollider().Hide();
}

/// <summary>A tool's picture in its caddy, gone the moment the tool itself comes out for its turn.</summary>
sealed class WaitsForTool : Controller
{
    public Node tool = null!;

    protected override void OnFrame()
    {
        // Tools are built hidden, and `EnterScene` shows them.
        if (tool.Active)
            Node.Hide();
    }
}
