namespace Plinkaroo.Levels.SwimmingRacing;

[Template("SwimmingRacingPage")]
sealed class SwimmingRacingScene : LevelScene<SwimmingRacingPage>
{
    const float FinishY = 130;
    const float LaneWidth = 4.3f;

    protected override void Build(Node page)
    {
        page.WorldTiles("pool", (17.55f, FinishY + 60), -10).At(0, FinishY / 2);
        page.WorldSprite("deck", -9).At(0, -8.4f);
        page.WorldSprite("deckFar", -9).At(0, FinishY + 16);
        Page.centerLine = page.WorldSprite("flags", 20).Named("centerLine").At(0, FinishY / 2);
        page.WorldSprite("flags", 20).At(0, FinishY - 14);
        // A chequered band on the water, with a post at each side holding the ribbon, says where the race ends.
        page.WorldSprite("finishMark", -8).At(0, FinishY);
        Page.endLine = page.FinishRibbon(FinishY);
        // The ribbon is tied to a flagpost on each wall of the pool, so it reads as the finish from the moment it comes into view.
        page.WorldSprite("finishPosts", RaceLayout.RibbonOrder + 1).At(0, FinishY);
        // Numbered boards along the side of the pool go by as the race goes on, the last just short of the finish.
        for (int mark = 1; mark <= 5; mark++)
            page.WorldSprite("mark" + mark, -8).At(-7.85f, FinishY * mark / 6).Scaled(0.9f);
        Page.playerCol = AddSwimmer<SwimmingRacingPlayerController>(page.Child("player"), "red");
        Page.npc01Col = AddSwimmer<SwimmingRacingNPCController>(page.Child("npc01").At(-LaneWidth, 0), "lime");
        Page.npc02Col = AddSwimmer<SwimmingRacingNPCController>(page.Child("npc02").At(LaneWidth, 0), "violet");
        Page.npc02Col.maxChaseSpeed = 9;
        Page.singleCamera = page.Child("singleCamera").At(0, 3).LevelCamera();

        var canvas = page.ScreenCanvas("canvasUI");
        // The button sits on the near deck, which stays with the screen as the pool goes by.
        canvas.Image("panel").At(0, -1070).NoHit();
        Page.btnCol = canvas.PushButton("CommonButton", (0, -980), glyph: "arrow", Hue.Red);
        Page.btnCol.Node.PutsAwayOnWin(outOfFrame: true);
        // A hand on the button from the first picture: it is the only thing to press.
        canvas.FirstMoveHint(Page.btnCol.Node, again: 2.5f);
        // How far the bear has swum: its token climbs the track towards the chequered flag.
        var track = canvas.Image("track").At(608, 60).NoHit();
        var token = track.Image("redIdle").Scaled(0.4f).NoHit();
        page.With(new ShowsTheWay { bear = Page.playerCol.Node, token = token, finish = FinishY });
        // Grandpa watches from the near deck: a gasp when the bear takes the lead or passes the halfway flags, joy at the win.
        canvas.Person("grandpaCalm", (-545, -1226)).Scaled(0.47f).NoHit().IsAFace().SmilesOnWin()
            .With(new BackToCalm { seconds = 0.8f }).Add(new GrandpaWatches { page = Page });
        Page.go321 = canvas.CountdownCards();
        // The trophy stands on the near deck where the button was, wholly on the tiles and clear of the water.
        Page.winpage = canvas.Child("trophy").At(40, -1030).Scaled(0.6f).Image("winpage").Hide();
        Page.fireWork = canvas.Fireworks();
    }

