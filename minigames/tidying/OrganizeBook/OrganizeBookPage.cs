/*
 * Keeps a grid of which book owns each place, and rearranges it while a book is dragged. The
 * controllers pass on pointer events: a press frees the book's cell through OnPick, each drag step
 * goes to DragUpdate, and lifting the finger goes to OnRelease, which settles ownership and tests
 * for the win. The occ grid and the row and column stored in each book must agree, so Take and
 * MoveCell write both. Ownership changes at once while OnFrame glides the books after it, so a
 * book on screen can lag behind its cell.
 */
namespace Plinkaroo.Levels.OrganizeBook;

/// <summary>
/// A bookcase of four shelves holds 32 books, all jumbled. Slide a book along its shelf to make room for it, or drop it on
/// a book of another shelf to change the two over. Won when each colour fills one shelf in number order: red, teal and
/// yellow may run either way, violet must run 1 to 8 from the left.
/// </summary>
sealed class OrganizeBookPage : UILevel
{
    public const int Rows = 4;
    public const int Cols = 8;

    /// <summary>
    /// Rate of the exponential glide per second: at 60 frames a second a book covers 1 -
    /// e^(-14/60), about 21% of the remaining distance, each frame.
    /// </summary>
    public float lerpSpeed = 14;
    public float snapDistance = 0.02f;
    public float pickedScale = 1.06f;
    public float selectedScale = 1.08f;
    readonly Node?[,] slots = new Node?[Rows, Cols];
    /// <summary>
    /// Shares its indices with slots; null means free. A book just picked up is in no cell until it
    /// is inserted or released.
    /// </summary>
    readonly OrganizeBookController?[,] occ = new OrganizeBookController?[Rows, Cols];
    readonly List<OrganizeBookController> books = new(32);
    public OrganizeBookController? dragging;
    public bool hasObj;
    OrganizeBookController? hoverOther;
    int hoverRow = -1, hoverCol = -1;
    /// <summary>
    /// Set when the book hangs over a full shelf: the swap with hoverOther then waits for the
    /// release, so nothing on that shelf moves during the drag.
    /// </summary>
    bool deferSwapPending;
    Camera cam = null!;

    public float PickedScale => pickedScale;

    public Camera MainCam => cam;

