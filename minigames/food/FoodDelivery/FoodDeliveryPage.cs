/*
 * Runs the level as one routine, WaveSequence, which shuffles the customers into waves, then for
 * each wave loads the van, drives it in, shows the customers, waits until all are served and
 * drives it out. _isGamePause and _curPeopleList together form the gate that TryGiveFood checks,
 * so foods are refused while the van is driving. Each food calls TryGiveFood when it is let go.
 * LayRow in turn writes the food's home position and drawing order.
 */
namespace Plinkaroo.Levels.FoodDelivery;

/// <summary>
/// The van brings each wave's food; drag every food onto its picture in a customer's bubble. A wrong drop makes the
/// nearest customer shake the head. Three waves of four customers; won as the third wave's van drives off.
/// </summary>
sealed class FoodDeliveryPage : UILevel
{
    public const int Waves = 3, CustomersPerWave = 4;
    /// <summary>Largest gap between foods of one row on the van.</summary>
    const float MaxFoodGap = 50;
    /// <summary>Drawing order of the front row of foods on the van; each row behind is one lower.</summary>
    const int FrontRowOrder = 29;

    public Node _rtGame = null!;
    public readonly List<FoodDeliveryPeopleController> _peopleList = [];
    public readonly List<FoodDeliveryController> _foodList = [];
    public readonly Queue<List<FoodDeliveryPeopleController>> _peopleQueue = new();
    public bool _isGamePause;
    /// <summary>
    /// The wave being served; null before the first wave's van has arrived and from the moment a
    /// wave is complete until the next arrival.
    /// </summary>
    public List<FoodDeliveryPeopleController>? _curPeopleList;
    public Node _rtTheExpresser = null!, _rtForeWheel = null!, _rtBackWheel = null!, _rtFoods = null!, _rtFoodRange = null!;

    /// <summary>Distances, canvas units, within which a food is taken by a slot, or shakes a wrong customer.</summary>
    public const float TakeDistance = 275, ShakeDistance = 220;

    protected override void OnStart() => StartRoutine(WaveSequence());

    IEnumerator WaveSequence()
    {
        _rtGame = Node;
        foreach (var child in Node["windows"].Children)
            if (child.TryGet(out FoodDeliveryPeopleController? people))
                _peopleList.Add(people!);
        InitExpresser();
        foreach (var child in Node["foods"].Children)
            _foodList.Add(child.Get<FoodDeliveryController>());
        _peopleList.Shuffle();
        // Needs at least 12 customers under "windows", or GetRange throws. With more, the shuffle
        // decides who sits this round out.
        for (int w = 0; w < Waves; w++)
            _peopleQueue.Enqueue(_peopleList.GetRange(w * CustomersPerWave, CustomersPerWave));
        yield return null;
        while (_peopleQueue.Count > 0)
        {
            var peopleList = _peopleQueue.Dequeue();
            // Loaded while the van is still to drive in, so the foods ride in with it as its
            // children.
            UpdateFood(peopleList);
            _isGamePause = true;
            _PlaySFX("fadongjiloop");
            // The call starts the tweens and returns their length, 1 second, which the routine
            // then waits out.
            yield return ExpresserEnterScene(null);
            _StopSFX("fadongjiloop");
            for (int i = 0; i < 3; i++)
            {
                _PlaySFX("didi");
                yield return 0.12f;
            }
            _isGamePause = false;
            // The gate opens before the customers appear, so early ones can be served while later
            // ones are still on their way; TryGiveFood checks IsWindowOpen for each.
            _curPeopleList = peopleList;
            // This is the same list object as _curPeopleList, so the shuffle sets both the order
            // of appearance and the order in which TryGiveFood asks.
            peopleList.Shuffle();
            foreach (var people in peopleList)
            {
                people.Show();
                yield return Rand.Float(0.7f, 1.2f);
            }
            yield return Wait.Until(() => peopleList.All(p => p.IsOk));
            // Closes the gate before the van moves, so a food let go during the exit just jumps
            // home.
            _curPeopleList = null;
            _isGamePause = true;
            _PlaySFX("fadongjiloop");
            yield return ExpresserExitScene(null);
            _StopSFX("fadongjiloop");
            if (_peopleQueue.Count == 0)
                break;
            yield return 0.5f;
        }
        Win();
        // The driver brings the empty van back to the kerb to see everyone fed.
        ExpresserEnterScene(null);
        // GetRange made copies, so shuffling a wave left _peopleList in its order, and its first
        // 12 are still the customers who were served.
        foreach (var people in _peopleList.Take(Waves * CustomersPerWave))
            people.WaveOnWin();
    }

