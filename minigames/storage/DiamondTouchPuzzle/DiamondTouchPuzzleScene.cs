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
        page.Image("sofa").At(250, 130);
        page.Image("carpet").At(0, -960);
        AddLamp(page);
        AddClip(page, 2).At(350, 600).Turned(14).HitMargin(50);
        page.Image("painting").At(310, 800).NoHit();
        var pillow = page.HitArea("pillow", 380, 360).At(250, 170);
        // A corner of it peeps out from under the cushion.
        AddClip(pillow, 4).At(-150, -120).Turned(22).NoHit();
        pillow.Image("pillow").NoHit();
        AddVerov(page);
        AddBox(page);
        page.Child("limitArea").Sized(1400, 2160).At(0, -120).Walls(openTop: true);
        page.Box("mask", Hue.Ink.WithAlpha(0)).Stretch().Ordered(100).NoHit();
        page.SymbolLock<DiamondPuzzleLockController>("SubWindow", slots: 3, LockLayout.Symbols(9), Hue.Teal);
        AddWinPage(page);
        page.FirstMoveHint(page["lamp"]);
    }

    /// <summary>Adds one piece of the glass picture, and its place on the carpet.</summary>
    Node AddClip(Node parent, int number)
    {
        var (left, right) = (Cracks[number - 1], Cracks[number]);
        Vector2[] outline = [(left.Top, 160), (left.Middle, 0), (left.Bottom, -160), (right.Bottom, -160), (right.Middle, 0), (right.Top, 160)];
        var (piece, home) = Art["glassPicture"].Cut(outline);
        Page.Node["carpet"].Image(piece.EmptyPlace()).Named($"clip0{number}").At(home);
        return parent.Image(piece).Named($"clip0{number}").Scaled(0.7f).Shadowed(10, -16);
    }

    void AddLamp(Node page)
    {
        var obj = page.HitArea("lamp", 520, 480).At(-370, 720).Child("obj");
        obj.Image("flex").At(0, 400);
        obj.Image("line").At(-120, -90);
        obj.Image("shadeOff").Named("red").With<CanvasGroup>();
        var yellow = obj.Child("yellow").With(new CanvasGroup { Alpha = 0 });
        yellow.Image("glow").Sized(900, 900).At(0, -120).Tinted(Hue.Yellow);
        var clip = AddClip(yellow, 1).At(30, -70);
        yellow.Image("shadeOn");
        yellow.Image(clip.Sprite!.Ghost()).Named("clip01_mask").At(clip.Anchored).Scaled(0.7f);
        obj.NoHit();
    }

    static void AddVerov(Node page)
    {
        var verov = page.Child("verov").At(-370, -440);
        var figure = verov.Image("dreamer").Named("verov").Scaled(0.78f).With(new EyeWander { radius = 15, delay = 1 });
        figure.Image("eye").Named("eyeL").At(-91, 42).Image("pupil").Scaled(0.8f);
        figure.Image("eye").Named("eyeR").At(91, 42).Image("pupil").Scaled(0.8f);
        ThoughtBubble.Build(verov, head: (-110, 290), cloud: (-50, 540)).Image("diamond").Named("want").Faded(0.55f).Scaled(0.8f);
        figure.SmilesOnWin("dreamerJoy");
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
        page.Child("lihua01").At(-600, -500).Turned(-20).Ordered(220).Confetti();
        page.Child("lihua02").At(600, -500).Turned(20).Ordered(220).Confetti();
    }
}
