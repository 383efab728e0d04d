namespace Plinkaroo.Levels.ClearCatHair;

/// <summary>The lint roller. The hairs it touches stick to its drum and go round with it.</summary>
sealed class ClearCatHairBrushController : DragController<ClearCatHairPage>
{
    /// <summary>Canvas units that the drum turns at each move of the finger.</summary>
    const float RollStep = 7;

    /// <summary>The drum's surface, unrolled. Its children are the stuck hairs.</summary>
    public Node contentRt = null!;

    bool isMoved;

    protected override void OnStart() => StartRoutine(MoveSFXCoroutine());

    protected override Vector2 Limit(Vector2 wanted) => wanted.ClampToScreen(0, 0, 0, 0, Node);

    protected override void OnMove(PointerEvent e)
    {
        foreach (var hair in contentRt.Children)
            hair.Y += e.Delta.y > 0 ? RollStep : -RollStep;
        isMoved = e.Delta.Length > 3;
    }

    protected override void OnRelease() => isMoved = false;

    protected override void OnFixedStep()
    {
        float half = contentRt.Height / 2;
        foreach (var hair in contentRt.Children.Where(hair => MathF.Abs(hair.Y) > half))
            hair.Y = -Maths.Sign(hair.Y) * (half - 10);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var hair = other.Node;
        if (!hair.Name.StartsWith("Hair") || hair.Parent == contentRt)
            return;
        other.RemoveComponent();
        hair.SetParent(contentRt, keepWorldPose: true);
        hair.Y = -contentRt.Height / 2;
        page.CheckWin();
        Vibrate();
        _PlaySFX($"zhanmao0{Rand.Int(1, 4)}").SetPitch(Rand.Float(0.8f, 1.2f));
    }

    IEnumerator MoveSFXCoroutine()
    {
        while (true)
        {
            yield return 0.2f;
            if (isMoved)
                _PlaySFX($"gun{Rand.Int(1, 5)}");
            // A finger that rests sends no move to say so.
            isMoved = false;
        }
    }
}
