/*
 * Supplies a tiny level that one tap wins, and variants of it that each carry one deliberate
 * defect or layout, next to sound ones for comparison. A scene hands its defect to the shared base
 * as a delegate, which runs once the page has its hit area. The defect then acts at once, on a
 * press through the page's hook, or after a delay. Each scene has a walkthrough of the same name
 * stem, and all but one of these just tap the middle.
 */
namespace Plinkaroo.Tests.Broken;

/// <summary>Won by a tap anywhere, unless a scene breaks it.</summary>
sealed class TapPage : UILevel
{
    public bool locked;
    public Action<PointerEvent>? onDown;

    /// <summary>
    /// The hook runs before the winning check and even on a locked page, so a defect hung on it
    /// strikes during the very press that would win.
    /// </summary>
    public override void OnPointerDown(PointerEvent e)
    {
        onDown?.Invoke(e);
        if (!locked && !IsPausedOrWon && e.Position == Screen.Center)
            Win();
    }
}

/// <summary>
/// The extra symbols are joined to the shared icon when the art is built, while the delegate is
/// kept until Build.
/// </summary>
abstract class TapScene(Action<TapPage> breakIt, string symbols = "") : LevelScene<TapPage>
{
    public override Sheet Art { get; } = Sheet.FromText("""<symbol id="icon" viewBox="0 0 400 400"><path d="M0 0h400v400H0z" class="pink f"/></symbol>""" + symbols);

    protected override void Build(Node page)
    {
        page.HitArea("area");
        breakIt(Page);
    }
}

abstract class TapWalkthrough : Walkthrough<TapPage>
{
    protected override void Play() => Tap((0, 0));
}

[Template("Sound")] sealed class SoundScene() : TapScene(_ => { });
[Template("Unwinnable")] sealed class UnwinnableScene() : TapScene(page => page.locked = true);
/// <summary>
/// Locked just like the unwinnable scene; the difference lies in its walkthrough, which opens the
/// lock itself.
/// </summary>
[Template("Cheating")] sealed class CheatingScene() : TapScene(page => page.locked = true);
/// <summary>
/// Wins after five seconds without any tap.
/// </summary>
[Template("SelfWinning")] sealed class SelfWinningScene() : TapScene(page => page.Node.After(5, page.Win));
/// <summary>
/// The pointer's id serves as the index into the page's node, so the outcome of a press depends on
/// which finger made it.
/// </summary>
[Template("SecondFinger")] sealed class SecondFingerScene() : TapScene(page => page.onDown = e => _ = page.Node[e.Id]);
[Template("MissingSprite")] sealed class MissingSpriteScene() : TapScene(page => page.Node.Image("nothing"));
[Template("MissingClip")] sealed class MissingClipScene() : TapScene(page => page.onDown = _ => AudioClip.Load("no such clip at all"));
[Template("MissingMethod")] sealed class MissingMethodScene() : TapScene(page => page.onDown = _ => page.CallAfter(1, "Nothing"));
[Template("BlankSprite")] sealed class BlankSpriteScene() : TapScene(_ => { }, """<symbol id="void" viewBox="0 0 99 99"/>""");
/// <summary>
/// NaN equals nothing and fails every ordered comparison, so a bounds check has to allow for it
/// explicitly.
/// </summary>
[Template("Lost")] sealed class LostScene() : TapScene(page => page.Node.Child("lost").At(float.NaN, 0));
/// <summary>
/// The child is made under the page and then detached, so it is no longer part of the page's tree.
/// </summary>
[Template("Littering")] sealed class LitteringScene() : TapScene(page => page.Node.Child("litter").SetParent(null));

sealed class SoundWalkthrough : TapWalkthrough;
sealed class UnwinnableWalkthrough : TapWalkthrough;
sealed class SelfWinningWalkthrough : TapWalkthrough;
sealed class SecondFingerWalkthrough : TapWalkthrough;
sealed class MissingSpriteWalkthrough : TapWalkthrough;
sealed class MissingClipWalkthrough : TapWalkthrough;
sealed class MissingMethodWalkthrough : TapWalkthrough;
sealed class BlankSpriteWalkthrough : TapWalkthrough;
sealed class LostWalkthrough : TapWalkthrough;
sealed class LitteringWalkthrough : TapWalkthrough;

sealed class CheatingWalkthrough : TapWalkthrough
{
    protected override void Play()
    {
        // Undoes the scene's lock from outside, so the tap wins although a player's tap could not.
        page.locked = false;
        base.Play();
    }
}

/// <summary>Takes a press, and so makes its object a touch target.</summary>
sealed class Poke : Component
{
    public override void OnPointerDown(PointerEvent e) { }
}

/// <summary>
/// Adds a box that differs between scenes only in place and size; Poke makes it a touch target, so
/// that its layout matters to touch.
/// </summary>
abstract class LayoutScene(Vector2 at, Vector2 size) : TapScene(page => page.Node.Image("box").Sized(size).At(at).With<Poke>(),
    """<symbol id="box" viewBox="0 0 300 300"><path d="M14 14h272v272H14z" class="pink"/></symbol>""");

[Template("WellPlaced")] sealed class WellPlacedScene() : LayoutScene((-400, -400), (300, 300));
[Template("Tiny")] sealed class TinyScene() : LayoutScene((-400, -400), (100, 120));
[Template("CutOff")] sealed class CutOffScene() : LayoutScene((650, -400), (300, 300));
[Template("UnderTheBackButton")] sealed class UnderTheBackButtonScene() : LayoutScene((-400, 1100), (300, 300));

sealed class WellPlacedWalkthrough : TapWalkthrough;
sealed class TinyWalkthrough : TapWalkthrough;
sealed class CutOffWalkthrough : TapWalkthrough;
sealed class UnderTheBackButtonWalkthrough : TapWalkthrough;
