namespace Plinkaroo.Tests.Broken;

/// <summary>Won by a tap anywhere, unless a scene breaks it.</summary>
sealed class TapPage : UILevel
{
    public bool locked;
    public Action<PointerEvent>? onDown;

    public override void OnPointerDown(PointerEvent e)
    {
        onDown?.Invoke(e);
        if (!locked && !IsPausedOrWon && e.Position == Screen.Center)
            Win();
    }
}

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
[Template("Cheating")] sealed class CheatingScene() : TapScene(page => page.locked = true);
[Template("SelfWinning")] sealed class SelfWinningScene() : TapScene(page => page.Node.After(5, page.Win));
[Template("SecondFinger")] sealed class SecondFingerScene() : TapScene(page => page.onDown = e => _ = page.Node[e.Id]);
[Template("MissingSprite")] sealed class MissingSpriteScene() : TapScene(page => page.Node.Image("nothing"));
[Template("MissingClip")] sealed class MissingClipScene() : TapScene(page => page.onDown = _ => AudioClip.Load("no such clip at all"));
[Template("MissingMethod")] sealed class MissingMethodScene() : TapScene(page => page.onDown = _ => page.CallAfter(1, "Nothing"));
[Template("BlankSprite")] sealed class BlankSpriteScene() : TapScene(_ => { }, """<symbol id="void" viewBox="0 0 99 99"/>""");
[Template("Lost")] sealed class LostScene() : TapScene(page => page.Node.Child("lost").At(float.NaN, 0));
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
        page.locked = false;
        base.Play();
    }
}
