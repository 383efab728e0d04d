namespace Plinkaroo.Levels.Cleanglassbottle;

/// <summary>Pull the cork down out of the bottle, scrub the inside, then peel the new label and stick it on, which wins.</summary>
sealed class CleanglassbottlePage : UILevel
{
    public CleanGlassPlugController plugCol = null!;
    public CleanglassBrushController brushCol = null!;
    public Node glass = null!;
    public Node stars = null!;
    public Node footShadow = null!;

    /// <summary>The inside is clean.</summary>
    public bool isOk;

    public void HandleBrushDown() => brushCol.HandleIn();

    /// <summary>Stands the clean bottle up and brings the label.</summary>
    public void OfferLabel()
    {
        isOk = true;
        _PlaySFX("tiezhifangxia");
        Node["sticker03"].LocalJumpTo((0, -762), 300, 1, 0.2f).Delay(0.3f);
        glass["labelSlot"].Active = true;
        glass.LocalTurnTo(180, 0.2f);
        glass.LocalMoveYTo(200, 0.2f);
        _PlaySFX("bolipingnaqi");
    }

    public void WinAnim()
    {
        plugCol.ReturnBack();
        stars.StarAnim(time: 0.5f, loopCount: -1);
        _PlaySFX("boliliang");
        Win();
        // Clear the empty sheet away and show the finished bottle large, once it has settled.
        this.ClearAway([Node["sticker03"]]);
        footShadow.Faded(0).Active = true;
        footShadow.FadeTo(1, 0.2f);
        // After its happy wobble the bottle stands straight again, to be admired.
        CallAfter(0.45f, () => glass.LocalTurnTo(180, 0.15f).Ease(Ease.OutQuad).OnComplete(() =>
        {
            this.Frame([glass, footShadow]);
            CallAfter(0.4f, () => this.Celebrate(glass));
        }));
    }
}
