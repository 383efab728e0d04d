using System.Collections;

namespace Plinkaroo.Levels.ServingFood;

/// <summary>
/// Tap to make the waiter's hand reach out and set its dish on the turning table. The first dish goes down wherever the hand
/// is, and six evenly spaced places are marked round the table from it; every later dish goes onto the marked place nearest
/// the hand, but only when that place is free: a taken place sends the hand back with its dish and a refusal. The sixth
/// dish on the table wins, while the table coasts to a stop.
/// </summary>
sealed class ServingFoodPage : UILevel
{
    /// <summary>Dishes in all, and the places round the table.</summary>
    public const int DishCount = 6;
    /// <summary>Local heights of the hand: holding the dish at the table's edge, reaching in, and out of view.</summary>
    public const float HandReady = -1530, HandReach = -1140, HandAway = -2568;
    /// <summary>How far up the hand lifts the first dish, the one that marks the places.</summary>
    const float FirstDishLift = 680;
    /// <summary>Table speeds in degrees a second: the opening spin, while a dish is set down, and while serving.</summary>
    const float OpeningSpeed = 130, PlacingSpeed = -140, ServingSpeed = -150;

    public Node tableTrans = null!, handTrans = null!, foodTransInHand = null!, obj = null!;
    public Node[] foods = new Node[DishCount];
    public Sector[] sectors = new Sector[DishCount];
    public float rotateSpeed = OpeningSpeed;
    int _currentFoodIndex;
    public Node? currentFood;
    public bool canRotate, isFirstFoodPlaced, canServe;
    public readonly List<Node> markerPositions = [];

    public int currentFoodIndex
    {
        get => _currentFoodIndex;
        set
        {
            _currentFoodIndex = Math.Max(0, value);
            if (_currentFoodIndex == DishCount)
                Node.After(0.2f, Ending);
        }
    }

    protected override void OnCreate()
    {
        tableTrans = Node["table"];
        handTrans = Node["handTrans"];
        foodTransInHand = Node["handTrans/foodPos"];
        var dishes = Node["foods"];
        for (int i = 0; i < DishCount; i++)
            foods[i] = dishes[i];
        obj = Node["Image"];
        for (int i = 0; i < DishCount; i++)
            sectors[i] = new Sector(0);
    }

    protected override void OnStart()
    {
        StartRoutine(RotateTable());
        InitFood();
        StartAnim();
    }

    void StartAnim()
    {
        tableTrans.Scale = (2, 2);
        tableTrans.Active = true;
        tableTrans.ScaleTo(1, 0.1f).Delay(0.05f).OnComplete(() => canRotate = true);
    }

    IEnumerator RotateTable()
    {
        while (true)
        {
            if (canRotate)
            {
                tableTrans.LocalAngle += rotateSpeed * Time.Delta;
                if (isFirstFoodPlaced)
                    UpdateSectorAngles();
            }
            yield return null;
        }
    }

    void UpdateSectorAngles()
    {
        var first = foods[0].LocalPosition;
        float angle = MathF.Atan2(first.y, first.x) / Maths.Deg2Rad;
        for (int i = 0; i < DishCount; i++)
            sectors[i].centerAngle = (int)(angle + 60 * i);
    }

