using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>A stain that pales with each touch. From the first touch it is judged a few times a second, and hidden once it is clean.</summary>
public class FadingStain : Erasable
{
    /// <summary>How far the brush reaches to each side; a round one takes the smaller figure.</summary>
    public Vector2 brushSize = (30, 30);

    public bool isCircle = true;

    /// <summary>Seconds between two judgements.</summary>
    public float checkTime = 0.2f;

    [Transient] bool isFirst = true;
    [Transient] bool wasOnPicture;

    public FadingStain() => (transparentOffset, minComplation, fadeSeconds) = (0.5f, 0.99f, 0);

    /// <inheritdoc cref="Erasable.cleanForce"/>
    public float transparentOffset { get => cleanForce; set => cleanForce = value; }

    /// <inheritdoc cref="Erasable.okPrecent"/>
    public float minComplation { get => okPrecent; set => okPrecent = value; }

    public bool isComplate => IsOk;

    public override bool IsCleanEnough => CurPrecent >= minComplation;

    /// <summary>Carries the stroke on to a place on the screen; one that stays off the picture does nothing. True if the stain changed.</summary>
    public virtual bool CheckPoint(Vector2 screenPos)
    {
        bool leaves = wasOnPicture;
        wasOnPicture = IsOnPicture(screenPos);
        if (IsOk || !rawImage.Node.ActiveInTree || !(wasOnPicture || leaves))
        {
            SkipTo(screenPos);
            return isBrushed = false;
        }
        var brush = isCircle ? BrushShape.Disc(MathF.Min(brushSize.x, brushSize.y)) : BrushShape.Box(2 * brushSize.x, 2 * brushSize.y);
        bool changed = Stroke(screenPos, brush);
        if (isFirst)
        {
            isFirst = false;
            StartRoutine(CheckCompleteness());
        }
        return changed;
    }

    protected virtual void OnBeginErase() { }

    /// <summary>A judgement has found the stain not yet clean.</summary>
    protected virtual void OnErase(float ratio) { }

    /// <summary>The stain is clean and has been hidden.</summary>
    protected virtual void OnEndErase() { }

    protected sealed override void OnOk()
    {
        rawImage.Node.Hide();
        OnEndErase();
    }

    /// <summary>Hiding the object stops the judging, so the next touch has to start it again.</summary>
    protected override void OnDisable() => isFirst = true;

    IEnumerator CheckCompleteness()
    {
        OnBeginErase();
        while (!CheckOk())
        {
            OnErase(CurPrecent);
            yield return checkTime;
        }
    }
}

/// <inheritdoc/>
public abstract class FadingStain<TPage> : FadingStain where TPage : class
{
    public TPage page => field ??= FindPage<TPage>();
}
