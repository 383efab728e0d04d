namespace Plinkaroo.Levels.SpellLego;

/// <summary>
/// Build the little brick house: pull each brick down out of the rack, carry it over the model and press it down onto a brick
/// that is already built in; it snaps on, lined up with the columns below. Won when every brick stands in its own place.
/// A hand first shows the move with the red brick.
/// </summary>
sealed class SpellLegoPage : UILevel
{
    public const string SampleName = "DRedLego (11)";

    /// <summary>Seconds between two frames of the tip panel's animation.</summary>
    const float TipFrame = 0.1f;

    public bool canMove { get; private set; }
    public Sprite[] tipSprites = [];
    public int currentFrame;
    public SpellLegoPieceController sample_lego = null!;
    public bool isStarted;
    public SpellLegoPieceController? current_lego;

    protected override void OnCreate()
    {
        base.OnCreate();
        sample_lego = Node[SampleName].Get<SpellLegoPieceController>();
        current_lego = sample_lego;
    }

    protected override void OnStart()
    {
        base.OnStart();
        SpellLegoTutorial();
    }

    protected override void OnFrame() => CheckWin();

    public void CheckWin()
    {
        if (IsWin)
            return;
        foreach (var child in Node.Children)
        {
            if (child.TryGet(out SpellLegoPieceController? piece) && !piece!.isOK)
                return;
        }
        Win();
    }

    public override void OnExit()
    {
        base.OnExit();
        Services.Tutorials.RemoveTutorial(TutorialKey.SpellLegoTutorial);
    }

    public void OnCloseBtnClick()
    {
        StopRoutine(nameof(ChangeSpellLegoTips));
        Node["tipPanel"].Hide();
    }

    /// <summary>Plays the tip panel's frames on its screen, one every tenth of a second, until the panel is closed.</summary>
    public IEnumerator ChangeSpellLegoTips()
    {
        var screen = Node["tipPanel/TV/tipScreen"];
        while (tipSprites.Length > 0)
        {
            var frame = tipSprites[currentFrame];
            (screen.Sprite, screen.Size) = (frame, frame.Size);
            currentFrame = (currentFrame + 1) % tipSprites.Length;
            yield return TipFrame;
        }
    }

    /// <summary>The hand pulls the red brick out of the rack and presses it onto the base; then the bricks are the player's.</summary>
    void SpellLegoTutorial()
    {
        var sample = sample_lego.Node;
        var parent = sample.Parent!;
        var target = Node["targetPos03"];
        var targetParent = target.Parent!;
        Vector3 Below(Node space, Node of, float by) => space.ToWorld(space.ToLocal(of.Position) - new Vector3(0, by, 0));
        var a = Below(parent, sample, 150);
        var b = Below(parent, sample, 300);
        var t = target.Position;
        var c = Below(targetParent, target, 200);
        var d = Below(targetParent, target, 300);
        if (Services.Tutorials.GenerateClickTutorial<ClickTutorial>(TutorialKey.SpellLegoTutorial, Node) is not { } tutorial)
        {
            // With no hand to show the move, the bricks are the player's at once.
            (isStarted, canMove) = (true, true);
            return;
        }
        tutorial.Node.Find("whiteCircle")?.Hide();
        Routine? dragging = null;
        tutorial.InitObjs()
            .Init(sample, sample.Position.XY + (30, -30), Quaternion.AboutZ(50))
            .UpdateDepth(SortingLayer.GameUI, 100)
            .SetOffset((100, -150, 0))
            .SetInitialDelay(0.3f)
            .MoveToTarget(0.5f)
            .PressDown(0.3f, () =>
            {
                tutorial.SimulateDown(sample.Position, sample_lego.OnPointerDown);
                dragging = StartRoutine(tutorial.SimulateDrag(d, sample_lego.OnDrag));
            })
            .PressDown(0.5f)
            .MoveToStaticPos(a, 0.3f)
            .MoveToStaticPos(b, 0.3f)
            .MoveToStaticPos(t, 0.6f)
            .PressDown(0.3f)
            .MoveToStaticPos(c, 0.3f, () => sample_lego.isSample = true)
            .MoveToStaticPos(d, 0.3f)
            .MoveToStaticPos(d, 0, () => StopRoutine(dragging))
            .PressUp(0.5f, () =>
            {
                isStarted = true;
                tutorial.SimulateUp(d, sample_lego.OnPointerUp);
            })
            .MoveToOriginPos(0.5f, () =>
            {
                sample_lego.isSample = false;
                Services.Tutorials.RemoveTutorial(TutorialKey.SpellLegoTutorial);
                canMove = true;
            })
            .SkipToTimeWithDelay(0);
    }
}
