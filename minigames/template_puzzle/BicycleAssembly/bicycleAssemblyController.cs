/*
 * Switches a bicycle part between three physical states: kinematic while held, dynamic when let
 * go, and static once mounted. Mounting certain parts also opens the place of the next one.
 */
namespace Plinkaroo.Levels.BicycleAssembly;

sealed class bicycleAssemblyController() : PrefixGroupPiece("chelun")
{
    public const float FallGravity = 3;

    /// <summary>
    /// A part has a group only if the "chelun" prefix given to the base class matched, which marks
    /// the two interchangeable wheels.
    /// </summary>
    bool IsWheel => Group is not null;

    string LiftClip => Node.Name switch
    {
        "cheba01" or "chezuo01" or "chezuo02" or "jiaota01" or "jiaota02" => "jinshuhuala",
        "tiezhi01" => "zhi",
        _ => "zhongwunaqi",
    };

    public override void OnDrag(PointerEvent e)
    {
        // Repeated on each drag event, so that no gravity or leftover speed pulls the part from
        // the finger.
        if (CanMove)
            Hover();
        base.OnDrag(e);
    }

    /// <summary>
    /// Takes the part out of the physics and nearly straightens it: an angle of 270 wraps to -90
    /// and becomes -0.25.
    /// </summary>
    protected override void OnDown()
    {
        rb.Type = BodyType.Kinematic;
        rb.FreezeRotation = true;
        Hover();
        // All but straight at once; the pick-up's own turn does the rest.
        Node.Angle = Maths.Wrap180(Node.Angle) / 360;
        _PlaySFX(LiftClip);
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        (rb.Type, rb.GravityScale, rb.FreezeRotation) = (BodyType.Dynamic, FallGravity, false);
        // A wheel let go within its area counts as fitted at once.
        if (isEnterArea && IsWheel)
        {
            Log.Info("车轮OK");
            isOk = true;
        }
        _PlaySFX("zhifangxia");
        Vibrate();
    }

    protected override void OnOk()
    {
        OpenNextPlace(page.Node["target"]);
        // Release has made the body dynamic, so without this the mounted part would fall.
        rb.Type = BodyType.Static;
        _PlaySFX("ding");
        Log.Info(Node.Name);
        Vibrate();
    }

    /// <summary>The second pedal goes on after the first, and the lamp after the handlebar.</summary>
    void OpenNextPlace(Node places)
    {
        if (Node.Name == "jiaota01")
        {
            Log.Info("脚踏进入了这里");
            places["jiaota01"].Hide();
            places["jiaota02"].Show(true);
        }
        else if (Node.Name == "cheba01")
        {
            places["chedeng01"].Show(true);
        }
    }

    void Hover()
    {
        rb.GravityScale = 0;
        rb.Stop();
    }
}
