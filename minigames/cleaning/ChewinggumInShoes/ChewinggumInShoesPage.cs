namespace Plinkaroo.Levels.ChewinggumInShoes;

/// <summary>Pull each blob of gum far from the sole until it tears off. Won with the fifth.</summary>
sealed class ChewinggumInShoesPage : UILevel
{
    const int Blobs = 5;

    static readonly float[] Wiggle = [-10, 10, -5, 0];

    int count;

    public void CheckWin()
    {
        if (++count != Blobs)
            return;
        Win();
        _CheckSFX("xingxing");
        foreach (var star in Node["star"].Children)
            star.ScaleTo(1, 0.4f).Ease(Ease.InOutSine).OnComplete(() => Twinkle(star));
        // The clean sole steps back to make room for its owner, who pops up below.
        Node["shoe"].ScaleTo(0.86f, 0.4f).Ease(Ease.OutQuad);
        Node["shoe"].AnchorTo((140, 60), 0.4f).Ease(Ease.OutQuad);
        Node["star"].ScaleTo(0.86f, 0.4f).Ease(Ease.OutQuad);
        Node["star"].AnchorTo((140, 155), 0.4f).Ease(Ease.OutQuad);
        this.Celebrate(new Rect(-250, -800, 780, 1720));
        foreach (var (step, angle) in Wiggle.Index())
            Node["shoe"].TurnTo(angle, 0.15f).Delay(0.15f * step);
    }

    static void Twinkle(Node star) => star.ScaleTo(Rand.Float(0.6f, 0.8f), Rand.Float(0.4f, 0.6f)).Ease(Ease.InOutSine)
        .OnComplete(() => star.ScaleTo(1, Rand.Float(0.4f, 0.6f)).Ease(Ease.InOutSine).Yoyo(-1));
}
