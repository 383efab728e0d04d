namespace Plinkaroo.Levels.DiamondTouchPuzzle;

[Template("DiamondTouchPuzzlePage")]
sealed class DiamondTouchPuzzleScene : LevelScene<DiamondTouchPuzzlePage>
{
    /// <summary>The cracks across the glass picture, from the left: x at the top, in the middle and at the bottom.</summary>
    static readonly (float Top, float Middle, float Bottom)[] Cracks =
        [(-420, -420, -420), (-190, -250, -180), (40, -20, 30), (180, 250, 200), (420, 420, 420)];

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("sofa").At(250, 85);
        page.Image("carpet").At(0, -960);
        AddLamp(page);
        // Tucked behind the picture, its lower half showing under the frame.
        AddClip(page, 2).At(380, 640).Turned(10).HitMargin(50);
        page.Image("painting").At(300, 840).Scaled(0.8f).NoHit();
        var pillow = page.HitArea("pillow", 380, 360).At(250, 170);
        // A corner of it peeps out from under the cushion.
        AddClip(pillow, 4).At(-215, -110).Turned(16).NoHit();
        pillow.Image("pillow").NoHit();
        AddVerov(page);
        AddBox(page);
        page.Child("limitArea").Sized(1400, 2160).At(0, -120).Walls(openTop: true);
        page.Box("mask", Hue.Ink.WithAlpha(0)).Stretch().Ordered(100).NoHit();
        page.SymbolLock<DiamondPuzzleLockController>("SubWindow", slots: 3, LockLayout.Symbols(9), Hue.Teal);
        AddWinPage(page);
        page.FirstMoveHint(page["lamp/pull"]);
    }

    /// <summary>Adds one piece of the glass picture, and its place on the carpet.</summary>
    Node AddClip(Node parent, int number)
    {
        var (left, right) = (Cracks[number - 1], Cracks[number]);
        Vector2[] outline = [(left.Top, 160), (left.Middle, 0), (left.Bottom, -160), (right.Bottom, -160), (right.Middle, 0), (right.Top, 160)];
        var (piece, home) = Art["glassPicture"].Cut(outline);
        Page.Node["carpet"].Image(piece.EmptyPlace()).Named($"clip0{number}").At(home).Outlined(8);
        return parent.Image(piece).Named($"clip0{number}").Scaled(0.7f).Shadowed(10, -16);
    }

    void AddLamp(Node page)
    {
        var lamp = page.HitArea("lamp", 520, 480).At(-370, 720);
        // Where the pull cord hangs under the shade: the lamp is switched on there.
        lamp.Child("pull").At(120, -225);
        var obj = lamp.Child("obj");
        obj.Image("flex").At(0, 400);
        obj.Image("line").At(120, -90);
        obj.Image("shadeOff").Named("red").With<CanvasGroup>();
        var yellow = obj.Child("yellow").With(new CanvasGroup { Alpha = 0 });
        yellow.Image("lightCone").At(0, -420).NoHit();
        yellow.Image("glow").Sized(900, 900).At(0, -120).Tinted(Hue.Yellow);
        var clip = AddClip(yellow, 1).At(30, -70);
        yellow.Image("shadeOn");
        // Lit from inside, the shade shows the dark shape of the piece caught in it.
        yellow.Image(clip.Sprite!.Ghost()).Named("clip01_mask").At(clip.Anchored).Scaled(0.7f).Tinted(Hue.Brown);
        obj.NoHit();
    }

    static void AddVerov(Node page)
    {
        var verov = page.Child("verov").At(-370, -440);
        // The cloud lights up warm when the wish comes true.
        verov.Image("wishGlow").Named("wishGlow").At(-50, 540).Hide().NoHit();
        var figure = verov.Image("dreamer").Named("verov").Scaled(0.78f).With(new EyeWander { radius = 15, delay = 1 });
        figure.Image("eye").Named("eyeL").At(-91, 42).Image("pupil").Scaled(0.8f);
        figure.Image("eye").Named("eyeR").At(91, 42).Image("pupil").Scaled(0.8f);
        ThoughtBubble.Build(verov, head: (-110, 290), cloud: (-50, 540)).Image("wantSlot").Named("want").Scaled(0.8f);
        figure.SmilesOnWin("dreamerJoy");
        figure.Add(new GladOfEachFind { page = page.Get<DiamondTouchPuzzlePage>() });
        verov.NoHit();
    }

    void AddBox(Node page)
    {
        var box = page.Image("box").At(410, -440);
        var door = box.Child("door");
        door.Image("openDoor").Hide();
        door.Image("diamond").Body(BodyType.Kinematic, gravity: 5).OutlineCollider().With(new UIDepth { order = 20, Enabled = false })
            .With<DiamondPuzzleController>();
        door.Image("closeDoor");
        AddClip(box, 3).At(0, 70).Scaled(0.6f).Turned(-16);
        box.Image("paper").At(-10, 80).Turned(6).Body(BodyType.Kinematic, gravity: 5);
        box.NoHit().HitTarget = true;
    }

    static void AddWinPage(Node page)
    {
        var winPage = page.Child("winPage").Ordered(210).Hide();
        // At the end the lamp's warm light fills the room round Verov, and the room stays in view.
        winPage.Image("glow").Named("circle").Sized(340, 340).Tinted(Hue.Yellow).Faded(0.22f).NoHit();
        winPage.Child("targetPosL").At(-340, 0);
        winPage.Child("targetPosR").At(340, 0);
        winPage.Child("verovL").At(-1200, 0).Child("img");
        winPage.Child("verovR").At(1200, 0).Child("img");
        page.Child("lihua01").At(-700, -1000).Turned(22).Ordered(220).Confetti();
        page.Child("lihua02").At(700, -1000).Turned(-22).Ordered(220).Confetti();
    }
}

/// <summary>Verov perks up at each piece found and at the safe opening, and his cloud glows once the diamond is in it.</summary>
sealed class GladOfEachFind : Component
{
    public DiamondTouchPuzzlePage page = null!;

    int home;

    protected override void OnFrame()
    {
        var room = page.Node;
        // A found piece is lifted out to the room itself; the one behind the picture waits there but still takes a tap.
        int now = room.Children.Count(child => child.Name.StartsWith("clip0") && !child.HitTarget);
        if (room["box/door/openDoor"].Active)
            now++;
        if (now > home && !page.IsWin)
            Node.Rejoice("dreamerGlad");
        home = now;
        var glow = room["verov/wishGlow"];
        if (page.IsWin && !glow.Active)
        {
            glow.Show(true);
            glow.Faded(0);
            glow.FadeTo(1, 0.3f);
            room["verov/bubble/03/want"].Hide();
        }
    }
}
