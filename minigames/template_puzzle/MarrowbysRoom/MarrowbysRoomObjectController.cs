/*
 * Handles the pick-up, release and settling of a thing, with a longer route for the flower. OnUp
 * settles a grouped piece at once, sends a flower let go at the vase or the jar through HoverAt,
 * and lets a piece that missed tumble. Placing the vase or the jar switches on the matching
 * trigger in OnOk, and NoteVessel turns contact with those triggers into the two flags that OnUp
 * reads.
 */
namespace Plinkaroo.Levels.MarrowbysRoom;

/// <summary>One of the painter's things. It falls wherever it is let go but on its place.</summary>
sealed class MarrowbysRoomObjectController() : OwnShadowPiece("pillow")
{
    const string Vase = "piece02", Jar = "piece03", Bottle = "piece04", Flower = "flower";

    /// <summary>Between the back and the front of a vessel.</summary>
    const int InVesselOrder = 8;

    string downSFX = "", upSFX = "";
    bool isInArea2, isInArea3;

    /// <summary>Glass keeps its shadow; the rest lose theirs while they lie on the floor.</summary>
    Vector2 LooseShadow => Node.Name is Vase or Jar or Bottle ? originShadowPos : Vector2.Zero;

    protected override void OnCreate()
    {
        base.OnCreate();
        shadowTrans.LocalPosition = LooseShadow;
        InitSFX();
    }

    protected override void OnDown()
    {
        Vibrate();
        _PlaySFX(downSFX);
        SlideShadow(originShadowPos, uIDepth.order);
        rb.Type = BodyType.Dynamic;
        rb.KillTweens();
        rb.Float();
        rb.Angle /= 360;
        rb.Straighten(0.1f);
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        _PlaySFX(upSFX);
        // A piece with a Group is home as soon as it is let go in an area; returning here skips
        // the loose shadow and the tumble.
        if (isEnterArea && Group is not null)
        {
            isOk = true;
            return;
        }
        SlideShadow(LooseShadow, uIDepth.order);
        if (isInArea2)
            HoverAt(-402).OnComplete(StandInVase);
        else if (isInArea3)
            HoverAt(-612).OnComplete(() => Node.LocalMoveYTo(388, 0.2f).OnComplete(LeapOutOfJar));
        else if (!isEnterArea)
            rb.Tumble();
    }

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
        SlideShadow(originShadowPos, winOrder);
        rb.Type = BodyType.Static;
        bool isVessel = Node.Name is Vase or Jar;
        Node["shape"].Active = !isVessel;
        if (!isVessel)
            return;
        // The flower, at order 8, then stands between the front at 9 and the back at 7.
        Node["front"].Depth(InVesselOrder + 1);
        Node["back"].Depth(InVesselOrder - 1);
        // The scene starts both triggers hidden, so the flower cannot go into a vessel that is not
        // yet in place.
        page.Node[Node.Name == Vase ? "triggers/flower02" : "triggers/flower03"].Active = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        NoteVessel(other, isInside: true);
    }

    protected override void OnTriggerStay(Collider other)
    {
        base.OnTriggerStay(other);
        NoteVessel(other, isInside: true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        base.OnTriggerExit(other);
        NoteVessel(other, isInside: false);
    }

    void InitSFX() => (downSFX, upSFX) = Node.Name switch
    {
        "piece01" => ("mubanda", "mutoufangxia"),
        Vase or Jar => ("bolideng", "bolipingfangxia"),
        Bottle => ("boliguanda3", "bolipingfangxia"),
        Flower => ("yaqianda", "yaqianda"),
        _ => ("bunaqi", "bufangxia"),
    };

    void NoteVessel(Collider area, bool isInside)
    {
        if (Node.Name != Flower)
            return;
        if (area.Node.Name == "flower02")
            isInArea2 = isInside;
        else if (area.Node.Name == "flower03")
            isInArea3 = isInside;
    }

    Tween HoverAt(float x)
    {
        Node.KillTweens();
        // Held static, so that the body's own fall does not fight the tween.
        rb.Type = BodyType.Static;
        SetOrder(InVesselOrder);
        PutShadowUnder(InVesselOrder);
        Node.ScaleTo(1, 0.2f);
        return Node.LocalMoveTo((x, 670), 0.2f);
    }

    void StandInVase()
    {
        // The flower gets here by its tween and not from a slot, so settling it and checking for
        // the win are done by hand. isOk is set first, because the win check looks at it.
        isOk = true;
        OnOk();
        page.CheckWin();
        Node.LocalMoveYTo(290, 0.2f);
    }

    void LeapOutOfJar()
    {
        _CheckSFX("so");
        Node.LocalJumpTo((-60, -980), 1200, 1, 1).OnComplete(rb.Tumble);
    }
}
