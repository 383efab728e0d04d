namespace Plinkaroo.Levels.UILabel;

/// <summary>
/// A paper label is wrapped round a jar of sweets with its top right corner lifted. Drag it down and to the left: it folds back
/// with a peeling sound and a buzz while the finger moves left, and once its corner has travelled far enough it rips off,
/// folds nearly flat, slides away, and the level is won.
/// </summary>
sealed class UILabelPage : UILevel
{
    /// <summary>A held, unmoving finger lets the peeling sound stop once this many seconds have passed.</summary>
    const float QuietAfter = 0.3f;

    public bool isDrag;
    public Vector2 lastPos;
    public float timer;

    protected override void OnFrame()
    {
        if (IsWin)
            return;
        var pointer = Input.Position;
        timer += Time.Delta;
        if (isDrag)
        {
            if (pointer == lastPos && timer > QuietAfter)
            {
                _StopSFX("sitiezhi");
                timer = 0;
            }
            else if (pointer.x < lastPos.x)
            {
                _CheckSFX("sitiezhi", 1, 1);
                Services.Plugin.Vibrate(15, 0, 1, 0.5f);
            }
        }
        lastPos = pointer;
    }
}

/// <summary>The label, peeled from its lifted top right corner; it comes off and wins when the corner has travelled far enough.</summary>
sealed class LabelPageLabelController : CornerPeel<UILabelPage>
{
    /// <summary>The corner's travel, in world units, that tears the label off.</summary>
    public const float TearDistance = 35;

    /// <summary>How far the corner travels for each unit of the finger's.</summary>
    public const float Gain = 3;

    /// <summary>The fold of the finished peel, nearly the whole label turned over.</summary>
    const float EndK = -0.991f, EndB = 0.345f;

    public LabelPageLabelController()
    {
        corner = (0.5f, 0.5f);
        gain = Gain;
        dragDistance = TearDistance;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The label's back is plain paper, so nothing of its print shows through the fold.
        material.BackColor = Color.Hex("#f6ecd6").WithAlpha(0.93f);
    }

    protected override bool CanGrab(PointerEvent e) => !isOk;

    protected override void OnGrab(PointerEvent e)
    {
        base.OnGrab(e);
        page.isDrag = true;
        page.timer = 0;
        page.lastPos = e.Position;
    }

    protected override void OnRelease()
    {
        page.isDrag = false;
        _StopSFX("sitiezhi");
    }

    protected override void OnTear()
    {
        page.isDrag = false;
        _StopSFX("sitiezhi");
        page.Win();
        _PlaySFX("tiezhisidiao");
        StartRoutine(TearLabelCoroutine());
    }

    IEnumerator TearLabelCoroutine()
    {
        float startK = material.K, startB = material.B;
        for (float t = 0; t < 1;)
        {
            yield return null;
            t = MathF.Min(1, t + 10 * Time.Delta);
            material.K = Maths.Lerp(startK, EndK, t);
            material.B = Maths.Lerp(startB, EndB, t);
        }
        Node.LeavesTheScreen();
        Node.MoveTo((-20, -20, 0), 0.3f).Relative().Additive();
    }
}
