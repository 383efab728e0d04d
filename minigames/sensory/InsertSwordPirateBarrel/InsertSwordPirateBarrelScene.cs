namespace Plinkaroo.Levels.InsertSwordPirateBarrel;

[Template("InsertSwordPirateBarrelPage")]
sealed class InsertSwordPirateBarrelScene : LevelScene<InsertSwordPirateBarrelPage>
{
    static readonly Vector2 BarrelAt = (0, -112);
    /// <summary>The slots on the barrel's face, in its own units, in two columns of three. Each is turned so that its x axis
    /// runs into the barrel towards the right, the way a sword is held, so a sword goes in point first with its hilt left of the slit.</summary>
    static readonly (Vector2 At, float Angle)[] Slots =
    [
        ((-118, 190), 5), ((232, 190), -5),
        ((-118, -120), -5), ((232, -120), 5),
        ((-118, -420), 5), ((232, -420), -5),
    ];
    /// <summary>The swords stand point down in a rack on the deck, hilts up, every one alike: any sword fits any slot.</summary>
    const string Look = "sword";
    const string SwordLayer = "Sword";
    const float SwordWidth = 480, SwordHeight = 180;
    /// <summary>The rack's middle, and the swords' middles and spacing in it; every second sword stands a little higher,
    /// so that neighbouring hilts don't sit side by side.</summary>
    const float RackY = -1110, SwordsY = -930, SwordSpacing = 210, Stagger = 36;
    /// <summary>Where the pirate settles when he drops back in: on the same height as he sat at the start.</summary>
    const float PirateY = 750;

    protected override void Build(Node page)
    {
        page.With<UISingleItemPointerScope>().Backdrop();
        // Swords pass through one another: a sword in a slot keeps its body, and its hidden blade would be an unseen shelf
        // for one dropped over the barrel; a dropped sword goes down to the deck.
        Physics.IgnoreLayers(SwordLayer, SwordLayer);

        var barriers = page.Child("barriers").Stretch();
        barriers.Child("bottom").At(0, -1290).Sized(1440, 100).Body(BodyType.Static).BoxCollider();
        barriers.Child("left").At(-770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        barriers.Child("right").At(770, 0).Sized(100, 2560).Body(BodyType.Static).BoxCollider();
        // He lands on this once he has flown, with his circle's foot where it was at the start, so the barrel's lip still hides his middle.
        barriers.Child("rim").At(BarrelAt + new Vector2(0, PirateY + 75 - 190 - 20)).Sized(650, 40).Body(BodyType.Static).BoxCollider()
            .Get<BoxCollider>().Enabled = false;

        var barrel = page.Child("pirateBarrel").At(BarrelAt).Sized(850, 1075);
        barrel.Image("barrelShadow").At(0, -500).NoHit();
        barrel.Image("barrelBack").At(0, 462).NoHit();
        var pirate = barrel.Image("pirate").Named("enemy").At(0, PirateY).NoHit()
            .With(new Canvas { OverrideSorting = false })
            .Body(BodyType.Kinematic, gravity: 5, angularDrag: 5).CircleCollider(190, at: (0, 75));
        var eye = pirate.Child("eye").At(70, 68);
        eye.Image("eyeCalm").Named("eyeball1").NoHit();
        eye.Image("eyePopped").Named("eyeball2").NoHit().Hide();
        var mouth = pirate.Child("mouth").At(0, -60);
        mouth.Image("mouthShut").Named("mouth1").NoHit();
        mouth.Image("mouthLaugh").Named("mouth2").NoHit().Hide();
        // He sweats more with every sword that goes in.
        var nerves = pirate.Child("nerves").Stretch().With<GetsNervous>();
        nerves.Image("sweat").Named("sweat1").At(160, 95).Scaled(0.8f).NoHit().Hide();
        nerves.Image("sweat").Named("sweat2").At(-140, 105).Scaled(0.8f).NoHit().Hide();
        nerves.Image("sweat").Named("sweat3").At(-228, 178).Turned(25).NoHit().Hide();
        barrel.Image("barrel").NoHit();
        // The front of the barrel's mouth stays over the pirate, even after he has flown and fallen back in on top of everything.
        barrel.Image("barrelLip").At(0, 1075 / 2f - 145).NoHit().With(new Canvas { OverrideSorting = true, SortingOrder = 51 });
        var slots = barrel.Child("slots");
        for (int i = 0; i < Slots.Length; i++)
            slots.Child($"slot{i + 1}").At(Slots[i].At).Turned(Slots[i].Angle).Image("slit").NoHit();
        // A faint dashed sword in the first slot shows where the rack's swords go; the first one put there covers it.
        // A sword comes to rest with the first 37% of its length (the hilt) showing left of the slit, so the ghost lies there.
        slots["slot1"].Image("swordGhost").At(-SwordWidth * 0.37f + 95, 0).NoHit();

        page.Image("whoosh").Named("soVfx").At(BarrelAt + new Vector2(0, 760)).NoHit().Hide();

        page.Image("standBack").At(0, RackY + 95).NoHit();
        var swords = page.Child("swords").Stretch();
        for (int i = 0; i < Slots.Length; i++)
        {
            var at = new Vector2((i - (Slots.Length - 1) / 2f) * SwordSpacing, SwordsY + (i % 2) * Stagger);
            var sword = swords.Child($"sword{i + 1}").At(at).Sized(SwordWidth, SwordHeight).Turned(-90 + (i % 3 - 1) * 3)
                .With(new Canvas { OverrideSorting = true, SortingOrder = 10 + i });
            sword.Image(Look).NoHit();
            sword.Image(Look).Named("held").Filled(Fill.FromLeft, 1).NoHit().Hide();
            sword.Child("checkPoint").At(-SwordWidth / 2 + SwordWidth * 0.37f, 0);
            sword.HitArea("grip", 220, SwordSpacing).At(-120, 0);
            sword.HitArea("blade", 240, SwordSpacing).At(110, 0);
            sword.Body(BodyType.Static, gravity: 3).BoxCollider(470, 110).OnLayer(SwordLayer)
                .With<UISingleItemPointerLocker>().With<InsertSwordPirateBarrelController>();
        }

        // The rack's front board is drawn over the blades that stand in it, and under a sword that is taken up.
        page.Image("stand").Named("rack").At(0, RackY).NoHit().With(new Canvas { OverrideSorting = true, SortingOrder = 19 });

        // The pirate's parrot watches from the rail, and flaps and squawks with him when he pops out.
        page.Image("parrot").At(-540, 325).Scaled(1.25f).NoHit().IsAFace(160).SmilesOnWin("parrotJoy");
        barrel.CelebratesOnWin(delay: 0.1f, kind: Celebration.Party);
        page.FirstMoveHint(swords["sword1"]["grip"], to: slots["slot1"]);
    }
}

/// <summary>
/// The pirate's sweat as the barrel fills: calm at first, a bead of sweat once a sixth of the slots are taken, another at a
/// third and a third flying off his head at half. When he pops out, laughing, the worry goes.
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
        Node["sweat1"].Active = !popped && filled >= 0.15f;
        Node["sweat2"].Active = !popped && filled >= 0.3f;
        Node["sweat3"].Active = !popped && filled >= 0.45f;
    }
}
