namespace Plinkaroo.Levels.BuckleYourPants;

[Template("BuckleYourPantsPage")]
sealed class BuckleYourPantsScene : LevelScene<BuckleYourPantsPage>
{
    protected override void Build(Node page)
    {
        page.Backdrop();
        // She stands whole in her bedroom, her jeans on and zipped, but the waistband won't meet round her tummy: one
        // hand holds the left half at her hip, the other lifts her tee out of the way. The middle of the band is the
        // middle of this holder, which is what wobbles.
        var belly = page.Child("belly").At(0, -220);
        belly.Image("legs").At(0, -495).NoHit();
        belly.Image("tummy").At(0, 75).NoHit();

        // The right half of the waistband stretches between two bones: the one at its free end carries the button, the
        // other sits at her hip. Drawn across her tummy, it slips under the left half's end, and the button pops up
        // through the hole there.
        var clamp = belly.Child("pantsClamp").Sized(550, 200).At(85, -10).BoxCollider();
        var flap = clamp.Bent("flap").Named("rightPant").At(-85, 10).Bones((265, 0), (345, 0));
        // A chunky jeans button in a soft glow, the press taken a little round it.
        var button = flap["bone_1"].Image("grabButton").HitMargin(10).With<BuckleYourPantsController>().Ordered(2);

        var left = belly.Image("leftPant").At(-310, -551).NoHit();
        left.Image("feng").At(205, 376).NoHit();
        // The hole is drawn where the button comes to rest once it has popped through.
        var glow = left.Image("holeGlow").At(Page.buttonPos4).NoHit();
        var hole = left.Image("buttonhole").At(Page.buttonPos4).NoHit();
        // The button that pops through the hole stays in front of everything round it.
        left.Image("button").Named("targetButton").At(Page.buttonPos1).NoHit().Hide().Ordered(2);

        var top = belly.Image("kidTop").At(0, 547.5f).NoHit();
        var faces = Page.faces = top.Child("faces").At(0, 187.5f).NoHit();
        faces.Image("faceWorried").Named("worried");
        faces.Image("faceStrain").Named("strain").Hide();

        // The same girl in the same place, buttoned up, her tee pulled down and her arms up. The holder stands where the
        // closing sequence leaves it, so only its pop is seen.
        var people = page.Child("people").Sized(1440, 2560).At(0, -10).Hide();
        // The wall goes on above the room, so that none of it is missing while she pops.
        people.Image("wallAbove").At(0, 1280 + 540).NoHit();
        people.Image("roomReady").Named("room").NoHit();
        people.Image("kidFull").Named("kid").NoHit();
        // Her laughing face, which the cheer flies round.
        people.Child("face").Sized(560, 520).At(0, 570).IsAFace(320);
        // Her raised arms, hands beside her head, which the cheer keeps off too.
        foreach (var side in new[] { -1, 1 })
        {
            people.Child("hand").Sized(200, 200).At(side * 424, 850).IsAFace(140);
            people.Child("elbow").Sized(200, 200).At(side * 396, 570).IsAFace(140);
        }

        // Dots from the button across the gap to the hole, until she starts pulling.
        var trail = belly.Image("trail").Sized(280, 88).NoHit();
        belly.With(new BuckleYourPantsTrail { button = button, hole = hole, glow = glow, trail = trail });
        // The hint takes the button by its lower rim and lays it on the hole, so that neither hides under the glove.
        page.FirstMoveHint(button.Child("rim").At(0, -45), hole.Child("rim").At(0, -45));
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
    static readonly Vector2 Above = (0, 125);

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
