namespace Plinkaroo.Levels.WearingRing;

[Template("WearingRingPage")]
sealed class WearingRingScene : LevelScene<WearingRingPage>
{
    /// <summary>Grandma's right hand, back up and fingers spread, from her lilac sleeve at the bottom edge.</summary>
    const string Pose = "handSpread";

    const float HandScale = 1.5f;

    /// <summary>Page point of the wrist, about which the hand waves.</summary>
    static readonly Vector2 Wrist = (116, -604);

    /// <summary>How far below the very fingertip a ring starts to slip on, in canvas units.</summary>
    const float SlipOnBelowTip = 40;

    /// <summary>Each finger by name and number on the hand (1 the index): a ring slips on below its tip and is worn where the hand's art wears one.</summary>
    static readonly (string name, int finger)[] Fingers = [("ringIndex", 1), ("ringMiddle", 2), ("ringFourth", 3), ("ringLittle", 4)];

    /// <summary>Where each ring stands on the jeweller's bar above the hand at the opening, by finger.</summary>
    static readonly Vector2[] OnBar = [(150, 840), (450, 840), (-450, 840), (-150, 840)];

    /// <summary>A ring waiting on the bar is drawn this much bigger, so that its stone reads from across the table.</summary>
    const float LooseLook = 1.35f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("cushion").At(0, -450).NoHit();
        page.Image("jewelBar").At(0, 800).NoHit();

        // Grandma watches her hand in the wall mirror, and beams at each ring that goes on.
        var mirror = page.Image("mirrorCalm").Named("mirror").At(-505, 380).Scaled(0.8f).NoHit();
        mirror.IsAFace(260);
        mirror.With(new BackToCalm { seconds = 0.8f }).Add(new GladOfEachRing { page = Page });
        mirror.SmilesOnWin("mirrorJoy");

        var hand = page.Child("hand").At(Wrist);
        var wrist = Hands.Point(Pose, "wrist") * HandScale;
        hand.Hand(Pose, Skin.Dark, Hue.Violet).At(-wrist).Scaled(HandScale).NoHit().ReachesInFromEdge();
        var figers = hand.Child("figers");
        foreach (var (name, finger) in Fingers)
        {
            var end = Hands.Point(Pose, $"tip{finger}") * HandScale - wrist;
            var seat = Hands.Point(Pose, $"ring{finger}") * HandScale - wrist;
            var tip = end + (seat - end).Normalized * SlipOnBelowTip;
            var along = seat - tip;
            var top = figers.Child(name).Sized(200, 300).At(tip).Turned(Vector2.SignedAngle((0, -1), along));
            top.Child("base").At(0, -along.Length);
            // A faint mark where this finger's own ring is worn.
            top.Image(Art[$"{name}Worn"].EmptyPlace()).Named("mark").At(0, -along.Length).NoHit();
            // Her nail is painted to match the stone of the ring that belongs there.
            var nail = Hands.Point(Pose, $"nail{finger}") * HandScale - wrist;
            hand.Image($"{name.Replace("ring", "polish")}").At(nail).Turned(Vector2.SignedAngle((0, -1), along)).NoHit();
        }

        for (int i = 0; i < Fingers.Length; i++)
        {
            var ring = page.HitArea(Fingers[i].name, 200, 200).At(OnBar[i]).Turned(90).Ordered(10)
                .With<UIItemPointerLocker>().With<WearingRingController>();
            ring.Image($"{Fingers[i].name}Loose").Named("loose").Scaled(LooseLook).NoHit();
            ring.Image($"{Fingers[i].name}Worn").Named("worn").NoHit().Hide();
        }
        // The cheer rises round the four rings on her fingers, over the wall and the cushion.
        hand.Child("rings").At(Hands.Point(Pose, "ring2") * HandScale - wrist).Sized(640, 300).CelebratesOnWin(delay: 0.2f);
        page.FirstMoveHint(page["ringFourth"], figers["ringFourth"]);
    }
}

/// <summary>Grandma beams in the mirror each time a ring reaches its place.</summary>
sealed class GladOfEachRing : Component
{
    public WearingRingPage page = null!;

    int worn;

    protected override void OnFrame()
    {
        int now = page.Rings.Count(ring => ring.IsOk);
        if (now > worn && !page.IsWin)
            Node.Rejoice("mirrorJoy");
        worn = now;
    }
}
