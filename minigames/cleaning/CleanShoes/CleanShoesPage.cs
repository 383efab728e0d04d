namespace Plinkaroo.Levels.CleanShoes;

/// <summary>Wipe six patches of mud off the boot with the cloth, then let go: it gleams, and the level is won.</summary>
sealed class CleanShoesPage : UILevel
{
    const float BrushWidth = 300;

    public List<ClenShoesDirtController> dirts = [];
    public CleanShoesHandController hand = null!;
    public Node shoeTrans = null!;
    public Node lightTrans = null!;
    public Node shineObj = null!;

    int cleanCount;

    public bool IsClean => cleanCount == dirts.Count;

    protected override void OnStart() => StartAnim();

    public void Wipe(Vector2 screenPoint)
    {
        foreach (var dirt in dirts)
            dirt.Paint(screenPoint, BrushWidth);
    }

    /// <summary>A patch has gone. It can be noticed a moment after the hand was let go.</summary>
    public void WipeOnece()
    {
        cleanCount++;
        hand.LeaveIfDone();
    }

    public void WinAnim()
    {
        shineObj.FadeTo(1, 0.25f);
        _CheckSFX("xingxing");
        BornShineAnim();
        lightTrans.Show().LocalMoveTo((-579, -1078), 0.4f);
        this.Celebrate(shoeTrans, chime: false);
    }

    void StartAnim()
    {
        hand.Lock();
        _PlaySFX("bufangxia");
        shoeTrans.LocalMoveYTo(61, 0.35f).Linear();
        hand.Node.LocalMoveYTo(-1090, 0.3f).Linear().Delay(0.1f).OnComplete(hand.UnLock);
    }

    void BornShineAnim()
    {
        Win();
        Glint(Node["star1"], Rand.Float(0.8f, 1), shrinkSeconds: 0.4f);
        Glint(Node["star2"], Rand.Float(0.9f, 1.1f), shrinkSeconds: 1);
        Glint(Node["star3"], Rand.Float(0.8f, 1), shrinkSeconds: 1);
    }

    static void Glint(Node star, float scale, float shrinkSeconds)
    {
        star.Scaled(0).ScaleTo(scale, 0.4f);
        star.FadeTo(1, 0.4f).OnComplete(() =>
        {
            star.ScaleTo(0.7f, shrinkSeconds);
            star.FadeTo(0, 1);
        });
    }
}
