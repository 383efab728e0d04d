/*
 * Runs the level as one coroutine: PlayStages goes through the stages in order and ends with the
 * finale, which schedules the win. A stage prepares its tool with Init, or with ResetTool on a
 * second use, connects any callbacks, and passes the tool to UseTool with the work to wait for.
 * That work polls state which the tool changes through the effects, such as a layer's IsOk or the
 * number of pieces left. The public fields must be filled before OnStart, which already reads the
 * carpet.
 */
namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>Clean one filthy carpet in eight stages, each with the tool that jumps in for it. Won a second after the last.</summary>
sealed partial class BrushTheCarpetPage : UILevel
{
    /// <summary>With no more soil than this left, the rest flies off by itself.</summary>
    const int LastSoilPieces = 5;

    public Node _rtTheCarpet = null!;
    public Node _rtWaterBcg = null!;
    public BrushTheCarpetFeatherDusterController _featherDusterController = null!;
    public BrushTheCarpetScraperController _scraper = null!;
    public BrushTheCarpetNozzleController _nozzleController = null!;
    public BrushTheCarpetSqueegeeController _squeegeeController = null!;
    public BrushTheCarpetFomaLauncherController _fomaLauncher = null!;
    public BrushTheCarpetBrushController _level6BrushController = null!;
    public Node _level1 = null!;
    public Node _level2 = null!;
    public BrushTheCarpetErasableController _level3MainErasable = null!;
    public BrushTheCarpetErasableController Mud = null!;
    public BrushTheCarperErasableMaskBaseController _level5A6Carpet = null!;
    public List<BrushTheCarpetErasableController> _level7StainsArray = [];
    public BrushTheCarpetErasableController _finallyStains = null!;

    Vector2 _carpetOriginAnchorPos;

    protected override void OnStart()
    {
        // Read before anything moves the carpet, since drags and shakes are measured from this
        // position and return to it.
        _carpetOriginAnchorPos = _rtTheCarpet.Anchored;
        _theBrush = BrushShape.Of(Node.Art["waterSpot"]);
        StartRoutine(PlayStages());
    }

    IEnumerator PlayStages()
    {
        // Each stage first lays out the dirt that it is about to uncover.
        (Func<IEnumerator> Stage, string[] Successors)[] _levelCoroList =
        [
            (GameLogic_Level1, ["level2"]),
            (GameLogic_Level2, ["level3"]),
            (GameLogic_Level3, ["level4"]),
            (GameLogic_Level4, ["level5A6"]),
            (GameLogic_Level5A6, ["level7", "level8"]),
            (GameLogic_Level7, []),
            (GameLogic_Level8, []),
        ];
        foreach (var (stage, successors) in _levelCoroList)
        {
            // The next layers are shown while the current one still covers them. The fifth entry
            // shows both level7 and level8, so the last two have nothing left to show.
            foreach (string name in successors)
                _rtTheCarpet[name].Show();
            yield return stage();
        }
        yield return Finale();
    }

    IEnumerator Finale()
    {
        // The timer starts before the tweens, so the win comes one second from here, not one
        // second after the carpet has settled.
        CallAfter(1, Win);
        _rtWaterBcg.AnchorTo(Vector2.Zero, 0.5f).Ease(Ease.InOutSine);
        _rtWaterBcg.FadeTo(0, 1).Ease(Ease.InOutSine);
        yield return _rtTheCarpet.AnchorTo(Vector2.Zero, 0.5f).Ease(Ease.InOutSine);
        Node["starRoot"].StarAnim();
        _PlaySFX("boliliang");
    }

    IEnumerator GameLogic_Level1()
    {
        // Must be filled before UseTool, whose condition is an empty list and would hold at once.
        _garbageList.AddRange(_level1.Children);
        _featherDusterController.Init();
        yield return UseTool(_featherDusterController, () => _garbageList.Count == 0);
        _featherDusterController.Node.Destroy();
        _level1.Hide();
    }

    IEnumerator GameLogic_Level2()
    {
        _scraper.Init();
        yield return UseTool(_scraper, LoocCheckLevel2Progress());
        _scraper.Node.Destroy();
        _level2.Hide();
    }

    /// <summary>
    /// Waits until five or fewer pieces are left and throws those off itself, which is why this
    /// stage passes a routine and not a plain condition.
    /// </summary>
    IEnumerator LoocCheckLevel2Progress()
    {
        while (_level2.ChildCount > LastSoilPieces)
            yield return Wait.EndOfFrame;
        // ThrowDirtPiece moves each piece out of _level2, so the loop needs a copy of the
        // children.
        foreach (var piece in _level2.Children.ToArray())
            ThrowDirtPiece(piece.Get<Body>());
    }

    IEnumerator GameLogic_Level3()
    {
        _nozzleController.Init();
        _nozzleController.onPointerDownCallback = _level3MainErasable.ResetLastPoint;
        _nozzleController.onWashingCallback = Level3_WashingCarpet;
        yield return UseTool(_nozzleController, SpreadWater());
        _rtWaterBcg.ScaleTo(1, 0.5f).Ease(Ease.InOutSine);
        // Hides the layer but keeps the nozzle, which the stain stage uses again.
        _level3MainErasable.Node.Hide();
    }