    static T AddSwimmer<T>(Node swimmer, string colour) where T : SwimmingRacingBaseCharacterController, new()
    {
        swimmer.Body(BodyType.Kinematic).BoxCollider(1.6f, 5);
        if (colour == "red")
        {
            swimmer.WorldSprite("youRing", 0).Named("you").At(0, -0.2f).Scaled(0.85f);
            // The winner's medal, hung round the bear's neck as it breaks the ribbon.
            swimmer.WorldSprite("medal", 4).Named("medal").At(0, -0.8f).Cheers();
            swimmer.CelebratesOnWin(kind: Celebration.Party);
            // Foam churns up behind the bear, the more the faster it swims.
            swimmer.WorldSprite("churn", 0).Named("churn").At(0, -2.4f).Add(new ChurnsWithSpeed { swimmer = swimmer });
        }
        var idle = swimmer.Child("Idle");
        idle.WorldSprite("ripples", 0).Named("IdleShadow").At(0, -0.8f);
        idle.WorldSprite(colour + "Idle", 1).Named("IdleState");

        var body = swimmer.Child("body");
        body.WorldSprite("bowWave", 0);
        var trunk = body.WorldSprite(colour + "Body", 3);
        // The bear beams as it breaks the ribbon.
        if (colour == "red")
            trunk.Add(new BeamsAtFinish { bear = swimmer });
        body.Child("armR").At(0.75f, 0.25f).WorldSprite(colour + "Arm", 2);
        body.Child("armL").At(-0.75f, 0.25f).WorldSprite(colour + "Arm", 2).Mirrored();
        body.WorldSprite(colour + "Leg", 2).Named("legR").At(0.5f, -1.1f);
        body.WorldSprite(colour + "Leg", 2).Named("legL").At(-0.5f, -1.1f);

        var lines = swimmer.Child("SpeedLineRoot");
        foreach (string pair in (string[])["", "2"])
        {
            lines.WorldSprite("speedLine", 0).Named("SpeedLine_L" + pair).Hide();
            lines.WorldSprite("speedLine", 0).Named("SpeedLine_R" + pair).Mirrored().Hide();
        }
        return swimmer.Add(new T { ribbon = TornRibbon.AddTo(swimmer, ahead: 2.5f) });
    }
}

/// <summary>Gives the bear its beaming face from the moment it breaks the ribbon, and its calm one again for a race swum anew.</summary>
sealed class BeamsAtFinish : Component
{
    /// <summary>World units short of the ribbon at which a stopped race counts as the bear's.</summary>
    const float AtRibbon = 3;

    public Node bear = null!;

    Sprite? calm, joy;
    bool beaming;

    protected override void OnFrame()
    {
        var page = bear.InParents<SwimmingRacingPage>();
        var trunk = Node.Get<SpriteRenderer>();
        calm ??= trunk.Sprite;
        joy ??= Node.Art.Find("redBodyJoy");
        bool now = !page.isGamePlaying && bear.Y > page.endLine.Y - AtRibbon;
        if (now == beaming || joy is null)
            return;
        beaming = now;
        trunk.Sprite = now ? joy : calm;
    }
}

/// <summary>Grows the foam behind the bear with its speed, and lets it go when the bear glides or stops.</summary>
sealed class ChurnsWithSpeed : Component
{
    public Node swimmer = null!;

    protected override void OnFrame()
    {
        float speed = swimmer.TryGet(out SwimmingRacingPlayerController? bear) ? bear.moveSpeed : 0;
        float share = Maths.Clamp01((speed - 2) / 8);
        Node.Scale = Vector3.One * (0.4f + 0.8f * share);
        Node.Alpha = share;
    }
}

/// <summary>Moves the bear's token up the track as the bear swims towards the finish.</summary>
sealed class ShowsTheWay : Component
{
    public Node bear = null!;
    public Node token = null!;
    public float finish;

    protected override void OnFrame() => token.At(0, Maths.Lerp(-600, 580, Maths.Clamp01(bear.Y / finish)));
}

/// <summary>Grandpa gasps each time the bear gets further: into the lead, and past the halfway flags.</summary>
sealed class GrandpaWatches : Component
{
    public SwimmingRacingPage page = null!;

    bool leading, pastHalf;

    protected override void OnFrame()
    {
        if (page.IsWin || !page.isGamePlaying)
        {
            leading = pastHalf = false;
            return;
        }
        float bear = page.playerCol.Node.Y;
        // Half a unit either way, so that a neck-and-neck stretch does not make him gasp at every stroke.
        float margin = leading ? -0.5f : 0.5f;
        bool nowLeading = bear > page.npc01Col.Node.Y + margin && bear > page.npc02Col.Node.Y + margin;
        bool nowPastHalf = bear > page.centerLine.Y;
        if (nowLeading && !leading || nowPastHalf && !pastHalf)
            Node.Rejoice("grandpaWow");
        (leading, pastHalf) = (nowLeading, nowPastHalf);
    }
}
