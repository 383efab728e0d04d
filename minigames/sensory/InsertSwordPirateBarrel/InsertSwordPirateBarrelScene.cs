namespace Plinkaroo.Levels.InsertSwordPirateBarrel;

[Template("InsertSwordPirateBarrelPage")]
sealed class InsertSwordPirateBarrelScene : LevelScene<InsertSwordPirateBarrelPage>
{
    static readonly Vector2 BarrelAt = (0, -280);
    /// <summary>The slots on the barrel's face, in its own units, each turned so that its x axis runs into the barrel:
    /// four on the left, four on the right.</summary>
    static readonly (Vector2 At, float Angle)[] Slots =
    [
        ((-150, 250), 10), ((150, 160), 170), ((-170, 40), -8), ((170, -60), 188),
        ((-160, -170), 8), ((160, -270), 172), ((-140, -370), -10), ((140, -450), 190),
    ];
    /// <summary>The swords lie in two heaps on the deck, four to a side.</summary>
    static readonly string[] Looks = ["swordRed", "swordBlue", "swordGreen", "swordViolet"];
    const float SwordWidth = 440, SwordHeight = 110;

    protected override void Build(Node page)
    {
        page.With<UISingleItemPointerScope>().Backdrop();

        var barriers = page.Child("barriers").Stretch();
        barriers.Child("bottom").At(0, -1290).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        barriers.Child("left").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        barriers.Child("right").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        barriers.Child("rim").At(BarrelAt + new Vector2(0, 370)).Sized(520, 40).Body(BodyType.Static).BoxCollider()
            .Get<BoxCollider>().Enabled = false;

        var barrel = page.Child("pirateBarrel").At(BarrelAt).Sized(680, 860);
        barrel.Image("barrelBack").At(0, 370).NoHit();
        var pirate = barrel.Image("pirate").Named("enemy").At(0, 600).NoHit()
            .With(new Canvas { OverrideSorting = false })
            .Body(BodyType.Kinematic, gravity: 5, angularDrag: 2).CircleCollider(200, at: (0, 60));
        var eye = pirate.Child("eye").At(56, 54);
        eye.Image("eyeCalm").Named("eyeball1").NoHit();
        eye.Image("eyePopped").Named("eyeball2").NoHit().Hide();
        var mouth = pirate.Child("mouth").At(0, -48);
        mouth.Image("mouthShut").Named("mouth1").NoHit();
        mouth.Image("mouthLaugh").Named("mouth2").NoHit().Hide();
        barrel.Image("barrel").NoHit();
        var slots = barrel.Child("slots");
        for (int i = 0; i < Slots.Length; i++)
            slots.Child($"slot{i + 1}").At(Slots[i].At).Turned(Slots[i].Angle).Image("slit").NoHit();

        page.Image("whoosh").Named("soVfx").At(BarrelAt + new Vector2(0, 640)).NoHit().Hide();

        var swords = page.Child("swords").Stretch();
        for (int i = 0; i < 8; i++)
        {
            float side = i % 2 == 0 ? -1 : 1;
            int row = i / 2;
            var at = new Vector2(side * 360, -1172 + row * 136);
            var sword = swords.Child($"sword{i + 1}").At(at).Sized(SwordWidth, SwordHeight).Turned(side * (row % 2 == 0 ? 3 : -3))
                .With(new Canvas { OverrideSorting = true, SortingOrder = 10 + i });
            var look = Looks[i % Looks.Length];
            sword.Image(look).NoHit();
            sword.Image(look).Named("held").Filled(Fill.FromLeft, 1).NoHit().Hide();
            sword.Child("checkPoint").At(-SwordWidth / 2 + SwordWidth * 0.37f, 0);
            sword.HitArea("grip", 200, 160).At(-120, 0);
            sword.HitArea("blade", 240, 160).At(100, 0);
            sword.Body(BodyType.Static, gravity: 3).BoxCollider(430, 90)
                .With<UISingleItemPointerLocker>().With<InsertSwordPirateBarrelController>();
        }

        barrel.CelebratesOnWin(delay: 0.1f);
        page.FirstMoveHint(swords["sword8"], to: slots["slot2"], delay: 1);
    }
}
