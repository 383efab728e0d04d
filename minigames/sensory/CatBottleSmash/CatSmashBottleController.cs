/*
 * Turns touches of the paw into knocks and decides when the bottle falls. Each touch raises
 * currentForce and spins the body, while ForceDecay lets the force sink back towards baseForce.
 * The fixed step watches tilt and force; past either limit it marks the bottle as tipped, lets it
 * through the table and has the page check for a win. Hitting the ground then swaps the bottle for
 * its shards.
 */
namespace Plinkaroo.Levels.CatBottleSmash;

/// <summary>
/// A glass bottle on the table. Each touch of the paw knocks it, harder with each knock in a row; tipped past
/// <see cref="maxAngle"/> or knocked past <see cref="maxForce"/>, it falls through the table and shatters on the floor.
/// </summary>
sealed class CatSmashBottleController : Controller<CatBottleSmashPage>
{
    Body rb = null!;
    public bool isFallDown;
    bool isStartCheck;
    Node table = null!;
    public float fallResistance = 100;
    float currentStability;
    public float currentForce;
    public float baseForce = 20;
    /// <summary>
    /// Lost per second: one knock from rest lifts the force from 20 to 25, which takes 2.5 seconds
    /// to sink back.
    /// </summary>
    public float forceDecayRate = 2;
    public float forceIncreaseRate = 5;
    /// <summary>Degrees of tilt that tip the bottle over.</summary>
    public float maxAngle = 50;
    public bool isok;
    /// <summary>Knock strength that tips the bottle over.</summary>
    public float maxForce = 60;
    float lastAudioPlayTime = float.NegativeInfinity;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        table = page.Node["table"];
        rb.Continuous = false;
        rb.Smooth = false;
        rb.CenterOfMass = Vector2.Zero;
        currentStability = fallResistance;
        currentForce = baseForce;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "paw" || isFallDown)
            return;
        string clip = Rand.Pick("bolipingfangxia", "bolidingling", "bolideng");
        Services.Plugin.Vibrate(Rand.Int(5, 15), 0, Rand.Float(0.4f, 0.8f), Rand.Float(0.3f, 0.7f));
        float gap = clip == "bolideng" ? 0.05f : 0.2f;
        // A touch that comes too soon after the last sound is silent but still knocks; the first
        // passes because the time starts at negative infinity.
        if (Time.Now - lastAudioPlayTime >= gap)
        {
            _PlayRandomSFX(clip);
            lastAudioPlayTime = Time.Now;
        }
        Node[0].Squash(1.08f, 0.05f, 0.1f);
        rb.AngularDrag = 1;
        // Sideways share of the direction to the paw, from -1 to 1: a paw level with the bottle on
        // its right gives 1, one straight above gives 0 and so no spin, though the force still
        // grows.
        float d = (other.Node.Position - Node.Position).Normalized.x;
        currentForce += forceIncreaseRate;
        rb.AddAngularImpulse(d * currentForce);
        currentStability -= MathF.Abs(d) * currentForce;
        StartRoutine(nameof(ForceDecay));
    }

    /// <summary>The bottles stand free of each other: a knocked one tips on its own, never propped up by its neighbour.</summary>
    protected override void OnStart()
    {
        var own = Node.Get<Collider>();
        foreach (var bottle in page.bottles.OfType<Collider>())
            if (bottle != own)
                Physics.IgnorePair(own, bottle);
    }

    IEnumerator ForceDecay()
    {
        while (currentForce > baseForce && !isok)
        {
            currentForce = MathF.Max(baseForce, currentForce - forceDecayRate * Time.Delta);
            yield return null;
        }
    }

    protected override void OnFixedStep()
    {
        if (isStartCheck || isok)
            return;
        // Wrapped so that 350 degrees reads as a lean of -10. By force alone, eight knocks without
        // decay reach 60, which is not yet past maxForce; the ninth, at 65, tips the bottle.
        float a = Maths.Wrap180(Node.LocalEuler.z);
        if (MathF.Abs(a) > maxAngle || currentForce > maxForce)
        {
            // Must be set before CheckWin, which would otherwise count this bottle as still
            // standing and miss the win on the last one.
            isok = true;
            isStartCheck = true;
            ChangeLayer();
            page.CheckWin();
            rb.AngularDrag = 0.5f;
        }
    }

    /// <summary>A tipped bottle falls through the table and past the others.</summary>
    void ChangeLayer()
    {
        isFallDown = true;
        var own = Node.Get<Collider>();
        foreach (var tableCollider in table.Descendants().Prepend(table).Select(n => n.GetOrNull<Collider>()).OfType<Collider>())
            Physics.IgnorePair(own, tableCollider);
        foreach (var child in Node.Children.Where(child => child.Name != "shadow"))
        {
            child.Layer = "OtherCollider";
            if (child.GetOrNull<Collider>() is not { } collider)
                continue;
            foreach (var bottle in page.bottles.OfType<Collider>())
                Physics.IgnorePair(collider, bottle);
        }
        foreach (var bottle in page.bottles.OfType<Collider>())
            if (bottle != own)
                Physics.IgnorePair(own, bottle);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        // The enabled image doubles as the mark of an unbroken bottle: it is switched off below,
        // so later ground contacts do nothing.
        if (hit.Other.Node.Name != "ground" || !Node.Get<Image>().Enabled)
            return;
        _PlayRandomSFX("boliluoxia2", "boliluoxia3", "bolisui", "boliluoxia4");
        Node.Get<Image>().Enabled = false;
        Node.Get<Collider>().Enabled = false;
        Node[0].Active = false;
        // Child 0 is the label and stays; each pass moves child 1 to the page, so the next piece
        // takes its place until only the label is left.
        while (Node.ChildCount >= 2)
        {
            var shard = Node[1];
            shard.SetParent(page.Node, keepWorldPose: true);
            shard.Active = true;
            var body = shard.Get<Body>();
            body.Type = BodyType.Dynamic;
            body.AddImpulse(((Vector2)(shard.Position - Node.Position)).Normalized * Rand.Float(35, 45));
            body.AddAngularImpulse(Rand.Float(-3, 3));
            Node.After(0.2f, () =>
            {
                body.GravityScale = 10;
                body.Continuous = false;
                body.Smooth = false;
            });
        }
    }
}
