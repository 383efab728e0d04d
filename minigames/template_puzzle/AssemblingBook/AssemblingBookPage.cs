namespace Plinkaroo.Levels.AssemblingBook;

/// <summary>Tap the book open, and its pictures burst loose; put each back into the story. Won with the last.</summary>
sealed class AssemblingBookPage : NormalPuzzlePageTemplate
{
    Node coverTrans = null!, insidePageObj = null!, maskObj = null!;
    List<AssemblingBookController> pieces = [];

    /// <summary>The book is still shut.</summary>
    bool isFirst = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        (coverTrans, insidePageObj, maskObj) = (Node["cover"], Node["insidePage"], Node["mask"]);
        pieces = Node.InChildrenAll<AssemblingBookController>();
        SetPickable(false);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!isFirst || IsPausedOrWon)
            return;
        CoverAnim();
        isFirst = false;
        Node.HitTarget = false;
    }

    protected override void LevelCheckWin() => WinIfAllOk(Node);

    /// <summary>The picture is whole: the book stays open where it lies and the story is written in under it.</summary>
    public override void Win()
    {
        if (!IsWin)
        {
            this.Present([insidePageObj], Node.ToLocal(insidePageObj.Position).XY);
            insidePageObj.Find("story")?.FadeTo(1, 0.6f);
        }
        base.Win();
    }

    void CoverAnim()
    {
        Vibrate();
        _PlaySFX("fanshu");
        coverTrans.KillTweens();
        coverTrans.TurnTo(new Vector3(0, -90, 0), 0.1f);
        StartAnim();
        Tween.After(0.1f, () =>
        {
            insidePageObj.Active = true;
            coverTrans.Hide();
            maskObj.Hide();
        });
    }

    void StartAnim() => pieces.ForEach(piece => piece.Burst(onPeak: () => SetPickable(true)));

    void SetPickable(bool pickable) => pieces.ForEach(piece => piece.Node.HitTarget = pickable);
}
