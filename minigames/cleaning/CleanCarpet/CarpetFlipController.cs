namespace Plinkaroo.Levels.CleanCarpet;

/// <summary>The carpet: dragged to the left, its right end folds over. Let go, it falls flat or lies fully open.</summary>
sealed class CarpetFlipController : GrabController<CleanCarpetPage>
{
    /// <summary>The share of the carpet's width that can be folded over.</summary>
    const float FullFold = 0.3f;

    /// <summary>From this share on, the end counts as folded.</summary>
    const float Folded = 0.15f;

    public Node mainImage = null!;
    public Node backImage = null!;
    public Node crease = null!;

    Vector2 lastPos;

    public float ratio
    {
        get;
        private set
        {
            field = value;
            if (value >= Folded && !page.isFlipCarpet)
                _CheckSFX("ditanxiankai");
            page.isFlipCarpet = value >= Folded;
            Move(value);
        }
    }

    protected override void OnGrab(PointerEvent e)
    {
        lastPos = e.Position;
        StopRoutine(nameof(MoveCoroutine));
    }

    protected override void OnMove(PointerEvent e)
    {
        ratio = Maths.Clamp(ratio + (lastPos.x - e.Position.x) / mainImage.Width, 0, FullFold);
        lastPos = e.Position;
    }

    protected override void OnRelease() => StartRoutine(nameof(MoveCoroutine));

    void Move(float share)
    {
        mainImage.FillAmount = 1 - share;
        backImage.FillAmount = share;
        backImage.X = (1 - 2 * share) * mainImage.Width;
        // The tassels fold without a crease.
        crease.Show(share > 0.06f).X = (0.5f - share) * mainImage.Width;
    }

    /// <summary>Lets the folded end fall back, so that the clean carpet lies whole.</summary>
    public void LayFlat()
    {
        StopRoutine(nameof(MoveCoroutine));
        StartRoutine(MoveCoroutine(0));
    }

    IEnumerator MoveCoroutine() => MoveCoroutine(null);

    IEnumerator MoveCoroutine(float? to)
    {
        float origin = ratio;
        float target = to ?? (origin < Folded ? 0 : FullFold);
        for (float t = 0; t < 1;)
        {
            t += Time.Delta * 10;
            ratio = Maths.Lerp(origin, target, Maths.Clamp01(t));
            yield return null;
        }
    }
}

/// <summary>At the win the carpet lies flat again and gets its cheer.</summary>
sealed class LaysFlatOnWin : OnWinOnce
{
    protected override void Act()
    {
        Node.Get<CarpetFlipController>().LayFlat();
        Node.After(0.25f, () => Node.InParents<CleanCarpetPage>().Celebrate(Node["mainImage"]));
    }
}
