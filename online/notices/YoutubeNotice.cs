/*
 * Runs the television card from one routine that grows the window and then flips through the
 * children of "Anim". The routine sets hasEntered between the two, and presses before that are
 * ignored.
 */
using System.Collections;

namespace Plinkaroo.Online;

/// <summary>A television plays a little loop over a big push button.</summary>
public sealed class YoutubeNotice : InvitationNotice
{
    const float FramesPerSecond = 12;

    bool hasEntered;

    public override void OnPointerDown(PointerEvent e)
    {
        if (!hasEntered || !TakeFinalTap())
            return;
        React("anjian1");
        var button = Node["Window/SubWindow/Shadow/Button"];
        button.AnchorTo((0, 10), 0.01f).Then(button.AnchorTo((0, 110), 0.1f)).OnComplete(() => OpenAndClose("youtube"));
    }

    protected override void OnStart() => StartRoutine(EnterAndPlay());

    IEnumerator EnterAndPlay()
    {
        yield return Node["Window"].Scaled(0.3f).ScaleTo(1, 0.3f).Ease(Ease.OutBack);
        hasEntered = true;
        var frames = Node["Window/Anim"].Children;
        // Has no end condition: with ten frames, 9 wraps to 0, and a loop lasts 10 / 12 s. Hiding
        // each frame after its wait keeps a single one visible.
        for (var shown = 0; ; shown = (shown + 1) % frames.Count)
        {
            frames[shown].Show();
            yield return 1 / FramesPerSecond;
            frames[shown].Hide();
        }
    }
}
