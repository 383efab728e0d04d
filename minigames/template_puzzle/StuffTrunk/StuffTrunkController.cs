/*
 * Switches a piece of luggage between three physical states: held, without gravity or spin; let
 * go, free to fall and turn; and packed, frozen in place. All three go through the same body and
 * the "shape" child's collider.
 */
namespace Plinkaroo.Levels.StuffTrunk;

sealed class StuffTrunkController : NormalPuzzlePieceControllerTemplate
{
    public const float FallGravity = 3;

    public string SFX = "";

    Collider coll = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        coll = Node["shape"].Get<Collider>();
    }

    /// <summary>
    /// Stopping the body clears the speed of an earlier fall, which would otherwise carry on in the
    /// hand.
    /// </summary>
    protected override void OnDown()
    {
        Freeze(position: false, rotation: true);
        rb.GravityScale = 0;
        rb.Stop();
        coll.IsTrigger = false;
        _PlaySFX(SFX);
        Vibrate();
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        _PlaySFX(isEnterArea ? "ding" : SFX);
        Freeze(position: false, rotation: false);
        rb.GravityScale = FallGravity;
    }

    /// <summary>
    /// As a trigger, a packed thing no longer pushes the others about.
    /// </summary>
    protected override void OnOk()
    {
        rb.Stop();
        Freeze(position: true, rotation: true);
        coll.IsTrigger = true;
    }

    void Freeze(bool position, bool rotation) => (rb.FreezeX, rb.FreezeY, rb.FreezeRotation) = (position, position, rotation);
}
