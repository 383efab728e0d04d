namespace Plinkaroo.Levels.PillFilling;

/// <summary>
/// A pill: lifted, it straightens and loses its shadow; let go near a free compartment of its own kind it snaps in, and
/// once it lies close enough it settles there for good. Let go anywhere else it stays where it fell.
/// </summary>
sealed class PillController : Controller<PillFillingPage>
{
    /// <summary>The one pill that lies upside down in its compartment.</summary>
    public const string FlipPill = "flipBluePill";

    /// <summary>The parent of every compartment.</summary>
    public const string Compartments = "Triggers";

    /// <summary>World distances from a compartment's centre: closer than this a released pill snaps in once...</summary>
    public const float SnapDistance = 1;

    /// <summary>...and closer than this it settles.</summary>
    public const float SettleDistance = 0.5f;

    /// <summary>Above and below this world height a pill lies on the table and casts a shadow; inside it, on the organiser.</summary>
    public const float OrganiserBand = 8;

    /// <summary>How long the shadow takes to fade, in seconds.</summary>
    const float ShadowFade = 0.1f;

    /// <summary>Canvas units kept free at the canvas's bottom and top edges.</summary>
    const float EdgeMargin = 196;

    const int SettledOrder = 3;

    public Node shadow = null!;
    public Collider coll = null!;
    public Vector3 originRotate;
    public Vector3 targetRotate;
    public Node rt = null!;
    public Node canvasRt = null!;
    public UIDepth depth = null!;
    public UIDepth shadowDepth = null!;
    public bool isDown;
    public Vector3 posDelta;
    public bool isIn;
    public bool alignOnece;
    public Node? target;

    protected override void OnCreate()
    {
        rt = Node;
        shadow = Node["shadow"];
        coll = Node.Get<Collider>();
        originRotate = rt.Euler;
        canvasRt = MainCanvas;
        depth = Node.Get<UIDepth>();
        shadowDepth = shadow.Get<UIDepth>();
    }

    protected override void OnFrame()
    {
        rt.Anchored = rt.ClampRectToCanvas(canvasRt, 0, 0, EdgeMargin, -EdgeMargin);
        float y = rt.Position.y;
        shadow.Active = y >= OrganiserBand || y <= -OrganiserBand;
    }

    protected override void OnPress()
    {
        if (IsPausedOrWon || isIn)
            return;
        Services.Sounds.PlayEFF("yaowannaqi", 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        depth.SetOrder(SortingLayer.GameUI, page.sortID);
        shadowDepth.SetOrder(SortingLayer.GameUI, page.sortID - 1);
        page.sortID += 2;
        isDown = true;
        coll.IsTrigger = true;
        posDelta = rt.Position - Input.World;
        rt.KillTweens();
        rt.ScaleTo(1.05f, 0.1f);
        rt.TurnTo(targetRotate, 0.1f);
        StopAllRoutines();
        StartRoutine(FadeShadow(show: false));
        alignOnece = false;
    }

    protected override void OnPressDrag()
    {
        if (IsPausedOrWon || isIn)
            return;
        rt.Position = Input.World + posDelta;
    }

    protected override void OnPressRelease()
    {
        if (page.IsWin || isIn)
            return;
        Services.Sounds.PlayEFF("yaowanfangxia" + Rand.Int(1, 3), 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        isDown = false;
        coll.IsTrigger = false;
        StopAllRoutines();
        StartRoutine(FadeShadow(show: true));
        rt.KillTweens();
        rt.ScaleTo(1, 0.1f);
        rt.TurnTo(originRotate, 0.1f);
        alignOnece = true;
    }

    protected override void OnTriggerStay(Collider other)
    {
        var place = other.Node;
        if (place.Name != Node.Name || place.Parent?.Name != Compartments)
            return;
        target = place;
        float d = Vector2.Distance(place.Position, rt.Position);
        if (d >= SnapDistance)
            return;
        if (alignOnece && !isDown)
        {
            alignOnece = false;
            AlignToPosition();
        }
        if (d < SettleDistance && !isDown)
            Settle(place);
    }

    /// <summary>Glides the pill onto the last compartment of its kind that it touched.</summary>
    public void AlignToPosition()
    {
        if (target is not { } place)
            return;
        rt.KillTweens();
        rt.ScaleTo(1, 0.1f);
        if (Node.Name == FlipPill)
            rt.Euler = targetRotate;
        else
            rt.TurnTo(targetRotate, 0.1f);
        rt.MoveTo(place.Position, 0.1f);
    }

    void Settle(Node place)
    {
        target = place;
        isIn = true;
        coll.Enabled = false;
        place.Get<Collider>().Enabled = false;
        page.count++;
        depth.SetOrder(SortingLayer.GameUI, SettledOrder);
        shadowDepth.SetOrder(SortingLayer.GameUI, SettledOrder - 1);
        rt.MoveTo(place.Position, 0.1f);
        rt.TurnTo(Node.Name == FlipPill ? new Vector3(180, 0, 0) : Vector3.Zero, 0.1f);
    }

    /// <summary>Fades the shadow out or in over a tenth of a second; a hidden shadow is left alone.</summary>
    IEnumerator FadeShadow(bool show)
    {
        if (!shadow.Active)
            yield break;
        float timer = 0;
        while (true)
        {
            timer += Time.Delta;
            if (timer >= ShadowFade)
            {
                shadow.Color = new Color(1, 1, 1, show ? 1 : 0);
                yield break;
            }
            float t = Maths.Clamp01(timer / ShadowFade);
            shadow.Color = shadow.Color.WithAlpha(show ? t : 1 - t);
            yield return null;
        }
    }
}
