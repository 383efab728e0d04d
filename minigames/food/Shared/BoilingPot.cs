namespace Plinkaroo.Levels;

/// <summary>
/// A pot on the boil. A heat value shakes the body harder and faster, hops and tilts the lid once it passes the lid's
/// threshold, and the flames flicker for good. Each level gives its own heat, parts and figures.
/// </summary>
public sealed class BoilingPot : Component
{
    public Func<float> heat = () => 0;
    public Node body = null!;

    /// <summary>Found when the lid starts hopping, if a level leaves it to a path under the body.</summary>
    public Func<Node> lid = null!;

    /// <summary>Heat above which the lid hops.</summary>
    public float lidThreshold = 0.95f;

    /// <summary>Heat above which the body shakes.</summary>
    public float shakeThreshold = 0.01f;

    /// <summary>Seconds and degrees of one shake of the body at a heat.</summary>
    public Func<float, (float seconds, float degrees)> bodyShake = heat => (Maths.Lerp(0.3f, 0.13f, heat), Maths.Lerp(0.5f, 4, heat));

    /// <summary>The lid's lift, in its parent's units, and the seconds of one hop at a heat, before their random spread.</summary>
    public Func<float, (float lift, float cycle)> lidHop = heat => (Maths.Lerp(10, 80, heat), Maths.Lerp(0.5f, 0.3f, heat));

    /// <summary>Degrees that the lid tips at a heat, before their random spread and side.</summary>
    public Func<float, float> lidTilt = heat => Maths.Lerp(2, 8, heat);

    /// <summary>Once this holds, the lid stops hopping for good.</summary>
    public Func<bool> lidDone = () => false;

    public void Boil()
    {
        StartRoutine(nameof(TopShakeCoroutine));
        StartRoutine(nameof(BodyShakeCoroutine));
    }

    public void StopLid() => StopRoutine(nameof(TopShakeCoroutine));

    IEnumerator BodyShakeCoroutine()
    {
        var shaken = body;
        while (true)
        {
            float h = heat();
            if (h > shakeThreshold)
            {
                var (seconds, degrees) = bodyShake(h);
                shaken.ShakeRotation(seconds, new Vector3(degrees, degrees, degrees), 1, 90, fadeOut: true);
                yield return seconds;
            }
            yield return null;
        }
    }

    IEnumerator TopShakeCoroutine()
    {
        var top = lid();
        while (true)
        {
            if (lidDone())
                yield break;
            float h = heat();
            if (h <= lidThreshold)
            {
                yield return null;
                continue;
            }
            var (lift, cycle) = lidHop(h);
            float l = lift * Rand.Float(0.8f, 1.2f);
            float t = cycle * Rand.Float(0.9f, 1.1f);
            Vector2 rest = top.Anchored;
            float tilt = lidTilt(h) * Rand.Float(0.8f, 1.2f) * (Rand.Value > 0.5f ? 1 : -1);
            var tip = Tween.Sequence()
                .Append(top.LocalTurnTo(tilt, 0.4f * t).Ease(Ease.OutQuad))
                .Append(top.LocalTurnTo(-0.3f * tilt, 0.3f * t).Ease(Ease.InOutSine))
                .Append(top.LocalTurnTo(0, 0.3f * t).Ease(Ease.InOutQuad));
            var hop = Tween.Sequence();
            if (Rand.Value > 0.3f)
            {
                hop.Append(top.AnchorTo(rest + (0, l), 0.4f * t).Ease(Ease.OutCubic));
                hop.Append(top.AnchorTo(rest, 0.6f * t).Ease(Ease.InOutQuad));
                hop.Insert(0.4f * t, tip);
            }
            else
            {
                hop.Append(top.AnchorTo(rest + (0, 0.4f * l), 0.3f * t).Ease(Ease.OutQuad));
                hop.Append(top.AnchorTo(rest + (0, 0.2f * l), 0.3f * t).Ease(Ease.InOutQuad));
                hop.Append(top.AnchorTo(rest, 0.4f * t).Ease(Ease.InOutQuad));
                hop.Insert(0.6f * t, tip);
            }
            hop.Link(top);
            yield return t;
            yield return null;
        }
    }

    /// <summary>Flickers a flame for good: taller and thinner, then shorter and wider, each at its own pace.</summary>
    public static void FireAnim(Node flame) =>
        flame.ScaleTo(Rand.Float(0.9f, 1), Rand.Float(1, 1.3f), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine).OnComplete(() =>
            flame.ScaleTo(Rand.Float(1, 1.1f), Rand.Float(0.8f, 1), Rand.Float(0.2f, 0.4f)).Ease(Ease.InOutSine).OnComplete(() => FireAnim(flame)));
}
