namespace Plinkaroo.Levels.HeadphoneStorage;

/// <summary>
/// Four open earphone cases come one at a time to the middle of the desk; earbuds lie about below. Drop a case's own two earbuds
/// into it: each goes to the hollow of its side, a stranger's bud is shaken back out. A full case snaps shut and slides away for
/// the next. Won once the four closed cases have dropped into their places.
/// </summary>
sealed class HeadphoneStoragePage : UILevel
{
    /// <summary>How far past the page's edge a case waits or leaves, in canvas units.</summary>
    const float Offstage = 1000;

    public Node rt = null!;
    public Node[] boxes = new Node[4];
    public Node? currentBox;
    public bool hasObj;
    public int sortID = 20;
    public Dictionary<string, Node> slotOccupyMap = [];
    public Node[] targetPoses = new Node[4];

    protected override void OnCreate()
    {
        base.OnCreate();
        rt = Node;
        for (int i = 0; i < boxes.Length; i++)
        {
            boxes[i] = Node[$"box_{i + 1:00}"];
            targetPoses[i] = Node["targetPos"][i];
        }
        currentBox = boxes[0];
        InitBox();
    }

    public void InitBox()
    {
        float w = rt.Width;
        for (int i = 1; i < boxes.Length; i++)
            boxes[i].Anchored = (w * 0.5f + Offstage, boxes[i].Anchored.y);
    }

    public void CloseCurrentBox()
    {
        var box = currentBox!;
        currentBox = null;
        _PlaySFX("suliaoda2");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        var shadow = box["shadow"];
        shadow.ScaleTo(0.8f, 0.1f).Then(shadow.ScaleTo(1, 0.15f).Delay(0.1f));
        var visual = box["visual"];
        var rest = visual.Anchored;
        visual.AnchorTo(rest + new Vector2(0, 200), 0.1f).Ease(Ease.OutQuad).Then(visual.AnchorTo(rest, 0.15f).Ease(Ease.InQuad));
        var open = visual["cover01"];
        var shut = visual["cover02"];
        open.ScaleYTo(0.1f, 0.1f).Link(Node).OnComplete(() =>
        {
            open.Hide();
            shut.Scale = (shut.Scale.x, 0.1f, 1);
            shut.Show();
            shut.ScaleYTo(1, 0.1f).Link(Node).OnComplete(() => Node.After(0.2f, () => SwitchNextBox(box)));
        });
    }

    public void SwitchNextBox(Node box)
    {
        box.AnchorXTo(-(rt.Width * 0.5f) - Offstage, 0.3f);
        int i = Array.IndexOf(boxes, box);
        if (i >= 0 && i < boxes.Length - 1)
        {
            var next = boxes[i + 1];
            next.AnchorXTo(0, 0.3f).Link(Node).OnComplete(() => currentBox = next);
            return;
        }
        Node.After(0.3f, () => StartRoutine(nameof(LastAnim)));
        Log.Info("📦 没有更多 box 了");
    }

    public void InitBlock(Node box)
    {
        float h = Node.InParents<Canvas>()?.Node.Height ?? Screen.Height;
        box.Anchored = (targetPoses[Array.IndexOf(boxes, box)].Anchored.x, h * 0.5f + 2000);
        box["shadow"].Scale = (0, 0, 1);
    }

    public void DropToTarget(Node box)
    {
        var shadow = box["shadow"];
        shadow.ScaleTo(1, 0.1f).Delay(0.15f);
        box.AnchorTo(targetPoses[Array.IndexOf(boxes, box)].Anchored, 0.3f).Ease(Ease.InQuad)
            .OnComplete(() => box.ShakeRotation(0.2f, new Vector3(0, 0, 5), 20, 90));
    }

    public IEnumerator LastAnim()
    {
        foreach (var box in boxes)
        {
            InitBlock(box);
            DropToTarget(box);
            yield return 0.3f;
            _PlaySFX("suliaoping");
        }
        Win();
    }
}
