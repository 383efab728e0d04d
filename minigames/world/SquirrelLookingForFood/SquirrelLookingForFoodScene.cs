/*
 * Lays out the wood and wires its controllers together. Build sets the ground and the trees first,
 * since the badge needs their cones, then the squirrel, which the camera and the controls refer
 * to. Names and child order matter here: the controllers find cones, tree pictures and squirrel
 * poses by them. Whatever is passed to Stand joins the page's depth sorting.
 */
namespace Plinkaroo.Levels.SquirrelLookingForFood;

[Template("SquirrelLookingForFoodPage")]
sealed class SquirrelLookingForFoodScene : LevelScene<SquirrelLookingForFoodPage>
{
    /// <summary>World units from a tree's foot to the middle of its crown, where the cones hide.</summary>
    const float CrownHeight = 4;

    /// <summary>Half the size of the clearing.</summary>
    static readonly Vector2 Wood = (14, 19);

    /// <summary>
    /// The trees' feet. Nine trees with six cones each make the 54 of the page's maxCount; change
    /// the trees or the cone places and that number has to follow.
    /// </summary>
    static readonly Vector2[] Trees = [(1, 3), (-9, 1), (-9, 13), (0, 15), (9, 12), (10, 0), (9, -12), (0, -10), (-9, -13)];
    /// <summary>
    /// Where a tree's cones come to lie, measured from its foot.
    /// </summary>
    static readonly Vector2[] ConePlaces = [(-3.2f, -1.5f), (3.2f, -1.5f), (-0.7f, -2.3f), (2, -2.1f), (-2, -2.1f), (0.7f, -2.3f)];

    protected override void Build(Node page)
    {
        BuildGround(page);
        foreach (var foot in Trees)
            BuildTree(page.Child("treeRoot").At(foot + (0, CrownHeight)));
        // The cones still to gather: once the trees in view are bare, a badge points to the nearest that is not.
        page.PointsTo([.. page.Children.Where(child => child.Name == "treeRoot").Select(tree => tree["cones"])]);
        var squirrel = Page.squirrelCol = BuildSquirrel(page.Child("squirrel").At(3, -2));
        // The squirrel's position is clamped to this outline, x from -14 to 14 and y from -19 to
        // 19. The bushes stand a little outside it.
        squirrel.squirrelBoundCollider = page.Child("squirrelBoundCollider")
            .PolygonCollider(-Wood, (Wood.x, -Wood.y), Wood, (-Wood.x, Wood.y)).AsTrigger().Get<Collider>();
        // The margin widens the clearing to 34 by 56 units, just within the 36 by 58 of the glade
        // tiles.
        page.Child("FollowCam1").Add(new FollowCamera { Target = squirrel, Bounds = Rect.Between(-Wood - (3, 9), Wood + (3, 9)) });
        BuildControls(page.ScreenCanvas("CanvasUI"), squirrel);
    }

    void BuildGround(Node page)
    {
        page.WorldTiles("glade", Wood * 2 + (8, 20), -20);
        foreach (int side in new[] { -1, 1 })
        {
            page.WorldTiles("thicket", (Wood.x * 2 + 8, 8), -10).At(0, side * (Wood.y + 6));
            var flank = Row(16, (side * (Wood.x + 2.6f), Wood.y + 2), (side * (Wood.x + 2.6f), -Wood.y - 2));
            foreach (var place in flank.Concat(Row(9, (-Wood.x, side * (Wood.y + 2)), (Wood.x, side * (Wood.y + 2)))))
                page.WorldSprite("bush", -9).At(place);
        }
        foreach (var (i, place) in new Vector2[] { (-4, -4), (5, 8), (-4, 9), (5, -6), (-12, -6), (3, -17), (13, 7), (-4, -17) }.Index())
            Stand(page.WorldSprite(i % 2 == 0 ? "toadstools" : "stump").At(place));
    }

