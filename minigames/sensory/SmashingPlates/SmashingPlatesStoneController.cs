namespace Plinkaroo.Levels.SmashingPlates;

/// <summary>A thrown stone. Once it has landed it knocks at most one piece, the first it touches, out of a plate.</summary>
sealed class SmashingPlatesStoneController : Controller<SmashingPlatesPage>
{
    public bool isChecking;

    public void Check() => isChecking = true;

    protected override void OnTriggerEnter(Collider other) => Hit(other);

    protected override void OnTriggerStay(Collider other) => Hit(other);

    void Hit(Collider other)
    {
        if (!isChecking || other.Node.Name != "ItemPiece" || other.Body is not { } body || body.Type == BodyType.Dynamic)
            return;
        var plate = other.Node.Parent!;
        switch (plate.Name)
        {
            case "Item":
                BreakLoose(other.Node);
                plate.Name = "ItemTwo";
                break;
            case "ItemTwo":
                BreakLoose(other.Node);
                plate.Name = "ItemOk";
                break;
            case "ItemOk":
                for (int i = plate.ChildCount - 1; i >= 0; i--)
                    BreakLoose(plate[i]);
                break;
            default:
                return;
        }
        isChecking = false;
        Services.Plugin.Vibrate(Rand.Int(10, 17), 0, 1, Rand.Float(0.7f, 1));
    }

    /// <summary>The piece flies out of its plate, away from where the stone landed.</summary>
    void BreakLoose(Node piece)
    {
        var body = piece.Get<Body>();
        body.Type = BodyType.Dynamic;
        piece.Layer = "Shard";
        piece.SetParent(piece.Parent!.Parent!, keepWorldPose: true);
        body.AddImpulse(((Vector2)(piece.Position - Node.Position)).Normalized * Rand.Int(50, 80));
        piece.Add<ItemMono>();
        _PlayRandomSFX("dengpaosui", "panzisui", "bolisui");
    }

    /// <summary>A loose piece: it clinks once on each wall and the floor, and lies still for good once it stops on the floor.</summary>
    public sealed class ItemMono : Controller<SmashingPlatesPage>
    {
        /// <summary>Speed, in world units a second, below which a piece on the floor may rest.</summary>
        const float RestSpeed = 3;

        /// <summary>Turning speed, in degrees a second, below which a piece on the floor may rest.</summary>
        const float RestSpin = 10;

        public Body rb = null!;
        public bool isOk;
        public bool isLeft = true;
        public bool isRight = true;
        public bool isDown = true;

        protected override void OnCreate() => rb = Node.Get<Body>();

        protected override void OnCollisionEnter(Collision hit)
        {
            if (isOk)
                return;
            string wall = hit.Other.Node.Name;
            bool first = wall switch
            {
                "Left" => Take(ref isLeft),
                "Right" => Take(ref isRight),
                "Down" => Take(ref isDown),
                _ => false,
            };
            if (first)
            {
                _PlayRandomSFX("boliluoxia", "boliluoxia2");
                Services.Plugin.Vibrate(Rand.Int(10, 17), 0, Rand.Float(0.6f, 0.8f), Rand.Float(0.2f, 0.8f));
            }
            TryRest(hit);
        }

        protected override void OnCollisionStay(Collision hit) => TryRest(hit);

        static bool Take(ref bool flag)
        {
            bool was = flag;
            flag = false;
            return was;
        }

        void TryRest(Collision hit)
        {
            if (!isOk && hit.Other.Node.Name == "Down" && rb.Velocity.Length < RestSpeed && MathF.Abs(rb.AngularVelocity) < RestSpin)
                SetStatic();
        }

        public void SetStatic()
        {
            isOk = true;
            var collider = Node.Get<Collider>();
            rb.RemoveComponent();
            collider.RemoveComponent();
        }
    }
}
