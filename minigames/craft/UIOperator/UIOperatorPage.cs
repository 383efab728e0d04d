namespace Plinkaroo.Levels.UIOperator;

/// <summary>
/// The street's junction box is sparking. Hold each of the lid's four screws until it spins out; the lid swings on the last one
/// and drops. Inside, plug both ends of every loose cable into the sockets of its own colour. Won when every socket holds one
/// plug of its colour.
/// </summary>
sealed class UIOperatorPage : UILevel
{
    public const int ScrewCount = 4;

    public Vector2 BackBoxWH;
    public Node interfaceNode = null!;
    public Skeleton sparkSg1 = null!, sparkSg2 = null!;
    public Skeleton sparkInSg1 = null!, sparkInSg2 = null!, sparkInSg3 = null!;
    public Routine? sg1Co, sg2Co;
    public bool isPlayed;

    protected override void OnCreate()
    {
        base.OnCreate();
        interfaceNode = Node["interface"];
        sparkSg1 = Node["cover/spark1"].Get<Skeleton>();
        sparkSg2 = Node["cover/spark2"].Get<Skeleton>();
        sparkInSg1 = Node["inner/sparkIn1"].Get<Skeleton>();
        sparkInSg2 = Node["inner/sparkIn2"].Get<Skeleton>();
        sparkInSg3 = Node["inner/sparkIn3"].Get<Skeleton>();
        BackBoxWH = Node["back"].Size;
    }

    protected override void OnStart()
    {
        base.OnStart();
        for (int k = 1; k <= ScrewCount; k++)
            Node[$"cover/screw{k}"].Add(new ScrewMono { shadow = Node[$"cover/shadow{k}"] });
        sg1Co = StartRoutine(SparkCoroutine(sparkSg1, "2", 3, 5));
        sg2Co = StartRoutine(SparkCoroutine(sparkSg2, "1", 3, 5));
    }

    protected override void OnFrame()
    {
        if (isPlayed)
            return;
        int out_ = 0;
        for (int k = 1; k <= ScrewCount; k++)
            if (Node[$"cover/screw{k}"].Get<ScrewMono>().isOk)
                out_++;
        if (out_ < ScrewCount)
            return;
        StopRoutine(sg1Co!);
        StopRoutine(sg2Co!);
        sparkSg1.Node.Destroy();
        sparkSg2.Node.Destroy();
        StartRoutine(SparkCoroutine(sparkInSg1, "1", 5, 10));
        StartRoutine(SparkCoroutine(sparkInSg2, "2", 5, 10));
        StartRoutine(SparkCoroutine(sparkInSg3, "1", 5, 10));
        isPlayed = true;
    }

    /// <summary>A spark that crackles again and again, a random while apart.</summary>
    public IEnumerator SparkCoroutine(Skeleton sg, string animationName, float minTime, float maxTime)
    {
        while (true)
        {
            float wait = Rand.Float(minTime, maxTime);
            Services.Sounds.PlayEFF("dianhuo", 1, 1);
            sg.Play(animationName);
            yield return wait;
        }
    }

    /// <summary>Won when every socket holds exactly one plug, and that of its own colour.</summary>
    public void CheckWin()
    {
        foreach (var socket in interfaceNode.Children)
            if (socket.ChildCount != 1 || !socket[0].Name.StartsWith(socket.Name, StringComparison.Ordinal))
                return;
        StopAllRoutines();
        foreach (var spark in new[] { sparkInSg1, sparkInSg2, sparkInSg3 })
        {
            spark.Node.Hide();
            spark.RemoveComponent();
        }
        Win();
    }

    /// <summary>One of the lid's screws: held, it spins and rises out; after two seconds of holding in all it drops.</summary>
    public sealed class ScrewMono : Controller
    {
        /// <summary>Seconds of holding, added up over presses, that free the screw.</summary>
        const float HoldSeconds = 2;

        /// <summary>Turn in degrees and growth of scale, each frame it is held.</summary>
        const float TurnPerFrame = 6, GrowPerFrame = 0.002f;

        public Node shadow = null!;
        public bool isOk;
        public float timer;
        public bool isDown;

        protected override void OnPress()
        {
            if (!IsGameLevelPaused)
                isDown = true;
        }

        protected override void OnPressRelease()
        {
            isDown = false;
            Services.Sounds.StopEFF("luosixunhuan");
        }

        protected override void OnFrame()
        {
            if (IsGameLevelPaused || !isDown || isOk)
                return;
            timer += Time.Delta;
            Node.LocalEuler += (0, 0, TurnPerFrame);
            Node.Scale += (GrowPerFrame, GrowPerFrame, GrowPerFrame);
            if (timer > HoldSeconds)
            {
                Fall();
                return;
            }
            Services.Sounds.CheckEff("luosixunhuan", 1, 1);
            Vibrate(15);
        }

        void Fall()
        {
            var body = Node.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.GravityScale = 5;
            isOk = true;
            Services.Sounds.StopEFF("luosixunhuan");
            shadow.SetParent(Node, keepWorldPose: true);
            Node.LeavesTheScreen();
            int k = Node.Name[^1] - '0';
            var lid = Node.Parent!["lid"];
            lid.GetAll<HingeJoint>()[k - 1].Enabled = false;
            lid.GetAll<DistanceJoint>()[k - 1].Enabled = false;
            if (lid.GetAll<HingeJoint>().All(joint => !joint.Enabled))
                lid.LeavesTheScreen();
        }
    }
}
