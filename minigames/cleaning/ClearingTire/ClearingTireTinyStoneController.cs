namespace Plinkaroo.Levels.ClearingTire;

/// <summary>A stone wedged in a groove, whose ends are its children "leftPoint" and "rightPoint".</summary>
sealed class ClearingTireTinyStoneController : GrabController<ClearingTirePage>
{
    /// <summary>The share of the groove, at either end, from which it pops out.</summary>
    const float Mouth = 0.05f;

    /// <summary>The share of the finger's sideways movement that it follows.</summary>
    public float _dragVal = 0.33f;

    Vector2 _leftPoint, _rightPoint;
    Cooldown rattle;

    protected override void OnStart()
    {
        base.OnStart();
        _leftPoint = Node.Parent!.ToLocal(Node["leftPoint"].Position);
        _rightPoint = Node.Parent.ToLocal(Node["rightPoint"].Position);
    }

    protected override void OnGrab(PointerEvent e) => Vibrate();

    protected override void OnMove(PointerEvent e)
    {
        float along = Maths.InverseLerp(_leftPoint.x, _rightPoint.x, Node.X + e.Delta.x * _dragVal);
        Node.Anchored = Vector2.Lerp(_leftPoint, _rightPoint, along);
        if (along is < Mouth or > 1 - Mouth)
        {
            PopOut();
            return;
        }
        Vibrate(Rand.Int(8, 15));
        ShakeModel();
        page.ShakeTire();
    }

    protected override void OnRelease() => Vibrate();

    void ShakeModel()
    {
        if (!rattle.Ready(0.07f))
            return;
        Node["model"].KillTweens();
        Node["model"].ShakeRotation(0.1f, 8);
    }

    void PopOut()
    {
        var away = (Node.Anchored - (_leftPoint + _rightPoint) / 2).Normalized;
        Lock();
        Node.SetParent(page.Node, keepWorldPose: true);
        Node.Launch(away * Rand.Float(25, 40), spin: Maths.Sign(-away.x) * Rand.Float(3, 6), gravity: 6);
        Node.After(3, () => Node.Hide());
        _PlaySFX($"shizi0{Rand.Int(1, 5)}");
    }
}
