namespace Plinkaroo.Levels.LoongBoatRace;

[Template("LoongBoatRacePage")]
sealed class LoongBoatRaceScene : LevelScene<LoongBoatRacePage>
{
    public const float FinishY = 140;
    const float LaneWidth = 4.6f;

    /// <summary>The rivals keep level with any good drummer, so the player's boat is longer by a nose.</summary>
    const float PlayerScale = 1.15f;

    protected override void Build(Node page)
    {
        page.WorldTiles("river", (17.55f, FinishY + 78), -10).At(0, FinishY / 2);
        page.WorldTiles("chequer", (15, 1), -9).Named("startLine").At(0, 7).BoxCollider(15, 1).AsTrigger();
        page.WorldTiles("chequer", (15, 3.9f), -9).At(0, FinishY);
        AddBanks(page);
        Page.endLine = page.FinishRibbon(FinishY);
        Page.Player = AddBoat(page.Child("playerLoongBoat").Scaled(PlayerScale), "Red", isNpc: false);
        Page.Player.Node.Add<CrewCheersOnWin>();
        Page.NpcLoongBoatArray =
        [
            AddBoat(page.Child("npc1").At(-LaneWidth, 0), "Green", isNpc: true),
            AddBoat(page.Child("npc2").At(LaneWidth, 0), "Violet", isNpc: true),
        ];
        Page.tearTemp = page.WorldSprite("tear", 20).Named("tearTemp").Hide();
        Page.SingleCamera = page.Child("singleCamera").LevelCamera();

        var canvas = page.ScreenCanvas("canvasUI");
        var drum = canvas.Image("drum").At(0, -900).Add<LoongBoatDrumController>();
        drum.Node.ClearsOnWin();
        drum.leftHand = AddHand(canvas.Child("leftArm").At(-270, -1010).Turned(-40));
        drum.rightHand = AddHand(canvas.Child("rightArm").At(270, -1010).Turned(40));
        // How far there is to go: a strip across the water under the boats, the flag at its right end, a dot for each rival
        // on its own row above it and a face for the red boat on it.
        var track = canvas.Child("raceTrack").At(10, -520).Turned(-90);
        track.Image("raceTrack").Named("rail").NoHit();
        track.Image("rivalMarker").Named("npc1").Tinted(Hue.Green).At(-112, LoongBoatRacePage.TrackBottom).Turned(90).NoHit();
        track.Image("rivalMarker").Named("npc2").Tinted(Hue.Violet).At(-184, LoongBoatRacePage.TrackBottom).Turned(90).NoHit();
        track.Image("raceMarker").Named("player").At(0, LoongBoatRacePage.TrackBottom).Turned(90).NoHit();
        // the winners' gold medal comes up where the drum stood
        canvas.Image("medal").At(0, -760).Scaled(1.5f).NoHit().Cheers(0.4f);
        Page.go321 = canvas.CountdownCards();
        Page.fireWorkPartical = canvas.Fireworks();
    }

    static LoongBoatPlayerController AddBoat(Node boat, string colour, bool isNpc)
    {
        boat.Body(BodyType.Kinematic).BoxCollider(2, 10.4f);
        boat.WorldSprite("boat" + colour, 0);
        for (int seat = 0; seat < 3; seat++)
            AddRower(boat.Child("rower").At(0, 1.6f - 1.6f * seat), colour, Heads[seat], side: seat % 2 == 0 ? 1 : -1);
        var wake = boat.Child("wake").At(0, -2.5f).Trail(Color.White.WithAlpha(0.55f), 400, seconds: 1.5f).SortAt(-5);
        return boat.Add(new LoongBoatPlayerController
        {
            isNpc = isNpc,
            CameraRoot = boat.Child("cameraRoot").At(0, isNpc ? 2 : 6.5f),
            Trail = wake.Add<LoongBoatTrailController>(),
            ribbon = TornRibbon.AddTo(boat, ahead: 5.2f),
        });
    }

    /// <summary>Each crew has the same three faces, one to a seat.</summary>
    static readonly string[] Heads = ["head", "head2", "head3"];

    static void AddRower(Node rower, string colour, string face, int side)
    {
        rower.WorldSprite("leg", 1).At(0, 0.4f);
        var body = rower.WorldSprite("rower" + colour, 3).Named("body").At(0, -0.3f);
        body.Scale = (side, 1, 1);
        var sprays = body.Child("sprays").At(2, 0);
        sprays.WorldSprite("spray", 2).Scaled(0.7f).Hide();
        sprays.WorldSprite("spray", 2).Turned(40).Hide();
        rower.WorldSprite("failBody", 3).At(0, -0.2f).Hide();
        var head = rower.WorldSprite(face, 4).Named("head").At(0, 0.1f);
        head.Child("leftEye").At(-0.25f, -0.1f);
        head.Child("rightEye").At(0.25f, -0.1f);
        rower.Add(new LoongBoatHumanController { bodyRotateRange = (30 * side, -30 * side) });
    }

    /// <summary>A drummer's arm, and in its fist the flash, the raised stick and the striking stick, which the drum swaps.</summary>
    static Node AddHand(Node arm)
    {
        arm.Image("arm").At(0, -330).NoHit();
        var hand = arm.Child("hand");
        hand.Image("starWhite").At(0, 150).Tinted(Hue.Orange).Hide();
        hand.Image("stickUp");
        hand.Image("stickDown").At(0, 70).Hide();
        arm.NoHit().ClearsOnWin();
        return hand.NoHit();
    }

    /// <summary>Flags and lanterns along both banks, so that the river goes by, and a red gate at the finish.</summary>
    static void AddBanks(Node page)
    {
        const float Bank = 8.05f;
        string[] props = ["pennantRed", "lantern", "pennantYellow", "lantern", "pennantGreen"];
        int n = 0;
        for (float y = 20; y < FinishY - 6; y += 7, n++)
        {
            float side = n % 2 == 0 ? -1 : 1;
            page.WorldSprite(props[n % props.Length], -8).At(side * Bank, y);
        }
        page.WorldSprite("gatePost", -8).At(-Bank, FinishY);
        page.WorldSprite("gatePost", -8).At(Bank, FinishY);
    }
}

/// <summary>Once the red boat has won, its crew throws up their arms and grins.</summary>
sealed class CrewCheersOnWin : Controller<LoongBoatRacePage>
{
    bool cheered;

    protected override void OnFrame()
    {
        if (cheered || !page.IsWin)
            return;
        cheered = true;
        foreach (var rower in Node.InChildrenAll<LoongBoatHumanController>())
        {
            rower.Node["body"].Hide();
            rower.Node["failBody"].Active = true;
            var head = rower.Node["head"].Get<SpriteRenderer>();
            if (head.Sprite is { } face)
                head.Sprite = Node.Art[face.Name + "Joy"];
            rower.Node["head"].Pulse(1.15f, 0.12f, 0.18f);
        }
    }
}
