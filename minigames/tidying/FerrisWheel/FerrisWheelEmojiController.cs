namespace Plinkaroo.Levels.FerrisWheel;

/// <summary>A face waiting to ride. Held, it floats after the finger; dropped on a free seat of its own cabin it sits and hops, on another cabin's seat it is sprung out, anywhere else it falls.</summary>
sealed class FerrisWheelEmojiController : Controller<FerrisWheelPage>
{
    /// <summary>How near a seat's middle, in world units across and up, the face must be for the seat to take it.</summary>
    const float SeatReach = 1;

    /// <summary>The face sits in its own cabin.</summary>
    public bool isOk;

    Node emojiRt = null!;
    Body rb = null!;
    Collider coll = null!;
    UIDepth uIDepth = null!;
    Vector2 posDelta;
    Node? targetTr;

    /// <summary>The two digits of its cabin: the sixth and seventh characters of its name.</summary>
    public string Key => Node.Name.Substring(5, 2);

    protected override void OnCreate()
    {
        emojiRt = Node["Face"];
        rb = Node.Get<Body>();
        coll = Node.Get<Collider>();
        uIDepth = Node.Get<UIDepth>();
    }

    static Vector2 Finger(PointerEvent e) => Camera.Main.ScreenToWorld(e.Position).XY;

    public override void OnPointerDown(PointerEvent e)
    {
        if (isOk || IsGameLevelPaused || page.currentObj is not null)
            return;
        page.currentObj = Node;
        Node.KillTweens();
        Node.SetParent(page.Node, keepWorldPose: true);
        coll.Enabled = true;
        targetTr = null;
        posDelta = Node.Position.XY - Finger(e);
        Node.Layer = "UI";
        rb.GravityScale = 0;
        rb.Stop();
        emojiRt.KillTweens();
        emojiRt.ScaleTo(1.1f, 0.1f);
        rb.Angle = 0;
        rb.FreezeRotation = true;
        uIDepth.SetOrder(SortingLayer.GameUI, 20);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.8f);
        Services.Sounds.PlayEFF("binggannaqi", 1, 1);
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isOk || IsGameLevelPaused || page.currentObj != Node)
            return;
        rb.MovePosition(Finger(e) + posDelta);
    }

    protected override void OnTriggerStay(Collider other)
    {
        var seat = other.Node;
        bool free = seat.Parent is { } cabin && cabin.Name.StartsWith("Site", StringComparison.Ordinal) && seat.ChildCount == 0;
        var off = seat.Position.XY - Node.Position.XY;
        targetTr = free && MathF.Abs(off.x) < SeatReach && MathF.Abs(off.y) < SeatReach ? seat : null;
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (isOk || page.currentObj != Node)
            return;
        page.currentObj = null;
        emojiRt.KillTweens();
        emojiRt.ScaleTo(1, 0.2f);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.4f);
        if (targetTr is { } seat)
        {
            var cabin = seat.Parent!;
            coll.Enabled = false;
            Node.SetParent(seat, keepWorldPose: true);
            if (cabin.Name.EndsWith(Key, StringComparison.Ordinal))
            {
                // It rides with the wheel now, so physics lets go of it.
                rb.Simulated = false;
                Node.LocalMoveTo(Vector3.Zero, 0.1f);
                JumpAnim();
                isOk = true;
                var site = cabin.Get<FerrisWheelSiteController>();
                if (seat.Name == "Pos01")
                    site.isPos01Ok = true;
                else
                    site.isPos02Ok = true;
                uIDepth.SetOrder(SortingLayer.GameUI, 5);
            }
            else
            {
                // Sprung straight back out: no glide into a seat it never takes.
                Node.SetParent(page.Node, keepWorldPose: true);
                Fall();
                rb.AddImpulse(Rand.Int(-25, 25), Rand.Int(20, 30));
                coll.Enabled = true;
                Services.Sounds.PlayEFF("tanhuang", 1, 1);
            }
            targetTr = null;
            return;
        }
        Fall();
        targetTr = null;
        Services.Sounds.PlayEFF("bingganfangxia" + Rand.Int(1, 3), 1, 1);
    }

    void Fall()
    {
        Node.Layer = "OnlyIgnoreUI";
        rb.GravityScale = 3;
        rb.FreezeRotation = false;
        uIDepth.SetOrder(SortingLayer.GameUI, 10);
    }

    /// <summary>The happy hop of a seated face, over and over.</summary>
    public void JumpAnim()
    {
        emojiRt.KillTweens();
        float d = Rand.Float(0.4f, 0.6f);
        emojiRt.LocalTurnTo(Rand.Int(-10, 10), d);
        emojiRt.LocalJumpTo(Vector3.Zero, Rand.Int(10, 20), 1, d).OnComplete(JumpAnim);
    }
}
