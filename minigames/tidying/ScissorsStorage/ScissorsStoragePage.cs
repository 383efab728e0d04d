namespace Plinkaroo.Levels.ScissorsStorage;

/// <summary>
/// The craft room's scissors and measuring tools lie on the workbench under a pegboard where each tool's outline is
/// drawn. Lift each one onto its own outline: close enough it clicks onto its pegs, anywhere else it drops back to the
/// bench. Won half a second after every tool hangs.
/// </summary>
sealed class ScissorsStoragePage : UILevel
{
    /// <summary>How near a tool must come to its outline to hang there, in canvas units.</summary>
    public const float Reach = 150;

    public Node _rtAnswerCollection = null!;
    public List<ScissorsStorageController> _storageControllers = [];

    protected override void OnStart() => StartRoutine(WinOnceAllHang());

    IEnumerator WinOnceAllHang()
    {
        InitScissorsSlot();
        yield return Wait.Until(() => _storageControllers.All(tool => tool.IsOk));
        yield return 0.5f;
        Win();
    }

    public void InitScissorsSlot()
    {
        _rtAnswerCollection = Node["answerCollection"];
        _storageControllers = [.. Node["itemCollection"].Descendants().Select(n => n.GetOrNull<ScissorsStorageController>()).OfType<ScissorsStorageController>()];
    }

    /// <summary>The first outline of the tool's name, in order, that lies within reach of it.</summary>
    public bool TryAbs(ScissorsStorageController scissors, out Node? targetSlot)
    {
        float reach = Node.VectorToWorld(new Vector3(0, Reach, 0)).Length;
        foreach (var outline in _rtAnswerCollection.Children)
        {
            if (outline.Name != scissors.Node.Name)
                continue;
            if (Vector2.Distance(outline.Position, scissors.Node.Position) < reach)
            {
                targetSlot = outline;
                return true;
            }
        }
        targetSlot = null;
        return false;
    }
}
