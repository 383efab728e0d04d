/*
 * Takes one slice from the sawn log to its place in the stack. Fall turns on its physics, the
 * first landing lays it flat and parents it to what it hit, and once page.stage2 is set OnFrame
 * lets a held pointer slide it along z. Let go near the centre, it snaps in and raises page.count,
 * which the page checks for the win.
 */
namespace Plinkaroo.Levels.SawWood;

/// <summary>A slice that has come off. It becomes a child of the one that it lands on, and is then slid along z into line with it.</summary>
sealed class WoodMono : Controller<SawWoodPage>
{
    /// <summary>World units off centre within which a slice snaps into line.</summary>
    const float SnapDistance = 0.1f;

    public bool isPar;

    /// <summary>The pointer's x at the last step of the drag; null between drags.</summary>
    float? startX;

    Vector2 lastPos;
    int lastDir;
    float timer;

    public bool isOk
    {
        get;
        private set
        {
            // Counts only real changes, so setting false on each frame of a drag takes off one at
            // most.
            if (field != value)
                page.count += value ? 1 : -1;
            field = value;
        }
    }

    Body3D Body => Node.Get<Body3D>();

    float Offset
    {
        get => Node.LocalPosition.z;
        set
        {
            float range = Node.Name == "2" ? 0.5f : 1;
            Node.LocalPosition = Node.LocalPosition.WithZ(Maths.Clamp(value, -range, range));
        }
    }

    public void Fall(float impulse)
    {
        // The box is a trigger and stops nothing, so a mesh collider replaces it for the landing.
        Node.Get<BoxCollider3D>().RemoveComponent();
        Node.MeshCollider3D();
        Body.UseGravity = true;
        Body.AddImpulse((0, 0, -impulse));
        Body.AngularVelocity = (-2, 0, 0);
        Node.After(2.3f, () =>
        {
            Body.Locks = Locks3D.All;
            Node.MoveXTo(0, 0.3f);
        });
    }

    protected override void OnCollisionEnter3D(Collision3D hit)
    {
        _PlayRandomSFX("wood_01", "wood_02");
        if (isPar || hit.Node.Name.StartsWith('C'))
            return;
        Node.Euler = Vector3.Zero;
        (Body.AngularVelocity, Body.Locks) = (Vector3.Zero, Body.Locks | Locks3D.Rotation);
        // Slice 1 leaves before isPar is set, so it is never slid.
        if (Node.Name == "1")
            return;
        Node.SetParent(hit.Node);
        isPar = true;
    }

    protected override void OnFrame()
    {
        if (IsPausedOrWon || !isPar)
            return;
        Offset = isOk && Node.Name == "10" ? 0 : Offset;
        if (!page.stage2)
            return;
        if (!Input.Held)
            Rest();
        else if (Physics3D.Pick(Input.Position)?.Node == Node)
            Slide();
    }

    void Slide()
    {
        page.Node["hint"].Hide();
        Scrape();
        isOk = false;
        // The first step has no startX and moves nothing, so the slice does not jump; after that,
        // 30 pixels give 0.1 units.
        Offset += (Input.Position.x - (startX ?? Input.Position.x)) / SawController.PixelsPerUnit;
        startX = Input.Position.x;
    }

    void Scrape()
    {
        int direction = MathF.Sign(Input.Position.x - lastPos.x);
        if (direction != 0 && direction != lastDir)
        {
            lastDir = direction;
            _CheckSFX("Ceramics_01");
        }
        timer = Vector2.Distance(Input.Position, lastPos) < 0.1f ? timer + Time.Delta : 0;
        if (timer > 0.1f)
            _StopSFX("Ceramics_01");
        lastPos = Input.Position;
    }

    void Rest()
    {
        if (startX is not null)
            _StopSFX("Ceramics_01");
        (startX, lastDir) = (null, 0);
        if (isOk || MathF.Abs(Offset) >= SnapDistance)
            return;
        Tween.To(() => Offset, value => Offset = value, 0, 0.1f).Link(Node);
        _CheckSFX("wood_02");
        // Set while the tween still runs, so the next frame's Rest returns early instead of
        // starting another.
        isOk = true;
    }
}
