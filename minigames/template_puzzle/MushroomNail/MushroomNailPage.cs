namespace Plinkaroo.Levels.MushroomNail;

/// <summary>Stud the crab with mushroom nails, each in a hole of its colour. Won with the last, and the crab rolls its eyes.</summary>
sealed class MushroomNailPage : NormalPuzzlePageTemplate
{
    /// <summary>How far the crab comes down once the tray has gone.</summary>
    const float ShowDrop = 300;

    Node leftEye = null!;
    Node rightEye = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        leftEye = Node["Crab/Head/LeftEye"];
        rightEye = Node["Crab/Head/RightEye"];
    }

    protected override void LevelCheckWin()
    {
        if (!AllOk(Node))
            return;
        WinAnim();
        Show();
        Win();
    }

    /// <summary>The emptied tray slides away, and the studded crab comes down into the room, beaming, with stars.</summary>
    void Show()
    {
        Node["Crab/Head"].Sprite = Art["shellJoy"];
        Node["tray"].SlideOut(by: (0, -1200));
        this.Present([.. Node.Children.Where(child => child.Name is not ("backdrop" or "tray"))], (0, -ShowDrop), from: Vector2.Zero, seconds: 0.6f);
    }

    void WinAnim()
    {
        leftEye.KillTweens();
        rightEye.KillTweens();
        int angle = Rand.Int(-150, 150);
        float seconds = Rand.Float(0.1f, 0.4f);
        float delay = Rand.Float(0.3f, 1);
        leftEye.TurnBy(angle, seconds).Delay(delay);
        rightEye.TurnBy(-angle, seconds).Delay(delay).OnComplete(WinAnim);
    }
}
