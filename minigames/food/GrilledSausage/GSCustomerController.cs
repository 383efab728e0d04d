/*
 * Runs the queue as a chain: OnStart hands out order sizes and calls the first customer, and each
 * customer's last sausage schedules the call for the next. A customer becomes currentCustomer once
 * its bubble has opened and stops being so the moment its order is complete, so sausages can be
 * handed over only between those two points. Each departure ends in the page's CheckWin.
 */
namespace Plinkaroo.Levels.GrilledSausage;

/// <summary>The queue at the counter: one customer at a time walks in, orders, is served and walks off.</summary>
sealed class GSCustomerController : Controller<GrilledSausagePage>
{
    public Sprite[] normalMouths = [];
    public Sprite[] girlMouths = [];
    /// <summary>
    /// The next customer to call, not the one at the counter; ShowNextPeople moves it on.
    /// </summary>
    public int index;
    public List<GSOneCustomerController> customers = [];
    /// <summary>
    /// Null while nobody can be served. After a last sausage that lasts about 1 s: 0.1 s of delay,
    /// 0.7 s of walking in and 0.2 s for the bubble to open.
    /// </summary>
    public GSOneCustomerController? currentCustomer;
    public int[] wantCountArray = [1, 2, 3, 1, 2];

    protected override void OnCreate()
    {
        foreach (var child in Node.Children)
            customers.Add(child.GetOrAdd<GSOneCustomerController>());
    }

    protected override void OnStart()
    {
        // Must come after the customers' OnCreate, which finds the bubble and the icon template
        // that SetWantCount uses.
        AssignWantCounts();
        ShowNextPeople();
    }

    public void AssignWantCounts()
    {
        // The sizes repeat when the queue is longer than the array: a sixth customer (i = 5) takes
        // entry 0 and wants 1.
        for (int i = 0; i < customers.Count; i++)
            customers[i].SetWantCount(wantCountArray[i % wantCountArray.Length]);
    }

    /// <summary>Calls the next customer in; once the queue is empty there is no one left to call.</summary>
    public void ShowNextPeople()
    {
        if (index >= customers.Count)
            return;
        customers[index].InAnim();
        index++;
    }

    /// <summary>One customer: walks in, greets, shows an order bubble, takes sausages, leaves.</summary>
    public sealed class GSOneCustomerController : Controller<GrilledSausagePage>
    {
        static readonly Vector3 CounterAt = (32, 950, 0), GoneAt = (-1431, 950, 0);

        public GSCustomerController customerCol = null!;
        public Node want = null!;
        public int wantCount = 1;
        /// <summary>
        /// Sausages received so far; the order is complete when it reaches wantCount.
        /// </summary>
        public int index;
        public List<Node> wantsList = [];
        public Node gswantPrefab = null!;
        public bool canOut;
        public Node mouthImg = null!;
        public string sfx = "kidplease";

        protected override void OnCreate()
        {
            // Relies on the customer being a direct child of the queue's node.
            customerCol = Node.Parent!.Get<GSCustomerController>();
            want = Node["want"];
            gswantPrefab = want["grid"][0];
            mouthImg = Node["mouth"];
            sfx = GreetingFor(Node.Name);
        }

        /// <summary>
        /// Matches the exact node name, case included; a name not listed, such as people04, gets
        /// the child's greeting.
        /// </summary>
        public static string GreetingFor(string name) => name switch
        {
            "people01" or "people06" => "oldmanhello",
            "people02" or "people08" => "boyhey",
            "people03" or "people05" => "femalehello",
            _ => "kidplease",
        };

        public void SetWantCount(int count)
        {
            wantCount = count;
            InitializeWantPrefabs();
        }

        public void InitializeWantPrefabs()
        {
            // The template itself serves as the first icon, so the loop starts at 1: an order of 3
            // makes two clones. Icons are appended, so this is meant to run once per customer.
            gswantPrefab.Active = true;
            wantsList.Add(gswantPrefab);
            for (int i = 1; i < wantCount; i++)
            {
                var icon = gswantPrefab.Clone(want["grid"]);
                icon.Active = true;
                wantsList.Add(icon);
            }
        }

