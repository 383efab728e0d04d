namespace Plinkaroo.Levels.InsertSwordPirateBarrel;

[Template("InsertSwordPirateBarrelPage")]
sealed class InsertSwordPirateBarrelScene : LevelScene<InsertSwordPirateBarrelPage>
{
    static readonly Vector2 BarrelAt = (0, -170);
    const float BarrelWidth = 800, BarrelHeight = 960;
    /// <summary>The slots, in the barrel's units, three down each side where its staves curve away. Each is turned so that its
    /// x axis runs into the barrel, the way the sword goes in point first: on the left the hilt stays outside to the left, on the
    /// right (turned about) to the right. They are filled left, right, left… from the top.</summary>
    static readonly (Vector2 At, float Angle)[] Slots =
    [
        ((-311, 190), -8), ((311, 190), 188),
        ((-322, -20), 0), ((322, -20), 180),
        ((-308, -240), 8), ((308, -240), 172),
    ];
    const string SwordLayer = "Sword", PirateLayer = "Pirate";
    /// <summary>The sword's length and breadth. The hilt, the part left outside a slot, is its first 37%; its point is
    /// 14 units short of the right end.</summary>
    const float SwordWidth = 420, SwordHeight = 240;
    /// <summary>The swords stand point down in the treasure chest's gold, hilts up, every one alike: any sword fits any slot.
    /// Every second one stands a little higher, so neighbouring hilts don't sit side by side.</summary>
    const float SwordsY = -890, SwordSpacing = 228, Stagger = 70, ChestY = -1100;
    /// <summary>The pirate in the barrel's units: he sits with his chest at the barrel's mouth.</summary>
    const float PirateY = 490;
    /// <summary>The top of what he lands on when he comes back down, in page units: his boots stand just inside the barrel's mouth.</summary>
    const float RimTop = 170;

