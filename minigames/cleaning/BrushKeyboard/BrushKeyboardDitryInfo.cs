namespace Plinkaroo.Levels.BrushKeyboard;

/// <summary>One piece of dirt in the keyboard, and the pressure that it has taken.</summary>
sealed class BrushKeyboardDitryInfo(Node piece, float maxPress)
{
    /// <summary>Presses closer together than this many seconds count as one.</summary>
    const float PressInterval = 0.07f;

    public readonly Node dirty = piece;

    readonly Vector3 _originLocalPos = piece.LocalPosition;
    readonly float _originLocalRotation = piece.LocalAngle;
    readonly float _maxPress = maxPress;
    float _curPress;
    Cooldown press;

    public bool isOk => _curPress >= _maxPress;

    /// <summary>Presses the piece, which wobbles the more the looser it is. True once it comes off.</summary>
    public bool AddPress()
    {
        if (isOk || !press.Ready(PressInterval))
            return isOk;
        float looseness = _curPress / _maxPress;
        _curPress += Rand.Float(10, 25);
        dirty.KillTweens();
        dirty.LocalPosition = _originLocalPos;
        dirty.LocalAngle = _originLocalRotation;
        dirty.ShakeRotation(0.1f, Maths.Lerp(5, 20, looseness));
        dirty.ShakePosition(0.1f, Maths.Lerp(5, 15, looseness));
        return isOk;
    }
}
