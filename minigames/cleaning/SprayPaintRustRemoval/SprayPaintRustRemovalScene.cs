/*
 * Builds the rusty door, the ground and the spray can, and gives the page its door mask, swing
 * band and drop spawner. BuildCan assembles the can's nodes and passes them to its controller.
 * GroundY sets the top of the ground box, the can's starting height and the lowest point it can be
 * dragged to.
 */
namespace Plinkaroo.Levels.SprayPaintRustRemoval;

[Template("SprayPaintRustRemovalPage")]
sealed class SprayPaintRustRemovalScene : LevelScene<SprayPaintRustRemovalPage>
{
    const float GroundY = -1170;

    static readonly Vector2 CanSize = (240, 520);

    protected override void Build(Node page)
    {
        page.Backdrop();
        // Scaled down so that the can, held beside the door to spray its far edge, stays on screen.
        var theDoor = page.Child("theDoor").At(0, 8).Scaled(0.8f);
        theDoor.Image("doorway");
        Page.TheDoor = theDoor.Image("door").Dirt("grimeRust").Named("theRustedDoor").Add<DirtMask>();
        theDoor.Image("fittings");
        Page.ChangeDirRange = theDoor.Child("changeDirRange").Sized(840, 1400);
        page.StarRoot((-250, 560), (270, 310), (-280, 20), (220, -250), (130, 640));
        page.Child("bottomGround").At(0, GroundY - 200).BoxCollider(2000, 400);
        Page.parCollection = page.Spawner("parCollection", drop => drop.WithImage("mist"));
        BuildCan(page.Child("spray").Sized(CanSize).At(-400, GroundY + CanSize.y / 2).PutsAwayOnWin());
    }

    void BuildCan(Node can)
    {
        can.Body(gravity: 8, freezeRotation: true).BoxCollider();
        // Starts at 0.3, the alpha the controller fades to on landing, because the can begins on
        // the ground and its landing step does not run then.
        var shadow = can.Image("canShadow").Named("shadow").At(14, -250).Faded(0.3f);
        var trigger = can.Child("theTrigger").At(0, SprayPaintRustRemovalSprayController.ReleasedY);
        can.Image("can").HitMargin(40);
        // The initializer fills these fields before Add is called, so OnCreate can read the two
        // points' starting X.
        can.Add(new SprayPaintRustRemovalSprayController
        {
            _bottomGroundTopY = Screen.Height / 2 + GroundY,
            _imgShadow = shadow,
            _rtTrigger = trigger,
            _rtTriggerModel = trigger.Image("triggerModel").At(0, 40),
            _rtStartPoint = trigger.Child("startPoint").At(10, 60),
            _rtTargetPoint = trigger.Child("targetPoint").At(210, 200),
            _brush = BrushShape.Of(Art["brush"], 1),
        });
    }
}