    /// <summary>
    /// Places and books must both be collected before occupancy can be worked out; the last loop
    /// then puts each book exactly on its place, so that nothing glides at the start.
    /// </summary>
    protected override void OnCreate()
    {
        cam = Camera.Main;
        BuildSlots();
        CollectBooks();
        BuildInitialOccupancy();
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Cols; c++)
                if (occ[r, c] is { } book && slots[r, c] is { } slot)
                    book.Node.Position = slot.Position;
    }

    void BuildSlots()
    {
        for (int r = 0; r < Rows; r++)
        {
            var shelf = Node.Find($"target0{r + 1}");
            // A missing shelf or too few children leaves null here, and the rest of the page
            // treats such a cell as no place at all.
            for (int c = 0; c < Cols; c++)
                slots[r, c] = shelf is not null && c < shelf.ChildCount ? shelf[c] : null;
        }
    }

    void CollectBooks()
    {
        books.Clear();
        if (Node.Find("Books") is { } root)
            books.AddRange(root.InChildrenAll<OrganizeBookController>(includeInactive: true));
    }

    void BuildInitialOccupancy()
    {
        Array.Clear(occ);
        foreach (var book in books)
        {
            if (!TryFindNearestSlot(book.Node.Position, out int nr, out int nc))
                continue;
            // Two books can be nearest to the same place: the first one collected keeps it, and
            // the later one goes to the first free place, from the top shelf down and left to
            // right.
            if (occ[nr, nc] is not null && !FirstFree(out nr, out nc))
                continue;
            occ[nr, nc] = book;
            book.SetSlotIndex(nr, nc);
        }
    }

    bool FirstFree(out int fr, out int fc)
    {
        for (fr = 0; fr < Rows; fr++)
            for (fc = 0; fc < Cols; fc++)
                if (slots[fr, fc] is not null && occ[fr, fc] is null)
                    return true;
        (fr, fc) = (-1, -1);
        return false;
    }

    public bool IsSlotValid(int r, int c) => r is >= 0 and < Rows && c is >= 0 and < Cols && slots[r, c] is not null;

    /// <summary>The book that owns a place, if any.</summary>
    public OrganizeBookController? At(int r, int c) => IsSlotValid(r, c) ? occ[r, c] : null;

    /// <summary>The place's object, if it exists.</summary>
    public Node? Slot(int r, int c) => IsSlotValid(r, c) ? slots[r, c] : null;

    /// <summary>
    /// Compares squared distances, which give the same order without a root. Occupied places count
    /// too and there is no distance limit, so this fails only when no place exists; on a tie the
    /// earlier row and column win.
    /// </summary>
    public bool TryFindNearestSlot(Vector3 world, out int nr, out int nc)
    {
        (nr, nc) = (-1, -1);
        float best = float.MaxValue;
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Cols; c++)
            {
                if (slots[r, c] is not { } slot)
                    continue;
                var d = slot.Position - world;
                float sq = d.x * d.x + d.y * d.y + d.z * d.z;
                if (sq < best)
                    (best, nr, nc) = (sq, r, c);
            }
        return nr >= 0;
    }

    protected override void OnFrame()
    {
        // Deriving the step from the elapsed time keeps the glide equally fast at any frame rate.
        float t = Maths.Clamp01(1 - MathF.Exp(-lerpSpeed * Time.Delta));
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Cols; c++)
            {
                // The dragged book may already own a cell, but its position belongs to the finger;
                // gliding it here would pull it away.
                if (occ[r, c] is not { } book || book == dragging || slots[r, c] is not { } slot)
                    continue;
                var d = slot.Position - book.Node.Position;
                if (d.x * d.x + d.y * d.y + d.z * d.z <= snapDistance * snapDistance)
                    book.Node.Position = slot.Position;
                else
                    book.Node.Position = Vector3.Lerp(book.Node.Position, slot.Position, t);
            }
    }

    /// <summary>
    /// Frees the cell but leaves the book's own row and column as they were: OnRelease needs them
    /// as the home to which a swapped book is sent.
    /// </summary>
    public void OnPick(OrganizeBookController me)
    {
        me.GetSlotIndex(out int r, out int c);
        if (IsSlotValid(r, c) && occ[r, c] == me)
            occ[r, c] = null;
    }

    public void DragUpdate(OrganizeBookController me)
    {
        if (!TryFindNearestSlot(me.Node.Position, out int row, out int col))
            return;
        me.GetSlotIndex(out int r, out int c);
        // Still over its own place, so there is nothing to move. deferSwapPending may stay true,
        // but OnRelease also requires hoverOther, which ClearHover sets to null.
        if (row == r && col == c)
        {
            ClearHover();
            return;
        }
        // On a full bookcase only the shelf the book came from has a gap, so there the neighbours
        // slide at once, while a book on another shelf is only marked for a swap.
        if (RowHasVacancyConsideringDrag(row, me) || occ[row, col] is null)
        {
            ClearHover();
            deferSwapPending = false;
            // The old cell is emptied first, so that it can serve as the gap the neighbours slide
            // into and the book never owns two cells.
            if (IsSlotValid(r, c) && occ[r, c] == me)
                occ[r, c] = null;
            InsertIntoRowAt(row, col, me);
            return;
        }
        deferSwapPending = true;
        (hoverRow, hoverCol) = (row, col);
        SetHover(occ[row, col]);
    }

    bool RowHasVacancyConsideringDrag(int row, OrganizeBookController me)
    {
        for (int c = 0; c < Cols; c++)
            if (slots[row, c] is not null && (occ[row, c] is null || occ[row, c] == me))
                return true;
        return false;
    }

    int FindEmptyColInRow(int row, OrganizeBookController me)
    {
        for (int c = 0; c < Cols; c++)
            if (slots[row, c] is not null && (occ[row, c] is null || occ[row, c] == me))
                return c;
        return -1;
    }

    void InsertIntoRowAt(int row, int insertCol, OrganizeBookController me)
    {
        if (!IsSlotValid(row, insertCol))
            return;
        // A free place is taken directly; sound and vibration come only when neighbours have to
        // shift.
        if (occ[row, insertCol] is null)
        {
            Take(row, insertCol, me);
            return;
        }
        int emptyCol = FindEmptyColInRow(row, me);
        if (emptyCol < 0)
            return;
        MakeHoleAt(row, insertCol, emptyCol, me);
        Take(row, insertCol, me);
        _CheckSFX("shuyidong", 1, 1);
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
    }

    void Take(int row, int col, OrganizeBookController me)
    {
        occ[row, col] = me;
        me.SetSlotIndex(row, col);
    }

    /// <summary>
    /// Shifts the books between the gap and the wanted place by one, starting beside the gap so
    /// that each moves into a cell already vacated. With the gap at 2 and the wanted place at 5,
    /// books 3, 4 and 5 go to 2, 3 and 4, which leaves 5 free; with the gap at 4 and the wanted
    /// place at 1, books 3, 2 and 1 go to 4, 3 and 2.
    /// </summary>
    void MakeHoleAt(int row, int insertCol, int emptyCol, OrganizeBookController me)
    {
        int hole = emptyCol;
        if (insertCol < emptyCol)
            for (int k = emptyCol - 1; k >= insertCol; k--)
            {
                if (occ[row, k] != me)
                    MoveCell(row, k, hole);
                hole = k;
            }
        else if (insertCol > emptyCol)
            for (int k = emptyCol + 1; k <= insertCol; k++)
            {
                if (occ[row, k] != me)
                    MoveCell(row, k, hole);
                hole = k;
            }
    }

    /// <summary>
    /// Overwrites the target cell without looking, so the caller must make sure it is free.
    /// </summary>
    void MoveCell(int r, int fromC, int toC)
    {
        var book = occ[r, fromC];
        occ[r, toC] = book;
        occ[r, fromC] = null;
        book?.SetSlotIndex(r, toC);
    }

    void SetHover(OrganizeBookController? other)
    {
        // Drag steps repeat over the same book, so only a change of book resets the old one's
        // scale and enlarges the new one.
        if (other == hoverOther)
            return;
        hoverOther?.SetTargetScale(1);
        hoverOther = other;
        other?.SetTargetScale(selectedScale);
    }

    void ClearHover()
    {
        hoverOther?.SetTargetScale(1);
        hoverOther = null;
        (hoverRow, hoverCol) = (-1, -1);
    }

    public void OnRelease(OrganizeBookController me)
    {
        // Read before any Take, which overwrites the book's indices; the displaced book needs this
        // old place.
        me.GetSlotIndex(out int r, out int c);
        if (deferSwapPending && hoverOther is not null && IsSlotValid(hoverRow, hoverCol)
            && occ[hoverRow, hoverCol] is { } p && p != me)
        {
            Take(hoverRow, hoverCol, me);
            if (IsSlotValid(r, c))
                Take(r, c, p);
        }
        ClearHover();
        deferSwapPending = false;
        me.GetSlotIndex(out int mr, out int mc);
        // True, for example, when a book is pressed and let go without being moved: OnPick emptied
        // its cell and nothing has refilled it. It takes the nearest place, and any book there
        // goes to the old one.
        if (!IsSlotValid(mr, mc) || occ[mr, mc] != me)
        {
            if (TryFindNearestSlot(me.Node.Position, out int nr, out int nc))
            {
                var other = occ[nr, nc];
                Take(nr, nc, me);
                if (other is not null && other != me && IsSlotValid(r, c))
                    Take(r, c, other);
            }
        }
        // Tested on release, so an order that arises in passing during a drag does not win.
        if (CheckBooksWin(out _))
            Win();
    }

    /// <summary>
    /// "2_5" gives group 2, number 5; further parts are ignored, and a missing or non-numeric part
    /// returns false.
    /// </summary>
    static bool TryParseBookName(string name, out int group, out int number)
    {
        var parts = name.Split('_');
        group = number = 0;
        return parts.Length >= 2 && int.TryParse(parts[0], out group) && int.TryParse(parts[1], out number);
    }

    /// <summary>
    /// Each group may fill any shelf, since only its count, a shared row and the number order are
    /// checked. The reason names the first rule broken and is empty on success.
    /// </summary>
    public bool CheckBooksWin(out string reason)
    {
        var groups = new Dictionary<int, List<(int Row, int Col, int Number)>>();
        for (int r = 0; r < Rows; r++)
            for (int c = 0; c < Cols; c++)
            {
                // Gaps are skipped here; a book that is missing from the grid shows up below as a
                // group with fewer than 8.
                if (occ[r, c] is not { } book)
                    continue;
                if (!TryParseBookName(book.Node.Name, out int group, out int number))
                {
                    reason = "命名不合规：" + book.Node.Name;
                    return false;
                }
                if (!groups.TryGetValue(group, out var list))
                    groups[group] = list = [];
                list.Add((r, c, number));
            }
        for (int g = 1; g <= 4; g++)
        {
            if (!groups.TryGetValue(g, out var list) || list.Count != 8)
            {
                reason = string.Format("第 {0} 组数量不满足 8 本。", g);
                return false;
            }
            if (list.Any(b => b.Row != list[0].Row))
            {
                reason = string.Format("第 {0} 组未在同一行。", g);
                return false;
            }
            // Read from left to right: 8, 7 … 1 passes for groups 1 to 3 but not for group 4.
            var numbers = list.OrderBy(b => b.Col).Select(b => b.Number).ToList();
            bool up = numbers.SequenceEqual(Enumerable.Range(1, 8));
            bool down = numbers.SequenceEqual(Enumerable.Range(1, 8).Reverse());
            if (g < 4 && !up && !down)
            {
                reason = string.Format("第 {0} 组需满足 1→8 或 8→1。", g);
                return false;
            }
            if (g == 4 && !up)
            {
                reason = "第 4 组必须 1→8。";
                return false;
            }
        }
        reason = "";
        return true;
    }
}

