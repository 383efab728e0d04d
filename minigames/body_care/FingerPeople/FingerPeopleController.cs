namespace Plinkaroo.Levels.FingerPeople;

/// <summary>
/// A hat or the eye mask. Held, it straightens up and pushes the others aside; let go near a free place of its kind, it
/// drops on there, and anywhere else it falls and tumbles.
/// </summary>
sealed class FingerPeopleController : Controller<FingerPeoplePage>
{
    /// <summary>World units between a piece and a place within which it drops on.</summary>
    public const float Reach = 0.8f;

    /// <summary>The gravity of a loose piece.</summary>
    const float LooseGravity = 3;

    /// <summary>Canvas units above its place from which a hat drops on.</summary>
    const float HatLift = 50;

    public const string EyeMask = "EyeMask";

    public bool isOk;
    public bool isEnterArea;
    public Node? targetRt;

    Body rb = null!;
    Collider coll = null!;
    Vector2 posDelta;

    protected override void OnCreate()
    {
        rb = Node.Get<Body>();
        coll = Node.Get<Collider>();
    }

    protected override void OnPress()
    {
        posDelta = Node.Position.XY - Input.World;
        Node.KillTweens();
        if (Node.Parent != page.Node)
            Ghost(Node.Parent!)?.Show();
        Node.SetParent(page.Node);
        rb.KillTweens();
        rb.Type = BodyType.Dynamic;
        rb.GravityScale = 0;
        rb.Stop();
        // It straightens up from whatever tilt it fell at: its angle is first taken down to a 360th, then turned the rest of the way.
        rb.Angle /= 360;
        rb.FreezeRotation = false;
        rb.TurnTo(0, 0.3f).OnComplete(() =>
        {
            rb.Angle = 0;
            rb.FreezeRotation = true;
        });
        coll.IsTrigger = false;
        Services.Sounds.PlayEFF("caodishasha", 1, 1);
        page.Node.Find($"hand/{Node.Name}Face")?.Get<FingerFace>().Show(false);
    }

    protected override void OnPressDrag() => rb.MovePosition(Input.World + posDelta);

    protected override void OnTriggerStay(Collider other)
    {
        if (!Fits(other.Node))
            return;
        if (Vector2.Distance(Node.Position.XY, other.Node.Position.XY) < Reach)
        {
            if (!isEnterArea)
            {
                isEnterArea = true;
                targetRt = other.Node;
            }
        }
        else
            isEnterArea = false;
    }

    bool Fits(Node place) => Node.Name == EyeMask
        ? place.Name == EyeMask
        : Node.Name.Contains("Hat") && place.Name.Contains("Hat") && place.ChildCount == 0 && !place.Has<FingerPeopleController>();

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node == Node.Parent)
            isEnterArea = false;
    }

    protected override void OnPressRelease()
    {
        rb.KillTweens();
        isOk = false;
        if (!isEnterArea || targetRt is not { } place)
        {
            rb.GravityScale = LooseGravity;
            rb.FreezeRotation = false;
            return;
        }
        rb.Type = BodyType.Static;
        coll.IsTrigger = true;
        Node.SetParent(place);
        Ghost(place)?.Hide();
        Node.LocalTurnTo(0, 0.3f);
        if (Node.Name == EyeMask)
            Node.AnchorTo(Vector2.Zero, 0.3f);
        else
        {
            var target = new Vector2(0, Node.Size.y * 0.5f - place.Size.y * 0.5f);
            Node.AnchorTo(target + (0, HatLift), 0.2f).OnComplete(() =>
            {
                Services.Sounds.PlayEFF("daimao", 1, 1);
                Vibrate(15);
                Node.AnchorTo(target, 0.3f);
            });
        }
        isOk = place.Name == Node.Name;
        page.Node.Find($"hand/{place.Name}Face")?.Get<FingerFace>().Show(isOk);
        page.CheckWin();
    }

    /// <summary>The faint copy that shows what a place takes, while it is empty.</summary>
    Node? Ghost(Node place) => page.Node.Find(place.Name + "Ghost");

    protected override void OnCollisionEnter(Collision hit)
    {
        float volume = Maths.Clamp01(2 * rb.Velocity.Length);
        if (volume > Rand.Value)
            Services.Sounds.CheckEff("douzipeng", 1, volume);
    }
}

/// <summary>A finger person's face: it beams while it wears its own piece.</summary>
sealed class FingerFace : Component
{
    public void Show(bool pleased)
    {
        Node.ShowOnly(pleased ? "joy" : "calm");
        if (pleased)
            Node.Squash(1.15f, 0.1f, 0.2f);
    }
}
