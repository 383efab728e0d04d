namespace Plinkaroo.Levels.PullOutPotatoChips;

[Template("PullOutPotatoChipsPage")]
sealed class PullOutPotatoChipsScene : LevelScene<PullOutPotatoChipsPage>
{
    const float HandScale = 0.45f;

    /// <summary>Where the two friends stand on the floor either side of the can at the end, and how big.</summary>
    public const float FriendX = 320, FriendFeet = -1150, FriendScale = 1.1f;

    /// <summary>How far right of the can's middle the pusher's track runs.</summary>
    const float TrackX = 170;

    /// <summary>The chips standing on the pusher: sprite, place over the pusher, turn.</summary>
    static readonly (string sprite, Vector2 at, float turn)[] Chips =
    [
        ("chipA", (-140, 200), 24),
        ("chipB", (140, 210), -22),
        ("chipC", (-70, 290), 10),
        ("chipB", (75, 295), -10),
        ("chipA", (0, 225), 2),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<UIItemPointerLocker>();
        page.Image("shadow").Sized(720, 120).At(0, -1200).NoHit();

        var can = page.Child("chipCan").Sized(620, 1100).At(0, -650);
        can.Image("canBack").NoHit();
        var pusher = can.Image("pusher").Named("chipPusher").AnchoredTo(0.5f, 0).At(TrackX, PullOutPotatoChipsPage.PusherBottom).Depth(12);
        foreach (var (sprite, at, turn) in Chips)
        {
            var chip = pusher.Image(sprite).At(at - new Vector2(TrackX, 0)).Turned(turn).Depth(10).With<UIItemPointerLocker>();
            chip.Add<PullOutPotatoChipsController>();
            chip.HitTarget = false;
        }
        can.Image("canFront").NoHit().Depth(11);

        var seal = can.Image("foilSeal").At(0, 510).WithMaterial(new PeelMaterial { BackColor = Hue.Steel }).Depth(12)
            .BoxCollider(200, 110, at: (0, 60)).Body(BodyType.Kinematic, simulated: false).With<UIItemPointerLocker>();
        seal.Child("p1").At(0, 80);
        seal.Child("p2").At(0, -80);
        seal.Add(new PullOutPotatoChipsFoilSealController { _BRange = (1, 0), _dragAngle = 180 });
        seal.HitTarget = false;

        var lid = can.Image("lid").Pivoted(0.5f, 0.1f).At(0, 430).Depth(13).Body(BodyType.Kinematic, simulated: false).BoxCollider()
            .With<UIItemPointerLocker>();
        lid.Add<PullOutPotatoChipsLidController>();
        lid.HitTarget = false;

        // Two friends' hands reach down from above for the chips.
        foreach (var (name, x, skin, sleeve, mirrored) in new[] { ("leftHand", -230f, Skin.Light, Hue.Violet, true), ("rightHand", 230f, Skin.Brown, Hue.Yellow, false) })
        {
            var holder = page.Child(name).Sized(896 * HandScale, 1440 * HandScale).At(x, Screen.Height / 2f + 720).ReachesInFromEdge().Hide();
            var hand = holder.Hand("handSpreadDown", skin, sleeve).Scaled(HandScale).NoHit();
            if (mirrored)
                hand.Mirrored();
            var cuff = Hands.Point("handSpreadDown", "cuff") * HandScale;
            holder.Child("arm").Rope(sleeve, 190, cuff, cuff + new Vector2(0, 900)).ToBack();
            holder.Child("chipPoint").At(0, -120);
            holder.Image("chipBitten").Named("treat").At(0, -120).Turned(mirrored ? 14 : -14).Depth(14).NoHit().Hide();
        }

        // Whose hands they are: the two friends, the girl in violet and the boy in yellow, who come in to stand just behind
        // the can once every chip is handed out, each holding up a bitten one in the outer hand.
        foreach (var (name, sprite, x) in new[] { ("girl", "kidBunchesJoy", -FriendX), ("boy", "kidCapJoy", FriendX) })
        {
            var friend = page.Person(sprite, (x, FriendFeet)).Named(name).Scaled(FriendScale).NoHit().Depth(9).Hide();
            // They walk in after the win, so their faces are marked for the cheer where they will stand.
            friend.Child("face").Sized(460, 460).At(0, 280).IsAFace();
            var hand = People.HandOf(friend, page, right: x > 0, pose: "Joy") ?? new Vector2(x, FriendFeet + 600);
            page.Image("chipBitten").Named(name + "Chip").At(hand + new Vector2(x < 0 ? 30 : -30, 90)).Scaled(0.6f).Turned(x > 0 ? 14 : -14)
                .NoHit().Depth(23).Hide();
        }

        // The lid stretches up from its lower rim, so the finger takes it by the middle of its top.
        var grip = lid.Child("grip").At(0, -20);
        page.FirstMoveHint(grip, grip.Child("pullTo").At(0, 1100));
        // The cheer waits for the friends to come in, so that it keeps off their faces.
        can.CelebratesOnWin(delay: 0.9f);
    }
}