        /// <summary>
        /// The sausage asks this before it commits to flying over; GetGoods then counts it.
        /// </summary>
        public bool canGetGoods() => index < wantCount;

        public void InAnim()
        {
            if (canOut)
                return;
            StartRoutine(nameof(WalkSFX));
            // The steps are nested so that the greeting waits for the arrival, and serving waits
            // for the open bubble.
            Node.LocalJumpTo(CounterAt, 30, 5, 0.7f).Linear().Link(Node).OnComplete(() =>
            {
                _PlaySFX(sfx);
                StartRoutine(nameof(MouthAnim));
                want.ScaleTo(1, 0.2f).Linear().OnComplete(() =>
                {
                    HandleRandomEyeAnim();
                    customerCol.currentCustomer = this;
                    FloatAnim(want);
                });
            });
        }

        public void GetGoods()
        {
            if (wantsList.Count == 0 || index >= wantCount)
                return;
            var icon = wantsList[0];
            wantsList.RemoveAt(0);
            index++;
            if (index >= wantCount)
            {
                // The emptied bubble shows a tick, not a blank, until it closes.
                if (want.Find("done") is { } done)
                    done.PopIn(1.1f, 0.15f, 0.1f);
                // Cleared at once, not when the walk-off starts, so that no further sausage can be
                // offered to a customer who is done. The next one sets out at 0.1 s, this one at
                // 0.2 s.
                customerCol.currentCustomer = null;
                Node.After(0.1f, customerCol.ShowNextPeople);
                Node.After(0.2f, () =>
                {
                    OutAnim();
                    canOut = true;
                });
            }
            icon.ScaleTo(0, 0.2f).OnComplete(() => Node.After(0.1f, () => icon.Destroy()));
        }

        public void OutAnim()
        {
            // Ends the endless FloatAnim, which would otherwise go on scaling the bubble while it
            // closes.
            want.KillTweens();
            want.ScaleTo(0, 0.15f);
            Node.LocalJumpTo(GoneAt, 30, 6, 0.8f).Linear().Delay(0.15f).OnComplete(page.CheckWin);
        }

        /// <summary>
        /// Restarts itself from its own completion callback, swinging between 1.05 and 0.95, until
        /// the target's tweens are killed.
        /// </summary>
        public void FloatAnim(Node target) =>
            target.ScaleTo(1.05f, 1.4f).Linear().OnComplete(() => target.ScaleTo(0.95f, 1.4f).Linear().OnComplete(() => FloatAnim(target)));

        /// <summary>Both eyeballs glance together, now and then, anywhere within 20 of their rest.</summary>
        public void HandleRandomEyeAnim() =>
            Node.GetOrAdd<EyeWander>().glance = () => Rand.InUnitCircle * Rand.Int(-20, 20);

        /// <summary>
        /// Plays frames 0 and 1 twice, then rests on 0, so both mouth arrays need at least two
        /// sprites.
        /// </summary>
        IEnumerator MouthAnim()
        {
            var frames = Node.Name.ToLowerInvariant().Contains("girl") ? customerCol.girlMouths : customerCol.normalMouths;
            foreach (int frame in new[] { 0, 1, 0, 1 })
            {
                ShowMouth(frames[frame]);
                yield return 0.08f;
            }
            ShowMouth(frames[0]);
        }

        void ShowMouth(Sprite sprite)
        {
            mouthImg.Sprite = sprite;
            mouthImg.Size = sprite.Size;
        }

        /// <summary>
        /// Five sounds 0.14 s apart, the last at 0.56 s, fill the 0.7 s walk in InAnim.
        /// </summary>
        IEnumerator WalkSFX()
        {
            foreach (var step in new[] { "walk01", "walk02", "walk01", "walk02" })
            {
                _PlaySFX(step);
                yield return 0.14f;
            }
            _PlaySFX("walk01");
        }
    }
}
