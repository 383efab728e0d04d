namespace Plinkaroo.Levels.ChocolateBox;

/// <summary>
/// Every chocolate in the box lies in the wrong hollow. Drag one onto another and the two trade places; dropped anywhere
/// else it slides home. Won when each chocolate lies in the hollow of its own shape.
/// </summary>
sealed class ChocolateBoxPage : UILevel
{
    /// <summary>The chocolate being held, if any.</summary>
    public Node? currentObj;

    /// <summary>Run after each release: the box is right when the chocolate at each place under "Box" has that place's number.</summary>
    public void CheckWin()
    {
        var box = Node["Box"];
        for (int i = 1; i <= box.ChildCount; i++)
        {
            var piece = box[i - 1].GetOrNull<ChocolateBoxPieceController>();
            if (piece != null && piece.sortId != i)
                return;
        }
        Win();
    }
}

/// <summary>A chocolate: carried by the finger and swapped with the one it is dropped on.</summary>
sealed class ChocolateBoxPieceController : Controller<ChocolateBoxPage>
{
    /// <summary>The number of the hollow it lies in now.</summary>
    public int sortId;

    /// <summary>Where that hollow is.</summary>
    public Vector2 originPos;

    public Node rt = null!;
    public Image img = null!;
    public UIDepth uIDepth = null!;
    public Vector2 posDelta;

    protected override void OnCreate()
    {
        rt = Node;
        img = Node.Get<Image>()!;
        uIDepth = Node.Get<UIDepth>()!;
        originPos = rt.Anchored;
    }

    /// <summary>Slides the chocolate into the hollow it now owns.</summary>
    public void MoveToPos()
    {
        rt.KillTweens();
        rt.ScaleTo(1, 0.2f);
        rt.AnchorTo(originPos, 0.3f);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (page.currentObj != null || IsPausedOrWon)
            return;
        page.currentObj = Node;
        rt.KillTweens();
        rt.ScaleTo(1.1f, 0.2f);
        uIDepth.SetOrder(SortingLayer.GameUI, 20);
        img.HitTarget = false;
        posDelta = (Vector2)rt.Position - (Vector2)e.World;
        Vibrate();
        Services.Sounds.PlayEFF("binggannaqi", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (page.currentObj != Node || IsPausedOrWon)
            return;
        rt.Position = (Vector2)e.World + posDelta;
        float scale = this.GetSystem<IUISystem>().UIScale;
        rt.Anchored = Clamped(rt.Anchored, rt.Size, Screen.Width / scale, Screen.Height / scale);
    }

    /// <summary>Keeps a chocolate of the given size wholly on a canvas of the given size.</summary>
    public static Vector2 Clamped(Vector2 at, Vector2 size, float width, float height) =>
        (Maths.Clamp(at.x, -width * 0.5f + size.x * 0.5f, width * 0.5f - size.x * 0.5f),
         Maths.Clamp(at.y, -height * 0.5f + size.y * 0.5f, height * 0.5f - size.y * 0.5f));

    public override void OnPointerUp(PointerEvent e)
    {
        if (page.currentObj != Node || page.IsWin)
            return;
        page.currentObj = null;
        uIDepth.SetOrder(SortingLayer.GameUI, 10);
        // The topmost chocolate under the finger, if any: the held one takes no hits.
        var other = Input.HitsAt(e.Position).Select(hit => hit.GetOrNull<ChocolateBoxPieceController>()).FirstOrDefault(piece => piece != null);
        img.HitTarget = true;
        if (other != null && other != this)
        {
            (originPos, other.originPos) = (other.originPos, originPos);
            (sortId, other.sortId) = (other.sortId, sortId);
            other.MoveToPos();
        }
        MoveToPos();
        page.CheckWin();
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.3f);
        _PlaySFX("bingganfangxia1");
    }
}