    IEnumerator SpreadWater()
    {
        while (!_level3MainErasable.IsOk)
        {
            // Progress moves the scale from the 0.8 set by the scene towards 1: halfway gives 0.9.
            _rtWaterBcg.Scaled(0.8f + 0.2f * _level3MainErasable.GetCurPrecent());
            yield return null;
        }
    }

    IEnumerator GameLogic_Level4()
    {
        // The pool has to exist before the squeegee opens, because the first push already takes a
        // clump from it.
        Pool.Create(_rtMudClumpPrefab, 5);
        _squeegeeController.Init();
        yield return UseTool(_squeegeeController, () => Mud.IsOk);
        _squeegeeController.Node.Destroy();
        Mud.Node.Hide();
    }

    /// <summary>
    /// Foaming and brushing work on the same layer, so it is hidden only after both.
    /// </summary>
    IEnumerator GameLogic_Level5A6()
    {
        yield return GameLogic_Level5();
        yield return GameLogic_Level6();
        _level5A6Carpet.Node.Hide();
    }

    IEnumerator GameLogic_Level5()
    {
        Pool.Create(_bubblePrefab, 60);
        _fomaLauncher.Init();
        yield return UseTool(_fomaLauncher, () => _level5A6Carpet.CanErasable);
        _fomaLauncher.Node.Destroy();
    }

    IEnumerator GameLogic_Level6()
    {
        _level6BrushController.Init();
        _level6BrushController.onPointerDown = _level5A6Carpet.ResetLastPoint;
        _level6BrushController.onDragingCallback = Level6OnDragingCallback;
        // Both checks are needed, as the grime can be gone while foam is still lying on the
        // carpet.
        yield return UseTool(_level6BrushController, () => _level5A6Carpet.IsOk && _bubbleSet.Count == 0);
        // Bubbles that stuck were moved to the carpet layer, so removing the pool's node does not
        // take them along.
        _bubblePrefab.Parent!.Destroy();
    }

    IEnumerator GameLogic_Level7()
    {
        // Puts the nozzle back from where it jumped out. This must come before UseTool, which
        // takes the current position as the landing place; Init would record the exit position as
        // home.
        _nozzleController.ResetTool();
        _nozzleController.onPointerDownCallback = () => _level7StainsArray.ForEach(stain => stain.ResetLastPoint());
        _nozzleController.onWashingCallback = Level7OnWashingCallback;
        yield return UseTool(_nozzleController, () => _level7StainsArray.All(stain => stain.IsOk));
        _rtTheCarpet["level7"].Hide();
    }

    IEnumerator GameLogic_Level8()
    {
        yield return null;
        // The brush also left the page after its first stage, so it needs its old place back
        // before it can jump in.
        _level6BrushController.ResetTool();
        _level6BrushController.onPointerDown = _finallyStains.ResetLastPoint;
        _level6BrushController.onDragingCallback = Level8OnDragingCallback;
        _level6BrushController.SetAudioClip("moca01", "moca02", "moca03");
        yield return UseTool(_level6BrushController, () => _finallyStains.IsOk);
    }

    IEnumerator UseTool(BrushTheCarpetTool tool, Func<bool> isDone) => UseTool(tool, WaitFor(isDone));

    /// <summary>Brings a tool in, leaves it to the player until the work has ended, and sends it away.</summary>
    IEnumerator UseTool(BrushTheCarpetTool tool, IEnumerator work)
    {
        // Locked until the jump has ended, so that the player can't grab the tool in mid-air.
        tool.CloseInteractable();
        yield return JumpEnterScene(tool.Node, tool.Node.LocalPosition);
        tool.OpenInteractable();
        yield return work;
        // The tool stays in the player's hand for this half second; Throw then locks it and ends
        // its work before it jumps out.
        yield return 0.5f;
        tool.Throw();
        yield return JumpExitScene(tool.Node);
        tool.Node.Hide();
    }

    static IEnumerator WaitFor(Func<bool> isDone)
    {
        while (!isDone())
            yield return null;
    }

    Tween JumpEnterScene(Node item, Vector2 target)
    {
        _PlaySFX("so");
        // Starts with the tool's left edge on the page's right edge: 300 wide with a centred pivot
        // on a page 1080 wide gives 150 + 540 = 690. The y term puts the tool's middle at the
        // target's height, whatever the pivot.
        item.LocalPosition = new Vector2(item.Pivot.x * item.Width + Node.Width / 2, target.y + (item.Pivot.y - 0.5f) * item.Height);
        return item.Show().LocalJumpTo(target, 500, 1, 0.5f);
    }

    Tween JumpExitScene(Node item)
    {
        _PlaySFX("so").SetVolume(0.8f).SetPitch(0.8f);
        // Mirrors the entry, with the tool's right edge ending on the page's left edge: the same
        // sizes give -150 - 540 = -690.
        var target = new Vector2((item.Pivot.x - 1) * item.Width - Node.Width / 2, item.LocalPosition.y + (item.Pivot.y - 0.5f) * item.Height);
        return item.LocalJumpTo(target, 500, 1, 0.5f);
    }
}
