namespace Plinkaroo.Levels.PasteGrapes;

/// <summary>
/// One grape sticker. It peels behind the finger, comes off and is carried; let go, it lies flat where it was dropped. Resting on
/// the place whose name its own name begins with, nearer than <see cref="checkDistance"/>, it counts as stuck.
/// </summary>
sealed class PasteGrapesController : FlapPeel<PasteGrapesPage>
{
    /// <summary>The largest distance, in world units, between the sticker and its place at which it sticks.</summary>
    public float checkDistance;

    /// <summary>It lies on its place.</summary>
    public bool isOk;

    Body rb => Node.Get<Body>();

    UIDepth uIDepth => Node.Get<UIDepth>();

    protected override void OnStart()
    {
        base.OnStart();
        (material.NeedReverse, material.K, material.B) = (1, 0, 1);
    }

    protected override void OnGrab()
    {
        rb.Type = BodyType.Static;
        isOk = false;
        Hang(null);
        var at = Node.LocalPosition;
        Node.LocalPosition = new Vector3(at.x, at.y, page.zDepth--);
        uIDepth.SetOrder(SortingLayer.GameUI, page.SortID++);
    }

    protected override void OnPeelOff(Vector2 direction)
    {
        _PlaySFX("tiezhijieshu");
        Vibrate();
    }

    protected override void OnRelease(bool wasCarried)
    {
        rb.Type = BodyType.Dynamic;
        base.OnRelease(wasCarried);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (page.IsWin || isDown || !Node.Name.StartsWith(other.Node.Name))
            return;
        if (Vector2.Distance(Node.Position, other.Node.Position) >= checkDistance)
        {
            isOk = false;
            Hang(null);
            return;
        }
        if (isOk)
            return;
        isOk = true;
        Hang(other.Node);
        page.BunchHung();
        page.CheckWin();
        _PlaySFX("ding");
    }

    [Transient] Node? hungOn;

    /// <summary>
    /// Stuck on its place, the sticker takes its pressed-down picture, hanging from its stalk, and the place's dashed rim and
    /// wash go. Lifted off again, it is a loose sticker once more and the place shows.
    /// </summary>
    void Hang(Node? place)
    {
        if (place == hungOn)
            return;
        if (hungOn is { } old)
            Show(old, 1);
        hungOn = place;
        var name = Node.Name[..Node.Name.IndexOf("Grapes", StringComparison.Ordinal)];
        Node.Sprite = Art[name + (place is null ? "Grapes" : "Hung")];
        if (place is not null)
            Show(place, 0);
    }

    static void Show(Node place, float alpha)
    {
        place.Alpha = alpha;
        place["wash"].Alpha = alpha;
    }
}
