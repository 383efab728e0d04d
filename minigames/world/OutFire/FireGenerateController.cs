/*
 * At the start, clones a hidden template into each of windowPositions, either a burning window or
 * a quiet one that may get a person. FireMono regrows a fire, while FireWindowMono sets isOk once
 * its fire node has been destroyed by the jet. OnFrame polls those flags and, when all are set,
 * runs Thank, which brings the people out and then wins the page.
 */
namespace Plinkaroo.Levels.OutFire;

/// <summary>Fills the house front with burning and quiet windows, and ends the level when none burns.</summary>
sealed class FireGenerateController : Controller<OutFirePage>
{
    public const float FullFire = 0.8f;

    const int MostFires = 4;
    const int MostPeople = 4;
    const float FireChance = 0.6f;
    const float PersonChance = 0.7f;
    const string Crackle = "huoxunhuan1";

    public Vector2[] windowPositions = [];

    readonly List<FireWindowMono> burning = [];
    readonly List<Node> peoples = [];
    bool isWin;

    Node fireWindow => Node["FireWindow"];

    Node stopFireWindow => Node["StopFireWindow"];

    Node people => Node["People"];

    protected override void OnStart()
    {
        var quiet = new List<Node>();
        foreach (var (i, place) in windowPositions.Index())
        {
            // The last window burns if none has, so that there is always something to do.
            bool mustBurn = burning.Count == 0 && i == windowPositions.Length - 1;
            if (mustBurn || (burning.Count < MostFires && Rand.Chance(FireChance)))
            {
                burning.Add(fireWindow.Clone(Node, place).Show(true).Get<FireWindowMono>());
                continue;
            }
            quiet.Add(stopFireWindow.Clone(Node, place).Show(true));
            if (peoples.Count < MostPeople && Rand.Chance(PersonChance))
                PutPerson(quiet[^1]);
        }
        // At least one person must be there to give thanks. With five or more windows quiet cannot
        // be empty, as at most four burn.
        if (peoples.Count == 0)
            PutPerson(quiet[0]);
    }

    protected override void OnFrame()
    {
        if (isWin)
            return;
        _CheckSFX(Crackle);
        if (burning.TrueForAll(window => window.isOk))
            StartRoutine(Thank());
    }

    void PutPerson(Node window)
    {
        var person = people.Clone(window, window["PeoplePos"].Position).Scaled(0).Show(true);
        var skeleton = person.Get<Skeleton>();
        skeleton.Play($"human{Rand.Int(1, 3)}", loop: true);
        // Frozen and at scale 0, the person stays unseen until Thank scales it up and restarts its
        // clip.
        skeleton.TimeScale = 0;
        peoples.Add(person);
    }

    IEnumerator Thank()
    {
        // Set before the first yield, so that later frames leave OnFrame early and neither start
        // this routine again nor bring back the crackle stopped below.
        isWin = true;
        foreach (var person in peoples)
            person.ScaleTo(0.8f, 0.6f).OnComplete(() => person.Get<Skeleton>().TimeScale = 1);
        _StopSFX(Crackle);
        yield return 0.5f;
        _PlaySFX("thankyou");
        yield return 0.7f;
        page.Win();
    }

    public sealed class FireWindowMono : Component
    {
        public Node fire = null!;
        public bool isOk;

        protected override void OnFrame()
        {
            // The latch makes the steam and the washed window appear once, on the first frame that
            // finds the fire gone.
            if (isOk || fire.IsAlive())
                return;
            isOk = true;
            Node["WinWindowTop"].Show(true);
            Node["WinWindowBottom"].Show(true);
        }
    }

    /// <summary>A fire grows back while it is left alone.</summary>
    public sealed class FireMono : Component
    {
        /// <summary>
        /// Ten frames of growth undo one hit of the jet, which takes off 0.02.
        /// </summary>
        const float GrowthPerFrame = 0.002f;

        protected override void OnFrame()
        {
            if (Node.Scale.x < FullFire)
                Node.Scaled(Node.Scale.x + GrowthPerFrame);
        }
    }
}
