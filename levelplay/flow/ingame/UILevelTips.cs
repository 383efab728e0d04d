/*
 * Flies the tip card in and out and flips through its frames. SetTipImage has to supply the frames
 * first, or the flip ends at once and the card keeps its picture. ShowAnim starts the flip when
 * the card arrives, and HiddenAnim stops it before the card leaves.
 */
using System.Collections;

namespace Plinkaroo.LevelPlay;

/// <summary>The card that plays a level's tip as an endless flip-book.</summary>
public sealed class UILevelTips : Controller
{
    const float FrameSeconds = 0.3f;

    static readonly Vector3 SmallScale = new(0.2f, 0.2f, 1);

    IReadOnlyList<Sprite> frames = [];
    Image tipImage = null!;
    Routine? flipping;

    /// <summary>Takes the level's frames and shows the first. When it has none, the card stays as it is.</summary>
    public void SetTipImage(check? level)
    {
        if (level is null || this.GetUtility<ITipSource>()?.Frames(level) is not { Count: > 0 } made)
            return;
        frames = made;
        tipImage.Sprite = frames[0];
    }

    public void ShowAnim()
    {
        Node.Show();
        _PlaySFX("zhi");
        Node.KillTweens();
        Node.ScaleTo(1, 0.3f);
        Node.AnchorTo((0, 0), 0.3f).Ease(Ease.OutBack).OnComplete(StartAnim);
    }

    public void HiddenAnim()
    {
        StopAnim();
        _PlaySFX("zhifangxia");
        var canvas = Services.UI.MainCanvas.Node.Size;
        // Also drops a flight inwards that has not landed, whose completion would start the flip
        // on a card that is being put away.
        Node.KillTweens();
        Node.ScaleTo(SmallScale, 0.4f);
        Node.AnchorJumpTo((canvas.x * 0.5f, -100 - canvas.y * 0.5f), 500, 1, 0.4f);
    }

    public void StartAnim()
    {
        // Ends the running flip first, since two at once would both write the sprite and mix up
        // the frames.
        StopAnim();
        flipping = StartRoutine(Flip());
    }

    public void StopAnim() => StopRoutine(flipping);

    protected override void OnCreate() => tipImage = Node["Content"].Get<Image>();

    protected override void OnStart() => Node.Scaled(SmallScale.x, SmallScale.y).At(Screen.Width * 0.5f, -Screen.Height * 0.5f).Hide();

    protected override void OnDestroy() => Services.Sounds.StopEFF("zhi");

    IEnumerator Flip()
    {
        while (frames.Count > 0)
        {
            // Ten frames take 3 s a round. A list set in mid-round is taken up at the next one,
            // because the loop holds on to the list it began with.
            foreach (var frame in frames)
            {
                tipImage.Sprite = frame;
                yield return FrameSeconds;
            }
            yield return null;
        }
    }
}
