namespace Plinkaroo.Levels;

/// <summary>A world level steered with a stick that shows wherever the finger goes down. Its scene calls <see cref="WorldLayout.JoystickCanvas"/>.</summary>
abstract class JoystickLevel : TouchLevel
{
    public VirtualJoystickController joystickCol => field ??= Node["CanvasUI/VirtualJoystick"].Get<VirtualJoystickController>();

    public override void HandleDown(PointerEvent e)
    {
        joystickCol.OnTouchMaskPointerDown(e);
        Vibrate();
    }

    public override void HandleDrag(PointerEvent e) => joystickCol.OnDrag(e);

    public override void HandleUp(PointerEvent e) => joystickCol.OnPointerUp(e);
}
