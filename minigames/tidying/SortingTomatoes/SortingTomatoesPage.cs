namespace Plinkaroo.Levels.SortingTomatoes;

/// <summary>
/// A belt brings 45 tomatoes down, fresh and rotten mixed. The right button sends the bottom one to the crate of fresh
/// tomatoes, the left one to the bin of spoiled ones; up to three presses wait their turn. A right choice drops the tomato
/// in with a trail and the column moves on; a wrong one throws it into the wrong basket and straight back, the column
/// jolts, and presses waiting behind it are lost. Won when all 45 are where they belong: the full crate hops to the middle.
/// </summary>
sealed class SortingTomatoesPage : UILevel
{
    /// <summary>The extra drop of the bottom place as its tomato goes.</summary>
    const float DropAway = 400;

    const float StepSeconds = 0.1f;

    /// <summary>How long the column waits, dropped, before a wrong tomato's place comes back up.</summary>
    const float JoltPause = 0.3f;

    /// <summary>Presses that may wait while a tomato is on its way.</summary>
    const int QueueLimit = 2;

    public bool isok;
    public float offsetY = 360;
    public Sprite[] normalSprites = [];
    public Node gridPrefab = null!;
    public int tomatoCount = 45;
    public List<TomatoController> tomatoGrids = [];
    public Node freshBasket = null!;
    public Node spoliedBasket = null!;
    public Queue<Action> tomatoQueue = new();
    public bool isAnimating;
    public bool isInErrorState;
    public bool canUseRigid;
    public int maxCount = 45;
    public LevelUIProgressCtrl progress = null!;
    public LevelUIButtonCtrl rightBtnCol = null!;
    public LevelUIButtonCtrl leftBtnCol = null!;
    public int consecutiveGoodTomatoes;
    public int consecutiveBadTomatoes;

    /// <summary>Landed tomatoes for each heap tomato shown on a basket.</summary>
    const int PerHeapTomato = 3;

    readonly Dictionary<Node, int> landedIn = [];
    int _count;
    int made;

    /// <summary>The tomatoes that have landed in the right basket; the last one wins.</summary>
    public int Count
    {
        get => _count;
        set
        {
            _count = Math.Max(0, value);
            if (value == maxCount)
            {
                isok = true;
                WinAnim();
            }
        }
    }