    void InitFood()
    {
        if (currentFoodIndex > DishCount - 1)
            return;
        currentFood = foods[currentFoodIndex];
        currentFood.Position = foodTransInHand.Position;
        currentFood.Scale = (1, 1);
        currentFood.SetParent(handTrans, keepWorldPose: true);
        handTrans.AnchorYTo(HandReady, 0.3f).Delay(0.2f).OnComplete(() => canServe = true);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!canServe || IsPausedOrWon)
            return;
        if (!isFirstFoodPlaced)
        {
            PlaceFirstFood();
            return;
        }
        Vibrate();
        handTrans.KillTweens();
        handTrans.AnchorYTo(HandReach, 0.1f).OnComplete(ServeFood);
    }

    void SpeedTo(float speed) => Tween.To(() => rotateSpeed, v => rotateSpeed = v, speed, 0.15f).Link(Node);

    void PlaceFirstFood()
    {
        canServe = false;
        SpeedTo(PlacingSpeed);
        Vibrate();
        var dish = currentFood!;
        handTrans.AnchorYTo(HandReach, 0.15f);
        dish.AnchorYTo(FirstDishLift, 0.15f).OnComplete(() =>
        {
            Services.Sounds.PlayEFF("shangcai", 1, 1);
            dish.SetParent(tableTrans, keepWorldPose: true);
            var local = dish.LocalPosition;
            DefineSectors(MathF.Atan2(local.y, local.x) / Maths.Deg2Rad);
            float radius = Vector2.Distance(tableTrans.Position, dish.Position);
            for (int i = 0; i < DishCount; i++)
            {
                var point = Services.Geometry.GetPointOnCircle(radius, tableTrans.Angle + sectors[i].centerAngle, tableTrans.Position);
                var marker = obj.Clone(Node, (Vector3)point);
                marker.Name = "marker" + i;
                marker.Active = true;
                marker.Rotation = Quaternion.Identity;
                marker.SetParent(tableTrans, keepWorldPose: true);
                marker.Scale = (1, 1);
                marker.ToBack();
                markerPositions.Add(marker);
                sectors[i].isOccupied = false;
            }
            currentFoodIndex += 1;
            sectors[0].isOccupied = true;
            isFirstFoodPlaced = true;
            WithdrawThenNext(dish);
        });
    }

    void DefineSectors(float baseAngle)
    {
        for (int i = 0; i < DishCount; i++)
            sectors[i] = new Sector((int)(60 * i + baseAngle));
    }

    /// <summary>The hand goes out of view; the table speeds back up and the next dish comes into the hand.</summary>
    void WithdrawThenNext(Node placed)
    {
        handTrans.AnchorYTo(HandAway, 0.3f).Delay(0.1f).OnComplete(() =>
        {
            SpeedTo(ServingSpeed);
            placed.Get<UIDepth>().SetOrder(SortingLayer.GameUI, 9);
            canServe = true;
            InitFood();
        });
    }

    void ServeFood()
    {
        int nearest = NearestMarker();
        handTrans.KillTweens();
        canServe = false;
        if (nearest < 0 || sectors[nearest].isOccupied)
        {
            Services.Sounds.PlayEFF("taocida", 1, 1);
            handTrans.AnchorYTo(HandReady, 0.3f).Delay(0.1f).OnComplete(() => canServe = true);
            return;
        }
        SpeedTo(PlacingSpeed);
        Services.Sounds.PlayEFF("shangcai", 1, 1);
        var dish = currentFood!;
        dish.SetParent(tableTrans, keepWorldPose: true);
        dish.KillTweens();
        StartRoutine(SmoothPlaceFood(markerPositions[nearest], nearest));
        WithdrawThenNext(dish);
    }

    IEnumerator SmoothPlaceFood(Node target, int sectorIndex)
    {
        var dish = currentFood!;
        var from = dish.Position;
        for (float t = 0; t < 0.1f; t += Time.Delta)
        {
            dish.Position = Vector3.Lerp(from, target.Position, t / 0.1f);
            yield return null;
        }
        dish.Position = target.Position;
        dish.SetParent(tableTrans, keepWorldPose: true);
        sectors[sectorIndex].isOccupied = true;
        currentFoodIndex += 1;
    }

    void Ending()
    {
        Tween.To(() => rotateSpeed, v => rotateSpeed = v, 0, 2).Delay(0.5f).Link(Node);
        Win();
    }

    /// <summary>The marker nearest the dish in the hand (the first on a tie), or -1 before there are any.</summary>
    public int NearestMarker()
    {
        var at = (Vector2)foodTransInHand.Position;
        int nearest = -1;
        float best = float.MaxValue;
        for (int i = 0; i < markerPositions.Count; i++)
        {
            float d = Vector2.Distance(at, markerPositions[i].Position);
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }
        return nearest;
    }
}

/// <summary>One place round the table: its angle in the table's own frame, and whether a dish stands there.</summary>
struct Sector(int angle)
{
    public int centerAngle = angle;
    public bool isOccupied;
}
