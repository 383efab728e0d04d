namespace Plinkaroo.Levels.onion;

/// <summary>
/// A zip's pull: dragged along the seam, a ray from the seam's start to the pull opens every tooth it crosses and closes those
/// it no longer reaches; reaching the end piece opens the layer.
/// </summary>
sealed class clothController : Controller<onionPage>
{
    /// <summary>How far an opened tooth springs from the seam, in world units.</summary>
    const float ToothSpring = 2;
    /// <summary>How far the pull slides on with the end piece, in world units.</summary>
    const float CarryAway = 30;

    public string[] currentGroup = ["", "", ""];
    public bool isok;
    public List<Node> UpBone = [];
    public List<Node> DownBone = [];
    /// <summary>Closed places by template order; a tooth's order is its place among its group's children.</summary>
    public List<Vector3> UpBoneStarPos = [];
    public List<Vector3> DownBoneStarPos = [];
    public Node rt = null!;
    public Node Uprt = null!, Downrt = null!;
    public onionPage Page = null!;
    public Vector3 startPos;
    public bool isDrag;
    public Node water = null!;
    public float startX;
    public Vector2 posDelta;
    public Vector3 lastPos;

    protected override void OnCreate()
    {
        rt = Node;
        startX = rt.Anchored.x;
        startPos = lastPos = rt.Position;
        Page = page;
        UpBoneStarPos = UpBone.ConvertAll(t => t.Position);
        DownBoneStarPos = DownBone.ConvertAll(t => t.Position);
        UpBone.Clear();
        DownBone.Clear();
    }

    bool Ignored => isok || page.IsWin || IsGameLevelPaused;

    protected override void OnPress()
    {
        if (Ignored)
            return;
        isDrag = true;
        posDelta = rt.Position.XY - Input.World;
    }

    protected override void OnPressDrag()
    {
        if (Ignored || !isDrag)
            return;
        var p = rt.Position;
        rt.Position = (Input.World.x + posDelta.x, p.y, p.z);
        // The main canvas draws a unit to a pixel, so the screen's half sizes are the canvas's.
        float halfW = Screen.Width / 2f, halfH = Screen.Height / 2f;
        var size = rt.Size;
        rt.Anchored = (Maths.Clamp(rt.Anchored.x, startX, halfW - size.x / 2), Maths.Clamp(rt.Anchored.y, -halfH + size.y / 2, halfH - size.y / 2));
        lastPos = rt.Position;
    }

    protected override void OnPressRelease()
    {
        if (isok || !isDrag)
            return;
        isDrag = false;
        StartRoutine(IEUpboneToStartpos());
        StartRoutine(IEDownboneToStartpos());
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            OnPressRelease();
    }

    protected override void OnFrame()
    {
        if (!isDrag || isok)
            return;
        Vector2 from = startPos.XY, v = rt.Position.XY - from;
        var hits = v.Length > 0 ? Physics.RaycastAll(from, v.Normalized, v.Length) : [];
        foreach (var h in hits)
        {
            var tooth = h.Node.Parent;
            if (h.Node.Tag == "paper" && tooth is not null && !UpBone.Contains(tooth) && tooth.Parent?.Name == currentGroup[0])
            {
                UpBone.Add(tooth);
                Services.Sounds.PlayEFF("lalianda" + Rand.Int(1, 4), 1, 1);
                Vibrate(13);
                tooth.LocalMoveYTo(tooth.Position.y + ToothSpring, 0.1f);
            }
            else if (h.Node.Tag == "book" && tooth is not null && !DownBone.Contains(tooth) && tooth.Parent?.Name == currentGroup[1])
            {
                DownBone.Add(tooth);
                tooth.LocalMoveYTo(tooth.Position.y - ToothSpring, 0.1f);
            }
            else if (h.Node.Tag == "crayon" && h.Node.Name == currentGroup[2])
            {
                OpenLayer(h.Node);
                return;
            }
        }
        for (int i = UpBone.Count - 1; i >= 0; i--)
        {
            if (hits.Exists(h => h.Node.Parent == UpBone[i]))
                continue;
            UpBone[i].MoveTo(UpBoneStarPos[UpBone[i].SiblingIndex], 0.1f);
            UpBone.RemoveAt(i);
            Vibrate(13);
            Services.Sounds.PlayEFF("lalianda" + Rand.Int(1, 4), 1, 1);
        }
        for (int i = DownBone.Count - 1; i >= 0; i--)
        {
            if (hits.Exists(h => h.Node.Parent == DownBone[i]))
                continue;
            DownBone[i].MoveTo(DownBoneStarPos[DownBone[i].SiblingIndex], 0.1f);
            DownBone.RemoveAt(i);
        }
    }

    /// <summary>The pull has reached the end: the layer flies apart, tears rain, and the pull takes the end piece away.</summary>
    void OpenLayer(Node end)
    {
        isok = true;
        isDrag = false;
        Uprt.LeavesTheScreen();
        Downrt.LeavesTheScreen();
        Uprt.AnchorYTo(2000, 1).Relative();
        Downrt.AnchorYTo(-2000, 1).Relative();
        StartRoutine(creatWater());
        rt.MoveTo(end.Position, 0.06f).OnComplete(() =>
        {
            end.SetParent(rt, keepWorldPose: true);
            rt.LeavesTheScreen();
            rt.MoveXTo(rt.Position.x + CarryAway, 0.3f).OnComplete(Page.ChangeShowOnion);
        });
    }

    /// <summary>The pull slides back to the start, and the open upper teeth close one after another, last opened first.</summary>
    IEnumerator IEUpboneToStartpos()
    {
        rt.MoveTo(startPos, (UpBone.Count + 1) * 0.02f).Linear();
        for (int i = UpBone.Count - 1; i >= 0; i--)
        {
            UpBone[i].KillTweens();
            UpBone[i].MoveTo(UpBoneStarPos[UpBone[i].SiblingIndex], 0.02f).Ease(Ease.InSine);
            yield return 0.02f;
        }
        UpBone.Clear();
    }

    IEnumerator IEDownboneToStartpos()
    {
        for (int i = DownBone.Count - 1; i >= 0; i--)
        {
            DownBone[i].KillTweens();
            DownBone[i].MoveTo(DownBoneStarPos[DownBone[i].SiblingIndex], 0.02f).Ease(Ease.InSine);
            yield return 0.02f;
        }
        DownBone.Clear();
    }

    /// <summary>Five or six showers of tears, 0.18 s apart.</summary>
    IEnumerator creatWater()
    {
        for (int i = 0; i < Rand.Int(5, 7); i++)
        {
            tear();
            yield return 0.18f;
        }
    }

    /// <summary>A row of five tears, one in each fifth of the view, from just above its top.</summary>
    public void tear()
    {
        var cam = Camera.Main;
        float h = 2 * cam.OrthoSize, w = h * Screen.Width / Screen.Height;
        for (int i = 0; i < 5; i++)
        {
            float x = Rand.Float(w / 5 * i - w / 2, w / 5 * (i + 1) - w / 2);
            float y = Rand.Float(1.1f * h, 1.3f * h) - h / 2;
            var drop = water.Clone(page.Node, (x, y, 0));
            drop.Angle = 0;
            drop.Show();
            drop.LeavesTheScreen();
            drop.Get<Body>().GravityScale = 10;
            float s = Rand.Float(0.85f, 1.2f);
            drop.Scale = (s, s, 1);
            drop.ScaleTo(s - Rand.Float(0.2f, 0.3f), 0.5f);
            drop.Destroy(4);
        }
    }
}
