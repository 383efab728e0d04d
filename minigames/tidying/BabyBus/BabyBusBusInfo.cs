/*
 * Moves one bus through its visit with chained tweens. EnterScene drives it in from the right and
 * opens the door, GetTargetPoint gives out seats while it stands, and ExitScene shuts the door,
 * drives it off to the left and hides it. The page must call them in that order; the callbacks
 * tell it when a drive has ended.
 */
namespace Plinkaroo.Levels.BabyBus;

/// <summary>One bus: its door, wheels and four seats, and how it drives in and away.</summary>
sealed class BabyBusBusInfo : IController
{
    public readonly Node rtBus;
    public readonly Node rtBabyCollection;
    public readonly string tag;
    readonly Node _rtTheDoor, _rtForwardWheel, _rtBackWheel, _enterPoint;
    readonly Node[] _slots = new Node[4];
    /// <summary>
    /// Index of the last seat given: -1 when none is, 3 when the bus is full.
    /// </summary>
    int _slotIndex = -1;

    /// <summary>Door's anchored x, shut and slid open.</summary>
    const float DoorShut = -231, DoorOpen = -450;

    public BabyBusBusInfo(Node bus, string busTag)
    {
        rtBus = bus;
        tag = busTag;
        _rtTheDoor = bus["theDoor"];
        _rtForwardWheel = bus["forwardWheel"];
        _rtBackWheel = bus["backWheel"];
        rtBabyCollection = bus["babyCollection"];
        _enterPoint = rtBabyCollection["enterPoint"];
        // Child 0 is enterPoint, so the seats are children 1 to 4.
        for (int i = 0; i < _slots.Length; i++)
            _slots[i] = rtBabyCollection[i + 1];
    }

    /// <summary>All four seats are given.</summary>
    public bool IsOk => _slotIndex >= _slots.Length - 1;

    public void EnterScene(float deltyTime, float screenRightPoint, Action callback)
    {
        // The position before the jump aside is the stop itself, and the drive ends there. With a
        // centred pivot, width 1240 and screen edge 720, the bus starts at x 1340, its left side
        // just on the edge.
        var p = rtBus.LocalPosition;
        rtBus.LocalPosition = (rtBus.Pivot.x * rtBus.Width + screenRightPoint, p.y, p.z);
        rtBus.Show();
        rtBus.KillTweens();
        rtBus.LocalMoveTo((p.x, p.y, 0), 1).Ease(Ease.OutQuad).Delay(deltyTime).OnComplete(() => OpenDoor(callback));
        foreach (var wheel in new[] { _rtForwardWheel, _rtBackWheel })
        {
            wheel.KillTweens();
            // Three full turns, with the move's own delay, length and easing, keep the wheels in
            // step with the bus.
            wheel.TurnBy((0, 0, 1080), 1).Ease(Ease.OutQuad).Delay(deltyTime);
        }
    }

    void OpenDoor(Action callback)
    {
        _rtTheDoor.KillTweens();
        _rtTheDoor.ScaleTo(1.1f, 0.1f).Ease(Ease.InOutSine);
        _rtTheDoor.AnchorXTo(DoorOpen, 0.2f).Ease(Ease.InOutSine).Delay(0.1f).OnComplete(callback);
        this._PlaySFX("buskaiguanmen");
    }

    public void ExitScene(float screenLeftPoint, Action? callback)
    {
        _rtTheDoor.KillTweens();
        // The shrink runs from 0.2 to 0.3 seconds and the slide below from 0.1 to 0.3, so the door
        // is shut when DriveOff starts.
        _rtTheDoor.ScaleTo(1, 0.1f).Ease(Ease.InOutSine).Delay(0.2f)
            .OnStart(() => this._PlaySFX("buskaiguanmen"))
            .OnComplete(() => DriveOff(screenLeftPoint, callback));
        _rtTheDoor.AnchorXTo(DoorShut, 0.2f).Ease(Ease.InOutSine).Delay(0.1f);
    }

    void DriveOff(float screenLeftPoint, Action? callback)
    {
        rtBus.KillTweens();
        var at = rtBus.LocalPosition;
        // Mirrors the entry: with a centred pivot, width 1240 and edge -720 it ends at x -1340,
        // the right side just on the edge.
        rtBus.LocalMoveTo((screenLeftPoint + (rtBus.Pivot.x - 1) * rtBus.Width, at.y, 0), 1).Ease(Ease.InQuad).OnComplete(() => callback?.Invoke());
        _rtForwardWheel.TurnBy((0, 0, 1080), 1).Ease(Ease.InQuad);
        _rtBackWheel.TurnBy((0, 0, 1080), 1).Ease(Ease.InQuad).OnComplete(() => rtBus.Hide());
    }

    /// <summary>Gives the next seat; true once the bus is full.</summary>
    public bool GetTargetPoint(out Vector2 enterLocalPoint, out Vector2 targetSeatPoint, out int sortId, out int outdoorId)
    {
        enterLocalPoint = targetSeatPoint = _enterPoint.LocalPosition.XY;
        sortId = outdoorId = 19;
        // A full bus also answers true but gives no seat, so the caller has to test IsOk first, as
        // the page does.
        if (IsOk)
            return true;
        int k = ++_slotIndex;
        // Seats 0 to 3 get 19 down to 16 inside and 25 up to 28 outside, on either side of the
        // bus's own depth of 22.
        sortId = 19 - k;
        outdoorId = 25 + k;
        targetSeatPoint = _slots[k].LocalPosition.XY;
        return k == _slots.Length - 1;
    }
}