    protected override void OnCreate()
    {
        gridPrefab = Node["belt/mask/grid"];
        freshBasket = Node["freshBasket/pos"];
        spoliedBasket = Node["spoliedBasket/pos"];
        for (int i = 0; i < tomatoCount; i++)
            AddTomatoToTop();
        progress = Node["down/Progress"].Get<LevelUIProgressCtrl>();
        rightBtnCol = Node["btns/CircleBtnR"].Get<LevelUIButtonCtrl>();
        leftBtnCol = Node["btns/CircleBtnL"].Get<LevelUIButtonCtrl>();
        rightBtnCol.OnButtonDown += OnButtonRClick;
        leftBtnCol.OnButtonDown += OnButtonLClick;
    }

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            WinAnim();
        else if (tomatoQueue.Count <= 1 && (Input.KeyDown(Key.A) || Input.KeyDown(Key.Left)))
            OnButtonLClick();
        else if (tomatoQueue.Count <= 1 && (Input.KeyDown(Key.D) || Input.KeyDown(Key.Right)))
            OnButtonRClick();
    }

    /// <summary>Makes all the places anew, as creation does.</summary>
    public void InitTomatosGrid()
    {
        for (int i = 0; i < tomatoCount; i++)
            AddTomatoToTop();
    }

    void AddTomatoToTop()
    {
        var grid = gridPrefab.Clone(gridPrefab.Parent!);
        grid.LocalPosition = (0, offsetY * made - 1042, 0);
        made++;
        bool fresh = consecutiveGoodTomatoes < 4 && (consecutiveBadTomatoes > 2 || Rand.Value > 0.5f);
        var picture = grid[0];
        if (fresh)
        {
            picture.Sprite = normalSprites[Rand.Int(0, 3)];
            consecutiveGoodTomatoes++;
            consecutiveBadTomatoes = 0;
        }
        else
        {
            picture.Sprite = normalSprites[Rand.Int(3, 6)];
            consecutiveGoodTomatoes = 0;
            consecutiveBadTomatoes++;
        }
        picture.SizeDelta = picture.Sprite!.Size;
        grid.Show(true);
        var tomato = grid.Add<TomatoController>();
        tomato.Init(fresh, fresh ? freshBasket : spoliedBasket);
        tomatoGrids.Add(tomato);
    }

    /// <summary>The freshness rule of a new tomato, without its counters.</summary>
    public bool IsGoodTomato() => consecutiveGoodTomatoes < 4 && (consecutiveBadTomatoes > 2 || Rand.Value > 0.5f);

    public void OnButtonRClick() => Press(true);

    public void OnButtonLClick() => Press(false);

    void Press(bool fresh)
    {
        _PlaySFX("anjian1");
        if (tomatoQueue.Count > QueueLimit || isInErrorState || tomatoGrids.Count == 0)
            return;
        tomatoQueue.Enqueue(() => TomatoAnim(fresh));
        ProcessQueue();
    }

    public void ProcessQueue()
    {
        if (isAnimating || tomatoQueue.Count == 0 || isInErrorState || isok || tomatoGrids.Count == 0)
            return;
        isAnimating = true;
        tomatoQueue.Dequeue()();
    }

    public void TomatoAnim(bool isFreshAction)
    {
        if (isok || tomatoGrids.Count == 0)
            return;
        var basket = isFreshAction ? freshBasket : spoliedBasket;
        var tomato = tomatoGrids[0];
        Node.After(0.2f, () =>
        {
            _PlaySFX(isFreshAction ? "xiangzi" : "jintongda");
            Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        });
        if (isFreshAction == tomato.isFresh)
        {
            tomato.HandleJumpToTarget(basket);
            ShowNextGrid(true);
        }
        else
        {
            isInErrorState = true;
            tomatoQueue.Clear();
            tomato.HandleErrorAnim(basket);
            ShowNextGrid(false);
        }
    }

    /// <summary>Moves the column down one place; a wrong choice brings it back after a jolt.</summary>
    public void ShowNextGrid(bool isRight)
    {
        var bottom = tomatoGrids[0];
        for (int i = 1; i < tomatoGrids.Count; i++)
            MoveGrid(tomatoGrids[i].Node, tomatoGrids[i].Node.LocalPosition.y - offsetY, StepSeconds, null, 0);
        float bottomY = bottom.Node.LocalPosition.y;
        MoveGrid(bottom.Node, bottomY - DropAway, StepSeconds, () =>
        {
            if (isRight)
            {
                tomatoGrids.Remove(bottom);
                bottom.RemoveComponent();
                isAnimating = false;
                ProcessQueue();
                return;
            }
            MoveGrid(bottom.Node, bottomY, StepSeconds, null, JoltPause);
            for (int i = 1; i < tomatoGrids.Count; i++)
                MoveGrid(tomatoGrids[i].Node, tomatoGrids[i].Node.LocalPosition.y + offsetY, StepSeconds, null, JoltPause);
        }, 0);
    }

    public void MoveGrid(Node grid, float targetY, float animTime, Action? onComplete, float delayTime)
    {
        var move = grid.LocalMoveTo(grid.LocalPosition.WithY(targetY), animTime).Delay(delayTime);
        if (onComplete is not null)
            move.OnComplete(onComplete);
    }

    /// <summary>One more tomato lies in this basket: every few, another shows on its heap.</summary>
    public void ShowLanded(Node basketPos)
    {
        int landed = landedIn[basketPos] = landedIn.GetValueOrDefault(basketPos) + 1;
        if (landed % PerHeapTomato != 0)
            return;
        var next = basketPos.Parent!["heap"].Children.FirstOrDefault(t => !t.Active);
        next?.PopIn(1.1f, 0.15f, 0.1f);
    }

    public void ResetErrorState() => isAnimating = isInErrorState = false;

    /// <summary>The ending: the crate shows full and hops to the middle of the shed.</summary>
    public void WinAnim()
    {
        Node["winPanel"].Show(true);
        Node["freshBasket"].Hide();
        var full = Node["fullBasket"];
        full.Show(true);
        full.ScaleTo(1, 0.3f);
        _PlaySFX("boliliang");
        full.JumpTo(Vector3.Zero, 5, 1, 0.3f).OnComplete(Win);
    }

    /// <summary>One place on the belt and its tomato.</summary>
    public sealed class TomatoController : Controller<SortingTomatoesPage>
    {
        const float JumpPower = 10, JumpSeconds = 0.4f;

        /// <summary>Lifts a flying tomato out of the belt's mask, over the baskets.</summary>
        const int FlightOrder = 9;

        public bool isFresh;
        public Node targetBasket = null!;
        public Trail tr = null!;
        public Node tomatoTrans = null!;

        protected override void OnCreate()
        {
            tomatoTrans = Node[0];
            tr = tomatoTrans.Get<Trail>();
        }

        public void Init(bool isfresh, Node target)
        {
            isFresh = isfresh;
            targetBasket = target;
        }

        void TakeOff()
        {
            tr.Clear();
            tr.Emitting = true;
            tomatoTrans.GetOrAdd<UIDepth>().SetOrder(SortingLayer.GameUI, FlightOrder);
        }

        public void HandleJumpToTarget(Node basketTrans)
        {
            TakeOff();
            var picture = tomatoTrans;
            var trail = tr;
            var landed = page;
            picture.JumpTo(basketTrans.Position, JumpPower, 1, JumpSeconds).OnComplete(() =>
            {
                landed.Count += 1;
                landed.ShowLanded(basketTrans);
                trail.Emitting = false;
                picture.Hide();
            });
        }

        public void HandleErrorAnim(Node basketTrans)
        {
            var from = tomatoTrans.Position;
            TakeOff();
            tomatoTrans.JumpTo(basketTrans.Position, JumpPower, 1, JumpSeconds).OnComplete(() =>
            {
                _PlaySFX("kaso");
                Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
                tomatoTrans.JumpTo(new Vector3(from.x, from.y, 0), JumpPower, 1, JumpSeconds).OnComplete(page.ResetErrorState);
            });
        }
    }
}
