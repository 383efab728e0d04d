/*
 * Adds up the press given by each UpdatePress call and shows its share of a random quota as a
 * whiter model and fainter stains, until IsOk latches and later calls do nothing.
 */
namespace Plinkaroo.Levels.WashingMachine;

/// <summary>A piece of washing, which brightens and loses its stains as it is tumbled.</summary>
sealed class WashingMachineClothController : Component
{
    public Node _imgModel = null!, _dirty = null!;
    public bool IsOk;

    float _curPress, _maxPresss = 1000;
    Color _lastModelColor;

    public void UpdatePress(float addPress)
    {
        if (IsOk)
            return;
        _curPress += addPress;
        float washed = Maths.Clamp01(_curPress / _maxPresss);
        _imgModel.Color = Color.Lerp(_lastModelColor, Color.White, washed);
        _dirty.Alpha = Maths.Lerp(1, 0.1f, washed);
        IsOk = _curPress >= _maxPresss;
        // The lerp leaves alpha at 0.1, so this one fade takes off the rest.
        if (IsOk)
            _dirty.FadeTo(0, 0.1f);
    }

    protected override void OnCreate() => (_maxPresss, _lastModelColor) = (Rand.Float(700, 1000), _imgModel.Color);

    protected override void OnStart() => _imgModel.ScaleTo(0.9f, 1 / 0.9f, 0.5f).Ease(Ease.InOutSine).Yoyo(-1);
}
