namespace Plinkaroo.Levels.PokeBubbles;

/// <summary>An anemone on the sea floor, which puffs out one bubble at a time.</summary>
sealed class PokeBubbleSeaAnemoneController(Node rt)
{
    /// <summary>Where bubbles appear.</summary>
    public readonly Node head = rt[1];

    /// <summary>One puff: it crouches, stretches and lets the bubble go, and is free again a little later.</summary>
    public void GenAnim(Action genCallback, Action completeCallback)
    {
        rt.KillTweens();
        rt.ScaleTo(1.15f, 1 / 1.15f, 0.25f).Ease(Ease.InOutSine)
            .Then(rt.ScaleTo(1 / 1.15f, 1.15f, 0.25f).Ease(Ease.InOutSine)).OnComplete(() =>
            {
                genCallback();
                // The new bubble grows out of the one that was forming.
                head["bud"].After(0.4f, () => head["bud"].Hide());
            })
            .Then(rt.ScaleTo(1, 0.25f).Ease(Ease.InOutSine));
        Tween.After(Rand.Float(0.75f, 1.5f), completeCallback).Link(rt);
    }
}
