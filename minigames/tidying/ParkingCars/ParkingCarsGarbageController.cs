namespace Plinkaroo.Levels.ParkingCars;

/// <summary>A piece of rubbish. One tap and it hops off the side of the screen, freeing the space it lay in.</summary>
sealed class ParkingCarsGarbageController : Controller<ParkingCarsPage>
{
    bool _isDown;

    public override void OnPointerDown(PointerEvent e)
    {
        if (_isDown)
            return;
        _isDown = true;
        page.ThrowGarbage(Node);
        if (Node.GetOrNull<Collider>() is { } collider)
            collider.Enabled = false;
    }
}
