namespace Plinkaroo.Levels.WashCloth;

/// <summary>Scrub the shirt to and fro on the washboard. Won when its last stain has faded.</summary>
sealed class WashClothPage : UILevel
{
    public Node bubblePre = null!;

    public void GenerateBubble(Vector2 targetPos)
    {
        var bubble = bubblePre.Clone(Node).At(targetPos).Scaled(Rand.Float(0.3f, 0.5f)).Faded(0).Show();
        bubble.ScaleTo(Rand.Float(1, 1.6f), Rand.Float(0.3f, 0.7f));
        bubble.FadeTo(1, Rand.Float(0.4f, 0.5f)).Then(bubble.FadeTo(0, Rand.Float(0.3f, 0.5f)).Delay(Rand.Float(0.3f, 0.5f)));
        bubble.AnchorYTo(-(Screen.Height + bubble.Height) / 2, Rand.Float(0.8f, 1.3f)).Ease(Ease.InSine).OnComplete(() => bubble.Destroy());
        _CheckSFX($"bo0{Rand.Int(1, 4)}", Rand.Float(0.8f, 1.2f), 0.5f);
    }
}
