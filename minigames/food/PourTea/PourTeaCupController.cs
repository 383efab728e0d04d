using System.Collections;

namespace Plinkaroo.Levels.PourTea;

/// <summary>A cup: it fills while tea is poured into it, splashes where the stream lands, and steams once full.</summary>
sealed class PourTeaCupController : Controller<PourTeaPage>
{
    /// <summary>Height of the tea in a full cup.</summary>
    public const float FullHeight = 175;

    public Node area = null!, pos = null!, visual = null!, fill = null!, par = null!;
    public float fillAmount, fillMax = 1;
    public bool isFull;
    public float frameTimer;
    public int frameIndex;
    public float frameInterval = 0.1f;
    public bool isInAnim;

    protected override void OnCreate()
    {
        area = Node["area"];
        pos = Node["pos"];
        visual = Node["visual"];
        fill = visual["fill"];
        par = fill["par"];
        ShowFill();
    }

    void ShowFill() => fill.Sized(fill.Width, Maths.Clamp01(fillAmount) * FullHeight);

    /// <summary>Pours <paramref name="delta"/> more in; true when this call filled the cup.</summary>
    public bool AddFill(float delta)
    {
        if (isFull)
            return false;
        Squash();
        fillAmount = MathF.Min(fillAmount + MathF.Max(0, delta), fillMax);
        if (fillAmount >= fillMax - 0.0001f)
        {
            fillAmount = fillMax;
            isFull = true;
        }
        ShowFill();
        if (!isFull)
            return false;
        StartRoutine(nameof(BornPar));
        return true;
    }

    void Squash()
    {
        if (isInAnim)
            return;
        isInAnim = true;
        visual.ScaleTo(1.05f, 0.952381f, 0.15f).Then(visual.ScaleTo(1, 0.15f)).Link(Node).OnComplete(() => isInAnim = false);
    }

    /// <summary>Shows the splash where the stream lands, at world x <paramref name="endX"/>, and turns its pages.</summary>
    public void UpdatePourEffect(bool active, float endX)
    {
        par.Active = active;
        if (!active)
            return;
        par.Position = par.Position.WithX(endX);
        frameTimer += Time.Delta;
        if (frameTimer >= frameInterval)
        {
            frameTimer = 0;
            frameIndex = (frameIndex + 1) % par.ChildCount;
            par.ShowOnly(frameIndex);
        }
    }

    public bool ContainsScreenPoint(Vector2 screen) => area.ContainsScreenPoint(screen);

    /// <summary>The tea's aim point, at the depth of <paramref name="point"/>.</summary>
    public Vector3 GetEndOnSameZ(Vector3 point)
    {
        var screen = Camera.Main.WorldToScreen(pos.Position);
        var camera = Camera.Main.Node.Position;
        var world = Camera.Main.ScreenToWorld(screen, MathF.Abs(point.z - camera.z));
        return world.WithZ(point.z);
    }

    IEnumerator BornPar()
    {
        var at = Node["parPos"];
        while (true)
        {
            page.BornPar(at.Position);
            yield return 1f;
        }
    }
}