    public void InitExpresser()
    {
        _rtTheExpresser = Node["theExpresser"];
        _rtForeWheel = _rtTheExpresser["forwardWheel"];
        _rtBackWheel = _rtTheExpresser["backWheel"];
        _rtFoods = _rtTheExpresser["foods"];
        _rtFoodRange = _rtFoods["foodRange"];
    }

    /// <summary>Loads the van with the foods the wave wants, shortest in front, in rows on one floor.</summary>
    public void UpdateFood(List<FoodDeliveryPeopleController> curPeopleList)
    {
        var names = new HashSet<string>();
        foreach (var people in curPeopleList)
        {
            // Init is called before FoodSlotList is read; keep this order.
            people.Init();
            foreach (var slot in people.FoodSlotList)
                names.Add(slot.Name);
        }
        var kept = new List<FoodDeliveryController>();
        for (int i = _foodList.Count - 1; i >= 0; i--)
            // A food already handed to a customer stays with them, even if another customer wants the same.
            if (names.Contains(_foodList[i].Node.Name) && !_foodList[i].IsDelivered)
                kept.Add(_foodList[i]);
        // Rows are cut in this order, so the shortest foods land in the first row, drawn at 29,
        // and taller ones behind at 28, 27 and so on.
        kept.Sort((a, b) => a.Node.Height.CompareTo(b.Node.Height));
        foreach (var (row, order) in Rows(kept, _rtFoodRange.Width).Select((row, i) => (row, FrontRowOrder - i)))
            LayRow(row, order);
    }

    /// <summary>Splits the foods into rows that fit the width; the very last food always joins the row it would overflow.</summary>
    public static List<List<T>> Rows<T>(IReadOnlyList<T> foods, float width, Func<T, float> widthOf)
    {
        var rows = new List<List<T>>();
        var row = new List<T>();
        float sum = 0;
        for (int i = 0; i < foods.Count; i++)
        {
            float w = widthOf(foods[i]);
            bool last = i == foods.Count - 1;
            // The Count test keeps a single food wider than the van from leaving an empty row
            // before it. With width 100, foods of 40, 50, 30 and 20 give rows of 40 + 50 and 30 +
            // 20; foods of 60, 30 and 20 stay in one row of 110, as the last one never opens a
            // row.
            if (row.Count > 0 && sum + w > width && !last)
            {
                rows.Add(row);
                row = [];
                sum = 0;
            }
            row.Add(foods[i]);
            sum += w;
        }
        if (row.Count > 0)
            rows.Add(row);
        return rows;
    }

    static List<List<FoodDeliveryController>> Rows(IReadOnlyList<FoodDeliveryController> foods, float width) =>
        Rows(foods, width, f => f.Node.Width);

    void LayRow(List<FoodDeliveryController> row, int order)
    {
        float R = _rtFoodRange.Width, H = _rtFoodRange.Height;
        var (x0, y0) = (_rtFoodRange.Anchored.x, _rtFoodRange.Anchored.y);
        float sum = row.Sum(f => f.Node.Width);
        // A row that overflows gets a negative gap: three foods totalling 110 in a range of 100
        // give -5, so they overlap a little and still end at the range's edge. A single food takes
        // 0, which avoids dividing by zero.
        float gap = row.Count > 1 ? MathF.Min((R - sum) / (row.Count - 1), MaxFoodGap) : 0;
        float x = x0 - R / 2;
        foreach (var food in row)
        {
            var node = food.Node;
            // Reparented before it is placed, because Anchored is relative to the parent.
            node.SetParent(_rtFoods, keepWorldPose: false);
            node.LocalAngle = 0;
            node.Scale = (1, 1, 1);
            // x is the left edge of the next food, and half the height is added to the range's
            // bottom, so foods of different heights stand on one floor.
            node.Anchored = (x + node.Width / 2, y0 - H / 2 + node.Height / 2);
            // The place a refused food jumps back to, and the lowest height it can be dragged to.
            food._foodOriginAnchorPos = node.Anchored;
            x += node.Width + gap;
            if (!node.Active)
                node.Active = true;
            food._canvas.SortingOrder = order;
        }
    }

