namespace Plinkaroo.Levels.ParkingCars;

/// <summary>
/// A car park seen from above: toy cars stand about the street and rubbish lies around, some of it in the spaces. Tap the
/// rubbish away and drag every car into a free space. Won as soon as every car is parked.
/// </summary>
sealed class ParkingCarsPage : UILevel
{
    /// <summary>How near, in canvas units, a car must be let go to a space to roll into it.</summary>
    const float SlotReach = 150;

    public Node CarClampRange { get; private set; } = null!;
    readonly List<ParkingCarsCarController> _cars = [];
    readonly List<Node> _slots = [];

    /// <summary>The middle of the street, in world units.</summary>
    public float CenterPosX => Node.Position.x;

    public float Gap => _ConvertUILocalToWorldLength(100);

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(Play());
    }

    IEnumerator Play()
    {
        CarClampRange = Node["carClampRange"];
        foreach (var car in Node["carCollection"].Children)
            _cars.Add(car.Get<ParkingCarsCarController>());
        InitCarSolt();
        yield return Wait.Until(() => _cars.All(car => car.IsOk));
        Win();
    }

    public void InitCarSolt() => _slots.AddRange(Node["slots"].Children);

    /// <summary>1: the nearest free space in reach; -1: only taken spaces in reach; 0: none in reach.</summary>
    public int TryGetClosetSlot(Vector2 worldPos, out Node? slot)
    {
        slot = null;
        float reach = _ConvertUILocalToWorldLength(SlotReach);
        bool taken = false;
        foreach (var space in _slots)
        {
            float distance = Vector2.Distance(space.Position.XY, worldPos);
            if (distance >= reach)
                continue;
            if (space.ChildCount == 0)
            {
                slot = space;
                reach = distance;
            }
            else
                taken = true;
        }
        return slot is not null ? 1 : taken ? -1 : 0;
    }

    public void ThrowGarbage(Node rectTransform)
    {
        Vibrate();
        rectTransform.SetParent(Node["throwGarbages"], keepWorldPose: true);
        rectTransform.KillTweens();
        rectTransform.ScaleTo(1.1f, 0.9f, 0.1f).Ease(Ease.InOutSine).OnComplete(() =>
        {
            _PlaySFX("so");
            rectTransform.LeavesTheScreen();
            JumpExitScene(rectTransform).OnComplete(() => rectTransform.Destroy());
        });
    }

    public Tween JumpExitScene(Node rtItem)
    {
        float s = rtItem.LocalPosition.x < 0 ? -1 : 1;
        float halfWidth = MainCanvas.Width / 2;
        var target = new Vector3(s * (halfWidth + 1.5f * (1 - rtItem.Pivot.x) * rtItem.Width),
            rtItem.LocalPosition.y + (rtItem.Pivot.y - 0.5f) * rtItem.Height, 0);
        return rtItem.LocalJumpTo(target, 500, 1, 0.5f);
    }

    public Tween JumpEnterScene(Node rtItem, Vector2 targetLocalPos)
    {
        float halfWidth = MainCanvas.Width / 2;
        rtItem.LocalPosition = (rtItem.Pivot.x * rtItem.Width + halfWidth, targetLocalPos.y + (rtItem.Pivot.y - 0.5f) * rtItem.Height, 0);
        rtItem.Show(true);
        return rtItem.LocalJumpTo(targetLocalPos.WithZ(0), 500, 1, 0.5f);
    }
}