    protected override void Build(Node page)
    {
        page.With<UISingleItemPointerScope>().Backdrop();
        // Swords pass through one another and through the pirate: a sword in a slot keeps its body, and its hidden blade would
        // be an unseen shelf for one dropped over the barrel; a dropped sword goes down to the deck.
        Physics.IgnoreLayers(SwordLayer, SwordLayer);
        Physics.IgnoreLayers(SwordLayer, PirateLayer);

        var barriers = page.Child("barriers").Stretch();
        barriers.Child("bottom").At(0, -1290).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        barriers.Child("left").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        barriers.Child("right").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        // What he stands on once he has flown: the barrel's mouth.
        barriers.Child("rim").At(0, RimTop - 20).Sized(560, 40).Body(BodyType.Static).BoxCollider()
            .Get<BoxCollider>().Enabled = false;

        page.Image("barrelShadow").At(BarrelAt + new Vector2(0, -BarrelHeight / 2 + 20)).NoHit();
        // The barrel's far rim lies behind the pirate, its front and the swords in it in front of him.
        var barrel = page.Child("pirateBarrel").At(BarrelAt).Sized(BarrelWidth, BarrelHeight)
            .With(new Canvas { OverrideSorting = true, SortingOrder = 3 });
        barrel.Image("barrelBack").NoHit().With(new Canvas { OverrideSorting = true, SortingOrder = 1 });
        var pirate = barrel.Image("pirate").Named("enemy").At(0, PirateY).NoHit()
            .With(new Canvas { OverrideSorting = true, SortingOrder = 2 })
            .Body(BodyType.Kinematic, gravity: 10, angularDrag: 7).CircleCollider(160, at: (0, -210)).OnLayer(PirateLayer);
        // He rocks upright on his boots wherever he lands, like a roly-poly toy.
        pirate.Get<Body>().CenterOfMass = new Vector2(0, -330 / Screen.UnitsPerWorldUnit);
        pirate.Image("armsDown").NoHit();
        pirate.Image("armsUp").NoHit().Hide();
        pirate.Image("hat").NoHit();
        var eye = pirate.Child("eye").At(55, 128);
        eye.Image("eyeCalm").Named("eyeball1").NoHit();
        eye.Image("eyePopped").Named("eyeball2").NoHit().Hide();
        var brows = pirate.Child("brows").At(55, 186);
        brows.Image("browCalm").NoHit();
        brows.Image("browWorried").NoHit().Hide();
        brows.Image("browJoy").NoHit().Hide();
        var mouth = pirate.Child("mouth").At(0, 40);
        mouth.Image("mouthShut").Named("mouth1").NoHit();
        mouth.Image("mouthLaugh").Named("mouth2").NoHit().Hide();
        var nerves = pirate.Child("nerves").Stretch();
        nerves.Image("sweat").Named("sweat1").At(150, 110).Scaled(0.8f).NoHit().Hide();
        nerves.Image("sweat").Named("sweat2").At(-150, 130).Scaled(0.8f).NoHit().Hide();
        nerves.Image("sweat").Named("sweat3").At(-190, 200).Turned(25).NoHit().Hide();
        pirate.With<GetsNervous>();

        barrel.Image("barrel").NoHit();
        // The front of the barrel's mouth stays over his boots after he has flown and landed on top of everything.
        barrel.Image("barrelLip").At(0, BarrelHeight / 2 - 130).NoHit().With(new Canvas { OverrideSorting = true, SortingOrder = 51 });
        var slots = barrel.Child("slots");
        for (int i = 0; i < Slots.Length; i++)
            slots.Child($"slot{i + 1}").At(Slots[i].At).Turned(Slots[i].Angle).Image("slit").Turned(-Slots[i].Angle).NoHit();
        // A bold dashed hilt sticks out of the first slot where the first sword's hilt will rest, gone once a sword is there.
        slots["slot1"].Image("swordGhost").At(-SwordWidth * 0.37f + 90, 0).NoHit().With<GhostUntilFilled>();

        page.Image("whoosh").Named("soVfx").At(0, BarrelAt.y + BarrelHeight / 2 + 160).NoHit().Hide()
            .With(new Canvas { OverrideSorting = true, SortingOrder = 4 });

        page.Image("chestBack").At(0, ChestY + 240).NoHit();
        var swords = page.Child("swords").Stretch();
        for (int i = 0; i < Slots.Length; i++)
        {
            var at = new Vector2((i - (Slots.Length - 1) / 2f) * SwordSpacing, SwordsY + (i % 2 == 0 ? Stagger : 0));
            var sword = swords.Child($"sword{i + 1}").At(at).Sized(SwordWidth, SwordHeight).Turned(-90 + (i % 3 - 1) * 3)
                .With(new Canvas { OverrideSorting = true, SortingOrder = 10 + i });
            sword.Image("sword").NoHit();
            sword.Image("sword").Named("held").Filled(Fill.FromLeft, 1).NoHit().Hide();
            sword.Child("checkPoint").At(-SwordWidth / 2 + SwordWidth * 0.37f, 0);
            sword.Child("point").At(SwordWidth / 2 - 16, 0);
            sword.Child("pommel").At(-SwordWidth / 2 + 16, 0);
            sword.HitArea("grip", 200, SwordSpacing - 8).At(-SwordWidth / 2 + 88, 0);
            sword.HitArea("blade", 230, 170).At(90, 0);
            sword.Body(BodyType.Static, gravity: 3).BoxCollider(390, 70).OnLayer(SwordLayer)
                .With<UISingleItemPointerLocker>().With<InsertSwordPirateBarrelController>();
        }
        // The chest's front and its heap of gold are drawn over the blades that stand in it, and under a sword that is taken up.
        page.Image("chest").Named("rack").At(0, ChestY).NoHit().With(new Canvas { OverrideSorting = true, SortingOrder = 19 });

        // The pirate's parrot watches from its perch, startled at every sword that goes in, and flaps and squawks with him
        // when he pops out.
        page.Image("parrot").At(490, 574).Scaled(1.25f).NoHit().IsAFace(160).SmilesOnWin("parrotJoy")
            .With(new RejoicesAsItGrows { count = () => Page.Holes.Count(h => h.connectItem is not null), joy = "parrotWow" })
            .With(new BackToCalm { seconds = 0.7f });
        barrel.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        // Where his face is once he stands on the barrel: the cheer's streamers keep off it.
        page.Child("keepClear").At(0, RimTop + 370 + 110).IsAFace(230);
        page.FirstMoveHint(swords["sword1"]["grip"], to: slots["slot1"]);
    }
}

/// <summary>
/// The pirate's nerves as the barrel fills: calm at first, a bead of sweat once a sixth of the slots are taken, worried brows
/// and another bead at a third, a third flying off his head at half. When he pops out the worry goes: he laughs, and waves
/// his hat with both arms up.
/// </summary>
sealed class GetsNervous : Component
{
    protected override void OnFrame()
    {
        var page = Node.InParents<InsertSwordPirateBarrelPage>()!;
        int slots = page.Holes.Count;
        if (slots == 0)
            return;
        float filled = page.Holes.Count(h => h.connectItem is not null) / (float)slots;
        bool popped = page.HasFired;
        Node["nerves/sweat1"].Active = !popped && filled >= 0.15f;
        Node["nerves/sweat2"].Active = !popped && filled >= 0.3f;
        Node["nerves/sweat3"].Active = !popped && filled >= 0.45f;
        Node["brows/browCalm"].Active = !popped && filled < 0.3f;
        Node["brows/browWorried"].Active = !popped && filled >= 0.3f;
        Node["brows/browJoy"].Active = popped;
        Node["armsDown"].Active = !popped;
        Node["armsUp"].Active = popped;
        Node["hat"].Active = !popped;
    }
}

/// <summary>The dashed hilt in the first slot: shown while that slot is free.</summary>
sealed class GhostUntilFilled : Component
{
    protected override void OnFrame()
    {
        var page = Node.InParents<InsertSwordPirateBarrelPage>()!;
        if (page.Holes.Count > 0)
            Node.Active = page.Holes[0].connectItem is null;
    }
}