/// <summary>A book: picked up, it grows a little and follows the finger; let go, it glides to the place it owns.</summary>
sealed class OrganizeBookController : Controller<OrganizeBookPage>
{
    bool isDown;
    /// <summary>
    /// -1000 stands for no pointer; drag and release events with an id other than the stored one
    /// are ignored.
    /// </summary>
    int pointerId = -1000;
    /// <summary>
    /// From the finger to the book's centre in world units, taken at the press so that the book
    /// does not jump under the finger.
    /// </summary>
    Vector2 posDelta;
    /// <summary>
    /// -1 fails IsSlotValid, so a book that was never placed owns nothing.
    /// </summary>
    int r = -1, c = -1;
    public float scaleLerpSpeed = 18;
    float currentScale = 1;
    float targetScale = 1;

    public int Row => r;

    public int Col => c;

    /// <summary>
    /// The lower bound keeps the scale from reaching zero or turning negative.
    /// </summary>
    public void SetTargetScale(float s) => targetScale = MathF.Max(0.01f, s);

    public void SetSlotIndex(int row, int col) => (r, c) = (row, col);

    public void GetSlotIndex(out int row, out int col) => (row, col) = (r, c);

    protected override void OnFrame()
    {
        currentScale += (targetScale - currentScale) * (1 - MathF.Exp(-scaleLerpSpeed * Time.Delta));
        Node.Scale = (currentScale, currentScale, currentScale);
    }