    void Stand(Node thing)
    {
        // UpdateOrders looks this child up on everything in objLists, so a thing added without it
        // would break the sorting.
        thing.Child("SceneObject").LocalPosition = Vector3.Zero;
        Page.objLists.Add(thing);
    }

    void BuildTree(Node root)
    {
        // The root sits at the crown, so the foot is 4 units below it, and a cone at the root's
        // origin is hidden among the branches.
        var foot = new Vector2(0, -CrownHeight);
        root.CircleCollider(2.6f, at: foot).AsTrigger();
        root.WorldSprite("shadow", -5).At(foot);
        var tree = root.WorldSprite("fir", 20).Named("tree").At(foot);
        // Has to remain the first child: the tree controller reveals it as treeVisual[0] once the
        // last cone is down.
        tree.WorldSprite("bareFir").Named("tree02").Hide().LocalPosition = Vector3.Zero;
        tree.Child("par").Splash(Hue.Green, "needles").Tuned(leaves => (leaves.Burst, leaves.SortingOrder) = (20, 300));
        Stand(tree);
        var cones = root.Child("cones");
        // The colliders start disabled so that no cone can be gathered while it is still in the
        // crown. The turn grows with the distance from the trunk: x = -3.2 gives -64 degrees.
        foreach (var place in ConePlaces)
            cones.WorldSprite("cone", 18).At(foot + place).Turned(place.x * 20).CircleCollider(0.6f).AsTrigger().Get<Collider>().Enabled = false;
        root.Add(new SquirrelLookingForFoodTreeController
        {
            treeVisual = tree,
            posL = root.Child("posL").At(foot + (-1.5f, -0.1f)),
            posR = root.Child("posR").At(foot + (1.5f, -0.1f)),
        });
    }

    static SquirrelLookingForFoodSquirrelController BuildSquirrel(Node squirrel)
    {
        squirrel.Body(BodyType.Kinematic).CircleCollider(0.9f, at: (0, 0.3f)).AsTrigger().Child("SceneObject");
        var facing = squirrel.Child("visual_direction");
        var visual = facing.Child("visual");
        // The two poses have to be the first children of visual, because UpdateOrder reaches them
        // by index.
        visual.WorldSprite("normal");
        visual.WorldSprite("pull").Hide();
        // Hangs beside visual and not under it, so it turns with the squirrel but stays on the
        // ground during a hop.
        var shadow = facing.WorldSprite("footShadow").Named("shadow");
        return squirrel.Add(new SquirrelLookingForFoodSquirrelController { visualForDirection = facing, visual = visual, shadow = shadow });
    }

    void BuildControls(Node canvas, SquirrelLookingForFoodSquirrelController squirrel)
    {
        var ui = canvas.Child("UI");
        Page.progressCtrl = ui.Child("Progress").ProgressBar("CommonProgress", head: "cone");
        var buttons = ui.Child("btns");
        squirrel.btnCol = buttons.PushButton("Btn", (400, -980), glyph: "shakeSign", Hue.Yellow);
        var steady = buttons.Child("joyStick").Image("stickBase").Named("steady").At(-360, -950).NoHit();
        // Pivoted at its lower edge and without height, so that the joystick can stretch it from
        // that end as the knob leans.
        var beam = steady.Image("stickBeam").Named("beam").Pivoted(0.5f, 0).Sized(70, 0).NoHit();
        var knob = steady.Image("stickKnob").Named("red").HitMargin(60);
        // The knob has to be a child of the base, because the joystick measures the finger and its
        // travel in its parent: here 0.4 of the base's shorter side.
        squirrel.joystickCol = knob.Add(new SquirrelLookingForFoodJoystickController { radiusFactor = 0.4f, maxBeamLen = 150, beamTrans = beam });
        var card = canvas.Child("winpage").Hide();
        card.Image("sunburst").Named("circle");
        card.Image("feast");
    }
}
