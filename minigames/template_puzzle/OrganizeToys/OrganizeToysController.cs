/*
 * Handles the toys as they are dragged to the shelves, with a sound by name, and gives the glasses
 * their rolling eyes. The eyes are bodies of their own: OnDrag pushes them against the hand's
 * movement, and OnFrame puts back one that has left its lens. For the other toys both eye fields
 * stay null, and the eye code does nothing.
 */
namespace Plinkaroo.Levels.OrganizeToys;

sealed class OrganizeToysController() : PrefixGroupPiece("Fish")
{
    /// <summary>The speed that the googly eyes are shaken to, for each world unit that the glasses are carried.</summary>
    const float EyeShake = 6;

    /// <summary>
    /// Limits for an eye's centre, measured on the glasses' board. Right goes with black01, which
    /// starts at x = 80, and left with black02 at x = -80.
    /// </summary>
    static readonly Rect RightLens = Rect.Between((47, -32), (113, 32));
    static readonly Rect LeftLens = Rect.Between((-110, -30), (-50, 30));

    Node? black01, black02;

    bool IsGlasses => Node.Name == "Glass01";

    string? Clip => Node.Name switch
    {
        "CrystalBall01" => "bolidingling",
        "Stick01" or "Stick02" => "gutoudong",
        "Bear01" => "caodishasha",
        "Drum01" => "gudong",
        "Glass01" => "yanzhu",
        "Pigeon01" or "BigFish01" or "Fish01" or "Fish02" or "Fish03" => "mutouhuala",
        "Car01" => "didi",
        "Horn01" => "laba",
        "Chestnut01" => "shuyeshasha",
        _ => null,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        SetMoveLimitOffset(0, 0, 192, -192);
        if (IsGlasses)
            (black01, black02) = (Node["Board/Eye01"].With<EyeMono>(), Node["Board/Eye02"].With<EyeMono>());
    }

    protected override void OnFrame()
    {
        KeepIn(black01, RightLens);
        KeepIn(black02, LeftLens);
    }

    public override void OnDrag(PointerEvent e)
    {
        base.OnDrag(e);
        if (!CanMove)
            return;
        // The minus makes the eyes lag behind the hand: carried 0.1 units to the right, they gain
        // 0.6 units a second to the left.
        black01?.Get<Body>().Velocity -= e.WorldDelta * EyeShake;
        black02?.Get<Body>().Velocity -= e.WorldDelta * EyeShake;
    }

    protected override void OnDown()
    {
        // The glasses are kinematic only while held and static again once released or settled.
        SetGlassesBody(BodyType.Kinematic);
        Vibrate();
        PlayEFF();
    }

    protected override void OnUp(bool isEnterArea)
    {
        SetGlassesBody(BodyType.Static);
        Vibrate();
        // A grouped fish counts as soon as it is let go over a place.
        if (isEnterArea && Group is not null)
            isOk = true;
        PlayEFF();
    }

    protected override void OnOk()
    {
        SetGlassesBody(BodyType.Static);
        Vibrate();
    }

    void PlayEFF()
    {
        if (Clip is { } clip)
            _PlaySFX(clip);
    }

    void SetGlassesBody(BodyType type)
    {
        if (IsGlasses)
            rb.Type = type;
    }

    /// <summary>
    /// Catches an eye that a hard shake has thrown through the rim: at x = 120 in the right lens it
    /// is set back to 113. Its velocity is left as it is.
    /// </summary>
    static void KeepIn(Node? eye, Rect lens)
    {
        if (eye is not null && !lens.Contains(eye.Anchored))
            eye.Anchored = lens.Clamp(eye.Anchored);
    }

    /// <summary>
    /// Clicks whenever an eye knocks against something, such as the rim of its lens.
    /// </summary>
    sealed class EyeMono : Controller
    {
        protected override void OnCollisionEnter(Collision hit) => _PlaySFX("yanzhu");
    }
}
