namespace Plinkaroo.Levels.TransferringFiles;

/// <summary>
/// Move the papers from the full folder into the empty one, front sheet first: pull its corner down across the sheet
/// until it tears loose from the folder, then carry it over the empty folder and let go, and it drops into its place.
/// Let go anywhere else and it flies home. The bar above fills with every sheet moved; won with the last.
/// </summary>
sealed class TransferringFilesPage : UILevel
{
    /// <summary>How near the empty folder a sheet must be let go, in the page's units.</summary>
    const float Reach = 450;

    public Node _targetFolder = null!;
    public Node _rtFromFolder = null!;

    /// <summary>The sheets still to move; the front one is the one that can be taken.</summary>
    public readonly Queue<TransferringFilesController> _needDragFileQueue = new();

    /// <summary>The empty folder's free places.</summary>
    public readonly Queue<Node> _fillSlot = new();

    public int _originSlotCount;
    public Node _rtFill = null!;

    protected override void OnStart()
    {
        base.OnStart();
        InitAbs();
        InitProgressBar();
        NextFile(true);
    }

    public void InitAbs()
    {
        _rtFromFolder = Node["fromFolder"];
        _targetFolder = Node["toFolder"];
        foreach (var slot in _targetFolder["files"].Children)
            _fillSlot.Enqueue(slot);
        foreach (var file in _rtFromFolder["files"].Children)
            _needDragFileQueue.Enqueue(file.Get<TransferringFilesController>());
        _originSlotCount = _fillSlot.Count;
    }

    public void InitProgressBar() => _rtFill = Node["progressBar/bar/fill"];

    /// <summary>Takes the next free place when the point is near enough the empty folder.</summary>
    public bool TryAbs(Vector2 worldPos, out Node? slot)
    {
        float limit = Node.VectorToWorld(new Vector3(0, Reach, 0)).Length;
        if (Vector2.Distance(_targetFolder.Position.XY, worldPos) < limit && _fillSlot.Count > 0)
        {
            slot = _fillSlot.Dequeue();
            if (NextFile(false))
                StartRoutine(GameWin());
            return true;
        }
        slot = null;
        return false;
    }

    /// <summary>Lets the next sheet be taken; true once none is left.</summary>
    public bool NextFile(bool isStart)
    {
        if (isStart)
        {
            if (_needDragFileQueue.Count > 0)
                _needDragFileQueue.Peek().OpenRaycaster();
            return false;
        }
        if (_needDragFileQueue.Count == 0)
            return true;
        _needDragFileQueue.Dequeue();
        SetProgress((_originSlotCount - _needDragFileQueue.Count) / (float)_originSlotCount);
        if (_needDragFileQueue.Count == 0)
            return true;
        _needDragFileQueue.Peek().OpenRaycaster();
        return false;
    }

    public void SetProgress(float progress)
    {
        _rtFill.KillTweens();
        _rtFill.FillTo(progress, 0.2f).Delay(0.2f).Ease(Ease.InOutSine);
    }

    /// <summary>A folder opens its mouth for a sheet and closes with a wobble.</summary>
    public void FillInsert(Node folder, float openTime, float closeTime)
    {
        foreach (var (half, squeeze) in new[] { ("folderRight", 1.2f), ("folderLeft", 0.3f) })
        {
            var part = folder[half];
            part.KillTweens();
            part.ScaleTo(1, squeeze, openTime).Ease(Ease.InOutSine)
                .OnComplete(() => part.ScaleTo(1, closeTime).Ease(Ease.InOutSine));
        }
        folder.KillTweens();
        folder.LocalEuler = Vector3.Zero;
        folder.ShakeRotation(closeTime, 10, 10, 90, true).Delay(openTime);
    }

    public void TargetFolderInsert(float oepnTime, float closeTime) => FillInsert(_targetFolder, oepnTime, closeTime);

    public void FromFolderInsert(float oepnTime, float closeTime) => FillInsert(_rtFromFolder, oepnTime, closeTime);

    /// <summary>A folder jolts as a sheet tears out of it.</summary>
    public void FolderShake(Node folder)
    {
        foreach (var half in new[] { "folderRight", "folderLeft" })
        {
            var part = folder[half];
            part.KillTweens();
            part.ScaleTo(0.8f, 1.2f, 0.1f).Ease(Ease.InOutSine)
                .OnComplete(() => part.ScaleTo(1, 0.1f).Ease(Ease.InOutSine));
        }
        folder.KillTweens();
        folder.LocalEuler = Vector3.Zero;
        folder.ShakeRotation(0.1f, 20, 10, 90, true);
    }

    public void FromFolderShake() => FolderShake(_rtFromFolder);

    IEnumerator GameWin()
    {
        yield return null;
        Win();
    }
}
