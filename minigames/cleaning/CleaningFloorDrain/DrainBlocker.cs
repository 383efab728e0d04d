namespace Plinkaroo.Levels.CleaningFloorDrain;

/// <summary>Something that blocks the drain until one finger has dealt with it.</summary>
abstract class DrainBlocker : GrabController<CleaningFloorDrainPage>
{
    Vector2 lastPosition;

    public bool IsOk { get; private set; }

    protected override void OnGrab(PointerEvent e) => lastPosition = e.World;

    /// <summary>The world offset of a pulled tip: it lags at first, and keeps up with the finger from 8 units on.</summary>
    protected Vector2 DampedPull(PointerEvent e)
    {
        var pull = (Vector2)e.World - lastPosition;
        return pull * Maths.Clamp01(pull.Length * 0.125f);
    }

    protected void FlyOut(Vector2 direction)
    {
        Node.KillTweens();
        Node.MoveTo(Node.Position + (Vector3)(direction * 40), 0.6f).Then(Node.ScaleTo(0, 0.1f)).OnComplete(() => Node.Hide());
    }

    protected void Clear(string clip, int vibration = 15)
    {
        IsOk = true;
        Lock();
        Node.NoHit();
        page.ShakeScreen(6);
        page.CheckWin(Node.Name);
        _PlaySFX(clip);
        Vibrate(vibration);
    }
}
