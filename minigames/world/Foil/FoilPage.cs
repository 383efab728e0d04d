/*
 * Shows the player how to push a bubble, then hands control over and ends the level. While the
 * showing runs, UpdatePos keeps pos at the hand and QuadController pushes from there; HandOver
 * sets isStarted, after which it pushes from the finger. QuadController calls Win once every
 * bubble is out.
 */
namespace Plinkaroo.Levels.Foil;

/// <summary>Rub the air bubbles out from under the phone's new foil, after a hand has shown how. Won with the last bubble.</summary>
sealed class FoilPage : GameLevel
{
    /// <summary>The point with which the showing hand pushes.</summary>
    public Node pos = null!;

    public QuadController quadCol = null!;

    /// <summary>The showing is over, and the player's finger pushes.</summary>
    public bool isStarted;

    public override void Win()
    {
        Node["phone/Win"].Show(true).Get<Skeleton>().Play("animation", loop: false);
        // QuadController may call Win in frame after frame, so IsWin is read before base.Win() to
        // celebrate just once.
        if (!IsWin)
            this.Celebrate(Rect.Around((0, -90), (990, 1920)), within: Node["cheer"]);
        Node["phone/screen"].Hide();
        base.Win();
    }

    public override void OnExit()
    {
        base.OnExit();
        RemoveTutorial();
    }

    protected override void OnStart() => FoilTutorial();

    static void RemoveTutorial() => Services.Tutorials.RemoveTutorial(TutorialKey.FoilTutorial);

    void FoilTutorial()
    {
        // With no tutorial to show, control passes at once; otherwise isStarted would stay false
        // and the finger would push nothing.
        if (Services.Tutorials.GenerateClickTutorial<ClickTutorial>(TutorialKey.FoilTutorial, Node) is not { } tutorial)
        {
            HandOver();
            return;
        }
        var (from, to) = (Node["targetPos01"], Node["targetPos02"]);
        tutorial.Node.Scaled(0.01f);
        tutorial.InitObjs()
            .ShowWhiteCircle(false)
            .Init(from, from.Position.XY + (30, -30), Quaternion.AboutZ(50))
            .SetInitialDelay(0.3f)
            .UpdateDepth(SortingLayer.GameUI, 200)
            .MoveToTarget(0.5f)
            .MoveToTarget(0.2f)
            .PressDown(0.3f, () => quadCol.IsDown = true)
            .PressDown(0.5f, () => StartRoutine(nameof(UpdatePos)))
            .SlideToTarget(to, 2)
            .SlideToTarget(to, 0, () => StopRoutine(nameof(UpdatePos)))
            .PressUp(0.5f, HandOver)
            .MoveToOriginPos(0.5f, RemoveTutorial)
            .SkipToTimeWithDelay(0);
    }

    /// <summary>
    /// Clearing IsDown means that the player has to press anew before anything is pushed.
    /// </summary>
    void HandOver() => (quadCol.IsDown, isStarted) = (false, true);

    IEnumerator UpdatePos()
    {
        var circle = Services.Tutorials.GetTutorial<ClickTutorial>(TutorialKey.FoilTutorial)!.Node["whiteCircle"];
        while (true)
        {
            // The hand slides at height -1.2; the 0.5 lifts the pushing point to -0.7, level with
            // the first bubble.
            pos.Position = circle.Position.XY + (0, 0.5f);
            yield return null;
        }
    }
}
