namespace Plinkaroo.Levels.InsertSwordPirateBarrel;

[Template("InsertSwordPirateBarrelPage")]
sealed class InsertSwordPirateBarrelScene : LevelScene<InsertSwordPirateBarrelPage>
{
    static readonly Vector2 BarrelAt = (0, -190);
    /// <summary>The slots on the barrel's face, in its own units, each turned so that its x axis runs into the barrel:
    /// four on the left, four on the right.</summary>
    static readonly (Vector2 At, float Angle)[] Slots =
    [
        ((-150, 250), 10), ((150, 160), 170), ((-170, 40), -8), ((170, -60), 188),
        ((-160, -170), 8), ((160, -270), 172), ((-140, -370), -10), ((140, -450), 190),
    ];
    /// <summary>The swords stand point down in a rack on the deck, hilts up.</summary>
    static readonly string[] Looks = ["swordRed", "swordBlue", "swordGreen", "swordViolet"];
    const float SwordWidth = 440, SwordHeight = 150;
    /// <summary>The rack's middle, and the swords' middles and spacing in it.</summary>
    const float RackY = -1110, SwordsY = -880, SwordSpacing = 170;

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
        barrel.Image("barrelShadow").At(0, -400).NoHit();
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

        page.Image("standBack").At(0, RackY + 95).NoHit();
        var swords = page.Child("swords").Stretch();
        for (int i = 0; i < 8; i++)
        {
            var at = new Vector2((i - 3.5f) * SwordSpacing, SwordsY);
            var sword = swords.Child($"sword{i + 1}").At(at).Sized(SwordWidth, SwordHeight).Turned(-90 + (i % 3 - 1) * 3)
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

        // The rack's front board is drawn over the blades that stand in it, and under a sword that is taken up.
        page.Image("stand").Named("rack").At(0, RackY).NoHit().With(new Canvas { OverrideSorting = true, SortingOrder = 19 });

        page.Add(new RackClearsOnWin { rack = [page["standBack"], page["rack"]] });
        barrel.CelebratesOnWin(delay: 0.1f);
        page.FirstMoveHint(swords["sword8"], to: slots["slot2"], delay: 1);
    }
}

/// <summary>At the win the rack, and any sword still in it, slides away, and the barrel with its pirate takes the screen.</summary>
sealed class RackClearsOnWin : OnWinOnce
{
    public Node[] rack = [];

    protected override void Act()
    {
        var page = Node.Get<InsertSwordPirateBarrelPage>();
        var loose = page.Swords.Children.Where(sword => sword.Get<InsertSwordPirateBarrelController>() is { InSlot: false }).ToList();
        foreach (var sword in loose)
            sword.LetGoForGood();
        page.ClearAway([.. rack, .. loose]);
        Tween.After(0.45f, () => page.Showcase(page.Bounds([page.Node["pirateBarrel"], page.Node["enemy"]]))).Link(page.Node);
    }
}
