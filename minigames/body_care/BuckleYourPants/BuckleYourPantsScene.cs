namespace Plinkaroo.Levels.BuckleYourPants;

[Template("BuckleYourPantsPage")]
sealed class BuckleYourPantsScene : LevelScene<BuckleYourPantsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        var belly = page.Child("belly");
        belly.Image("bellySkin").At(0, -260).NoHit();
        var top = belly.Image("kidTop").At(0, 330).NoHit();
        var faces = Page.faces = top.Child("faces").At(0, 250).NoHit();
        faces.Image("faceWorried").Named("worried");
        faces.Image("faceStrain").Named("strain").Hide();

        var left = belly.Image("leftPant").At(-260, -680).NoHit();
        left.Image("feng").At(200, 250).NoHit();
        var hole = left.Image("buttonhole").At(Page.buttonPos1).NoHit();
        // The button that pops through the hole stays in front of the flap that carries it over.
        left.Image("button").Named("targetButton").At(Page.buttonPos1).NoHit().Hide().Ordered(2);
        belly.Image("rightLeg").At(300, -740).NoHit();
        // Where the legs meet below the open fly: one pair of jeans, not two.
        belly.Image("crotch").At(40, -470).NoHit();

        // The right half of the waistband bends on its bones; the one at its free end carries the button.
        var clamp = belly.Child("pantsClamp").Sized(800, 400).At(150, -230).BoxCollider();
        var flap = clamp.Bent("flap").Named("rightPant").At(130, 40).Bones((-100, 10), (-50, 5), (0, 0), (50, 0), (100, 0));
        // The fly's inner fold hangs from under the flap into the jeans, so the flap stays joined as it swings.
        flap["bone_1"].Image("flyFold").At(-20, -140).NoHit();
        // The button rides on top of the middle of its flap as the flap swings across, the free end leading over the gap.
        var button = flap["bone_2"].Image("button").With<BuckleYourPantsController>().Ordered(2);

        // The same kid, buttoned up and laughing, in the same place, so that the swap is only the buttoning.
        // She waits low, so that the push-in as she appears frames her whole head, her hands and the done-up waistband,
        // and then slides up into the place where she stood.
        var people = page.Child("people").Sized(1440, 2560).At(0, -760).Hide();
        // The room comes along with her when she jumps forward, so that she doesn't loom over a room that stays small.
        // Her backpack has left its peg by the door: she is dressed and ready to go.
        // The wall goes on above the room, so that none of it is missing while she slides up into place.
        people.Image("wallAbove").At(0, 1280 + 540).NoHit();
        people.Image("roomReady").Named("room").NoHit();
        people.Image("kidFull").Named("kid").NoHit();
        // Her laughing face and hair buns, which the cheer flies round.
        people.Child("face").Sized(600, 520).At(0, 600).IsAFace(320);
        // Dots from the button across the gap to the slot, until she starts pulling.
        var trail = belly.Image("trail").Sized(380, 120).NoHit();
        belly.With(new BuckleYourPantsTrail { button = button, hole = hole, trail = trail });
        // Done up at last: a proud star pops up beside her, between the window and the mirror.
        page.Cheer("proud", (-490, 170), delay: 0.6f).Turned(6).Scaled(1.1f);
        page.FirstMoveHint(button, hole);
    }
}

/// <summary>The dotted arrow from the button to the slot, laid between them and gone once the button moves.</summary>
sealed class BuckleYourPantsTrail : Controller<BuckleYourPantsPage>
{
    public Node button = null!;
    public Node hole = null!;
    public Node trail = null!;
    static readonly Vector2 Above = (0, 60);

    Vector2 start;
    bool laid;

    void Lay()
    {
        laid = true;
        start = Node.ToLocal(button.Position).XY;
        var to = Node.ToLocal(hole.Position).XY;
        // The two sit side by side, so the arrow rides along the top of the band, its tip on the slot.
        trail.LocalPosition = (Vector3)((start + to) / 2 + Above);
        trail.LocalAngle = Vector2.SignedAngle((-1, 0), to - start);
    }

    protected override void OnFrame()
    {
        // Laid on the first frame, once the waistband has taken its place.
        if (!laid)
            Lay();
        else if (trail.Active && Vector2.Distance(Node.ToLocal(button.Position).XY, start) > 30)
            trail.Hide();
    }
}
