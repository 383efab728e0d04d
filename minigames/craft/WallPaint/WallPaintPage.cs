namespace Plinkaroo.Levels.WallPaint;

/// <summary>
/// Tap the loose old plaster off the wall, piece by piece. Then a paint roller drops onto the floor: roll it over the wall until
/// the wall is painted. The roller falls away, a framed picture flies in and swings on its nail, and the level is won.
/// </summary>
sealed class WallPaintPage : UILevel
{
    /// <summary>A falling piece of plaster covers this many canvas units a second.</summary>
    const float PieceFallSpeed = 2500;

    /// <summary>The roller's stamp is its footprint picture at this share of its width and height.</summary>
    const float BrushScale = 0.5f;

    /// <summary>Height of the top of the floor above the page's bottom edge, in canvas units.</summary>
    public float BottomY { get; private set; }

    public Sprite _brushTemp = null!;

    BrushShape _brush;
    readonly List<Node> _wallPieces = [];
    Node _rtScreen = null!;
    Node _rtScroll = null!;
    int _wallPieceSortId = 35;

    public BrushShape Brush => _brush;

    public WallPaintWallController Wall { get; private set; } = null!;

    /// <summary>The loose pieces still on the wall.</summary>
    public IReadOnlyList<Node> WallPieces => _wallPieces;

    protected override void OnStart() => StartRoutine(Run());

    IEnumerator Run()
    {
        _rtScreen = Node;
        BottomY = CaculateBottmY("barriers/bottom");
        _brush = ScaleTexture(_brushTemp, BrushScale, BrushScale);
        Wall = Node["bound"].Get<WallPaintWallController>();
        _wallPieces.AddRange(Node["wallPieces"].Children);
        yield return Wait.Until(() => _wallPieces.Count == 0);
        yield return 0.5f;

        _rtScroll = Node["scroller"];
        _rtScroll.LocalPosition = (0, _rtScreen.Height * 0.5f + _rtScroll.Height * 0.7f, 0);
        _rtScroll.Active = true;
        yield return Wait.Until(() => Wall.IsOk);
        yield return 0.5f;

        _rtScroll.Get<WallPaintController>().Throw();
        yield return 0.7f;

        HangPainting();
        yield return 0.7f;
        Win();
    }

    /// <summary>The top edge of a floor's box, above the page's bottom edge.</summary>
    public float CaculateBottmY(string bottomColliderName)
    {
        var floor = Node[bottomColliderName];
        var box = floor.Get<BoxCollider>();
        var top = floor.ToWorld(box.Offset + new Vector2(0, box.Size.y / 2));
        return Node.ToLocal(top).y + _rtScreen.Height / 2;
    }

    /// <summary>The roller's footprint at a share of its width and height.</summary>
    public static BrushShape ScaleTexture(Sprite source, float widthScale, float heightScale) =>
        BrushShape.Of(source).Sized(new Vector2(
            MathF.Max(1, MathF.Round(source.Size.x * widthScale, MidpointRounding.ToEven)),
            MathF.Max(1, MathF.Round(source.Size.y * heightScale, MidpointRounding.ToEven))));

    /// <summary>Knocks off the last piece in the list under the finger, if any.</summary>
    public override void OnPointerDown(PointerEvent e)
    {
        if (IsPausedOrWon)
            return;
        for (int i = _wallPieces.Count - 1; i >= 0; i--)
        {
            var piece = _wallPieces[i];
            if (!piece.ContainsScreenPoint(e.Position))
                continue;
            KnockOff(piece);
            return;
        }
    }

    void KnockOff(Node piece)
    {
        float target = -(_rtScreen.Height * 0.5f + piece.Height * 0.7f);
        float duration = MathF.Abs(target - piece.LocalPosition.y) / PieceFallSpeed;
        float spin = Rand.Float(50, 160) * (Rand.Value >= 0.5f ? 1 : -1);
        float elapsed = 0;
        piece.LocalMoveTo(piece.LocalPosition.WithY(target), duration).Ease(Ease.InQuad)
            .OnUpdate(() =>
            {
                elapsed += Time.Delta;
                float s = MathF.Min(1, 2 * elapsed / duration);
                piece.LocalAngle += Time.Delta * s * s * spin;
            })
            .OnComplete(() => piece.Active = false);
        // Lifted off the wall: it casts a shadow, and each falls behind the one knocked off before it.
        piece.Shadowed(16, -22);
        piece.GetOrAdd<Canvas>().SortingOrder = _wallPieceSortId--;
        piece.LeavesTheScreen();
        _wallPieces.Remove(piece);
        _PlayRandomSFX("huashengsui01", "huashengsui02", "huashengsui03");
        Vibrate();
    }

    /// <summary>The framed picture flies in from the right, drops onto its nail and swings to rest.</summary>
    void HangPainting()
    {
        var painting = Node["painting"];
        painting.Active = true;
        // The picture that leaned by the tin is the one that goes up.
        Node["waiting"].Active = false;
        painting.Anchored = (_rtScreen.Width + painting.Scale.x * painting.Width * 0.6f, 800);
        _PlaySFX("muxiangyidong");
        painting.AnchorTo((0, 400), 0.5f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _PlaySFX("mutoufangxia");
            painting.ScaleTo(1, 0.3f).Ease(Ease.OutQuad);
            painting.LocalTurnTo(12, 0.3f).Ease(Ease.InOutSine)
                .Then(painting.LocalTurnTo(-9, 0.4f).Ease(Ease.InOutSine))
                .Then(painting.LocalTurnTo(6, 0.4f).Ease(Ease.InOutSine))
                .Then(painting.LocalTurnTo(-3, 0.4f).Ease(Ease.InOutSine))
                .Then(painting.LocalTurnTo(0, 0.4f).Ease(Ease.InOutSine));
        });
    }
}
