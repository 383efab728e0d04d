namespace Plinkaroo.Levels.USB;

/// <summary>A desk seen from above, with z going down into it, from the chair: the laptop stands the right way up, its port facing the stick below it, and is seen from a little below, so that the port shows.</summary>
[Template("USBPage")]
sealed class USBScene : LevelScene<USBPage>
{
    /// <summary>From the stick's pivot to the end of its plug.</summary>
    const float Tip = 2.75f;

    /// <summary>Half the case's length; the plug stands 1.25 out of it, as deep as the port takes it.</summary>
    const float CaseHalf = Tip - 1.25f;

    const float LaptopX = USBController.MouthX + Tip;
    const float LaptopWidth = 5.6f;
    const float LaptopDepth = 11;
    const float PortWidth = 1.9f;
    const float LidHeight = 3.6f;

    /// <summary>Degrees from lying flat: the lid is opened well past upright.</summary>
    const float LidTilt = 40;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.With<SolidGroup>();
        var eye = new Vector3(4.4f, 0, 0) - Quaternion.Euler(0, 30, 0) * Vector3.Forward * 10;
        // Rolled a quarter turn, so that the stick comes up from below into the laptop's front.
        page.Child("Camera").At(eye.x, eye.y, eye.z).Turned(0, 30, -90).LevelCamera(orthoSize: 12f);
        BuildLaptop(page.Child("laptop").At(LaptopX, 0, 0));
        BuildStick(page.Child("USB").At(-1.6f, 0, 0));
        // Face down, the stick shows its plain back; a loop round it says to roll it over with a sideways swipe.
        var hint = page.ScreenCanvas("hint");
        hint.Image("turn").At(0, -560).NoHit();
        // A hand shows that the loop is a swipe along it, not a tap.
        hint.FirstMoveHint(page["USB"], to: hint.Child("swipeTo").At(200, -560));
        // The port's mouth is ringed in lime, pulsing, from the opening until the stick is home.
        page.ScreenCanvas("portCue").Image("portCue").At(0, -112).NoHit().ScaleTo(1.08f, 0.5f).Ease(Ease.InOutSine).Loops(-1, Loop.Yoyo);
        page["portCue"].With<GoesOnceThePlugIsIn>();
        // Once it is the right way up, an arrow shows where it goes.
        var cheer = page.ScreenCanvas("cheer");
        cheer.Image("push").At(240, -420).NoHit().Hide();
        // Once it is home, his photo opens in a window on the right of the laptop's screen, beside the folder of the others.
        cheer.Image("photoPop").At(250, 640).Scaled(0.82f).NoHit().Hide();
    }

    /// <summary>Built in layers round the port, so that the plug is hidden as it goes in. Its pivot is the port's mouth.</summary>
    static void BuildLaptop(Node laptop)
    {
        const float Middle = LaptopWidth / 2;
        const float Side = (LaptopDepth - PortWidth) / 2 - 0.3f;
        laptop.Model("deck", Solid.Slab(LaptopWidth, LaptopDepth, 0.3f, 0.3f), Hue.Sky).At(Middle, 0, -0.6f).Picture("keyboard");
        laptop.Model("base", Solid.Slab(LaptopWidth, LaptopDepth, 0.3f, 0.3f), Hue.Sky).At(Middle, 0, 0.65f);
        laptop.Model("portFloor", Solid.Box(3, PortWidth, 0.05f), Hue.Ink).At(1.5f, 0, 0.47f);
        foreach (int sign in new[] { -1, 1 })
            laptop.Model("side", Solid.Box(LaptopWidth, Side, 0.95f), Color.White).At(Middle, sign * (Side + PortWidth) / 2, 0.025f);
        // The lid stands up at the far edge, so the desk shows a laptop and not a bare keyboard.
        // It is opened wide and leans back towards the eye, so that its screen shows.
        var along = Quaternion.Euler(0, LidTilt, 0) * Vector3.Right * (LidHeight / 2);
        laptop.Model("lid", Solid.Slab(LidHeight, LaptopDepth, 0.25f, 0.3f), Hue.Sky).At(LaptopWidth + 0.12f + along.x, 0, -0.75f + along.z).Turned(0, LidTilt, 0).Picture("screen");
        // The same lid with the stick's files open on its screen, shown once the stick is home.
        laptop.Model("lidOn", Solid.Slab(LidHeight, LaptopDepth, 0.25f, 0.3f), Hue.Sky).At(LaptopWidth + 0.12f + along.x, 0, -0.75f + along.z).Turned(0, LidTilt, 0).Picture("screenOn").Hide();
        // A lime rim round the port's mouth, so that the place where the stick goes shows from the opening.
        foreach (int sign in new[] { -1, 1 })
            laptop.Model("portRim", Solid.Box(0.08f, 0.32f, 0.9f), Hue.Lime).At(-0.04f, sign * (PortWidth / 2 + 0.16f), 0.02f).Inked(6);
        laptop.Model("portRimTop", Solid.Box(0.08f, PortWidth + 0.64f, 0.12f), Hue.Lime).At(-0.04f, 0, -0.5f).Inked(6);
        laptop.Child("holeUp").BoxCollider3D((0.4f, PortWidth, 0.8f), (0.15f, 0, 0), trigger: true);
        laptop.Child("Site").BoxCollider3D((0.4f, PortWidth, 0.8f), (USBController.HomeX - USBController.MouthX + 0.12f, 0, 0), trigger: true);
    }

    /// <summary>Across the case: wider than the plug, so that the stick is big under a finger.</summary>
    const float CaseWidth = 2.5f;

    static void BuildStick(Node stick)
    {
        stick.Body3D(kinematic: true, gravity: false).With<USBController>().With<CheersOnWin>();
        stick.Model("case", Solid.Slab(2 * CaseHalf, CaseWidth, 0.8f, 0.5f), Hue.Red).Picture("face").Picture("underside", SolidSide.Back).MeshCollider3D();
        stick.Model("plug", Solid.Box(Tip - CaseHalf, 1.4f, 0.5f), Hue.Steel).At((Tip + CaseHalf) / 2, 0, 0)
            .Picture("plugTop").Picture("plugUnder", SolidSide.Back).MeshCollider3D();
        var lamp = Solid.Slab(0.4f, 0.8f, 0.08f, 0.2f);
        stick.Model("flat1", lamp, Hue.Lime).At(-1.1f, 0, -0.44f).Inked(6).Hide().WorldSprite("glow", order: 1).Scaled(0.45f).Tinted(Hue.Lime);
        stick.Model("flat1_an", lamp, Hue.Slate).At(-1.1f, 0, -0.44f).Inked(6);
    }
}

/// <summary>A cheer round the stick once it is home and its lamp is lit.</summary>
sealed class CheersOnWin : OnWinOnce
{
    protected override void Act()
    {
        var page = Node.InParents<USBPage>();
        var laptop = page.Node["laptop"];
        (laptop["lid"].Active, laptop["lidOn"].Active) = (false, true);
        page.Node["cheer"]["push"].Hide();
        page.Node["portCue"].Hide();
        page.CallAfter(0.3f, () => page.Node["cheer"]["photoPop"].Show(true).PopIn(1.1f, 0.2f, 0.1f));
        // Round the stick and the laptop it now sits in, once its lamp has blinked.
        page.CallAfter(0.6f, () => page.Celebrate(Rect.Around((0, 80), (980, 1500)), within: page.Node["cheer"]));
    }
}

/// <summary>The ring round the port goes as soon as the plug is in it.</summary>
sealed class GoesOnceThePlugIsIn : Component
{
    protected override void OnFrame()
    {
        var page = Node.InParents<USBPage>();
        if (page.Node["USB"] is { } stick && stick.Position.x > USBController.MouthX - 0.1f)
            Node.Hide();
    }
}
