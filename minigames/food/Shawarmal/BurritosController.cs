/*
 * Turns one number, `progress`, into the whole look of the rolling flatbread. The page calls
 * `AutoPlay` once the shaving is over; that starts a per-frame loop which reads `progress` and
 * poses the bread, the roll, their shadows and the four loose slices. A short tween writes
 * `progress` first, then the player's drag takes over from it. Letting go with the wrap rolled far
 * enough ends the level through the page.
 */
namespace Plinkaroo.Levels.Shawarmal;

/// <summary>The flatbread, which rolls up into a wrap as `progress` goes from 0 to 1: a little by itself, the rest by dragging up.</summary>
sealed class BurritosController : Controller<ShawarmalPage>
{
    /// <summary>How the wrap looks at progress 0, 1/3, 2/3 and 1.</summary>
    public readonly record struct KeyFrameData(
        float fill, float posY, float scaleX, float scaleY, float shadowPosY, float shadowScaleX, float shadowScaleY, float mainShadowScaleY);

    /// <summary>
    /// Entries are evenly spaced over `progress`, so adding or removing one shifts the moment at
    /// which the others apply.
    /// </summary>
    public static readonly KeyFrameData[] keyFrames =
    [
        new(0.969f, -291, 0.37f, 0.12f, -264, 0.33f, 0.178f, 1),
        new(0.835f, -232, 0.82f, 0.4f, -153, 0.78f, 0.57f, 1),
        new(0.5f, -117, 1, 0.76f, 87, 0.9f, 0.57f, 0.8f),
        new(0, -12, 1, 1, 260, 0.9f, 0.57f, 0.6f),
    ];

    /// <summary>Where the four slices at the wrap's open end go as it closes: from, through, to.</summary>
    static readonly (Vector2 from, Vector2 mid, Vector2 to)[] SlicePath =
    [
        ((299, 4), (416, 52), (375, 100)),
        ((381, 14), (453, 79), (455, 199)),
        ((324, 2), (438, 113), (434, 155)),
        ((303, 11), (381, 130), (356, 237)),
    ];

    /// <summary>How far the wrap rolls by itself when the shaving ends.</summary>
    const float AutoRoll = 0.3f;

    /// <summary>Rolled far enough to count as shut when let go.</summary>
    public const float RolledShut = 0.99f;

    public float progress;
    Node mask01 = null!, mask02 = null!, shadow = null!, shadow01 = null!;
    RawImage rm = null!;
    Node[] pieces = [];
    public bool canDrag;
    bool canSfx = true;
    public bool isok;
    Tween? autoPlayTweener;
    float ratio, ratio02;
    Vector2 lastDragPos;
    public float dragSensitivity = 0.005f;

    protected override void OnCreate()
    {
        mask01 = Node["01"];
        mask02 = Node["02"];
        shadow = Node["shadow"];
        shadow01 = Node["01/shadow01"];
        rm = Node["02/RawImage"].Get<RawImage>();
        pieces = [Node["piece_01"], Node["piece_02"], Node["piece_03"], Node["piece_04"]];
    }

    /// <summary>
    /// The pose loop does not run before `AutoPlay`, so the flat, unrolled look has to be set here.
    /// </summary>
    protected override void OnStart()
    {
        mask01.FillAmount = 1;
        mask02.Scale = (0, 0, 0);
        shadow01.Scale = (0, 0, 0);
    }

    public void AutoPlay()
    {
        StartRoutine(nameof(UpdateBurrito));
        canDrag = true;
        autoPlayTweener = Tween.Value(0, AutoRoll, 0.3f, v => progress = v).Link(Node);
    }

    IEnumerator UpdateBurrito()
    {
        while (true)
        {
            HandleBurrotoState();
            if (progress > 0.616f && progress < 0.8f)
            {
                // Slices stay hidden up to 0.616, so they appear already about 9% along their
                // first leg. At 0.7 the ratio is 0.54; it reaches 1 at 0.784 and is clamped from
                // there to 0.8.
                ratio = (progress - 0.6f) / 0.184f;
                UpdatePieces01();
            }
            else if (progress >= 0.8f)
            {
                ratio02 = (progress - 0.8f) / 0.2f;
                UpdatePieces02();
            }
            else
            {
                // Also reached when the player drags back down, which hides the slices again.
                ratio = 0;
                foreach (var piece in pieces)
                    piece.Hide();
            }
            yield return null;
        }
    }

