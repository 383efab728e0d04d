namespace Plinkaroo.Levels;

/// <summary>
/// A small piece lying on a table with its shadow as its first child (a nut, a button): lifted, it grows, stands straight
/// and its shadow drops further and fainter; put down, it shrinks back and the shadow comes in under it.
/// </summary>
sealed class PieceShadow
{
    readonly Node piece, shadow;
    readonly Renderer shadowImg;
    readonly UIDepth depth, shadowDepth;

    public PieceShadow(Node piece)
    {
        this.piece = piece;
        shadow = piece[0];
        shadowImg = shadow.Get<Renderer>();
        depth = piece.Get<UIDepth>();
        shadowDepth = shadow.Get<UIDepth>();
    }

    public void Lift(float scale)
    {
        KillTweens();
        piece.ScaleTo(scale, 0.1f);
        piece.TurnTo(0, 0.1f);
        shadow.AnchorTo((15, -15), 0.1f);
        shadowImg.FadeTo(0.5f, 0.1f);
        depth.SetOrder(SortingLayer.GameUI, 20);
        shadowDepth.SetOrder(SortingLayer.GameUI, 19);
    }

    public void Land()
    {
        KillTweens();
        shadowImg.FadeTo(0.9f, 0.1f);
        shadow.AnchorTo((5, -5), 0.1f);
        piece.ScaleTo(1, 0.1f);
        depth.SetOrder(SortingLayer.GameUI, 10);
        shadowDepth.SetOrder(SortingLayer.GameUI, 9);
    }

    void KillTweens()
    {
        piece.KillTweens();
        shadow.KillTweens();
        shadowImg.KillTweens();
    }

    /// <summary>Where the piece lies kept on the screen, clear of a band of <paramref name="margin"/> at the top and the bottom.</summary>
    public Vector2 OnScreen(float margin)
    {
        float halfW = Screen.Width / 2f, halfH = Screen.Height / 2f;
        var (w, h, p) = (piece.Width, piece.Height, piece.Pivot);
        return (
            Maths.Clamp(piece.X, -halfW + w * p.x, halfW - w * (1 - p.x)),
            Maths.Clamp(piece.Y, -halfH + h * p.y + margin, halfH - h * (1 - p.y) - margin));
    }
}