    float DriveWheels(Vector2 from, Vector2 to, Ease ease)
    {
        float d = Vector2.Distance(from, to);
        // One turn for each circumference travelled: a wheel 100 wide over 628 units turns about
        // -720 degrees, hence beyond360. The back wheel's width serves for both wheels.
        float turn = -360 * d / (MathF.PI * _rtBackWheel.Width);
        foreach (var wheel in new[] { _rtForeWheel, _rtBackWheel })
            wheel.LocalTurnTo(wheel.LocalAngle + turn, 1, beyond360: true).Ease(ease);
        // The seconds the wheels turn, equal to the van's own tween in both callers; change them
        // together, as WaveSequence waits for this value.
        return 1;
    }

    public float ExpresserEnterScene(Action? callback)
    {
        var van = _rtTheExpresser;
        van.KillTweens();
        _rtForeWheel.KillTweens();
        _rtBackWheel.KillTweens();
        float w = van.Width, h = van.Height, W = _rtGame.Width;
        float y = (van.Pivot.y - 0.5f) * h + van.Anchored.y;
        // Puts the van just outside the left edge. With a centred pivot, a van 800 wide and a game
        // 1400 wide, x is -400 - 700 = -1100, so its right side is at -700.
        van.Anchored = ((van.Pivot.x - 1) * w - W / 2, y);
        van.AnchorTo((0, y), 1).Ease(Ease.OutQuad).OnComplete(() => callback?.Invoke());
        return DriveWheels(van.Anchored, Vector2.Zero, Ease.OutQuad);
    }

    public float ExpresserExitScene(Action? callback)
    {
        var van = _rtTheExpresser;
        van.KillTweens();
        _rtForeWheel.KillTweens();
        _rtBackWheel.KillTweens();
        float w = van.Width, h = van.Height, W = _rtGame.Width;
        // The mirror of the entry: with the same numbers x is 1100, and the van's left side has
        // just passed the right edge at 700.
        var target = new Vector2(van.Pivot.x * w + W / 2, (van.Pivot.y - 0.5f) * h + van.Anchored.y);
        van.AnchorTo(target, 1).Ease(Ease.InQuad).OnComplete(() => callback?.Invoke());
        return DriveWheels(van.Anchored, target, Ease.InQuad);
    }

    public bool TryGiveFood(FoodDeliveryController food, out Node? slot)
    {
        slot = null;
        if (_isGamePause || _curPeopleList == null)
            return false;
        // The first open, unserved customer whose GiveFood accepts the food gets it, and the
        // search ends there.
        foreach (var people in _curPeopleList)
            if (!people.IsOk && people.IsWindowOpen && people.GiveFood(food, out slot))
                return true;
        FoodDeliveryPeopleController? nearest = null;
        // Positions are compared in world space, so the canvas distance is converted first.
        // Starting best at this limit means a drop farther than that from every slot shakes
        // nobody.
        float best = _ConvertUILocalToWorldLength(ShakeDistance);
        foreach (var people in _curPeopleList)
            foreach (var wanted in people.FoodSlotList)
            {
                float d = Vector2.Distance((Vector2)wanted.Position, (Vector2)food.Node.Position);
                if (d < best)
                {
                    best = d;
                    nearest = people;
                }
            }
        // Only the nearest customer is considered: if that window is closed, nobody else shakes
        // instead.
        if (nearest is { IsWindowOpen: true })
            nearest.ErrorShake();
        return false;
    }
}