    Vector2 World(PointerEvent e)
    {
        var w = page.MainCam.ScreenToWorld(e.Position);
        return (w.x, w.y);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        // hasObj is shared through the page, so a second finger cannot pick up another book
        // meanwhile.
        if (isDown || page.hasObj)
            return;
        isDown = true;
        pointerId = e.Id;
        page.dragging = this;
        page.hasObj = true;
        page.OnPick(this);
        SetTargetScale(page.PickedScale);
        // Last among the 32 books, whose indices run from 0 to 31.
        Node.SiblingIndex = 31;
        posDelta = (Vector2)Node.Position - World(e);
        _PlaySFX("gunnaqi");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (!isDown || e.Id != pointerId)
            return;
        var p = World(e) + posDelta;
        Node.Position = (p.x, p.y, 0);
        // Must follow the move, because DragUpdate looks for the nearest place from the node's
        // position.
        page.DragUpdate(this);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isDown || e.Id != pointerId)
            return;
        isDown = false;
        pointerId = -1000;
        // Ownership is settled while the page still counts this book as dragged; clearing dragging
        // afterwards lets OnFrame glide it home, and hasObj then allows the next pick.
        page.OnRelease(this);
        SetTargetScale(1);
        if (page.dragging == this)
            page.dragging = null;
        page.hasObj = false;
        _PlaySFX("mutoufangxia");
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
    }
}
