namespace Plinkaroo.Levels.ButterflySeal;

/// <summary>
/// Pick up a stamp from the tray, bring its butterfly over an outline of its own on the sheet and let go to print it.
/// Every stamp prints twice, then leaves and the next comes in. A print off its outline spoils the sheet: a blank one
/// comes and every stamp starts again. Won once every stamp has printed twice.
/// </summary>
sealed class ButterflySealPage : UILevel
{
    /// <summary>The correct prints that each stamp owes the sheet.</summary>
    public const int PrintsEach = 2;

    /// <summary>The children of a sheet that are its outlines, which fade when it is finished.</summary>
    public const int FirstOutline = 15, LastOutline = 26;

    const float SheetChangeSeconds = 0.3f;

    /// <summary>Where the real butterfly rests until the page is done: on the daisies in their pot, at the tray's end.</summary>
    public static readonly Vector2 VisitorFrom = (545, -915);

    /// <summary>The finished sheet comes to the middle of the table, this much bigger.</summary>
    static readonly Vector2 ShownAt = (0, -110);
    const float ShownScale = 1.06f;

    /// <summary>Where a spoilt sheet slides to.</summary>
    const float SpoiltSheetX = -2171;

    public List<ButterflySealController> seals = [];
    public Node paperPrefab = null!;
    public Node? currentPaper;
    public int currentSealIndex = -1;
    public int sortID = 20;
    public bool isStart, isSimulate, hasObj, isInPaperAnim;

    protected override void OnCreate()
    {
        base.OnCreate();
        seals = Node.InChildrenAll<ButterflySealController>(includeInactive: true);
        paperPrefab = Node["paper"];
        currentPaper = paperPrefab.Clone(Node, paperPrefab.Position).Show();
        currentPaper.SiblingIndex = paperPrefab.SiblingIndex + 1;
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowNextSeal();
        ShowNextSeal();
    }

    public override void OnExit()
    {
        base.OnExit();
        Services.Tutorials.RemoveTutorial(TutorialKey.ButterflySealTutorial);
    }

    /// <summary>Brings the next stamp that still owes prints onto the tray, or finishes the sheet.</summary>
    public void ShowNextSeal()
    {
        if (seals.All(seal => seal.count == PrintsEach))
        {
            var sheet = currentPaper!;
            for (int i = FirstOutline; i <= LastOutline && i < sheet.ChildCount; i++)
                sheet[i].FadeTo(0, 0.3f);
            Win();
            this.Present([sheet], ShownAt, ShownScale);
            FlyIn(sheet);
            return;
        }
        for (int tried = 0; tried < seals.Count; tried++)
        {
            currentSealIndex = (currentSealIndex + 1) % seals.Count;
            var seal = seals[currentSealIndex];
            if (seal.count > 1 || seal.isOnField)
                continue;
            seal.HandleSealIn();
            return;
        }
    }

    /// <summary>A real butterfly flutters in over the finished sheet and settles on its corner.</summary>
    void FlyIn(Node sheet)
    {
        var visitor = Node["visitor"].Show().Ordered(sortID + 10);
        visitor.SetParent(sheet, keepWorldPose: true);
        visitor.ScaleXTo(0.3f, 0.075f).Ease(Ease.InOutSine).Yoyo(8);
        // In the sheet's own frame, so that it lands on the corner wherever the sheet is brought.
        visitor.FollowPath(new Vector3[] { (150, 60, 0), (320, 380, 0), (470, 540, 0) }, 0.6f, PathKind.CatmullRom, local: true).OnComplete(() =>
        {
            visitor.ScaleTo(0.8f, 0.15f);
            visitor.TurnTo(-14, 0.15f);
        });
    }

    /// <summary>Takes the next sorting orders for a stamp and its shadow.</summary>
    public void SortOnTop(ButterflySealController seal)
    {
        seal.sealDepth.SetOrder(SortingLayer.GameUI, sortID);
        seal.shadowDepth.SetOrder(SortingLayer.GameUI, sortID - 1);
        sortID += 2;
    }

    /// <summary>A spoilt sheet slides away, a blank one comes in, and every stamp owes all its prints again.</summary>
    public void ReStart()
    {
        isInPaperAnim = true;
        foreach (var seal in seals)
            seal.count = 0;
        int onField = seals.Count(seal => seal.isOnField);
        var old = currentPaper!;
        old.KillTweens();
        old.LocalMoveXTo(SpoiltSheetX, SheetChangeSeconds).Ease(Ease.InOutSine).OnComplete(() =>
        {
            old.Destroy();
            isInPaperAnim = false;
        });
        currentPaper = null;
        InitPaper();
        if (onField == 1)
            ShowNextSeal();
        _PlaySFX("zhi");
    }

    public void InitPaper()
    {
        var sheet = paperPrefab.Clone(Node).Show();
        sheet.SiblingIndex = paperPrefab.SiblingIndex + 1;
        currentPaper = sheet;
        sheet.Anchored = (Screen.Width + sheet.Width / 2, paperPrefab.Anchored.y);
        sheet.AnchorXTo(0, SheetChangeSeconds).Ease(Ease.InOutSine);
    }

    /// <summary>A hand shows the first print: it takes stamp "02" to its outline and lets go.</summary>
    public void ButterflySealTutorial()
    {
        var target = Node["02"];
        var insert = Node["targetPos"];
        if (Services.Tutorials.GenerateClickTutorial<ClickTutorial>(TutorialKey.ButterflySealTutorial, Node) is not { } tutorial)
        {
            // With no hand to show it, the table is the player's at once.
            isStart = true;
            return;
        }
        Routine? dragging = null;
        tutorial.InitObjs()
            .Init(target, target.Position.XY + (30, -30), Quaternion.AboutZ(50))
            .SetInitialDelay(0.3f)
            .UpdateDepth(SortingLayer.GameUI, 10000)
            .MoveToTarget(0.5f)
            .MoveToTarget(0.2f)
            .PressDown(0.3f, () =>
            {
                SimulateClick(tutorial, target);
                dragging = StartRoutine(tutorial.SimulateDrag(insert.Position, e => seals[1].OnDrag(e)));
            })
            .PressDown(0.5f)
            .SlideToTarget(insert, 0.6f, () => StopRoutine(dragging))
            .SlideToTarget(insert, 0.3f, () => SimulatePressUp(tutorial, target))
            .PressUp(0.5f)
            .MoveToOriginPos(0.5f, () =>
            {
                isStart = true;
                Services.Tutorials.RemoveTutorial(TutorialKey.ButterflySealTutorial);
            })
            .SkipToTimeWithDelay(0);
    }

    void SimulateClick(ClickTutorial tutorial, Node targetTrans) =>
        tutorial.SimulateDown(targetTrans.Position, e =>
        {
            isSimulate = true;
            seals[1].OnPointerDown(e);
        });

    void SimulatePressUp(ClickTutorial tutorial, Node targetTrans) => tutorial.SimulateUp(targetTrans.Position, seals[1].OnPointerUp);
}
