namespace Plinkaroo.Levels.RepairTiles;

/// <summary>
/// Tap the broken tiles, windows and door off the house, then drag each new piece from the builder's rack onto a free
/// place of its kind. Won once the rack is empty: the rack is carried off, the door opens, and Verov hops out and down the
/// path, smiling.
/// </summary>
sealed class RepairTilesPage : UILevel
{
    /// <summary>Cloud drift, in canvas units a second (to the left).</summary>
    public float cloudSpeed = -100;

    /// <summary>The next sorting order for a lifted piece or a knocked-off part.</summary>
    public int sortID = 120;

    /// <summary>A piece is in the hand.</summary>
    public bool hasObj;

    public HashSet<Node> usedTargets_tiles = [];
    public HashSet<Node> usedTargets_bricks = [];

    public Node house = null!, objsParent = null!;
    public UIChildLoopTool cloundTool = null!;

    int pointID = -1000;
    bool isDown;
    bool isShake;

    /// <summary>Seconds between two nudges of a broken part that is still waiting to be knocked off.</summary>
    const float NudgeGap = 1.6f;

    /// <summary>Where Verov comes to stand on the path at the end, and how much bigger he is there, nearer to us.</summary>
    static readonly Vector3 VerovOnPath = (-40, -820, 0);
    const float VerovNearer = 2.1f;

    /// <summary>Broken parts already knocked loose, which no nudge may touch.</summary>
    readonly HashSet<Node> knocked = [];

    /// <summary>Set when the ending starts, so that two placements finishing together open the door only once.</summary>
    bool isEnding;

    protected override void OnCreate()
    {
        house = Node["house"];
        objsParent = Node["objs"];
        cloundTool = Node["clouds"].Get<UIChildLoopTool>();
    }

    protected override void OnStart() => StartRoutine(NudgeBrokenParts());

    /// <summary>While any broken part is left on the house, one of them rocks now and then: knock these off first.</summary>
    IEnumerator NudgeBrokenParts()
    {
        int turn = 0;
        while (!isEnding)
        {
            yield return NudgeGap;
            var waiting = house.Descendants().Where(n => n.Name.StartsWith("bad_", StringComparison.Ordinal) && !knocked.Contains(n)).ToList();
            if (waiting.Count == 0)
                yield break;
            waiting[turn++ % waiting.Count].Rock(0.4f, degrees: 8, vibrato: 6);
        }
    }

    protected override void OnFrame() => cloundTool.LoopValue += cloudSpeed * Time.Delta;

    public override void OnPointerDown(PointerEvent e)
    {
        if (pointID != -1000)
            return;
        (pointID, isDown) = (e.Id, true);
        foreach (var hit in Input.HitsAt(e.Position))
        {
            bool parentIsBad = hit.Parent is { } parent && parent.Name.StartsWith("bad", StringComparison.Ordinal);
            if (!parentIsBad && !hit.Name.ToLowerInvariant().StartsWith("bad", StringComparison.Ordinal))
                continue;
            ClickObjOut(parentIsBad ? hit.Parent! : hit);
            break;
        }
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (e.Id == pointID)
            PointUp();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused && pointID != -1000)
            PointUp();
    }

    public void PointUp() => (pointID, isDown) = (-1000, false);

    /// <summary>Knocks a broken part off the house: it squashes, then jumps off the nearer side of the screen.</summary>
    public void ClickObjOut(Node obj)
    {
        if (obj.Name.StartsWith("bad_tile", StringComparison.Ordinal))
            _PlaySFX("shitoumoca");
        else if (obj.Name.StartsWith("bad_door", StringComparison.Ordinal) || obj.Name.StartsWith("bad_win", StringComparison.Ordinal))
            _PlaySFX("mutouka");
        Vibrate(15);
        knocked.Add(obj);
        obj.KillTweens();
        obj.LocalAngle = 0;
        obj.Get<UIDepth>().SetOrder(SortingLayer.GameUI, sortID);
        sortID += 2;
        obj.ScaleTo(1.1f, 0.9090909f, 0.05f).OnComplete(() =>
        {
            obj.SetParent(Node, keepWorldPose: true);
            obj.LeavesTheScreen();
            float x = obj.Anchored.x, w = Node.Width / 2;
            float r = Rand.Float(300, 400);
            var end = x > 0 ? new Vector2(w + 300, obj.Anchored.y + r) : new Vector2(-w - 300, obj.Anchored.y + r);
            obj.AnchorJumpTo(end, 100, 1, 0.5f);
            obj.ScaleTo(0.9090909f, 1.1f, 0.1f).Then(obj.ScaleTo(1, 0.1f));
        });
    }

    /// <summary>The house gives a little squash as a piece goes in; a second one while it runs is dropped.</summary>
    public void ShakeHouse()
    {
        if (isShake)
            return;
        isShake = true;
        house.ScaleTo(1.03f, 0.9708738f, 0.1f).Link(Node).Then(house.ScaleTo(1, 0.1f).Link(Node)).OnComplete(() => isShake = false);
    }

    public void CheckWin()
    {
        if (objsParent.ChildCount == 0)
            WinAnim();
    }

    /// <summary>The door opens and Verov hops out onto the lawn, where he smiles; his eyes then keep glancing about.</summary>
    public void WinAnim()
    {
        if (isEnding)
            return;
        isEnding = true;
        this.ClearAway([Node["rack"]]);
        _PlaySFX("kaimumen2");
        house["door/door"][0].ScaleXTo(0.3f, 0.3f).Link(Node).OnComplete(() =>
        {
            var rtVerov = Node["verov"];
            var img = rtVerov["img"];
            rtVerov.LocalMoveTo((-271, -164, 0), 0.5f).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
            {
                rtVerov.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 300);
                rtVerov["shadow"].ScaleTo(new Vector3(2.9125f, 1, 1), 0.1f).Link(Node);
                foreach (var delay in new[] { 0, 0.15f, 0.3f, 0.45f })
                    Node.After(delay, () => _PlaySFX("walk04"));
                rtVerov.ScaleTo(VerovNearer, 0.9f).Ease(Ease.InOutSine).Link(Node);
                rtVerov.LocalMoveTo(VerovOnPath, 0.9f).Ease(Ease.InOutSine).Link(Node).OnComplete(() =>
                {
                    _PlaySFX("nvhaiweixiao");
                    img.Find("mouth")?.Rejoice("mouthJoy");
                    img["can"].PopIn(1.1f, 0.2f, 0.1f);
                });
            });
            img.LocalMoveYTo(50, 0.15f).Ease(Ease.InOutSine).Yoyo(8).Link(Node).OnComplete(() =>
            {
                StartRoutine(EyeRandom());
                Win();
            });
        });
    }

    IEnumerator EyeRandom()
    {
        var eyeballs = new[] { Node["verov/img/eyeL"][0], Node["verov/img/eyeR"][0] };
        while (true)
        {
            foreach (var ball in eyeballs)
                ball.KillTweens();
            var u = Rand.InUnitCircle.Normalized;
            float t = Rand.Float(0.1f, 0.5f), p = Rand.Float(1, 2);
            foreach (var ball in eyeballs)
                ball.LocalMoveTo((u * 5).WithZ(0), t).Link(Node);
            yield return t + p;
        }
    }
}
