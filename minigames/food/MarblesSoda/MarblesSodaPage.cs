namespace Plinkaroo.Levels.MarblesSoda;

/// <summary>
/// Push the marble in the soda bottle's neck down with the finger: it gives way only slowly while the bottle trembles, and
/// pushing on makes the finger glow and creep down by itself. Past the seal the marble drops in, the soda fizzes up and
/// splashes, bubbles rise, and the level is won a second later.
/// </summary>
sealed class MarblesSodaPage : UILevel
{
    public Node InnerPage => Node["innerPage"];
    public Node _rtBottle = null!;
    public Node _rtBubbleTemp = null!;
    public Node _rtBubbleGenRange = null!;
    Node bubblePool = null!;
    FillMaterial sodaTop = null!;

    /// <summary>Screen pixels per unit of the inner scene; the main canvas draws a unit to a pixel.</summary>
    public float FactorScale => InnerPage.Scale.x;

    protected override void OnCreate() => InitWinAnim();

    public void InitWinAnim()
    {
        _rtBottle = Node["innerPage/bottle"];
        _rtBubbleTemp = Node["bubbleCollection/bubbleTemp"];
        _rtBubbleGenRange = _rtBottle["bubbleGenRange"];
        bubblePool = Pool.Create(_rtBubbleTemp, size: 15, parent: _rtBubbleTemp.Parent);
        sodaTop = _rtBottle["sodaTop"].OwnMaterial<FillMaterial>();
        sodaTop.FillAmount = 0;
    }

    /// <summary>The soda bursts up through the neck and splashes out, and bubbles rise in the bottle from now on.</summary>
    public void WinAnim()
    {
        StartRoutine(BubbleGenAnim());
        var top = sodaTop;
        var vfx = _rtBottle["sodaVFX"];
        Tween.Value(0, 1, 0.1f, v => top.FillAmount = v).Link(Node).OnComplete(() =>
        {
            Tween.Value(1, 0, 0.1f, v => top.FillAmount = v).Delay(0.15f).Link(Node);
            vfx.ScaleTo(2, 3, 0.05f).Ease(Ease.OutQuad).OnComplete(() =>
            {
                var paths = InnerPage["sodaPath"];
                var drops = InnerPage["sodaDropCollection"];
                for (int i = 0; i < paths.ChildCount; i++)
                    DropAnim(drops[i], paths[i].Get<MarblesSodaPathController>());
                vfx.ScaleTo(1, 0, 0.1f).Ease(Ease.InQuad);
            });
        });
        CallAfter(1, Win);
        _rtBottle.KillTweens();
        _rtBottle.LocalAngle = 0;
        _rtBottle.ShakeRotation(0.2f, (0, 0, 1), 30, 90, fadeOut: true);
    }

    IEnumerator BubbleGenAnim()
    {
        while (true)
        {
            BubbleAnim();
            yield return Rand.Float(0.1f, 0.2f);
        }
    }

    /// <summary>One splash of soda flies out of the neck along its curve.</summary>
    public void DropAnim(Node rtDrop, MarblesSodaPathController dropPath)
    {
        rtDrop.KillTweens();
        rtDrop.Scale = (0, 0, 0);
        rtDrop.Right = dropPath.CalculateCubicBezierSlope(0);
        rtDrop.LocalPosition = dropPath.CalculateCubicBezierPoint(0);
        rtDrop.Show();
        float d = Rand.Float(0.2f, 0.3f);
        rtDrop.KillTweens();
        rtDrop.ScaleTo(1.5f, d / 2);
        Tween.Value(0, 1, d, v =>
        {
            rtDrop.LocalPosition = dropPath.CalculateCubicBezierPoint(v);
            rtDrop.Right = dropPath.CalculateCubicBezierSlope(v);
        }).Ease(Ease.OutQuad).Link(Node).OnComplete(() =>
        {
            rtDrop.LocalAngle = 0;
            rtDrop.ScaleTo(2, 0.13f).Ease(Ease.InOutSine);
        });
    }

    public void BubbleAnim()
    {
        var bubble = Pool.Get(bubblePool);
        bubble.SetParent(_rtBubbleGenRange, keepWorldPose: true);
        var at = GetRandomPos(_rtBubbleGenRange);
        bubble.Position = (at.x, at.y, 0);
        float r = Rand.Value, t = Maths.Lerp(1, 2, r), s = Maths.Lerp(0.5f, 1, r);
        bubble.Show();
        bubble.ScaleTo(0.3f * s, 0.2f * t).Ease(Ease.InOutSine)
            .Then(bubble.ScaleTo(s, 0.5f * t).Ease(Ease.InOutSine))
            .Then(bubble.ScaleTo(0, 0.3f * t));
        bubble.LocalMoveYTo(Maths.Lerp(300, 1500, r), t).Relative().OnComplete(() => Pool.Release(bubblePool, bubble));
    }

    public Vector2 GetRandomPos(Node range)
    {
        var corners = range.WorldCorners();
        return (Rand.Float(corners[0].x, corners[2].x), Rand.Float(corners[0].y, corners[2].y));
    }

    /// <summary>Close up on the bottle's neck.</summary>
    public void FocusAnim()
    {
        InnerPage.Scale = (1, 1, 1);
        InnerPage.Anchored = (0, -1600);
    }

    /// <summary>The whole scene.</summary>
    public void GlobalAnim()
    {
        InnerPage.Scale = (0.475f, 0.475f, 1);
        InnerPage.Anchored = (0, -230);
    }
}

/// <summary>A splash's flight: a cubic curve through the local places of its first four children.</summary>
sealed class MarblesSodaPathController : Controller
{
    Vector3 P(int i) => Node[i].LocalPosition;

    public Vector3 CalculateCubicBezierPoint(float t)
    {
        float u = 1 - t;
        return u * u * u * P(0) + 3 * u * u * t * P(1) + 3 * u * t * t * P(2) + t * t * t * P(3);
    }

    public Vector3 CalculateCubicBezierSlope(float t)
    {
        float u = 1 - t;
        return 3 * u * u * (P(1) - P(0)) + 6 * u * t * (P(2) - P(1)) + 3 * t * t * (P(3) - P(2));
    }
}
