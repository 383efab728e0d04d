namespace Plinkaroo.LevelPlay;

/// <summary>The scrolling board of a search level. It flies found objects in one at a time, and can't be scrolled meanwhile.</summary>
public class NormalSearchViewerTemplate : Controller
{
    /// <summary>True while an object is on its way to its slot.</summary>
    public bool isExcuting;

    readonly Queue<NormalSearchFindableTemplate> addQueue = [];
    ScrollView scrollRect = null!;
    Tween? scrolling;

    /// <summary>The number of slots.</summary>
    public int MaxCount { get; private set; }

    public Node? GetTargetTransform(string targetName) => Node.Find("Viewport/Content/" + targetName);

    public void AddToQueue(NormalSearchFindableTemplate findable) => addQueue.Enqueue(findable);

    /// <summary>
    /// Scrolls to about a position from 0 (left end) to 1, then calls the action. It stops where the board's chevrons cover
    /// no slot that shows, with <paramref name="keep"/> whole in view.
    /// </summary>
    public void MoveToPos(float value, Action? action, Node? keep = null)
    {
        scrolling?.Kill();
        float to = Node.GetOrNull<ScrollCue>()?.RestNear(value, keep) ?? Maths.Clamp01(value);
        scrolling = Tween.Value(scrollRect.HorizontalPosition, to, 0.3f, position => scrollRect.HorizontalPosition = position)
            .OnComplete(() => action?.Invoke());
    }

    /// <summary>Swallows taps, which the page would take for misses.</summary>
    public override void OnClick(PointerEvent e) { }

    protected override void OnCreate()
    {
        scrollRect = Node.Get<ScrollView>();
        MaxCount = scrollRect.Content.ChildCount;
    }

    protected override void OnFrame()
    {
        if (IsGameLevelPaused)
        {
            scrollRect.Enabled = false;
            return;
        }
        if (isExcuting)
            return;
        isExcuting = addQueue.TryDequeue(out var next);
        scrollRect.Enabled = !isExcuting;
        next?.MoveAnim();
    }
}
