namespace Plinkaroo.Levels.BuckleYourPants;

[Template("BuckleYourPantsPage")]
sealed class BuckleYourPantsScene : LevelScene<BuckleYourPantsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // She has pulled on her new jeans and stands right in front of us, her face at the top and the open waistband
        // wide across the middle, holding one end of the band at her hip; the zip is done, and only the button is left,
        // the top of her knickers showing in the gap. Her legs run on below the screen.
        var belly = page.Child("belly").At(0, -380);
        belly.Image("knickers").At(96.25f, -219.375f).NoHit();
        belly.Image("rightLeg").At(246.25f, -1025.62f).NoHit().ReachesInFromEdge();

        // The right half of the waistband stretches between two bones: the one near its free end carries the button,
        // the other sits at her hip, at the edge of the jeans, so the band never reaches past her side. Drawn across,
        // it slips under the left half's end, and the button pops up through the hole there, above the fly. The half
        // itself sits where it is done up, on the hole, its bones out at her right side where the band hangs open, so
        // that the button's bone comes to rest on the hole once the button has popped through.
        var clamp = belly.Child("pantsClamp").Sized(1088, 281).At(2.5f, -210).BoxCollider();
        var flap = clamp.Bent("flap").Named("rightPant").At(-9, -10).Bones((346, 10), (446, 10));
        // A chunky jeans button in a soft glow, the press taken a little round it.
        var button = flap["bone_1"].Image("grabButton").HitMargin(20).With<BuckleYourPantsController>().Ordered(2);

        var left = belly.Image("leftPant").At(-220, -761).NoHit().ReachesInFromEdge();
        left.Image("feng").At(147.5f, 260.4f).NoHit();
        // The hole is drawn where the button comes to rest once it has popped through.
        var glow = left.Image("holeGlow").At(Page.buttonPos4).NoHit();
        var hole = left.Image("buttonhole").At(Page.buttonPos4).NoHit();
        // The button that pops through the hole stays in front of everything round it.
        left.Image("button").Named("targetButton").At(Page.buttonPos1).NoHit().Hide().Ordered(2);

        // Her tee's hem rides on the waistband, so a band that bobs up slips under it; her hands hold the band's two ends
        // at her hips, where they stay while the right half stretches across to the hole.
        var top = belly.Image("kidTop").At(2.5f, 493.125f).NoHit();
        var faces = Page.faces = top.Child("faces").At(0, 440.625f).NoHit();
        faces.Image("faceWorried").Named("worried");
        faces.Image("faceStrain").Named("strain").Hide();

        // The same girl, buttoned up and cheering, seen a step further back so that her raised hands are in view. She
        // waits lower, so that the push-in as she appears frames her head, her arms and the done-up
        // waistband, and then slides up into the place where she stood.
        var people = page.Child("people").Sized(1440, 2560).At(0, -700).Hide();
        // The wall goes on above the room, so that none of it is missing while she slides up into place.
        people.Image("wallAbove").At(0, 1280 + 540).NoHit();
        people.Image("roomReady").Named("room").NoHit();
        people.Image("kidFull").Named("kid").NoHit().ReachesInFromEdge();
        // Her laughing face, which the cheer flies round.
        people.Child("face").Sized(760, 660).At(0, 470).IsAFace(480);
        // Her raised arms, hands beside her head, which the cheer keeps off too.
        foreach (var side in new[] { -1, 1 })
        {
            people.Child("hand").Sized(240, 240).At(side * 525, 880).IsAFace(170);
            people.Child("forearm").Sized(200, 200).At(side * 570, 650).IsAFace(140);
            people.Child("elbow").Sized(200, 200).At(side * 560, 440).IsAFace(140);
        }

        // Dots from the button across the gap to the hole, until she starts pulling.
        var trail = belly.Image("trail").Sized(330, 103).NoHit();
        belly.With(new BuckleYourPantsTrail { button = button, hole = hole, glow = glow, trail = trail });
        page.FirstMoveHint(button, hole);
    }
}

/// <summary>The dotted arrow from the button to the hole, laid between them and gone once the button moves; the glow round
/// the hole goes once the button has caught in it.</summary>
sealed class BuckleYourPantsTrail : Controller<BuckleYourPantsPage>
{
    public Node button = null!;
    public Node hole = null!;
    public Node glow = null!;
    public Node trail = null!;
    static readonly Vector2 Above = (0, 150);

    Vector2 start;
    bool laid;

    void Lay()
    {
        laid = true;
        start = Node.ToLocal(button.Position).XY;
        var to = Node.ToLocal(hole.Position).XY;
        // The two sit side by side, so the arrow rides along the top of the band, its tip on the hole.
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
        if (glow.Active && button.Get<BuckleYourPantsController>().pointerId == PointerLocker.Locked)
            glow.Hide();
    }
}
