/*
 * Runs the rice field and splits the ending in two. The stalks sway every frame, and a routine
 * sorts objs twice a second, so that moving birds pass behind or in front of things. CheckWin
 * sends the birds off once AllOk holds, while Check counts the garments' impacts on the beam and
 * calls Win a second after the ninth.
 */
namespace Plinkaroo.Levels.DressingUpScarecrow;

/// <summary>Dress the scarecrow in its rice field. The ninth thing sets it swinging, scares the birds off and wins.</summary>
sealed class DressingUpScarecrowPage : NormalStoragePage
{
    public const int Stalks = 37;
    const int Garments = 9;

    /// <summary>The swing's spring: its stiffness and its damping.</summary>
    public float elasticity = 200, damping = 1;

    public Node beam = null!;

    Node objs = null!;
    List<(Node Stalk, float BaseAngle)> rices = [];
    List<DressingUpScarecrowBirdController> birds = [];
    int count;

    protected override void OnCreate()
    {
        base.OnCreate();
        objs = Node["bg/objs"];
        // Relies on the stalks being the first children of objs, as the scene adds them, and so
        // must run before the sorting starts. Each stalk's own angle is kept as the centre of its
        // sway.
        rices = [.. objs.Children.Take(Stalks).Select(stalk => (stalk, stalk.LocalAngle))];
        beam = objs["beam"];
        birds = objs.InChildrenAll<DressingUpScarecrowBirdController>();
        sortID = 2000;
    }

    protected override void OnStart()
    {
        _PlayAMB("ziranBGM");
        // Started by name, so that CheckWin can stop it by the same name.
        StartRoutine(nameof(UpdateOrders));
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        WiggleTick();
    }

    /// <summary>The beam's reaction to a landing.</summary>
    public void Check()
    {
        if (++count != Garments)
        {
            beam.ShakeRotation(0.15f, new Vector3(0, 0, 5), 10, 90);
            return;
        }
        beam.Add(new SpringSwing { angularVelocity = 150 * Rand.Sign, elasticity = elasticity, damping = damping });
        beam.SquashAndStretch(1.1f, 0.1f);
        _PlaySFX("mutouzhendongdengla");
        Node.After(1, Win);
    }

    public override void CheckWin()
    {
        if (!AllOk)
            return;
        StopRoutine(nameof(UpdateOrders));
        foreach (var (i, bird) in birds.Index())
        {
            // Staggers the departures: with four birds, the last leaves 0.15 seconds after the
            // first.
            Node.After(i * 0.05f, () =>
            {
                _PlaySFX("xiaoji2");
                bird.FlyOutToOppositeSide();
            });
        }
        _PlaySFX("niaofeizou");
    }

    void WiggleTick()
    {
        for (int i = 0; i < rices.Count; i++)
        {
            // Evaluated left to right, this gives speeds from 0.8 to just under 1.2: stalk 4 gets
            // 0.52 % 0.4 + 0.8 = 0.92. The phase of 0.77 * i below keeps neighbours out of step.
            float speed = 0.13f * i % 0.4f + 0.8f;
            rices[i].Stalk.LocalAngle = rices[i].BaseAngle + 7 * MathF.Sin(0.77f * i + Time.Now * speed);
        }
    }

    IEnumerator UpdateOrders()
    {
        while (true)
        {
            SortByWorldYOnce(objs);
            yield return 0.5f;
        }
    }

    /// <summary>What stands higher on the screen is further away, and is drawn first.</summary>
    static void SortByWorldYOnce(Node parent)
    {
        // The sorted list is complete before any index is set, because setting one reorders
        // Children. Filling the slots from 0 upwards leaves those already set in place.
        foreach (var (i, child) in parent.Children.OrderByDescending(child => child.Position.y).ToList().Index())
        {
            if (child.SiblingIndex != i)
                child.SiblingIndex = i;
        }
    }
}
