namespace Plinkaroo.Levels.BinderClip;

/// <summary>
/// A hand holds out one stack of papers at a time. Take the clip of its colour from the heap, bring it to the stack's edge
/// at the marked height so that it snaps on, then push it along until it clamps. Won once the last stack has been taken away.
/// </summary>
sealed class BinderClipPage : UILevel
{
    Node _rtScreen = null!;
    UISingleItemPointerScope _scope = null!;
    readonly List<BinderClipController> _binderClipList = [];
    readonly List<BinderClipBook> _bookList = [];

    /// <summary>The stack now held out and waiting for its clip, or none.</summary>
    public BinderClipBook? CurBook { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        _rtScreen = Node;
        _scope = Node.Get<UISingleItemPointerScope>();
        InitBook();
        InitBinderClip();
        StartRoutine(BringBooks());
    }

    void InitBook()
    {
        foreach (var hand in Node["books"].Children)
            _bookList.Add(new BinderClipBook(hand));
    }

    void InitBinderClip()
    {
        foreach (var clip in Node["binderClips"].Children)
            _binderClipList.Add(clip.Get<BinderClipController>());
    }

    IEnumerator BringBooks()
    {
        yield return null;
        float pageWidth = _rtScreen.Width;
        foreach (var book in _bookList)
        {
            var hand = book.rtHand;
            hand.Show();
            hand.KillTweens();
            hand.Anchored = (pageWidth / 2 + 1000, book.rtBook.Anchored.y);
            IgnoreAllBinderChip(book.bookColl2D);
            yield return hand.AnchorTo(book.originHandAnchorPos, 0.5f).Ease(Ease.InOutSine);
            _scope.ForceFreePointer();
            _scope.ForceRemovePointerController();
            CurBook = book;
            yield return Wait.Until(() => book.IsOk);
            CurBook = null;
            _scope.ForceLockPointer();
            yield return 0.15f;
            hand.KillTweens();
            hand.ScaleTo(1, 0.1f);
            hand.LocalTurnTo(0, 0.1f);
            yield return hand.AnchorTo((pageWidth / 2 + 1300, hand.Anchored.y), 0.4f).Linear();
            hand.Hide();
        }
        Win();
    }

    /// <summary>
    /// The clip's book is the hand whose name ends with "_" and the part of the clip's name after its first "_"; the clip's
    /// points, in the page's space, are given in that book's own.
    /// </summary>
    public (Vector2 Start, Vector2 End, Node? TheBook) ConvertToBookAnchorPos(string name, Vector2 startAnchorPos, Vector2 endAnchorPos)
    {
        var parts = name.Split('_');
        string suffix = "_" + (parts.Length > 1 ? parts[1] : "");
        Log.Info(suffix);
        var book = _bookList.FirstOrDefault(b => b.rtHand.Name.EndsWith(suffix, StringComparison.Ordinal));
        if (book is null)
            return (Vector2.Zero, Vector2.Zero, null);
        Vector2 OnBook(Vector2 onPage) => book.rtBook.ToLocal(Node.ToWorld(onPage.WithZ(0))).XY;
        return (OnBook(startAnchorPos), OnBook(endAnchorPos), book.rtBook);
    }

    public static void SetColliderIgnore(Collider coll1, Collider coll2, bool isIgnore) => Physics.IgnorePair(coll1, coll2, isIgnore);

    /// <summary>No clip's held form is stopped by this book yet.</summary>
    public void IgnoreAllBinderChip(Collider book2d)
    {
        foreach (var clip in _binderClipList)
            SetColliderIgnore(clip.State2Coll, book2d, true);
    }

    public void SetIgnoreWithBook(Collider coll, bool isIgnore)
    {
        if (CurBook is not null)
            SetColliderIgnore(coll, CurBook.bookColl2D, isIgnore);
    }

    public bool IsMatchBook(Node book) => CurBook is not null && CurBook.rtBook == book;
}

/// <summary>One hand and the stack of papers it holds out.</summary>
sealed class BinderClipBook(Node hand)
{
    public readonly Node rtHand = hand;
    public readonly Node rtBook = hand["theBook"];
    public readonly Collider bookColl2D = hand["theBook"].Get<Collider>();
    public readonly Vector2 originBookSizeDelta = hand["theBook"].SizeDelta;
    public readonly Vector2 originHandAnchorPos = hand.Anchored;
    public readonly Vector2 originBookAnchorPos = hand["theBook"].Anchored;

    /// <summary>Its clip is fully on.</summary>
    public bool IsOk { get; set; }
}
