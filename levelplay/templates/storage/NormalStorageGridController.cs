namespace Plinkaroo.LevelPlay;

/// <summary>A column of the board. It glides after its invisible twin, which a layout group places; stacked, it counts its pile on a badge.</summary>
public class NormalStorageGridController : Controller<NormalStoragePage>
{
    public int maxCount = 1;

    readonly List<NormalStorageController> items = [];
    int currentCount;

    Node refRt => field ??= Node["../../LayoutContent"][Node.Name];

    Node redPoint => Node["redPoint"];

    protected override void OnStart()
    {
        (Node.AnchorMin, Node.AnchorMax, Node.Anchored) = (refRt.AnchorMin, refRt.AnchorMax, refRt.Anchored);
        if (page.needMuti)
            Stack(Node.InChildren<NormalStorageController>());
    }

    protected override void OnFrame() => Node.Anchored = Vector2.Lerp(Node.Anchored, refRt.Anchored, Time.Delta * 10);

    public void Show() => Node.Active = refRt.Active = true;

    public void Hide() => Node.Active = refRt.Active = false;

    public int GetCurrentCount() => currentCount;

    public void AddCount() => SetCount(currentCount + 1, needAnim: true);

    public void SubCount() => SetCount(currentCount - 1, needAnim: true);

    public void RemoveItem(NormalStorageController item)
    {
        if (items.Remove(item))
            items.LastOrDefault()?.Node.Show();
        else
            Log.Warning("尝试移除不存在的物体: " + item.Node.Name);
    }

    /// <summary>The pile is made of copies under the item's own name; the original is no longer one of the page's items.</summary>
    void Stack(NormalStorageController objPrefab)
    {
        page.cols.Remove(objPrefab);
        objPrefab.Node.Hide();
        for (int i = 0; i < maxCount; i++)
        {
            // Shown once, so that every copy has joined the page.
            var copy = objPrefab.Clone(Node);
            copy.Node.Named(objPrefab.Node.Name).Show().Show(i == maxCount - 1);
            items.Add(copy);
        }
        redPoint.Depth(20);
        SetCount(maxCount, needAnim: false);
    }

    void SetCount(int count, bool needAnim)
    {
        currentCount = count;
        redPoint[0].Get<Label>().Text = $"{count}";
        redPoint.Show().KillTweens();
        if (!needAnim)
            redPoint.Scaled(count < 2 ? 0 : 1);
        else if (count < 2)
            redPoint.ScaleTo(0, 0.15f).Ease(Ease.InBack);
        else
            redPoint.ScaleTo(1.3f, 0.1f).Then(redPoint.ScaleTo(1, 0.2f).Ease(Ease.OutBack));
    }
}
