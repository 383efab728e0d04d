namespace Plinkaroo.Levels.PullOutPotatoChips;

[Template("PullOutPotatoChipsPage")]
sealed class PullOutPotatoChipsScene : LevelScene<PullOutPotatoChipsPage>
{
    const float HandScale = 0.45f;

    /// <summary>How far below its holder's middle the hand hangs, so that the sleeve's cuff shows under the bunk's rail.</summary>
    const float HandDrop = 150;

    /// <summary>The lid's weight, which keeps its pop a short hop that lands on the rug beside the can.</summary>
    const float LidMass = 3;

    /// <summary>How far either side of the middle the two friends lie on the top bunk.</summary>
    const float LoftKidX = 290;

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
        // The rug: what the lid and the foil land on once they come off.
        page.Child("floor").Sized(1440, 60).At(0, -1230).BoxCollider().Body(BodyType.Static);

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

        var lid = can.Image("lid").Pivoted(0.5f, 0.1f).At(0, 430).Depth(13).Body(BodyType.Kinematic, mass: LidMass, simulated: false).BoxCollider()
            .With<UIItemPointerLocker>();
        lid.Add<PullOutPotatoChipsLidController>();
        lid.HitTarget = false;

        // Two friends' hands reach down from above for the chips.
        foreach (var (name, x, skin, sleeve, mirrored) in new[] { ("leftHand", -200f, Skin.Light, Hue.Violet, true), ("rightHand", 200f, Skin.Brown, Hue.Yellow, false) })
        {
            var holder = page.Child(name).Sized(896 * HandScale, 1440 * HandScale).At(x, Screen.Height / 2f + 720).ReachesInFromEdge().Hide();
            var hand = holder.Hand("handSpreadDown", skin, sleeve).Scaled(HandScale).At(0, -HandDrop).NoHit();
            if (mirrored)
                hand.Mirrored();
            var cuff = Hands.Point("handSpreadDown", "cuff") * HandScale;
            holder.Child("arm").Rope(sleeve, 190, cuff - new Vector2(0, HandDrop), cuff + new Vector2(0, 900)).ToBack();
            holder.Child("chipPoint").At(0, -120 - HandDrop);
            holder.Image("chipBitten").Named("treat").At(0, -120 - HandDrop).Turned(mirrored ? 14 : -14).Depth(14).NoHit().Hide();
        }

        // Whose hands they are: two friends lying on the top bunk, peeking over its rail at the can, who reach down for the chips
        // and eat them up there at the end.
        var loft = page.Image("loft").Sized(1440, 440).At(0, Screen.Height / 2f - 220).NoHit().Depth(15).ReachesInFromEdge();
        foreach (var (name, x) in new[] { ("girl", -LoftKidX), ("boy", LoftKidX) })
        {
            var face = loft.Image("faceCalm").Named(name).Sized(300, 300).At(x, 30).NoHit()
                .With(new RejoicesAsItGrows { count = () => Page._potatoChipStageList?.Count(chip => chip.IsOk) ?? 0, joy = "faceWow" })
                .With(new BackToCalm { seconds = 0.7f });
            face.SmilesOnWin("faceJoy");
            loft.Image(x < 0 ? "munchL" : "munchR").Named(name + "Chip").Sized(300, 260).At(x + (x < 0 ? -150 : 150), -60).NoHit().Hide();
        }

        // The lid stretches up from its lower rim, so the finger takes it by the middle of its top.
        var grip = lid.Child("grip").At(0, -20);
        page.FirstMoveHint(grip, grip.Child("pullTo").At(0, 1100));
        // The cheer waits for the friends to take their last chips up, so that it keeps off their faces.
        can.CelebratesOnWin(delay: 0.9f);
    }
}