    void HandleBurrotoState()
    {
        if (progress <= 0)
        {
            mask01.FillAmount = 1;
            mask02.Scale = (0, 0, 0);
            shadow01.Scale = (0, 0, 0);
            return;
        }
        int n = keyFrames.Length;
        // With four key frames, progress 0.5 gives 1.5: frames 1 and 2, blended by half, so fill
        // is 0.6675. At progress 1 both indices stop at 3 and the blend is 0, which keeps the
        // lookup inside the array.
        int i = Math.Min((int)MathF.Floor(progress * (n - 1)), n - 1);
        int j = Math.Min(i + 1, n - 1);
        float r = progress * (n - 1) - i;
        var (a, b) = (keyFrames[i], keyFrames[j]);
        float fill = Maths.Lerp(a.fill, b.fill, r);
        mask01.FillAmount = fill;
        mask02.LocalPosition = (0, Maths.Lerp(a.posY, b.posY, r), 0);
        mask02.Scale = (Maths.Lerp(a.scaleX, b.scaleX, r), Maths.Lerp(a.scaleY, b.scaleY, r), 1);
        // The offset follows the fill, so the texture slides over the roll as the bread shortens;
        // this relies on the texture's repeat wrapping.
        rm.UvRect = new(0, fill, 1, 1);
        shadow.Scale = (1.03f, Maths.Lerp(a.mainShadowScaleY, b.mainShadowScaleY, r), 1);
        shadow01.LocalPosition = (0, Maths.Lerp(a.shadowPosY, b.shadowPosY, r), 0);
        // From 0.33 on the height is a fixed 0.57, matching `shadowScaleY` in the last three key
        // frames; change them together.
        shadow01.Scale = (Maths.Lerp(a.shadowScaleX, b.shadowScaleX, r), progress < 0.33f ? Maths.Lerp(a.shadowScaleY, b.shadowScaleY, r) : 0.57f, 1);
    }

    void UpdatePieces01() => PlacePieces(Maths.Clamp01(ratio), second: false);

    void UpdatePieces02() => PlacePieces(Maths.Clamp01(ratio02), second: true);

    /// <summary>
    /// Both legs share `mid`, so the slices do not jump when the second takes over at 0.8.
    /// `SlicePath` needs an entry for each piece, in the same order.
    /// </summary>
    void PlacePieces(float t, bool second)
    {
        for (int i = 0; i < pieces.Length; i++)
        {
            var (from, mid, to) = SlicePath[i];
            var at = second ? Vector2.Lerp(mid, to, t) : Vector2.Lerp(from, mid, t);
            pieces[i].Show();
            pieces[i].LocalPosition = (at.x, at.y, 0);
        }
    }

    public override void OnPointerDown(PointerEvent e) => lastDragPos = e.Position;

    public override void OnDrag(PointerEvent e)
    {
        if (!canDrag)
            return;
        // Otherwise the running tween would overwrite the dragged value.
        autoPlayTweener?.Kill();
        if (canSfx)
        {
            canSfx = false;
            _PlaySFX("juanbing01");
        }
        // At 0.005 per unit, going from 0.3 to 1 takes 140 units upwards. Dragging down unrolls
        // the wrap.
        progress = Maths.Clamp01(progress + (e.Position.y - lastDragPos.y) * dragSensitivity);
        lastDragPos = e.Position;
        Services.Plugin.Vibrate(5, 0, 0.4f, 0.4f);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isok)
            return;
        canSfx = true;
        // Only the value at release counts: a wrap rolled shut and pulled open again in the same
        // drag does not win.
        if (progress <= RolledShut)
            return;
        canDrag = false;
        isok = true;
        Node.KillTweens();
        Node.PunchScale((0.1f, 0.1f, 0.1f), 0.2f, vibrato: 10, elasticity: 1);
        Node["02/finalImg"].Show();
        shadow.Hide();
        page.Win();
        Services.Plugin.Vibrate(15, 0, 1, 0.4f);
        _PlaySFX("bo01");
    }
}
