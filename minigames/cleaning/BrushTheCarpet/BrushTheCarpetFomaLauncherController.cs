/*
 * Turns holding time into bubbles. StartWorking and StopWorking switch the picture and the hiss,
 * while OnFrame gathers fractions of a bubble and has the page spray the whole ones.
 */
namespace Plinkaroo.Levels.BrushTheCarpet;

/// <summary>The can of foam: it sprays for as long as it is held.</summary>
sealed class BrushTheCarpetFomaLauncherController : BrushTheCarpetTool
{
    /// <summary>Bubbles a second.</summary>
    const int SprayBubbleSpeed = 30;

    const float SprayRadius = 300;

    public Node _originPoint = null!;
    public Node _targetPoint = null!;

    float _sprayBubbleAmount;
    IAMB? _normalAmb;

    protected override float HeldScale => 1;

    protected override void OnFrame()
    {
        if (!IsHeld)
            return;
        _sprayBubbleAmount += Time.Delta * SprayBubbleSpeed;
        if (_sprayBubbleAmount <= 1)
            return;
        int count = (int)_sprayBubbleAmount;
        // The fraction carries over. At 60 frames a second each adds 0.5: the sum 1 still waits,
        // 1.5 sprays one and leaves 0.5.
        _sprayBubbleAmount -= count;
        page.SparyBubble(_originPoint.Position, _targetPoint.Position, SprayRadius, count);
    }

    protected override void StartWorking()
    {
        Node.Scaled(1.2f).ShowOnly("spraying");
        _normalAmb ??= _PlayAMB("penqi");
        _normalAmb.SetVolume(1);
    }

    protected override void StopWorking()
    {
        Node.ShowOnly("idle");
        _normalAmb?.SetVolume(0);
        // Between presses the loop is only muted, ready for the next; it is stopped once the tool
        // is locked.
        if (!IsLocked)
            return;
        _normalAmb?.Stop();
        _normalAmb = null;
    }
}
