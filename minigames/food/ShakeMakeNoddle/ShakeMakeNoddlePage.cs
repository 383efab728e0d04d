namespace Plinkaroo.Levels.ShakeMakeNoddle;

/// <summary>
/// Turn the crank clockwise: every turn pushes the noodles down out of the machine, where they dangle and drop into the bowl while
/// the heap in it rises. Won a second after the last piece of the last noodle has left the machine.
/// </summary>
sealed class ShakeMakeNoddlePage : UILevel
{
    public const string NoodleLayer = "Noodle";

    /// <summary>Share of the whole push before which the heap keeps its place.</summary>
    const float HeapRisesFrom = 0.35f;

    const float HeapLowY = -163.6f, HeapHighY = 50, HeapServedY = 170;

    /// <summary>Canvas travel between two wobbles of the heap.</summary>
    const float WobbleTravel = 100;

    const float WobbleGap = 0.3f;

    Node _rtMachineBottom = null!;
    public ShakeMakeNoddleController[] _noddles = [];
    Node _rtBowl = null!;
    Node _rtNoddleModel = null!;
    public float _curDownAmount;
    public float _downMaxAmount;
    bool _isGamePasue;
    float _dragAmount;
    float _lastShakeTime;

    protected override void OnStart()
    {
        Physics.IgnoreLayers(NoodleLayer, NoodleLayer);
        StartRoutine(GameFlow());
    }

    /// <summary>Whether a world point lies below the machine's outlet.</summary>
    public bool OnTheDown(Vector2 worldPos) => worldPos.y < _rtMachineBottom.Position.y;

    /// <summary>Pushes every noodle by a world length; negative is down.</summary>
    public void MoveDown(float deltaMove)
    {
        float a = MathF.Abs(this._ConvertWorldToUILocalLength(deltaMove));
        _curDownAmount += a;
        foreach (var noddle in _noddles)
            noddle.MoveDown((0, deltaMove));
        float progress = _downMaxAmount > 0 ? Maths.Clamp01(_curDownAmount / _downMaxAmount) : 0;
        if (progress <= HeapRisesFrom || _isGamePasue)
            return;
        float t = Maths.Clamp01((progress - HeapRisesFrom) / (1 - HeapRisesFrom));
        _rtNoddleModel.Anchored = (0, Maths.Lerp(HeapLowY, HeapHighY, t));
        TryPlayMudAudioClip(a);
    }

    /// <summary>Buzzes, and now and then wobbles the heap. It plays no sound.</summary>
    public void TryPlayMudAudioClip(float amountDelta)
    {
        _dragAmount += amountDelta;
        Buzz();
        if (_dragAmount <= WobbleTravel || Time.Now - _lastShakeTime <= WobbleGap)
            return;
        _dragAmount = 0;
        _lastShakeTime = Time.Now;
        _rtNoddleModel.KillTweens();
        _rtNoddleModel.ShakeRotation(0.3f, 3, vibrato: 3, randomness: 90, fadeOut: false, harmonic: true);
        _rtNoddleModel.ScaleTo(1.1f, 0.9090909f, 0.15f).Ease(Ease.InOutSine).Then(_rtNoddleModel.ScaleTo(1, 0.15f).Ease(Ease.InOutSine));
        _rtBowl.ShakeRotation(0.3f, 1, vibrato: 4, randomness: 90, fadeOut: false, harmonic: true);
    }

    public static void Buzz() => Services.Plugin.Vibrate(Rand.Int(8, 15), 0, Rand.Float(0.5f, 0.8f), Rand.Float(0.3f, 0.7f));

    IEnumerator GameFlow()
    {
        _rtMachineBottom = Node["machine/bottom"];
        _noddles = [.. Node["allNoddle"].Children.Select(child => child.Get<ShakeMakeNoddleController>())];
        _rtBowl = Node["bowl"];
        _rtNoddleModel = _rtBowl["noddle"];
        yield return null;
        foreach (var noddle in _noddles)
            _downMaxAmount = MathF.Max(_downMaxAmount, MathF.Abs(this._ConvertWorldToUILocalLength(noddle.Node.Position.y - _rtMachineBottom.Position.y)));
        yield return Wait.Until(() => _noddles.All(noddle => noddle.IsAllOk));

        _isGamePasue = true;
        _rtNoddleModel.KillTweens();
        _rtNoddleModel.AnchorYTo(HeapServedY, 1).Ease(Ease.OutQuad);
        _rtNoddleModel.ShakeRotation(0.3f, 3, vibrato: 3, randomness: 90, fadeOut: false, harmonic: true).Loops(3, Loop.Incremental);
        _rtBowl.ShakeRotation(0.3f, 1, vibrato: 4, randomness: 90, fadeOut: false, harmonic: true).Loops(3, Loop.Incremental);
        _rtNoddleModel.ScaleTo(1.1f, 0.9090909f, 0.15f).Ease(Ease.InOutSine)
            .Then(_rtNoddleModel.ScaleTo(1, 0.15f).Ease(Ease.InOutSine).Loops(5, Loop.Yoyo));
        yield return 1f;
        Win();
    }
}
