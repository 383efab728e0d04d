/*
 * Runs the water jet and passes its clean point to the stage's washing callback. A press grows the
 * jet, and only at full size does washing begin, once a frame, until release shrinks it again. The
 * water loop starts in Init and is then only turned up and down.
 */
namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>The water gun: while it is held, its jet washes whatever the stage gives it.</summary>
sealed class BrushTheCarpetNozzleController : BrushTheCarpetTool
{
    public Node _rtWaterPar = null!;
    public Node _rtCleanPoint = null!;

    /// <summary>Washes at a world point, and says whether anything came off.</summary>
    public Func<Vector2, bool>? onWashingCallback;

    public Action? onPointerDownCallback;

    IAMB? _normalAmb;
    bool _isWaterParAppear;
    bool _changeStateFlag;

    protected override float RestScale => 0.9f;

    protected override float HeldScale => 1;

    public override void Init()
    {
        base.Init();
        _normalAmb = _PlayAMB("shuiliuxunhuan").SetVolume(0);
    }

    protected override void OnLateFrame()
    {
        // The callback does the washing itself, so it must come last, after the checks for a held
        // tool and a full jet. With no callback set, nothing shakes or buzzes.
        if (!IsHeld || !_isWaterParAppear || onWashingCallback?.Invoke(_rtCleanPoint.Position) != true)
            return;
        page.CarpetLightShake();
        page.RubBuzz();
    }

    protected override void StartWorking()
    {
        _PlaySFX("jinshuka");
        onPointerDownCallback?.Invoke();
        _normalAmb?.SetVolume(1);
        _rtWaterPar.KillTweens();
        _rtWaterPar.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _isWaterParAppear = true;
            Flicker();
        });
    }

    protected override void StopWorking()
    {
        _isWaterParAppear = false;
        // Stops a jet still growing, whose completion would otherwise allow washing after the
        // release.
        _rtWaterPar.KillTweens();
        _rtWaterPar.ScaleTo(0, 0.2f).Ease(Ease.InQuad);
        _normalAmb?.SetVolume(0);
    }

    /// <summary>
    /// Calls itself again every 0.1 seconds, swapping the jet's first two children.
    /// </summary>
    void Flicker() => _rtWaterPar.After(0.1f, () =>
    {
        _changeStateFlag = !_changeStateFlag;
        _rtWaterPar.ShowOnly(_changeStateFlag ? 0 : 1);
        Flicker();
    });
}
