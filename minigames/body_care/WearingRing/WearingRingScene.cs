namespace Plinkaroo.Levels.WearingRing;

[Template("WearingRingPage")]
sealed class WearingRingScene : LevelScene<WearingRingPage>
{
    /// <summary>Page point of the wrist, about which the hand waves.</summary>
    static readonly Vector2 Wrist = (0, -920);

    /// <summary>Each finger by name: where a ring slips on below the tip, where it is worn, and its tilt.</summary>
    static readonly (string name, Vector2 tip, Vector2 seat)[] Fingers =
    [
        ("ringIndex", (-414, 285), (-282, -90)),
        ("ringMiddle", (-106, 440), (-84, -20)),
        ("ringFourth", (204, 362), (119, -48)),
        ("ringLittle", (427, 137), (291, -158)),
    ];

    /// <summary>Where each ring stands on the jeweller's bar above the hand at the opening, by finger.</summary>
    static readonly Vector2[] OnBar = [(150, 840), (450, 840), (-450, 840), (-150, 840)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("cushion").At(0, -450).NoHit();
        page.Image("jewelBar").At(0, 800).NoHit();

        var hand = page.Child("hand").At(Wrist);
        hand.Image("grandmaHand").At(new Vector2(0, -335) - Wrist).NoHit().ReachesInFromEdge();
        var figers = hand.Child("figers");
        foreach (var (name, tip, seat) in Fingers)
        {
            var along = seat - tip;
            var top = figers.Child(name).Sized(200, 300).At(tip - Wrist).Turned(Vector2.SignedAngle((0, -1), along));
            top.Child("base").At(0, -along.Length);
            // A faint mark where this finger's own ring is worn.
            top.Image(Art[$"{name}Worn"].EmptyPlace()).Named("mark").At(0, -along.Length).NoHit();
        }

        for (int i = 0; i < Fingers.Length; i++)
        {
            var ring = page.HitArea(Fingers[i].name, 200, 200).At(OnBar[i]).Turned(90).Ordered(10)
                .With<UIItemPointerLocker>().With<WearingRingController>();
            ring.Image($"{Fingers[i].name}Loose").Named("loose").NoHit();
            ring.Image($"{Fingers[i].name}Worn").Named("worn").NoHit().Hide();
        }
        hand.CelebratesOnWin(delay: 0.2f);
        // Grandma herself, in the same lilac cardigan, pleased with her rings.
        page.Cheer("grandma", (-500, -1240)).Scaled(0.48f);
        page.FirstMoveHint(page["ringFourth"], figers["ringFourth"]);
    }
}
