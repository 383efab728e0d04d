namespace Plinkaroo.Levels.CashRegister;

/// <summary>
/// Pull the till's drawer down until it slides open, then put the day's takings away: each coin, card and note dropped
/// near a free compartment made for it settles on the little stack there; dropped anywhere else it stays, a little askew.
/// Won when everything is put away.
/// </summary>
sealed class CashRegisterPage : UILevel
{
    /// <summary>How near, in page units, an item must be let go to a free compartment of its name to go in.</summary>
    public const float InsertRadius = 300;

    /// <summary>The finger that holds an item; -1000 when none does.</summary>
    public int pagePointerId = -1000;

    readonly CashRegisterSlotCollection _slotCollection = new();
    readonly Vector3[] _conorPos = new Vector3[4];
    Node _rtClampRange = null!;
    readonly List<CashRegisterItemController> _list = [];
    CashRegisterDrawerController _dragControler = null!;

    public CashRegisterSlotCollection SlotCollection => _slotCollection;

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(SetUp());
    }

    IEnumerator SetUp()
    {
        _rtClampRange = Node["itemClampRange"];
        foreach (var compartment in Node["drawer/itemCollection"].Children)
        {
            var parts = compartment.Name.Split('_');
            if (parts.Length == 1)
                _slotCollection.RigisterSlot(parts[0], compartment, 1);
            else
                _slotCollection.RigisterSlot(parts[0], compartment, int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
        }
        _dragControler = Node["drawer"].Get<CashRegisterDrawerController>();
        yield return Wait.Until(() => _dragControler.IsOk);
        var items = Node["itemCollection"].Descendants().Select(n => n.GetOrNull<CashRegisterItemController>()).OfType<CashRegisterItemController>().ToList();
        _list.AddRange(items);
        foreach (var item in items)
            item.OpenRaycaster();
        yield return Wait.Until(() => items.All(item => item.IsOk));
        Win();
    }

    /// <summary>Brings an item to the top, then numbers the loose items' drawing order from 10 upwards.</summary>
    public void UpdateSortId(CashRegisterItemController topItem)
    {
        if (_list.Remove(topItem))
            _list.Add(topItem);
        int id = 10;
        foreach (var item in _list)
            item.UpdateSortId(ref id);
    }

    public void RemoveItem(CashRegisterItemController topItem) => _list.Remove(topItem);

    /// <summary>A length in the page's units, as a world length.</summary>
    public float GetWorldLength(float localLength) => Node.VectorToWorld((0, localLength, 0)).Length;

    /// <summary>
    /// Keeps an item wholly inside the clamping range, each side moved by its margin (page units; positive to the right and
    /// upwards).
    /// </summary>
    public Vector2 ClampWorldPosToScreenWorld(Vector2 worldPos, Node rtClamp, float leftOffset, float rightOffset, float topOffset, float bottomOffset)
    {
        var range = _rtClampRange.WorldRect;
        rtClamp.WorldCorners().CopyTo(_conorPos, 0);
        float w = MathF.Abs(_conorPos[2].x - _conorPos[0].x), h = MathF.Abs(_conorPos[2].y - _conorPos[0].y);
        float Margin(float m) => MathF.Sign(m) * GetWorldLength(m);
        return (Maths.Clamp(worldPos.x, range.xMin + w / 2 + Margin(leftOffset), range.xMax - w / 2 + Margin(rightOffset)),
                Maths.Clamp(worldPos.y, range.yMin + h / 2 + Margin(bottomOffset), range.yMax - h / 2 + Margin(topOffset)));
    }

    /// <summary>The drawer's compartments by name, and what has gone into them.</summary>
    public sealed class CashRegisterSlotCollection
    {
        readonly Dictionary<string, List<CashRegisterSlotInfo>> _slotDic = [];
        readonly Dictionary<Node, CashRegisterSlotInfo> _itemSlotPair = [];
        int _rigisterCount;
        int _filledSlotCount;

        public bool IsAllOk => _rigisterCount == _filledSlotCount;
        public int RigisterSlotCount => _rigisterCount;
        public int FilledSlotCount => _filledSlotCount;

        public void RigisterSlot(string key, Node itemRt, int capacity)
        {
            if (capacity < 1)
                Log.Error("Slot的容量不能小于1");
            if (!_slotDic.TryGetValue(key, out var slots))
                _slotDic[key] = slots = [];
            if (slots.Any(info => info.slot == itemRt))
            {
                Log.Error("尝试重复添加名称为SlotName:" + itemRt.Name + "的Slot.");
                return;
            }
            slots.Add(new CashRegisterSlotInfo(itemRt, capacity));
            _rigisterCount += capacity;
        }

        /// <summary>Puts the item into the nearest free compartment of its name within the radius (world units); gives its place
        /// in that compartment's stack, from 0, or -1 when none takes it.</summary>
        public int TryInsertIntoSlot(Node item, float minAbsRadius, out Node? slot)
        {
            slot = null;
            if (!_slotDic.TryGetValue(item.Name, out var slots))
            {
                Log.Error("未找到名称为:" + item.Name + "的槽位。");
                return -1;
            }
            if (slots.Count == 0)
            {
                Log.Error("没有空的名称为:" + item.Name + "的槽位。");
                return -1;
            }
            CashRegisterSlotInfo? chosen = null;
            float radius = minAbsRadius;
            foreach (var info in slots)
            {
                float distance = Vector2.Distance(info.slot.Position, item.Position);
                if (!info.IsFilled && distance <= radius)
                {
                    chosen = info;
                    radius = distance;
                }
            }
            if (chosen == null)
                return -1;
            slot = chosen.slot;
            _itemSlotPair[item] = chosen;
            chosen.InSert();
            _filledSlotCount++;
            return chosen.AddCount - 1;
        }

        public void TakeOutItem(Node itemRt)
        {
            if (!_itemSlotPair.Remove(itemRt, out var info))
                return;
            info.TakeOut();
            _filledSlotCount--;
        }

        /// <summary>One compartment: how many items it holds and how many it takes.</summary>
        public sealed class CashRegisterSlotInfo(Node slot, int capacity)
        {
            public readonly Node slot = slot;

            public int AddCount { get; private set; }

            public int Capacity { get; private set; } = capacity;

            public bool IsFilled => AddCount >= Capacity;

            public void InSert()
            {
                if (IsFilled)
                    throw new InvalidOperationException("该槽位已经满了,无法再插入...");
                AddCount++;
            }

            public void TakeOut()
            {
                if (AddCount <= 0)
                    throw new InvalidOperationException("该槽位已经为空，无法再删除...");
                AddCount--;
            }
        }
    }
}
