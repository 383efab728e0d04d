/*
 * Holds the sausage's reactions, while the tear strips' controllers decide when they play. Each
 * tear calls HamAnim, and the tear that finishes the left strip then calls WinAnim. That starts
 * two coroutines side by side, one for the sounds and one that waits out the face's turn, swaps
 * the features, declares the win and keeps the eyes roaming.
 */
namespace Plinkaroo.Levels.TearHamSausage;

/// <summary>
/// Pull the casing's right tear strip down in short strokes until it comes off, then the left one. Won when the sausage stands bare and
/// laughs.
/// </summary>
sealed class TearHamSausagePage : UILevel
{
    public Node ham = null!;
    public bool isInAnim;

    protected override void OnCreate() => ham = Node["ham"];

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            WinAnim();
    }

    /// <summary>The sausage wobbles and squashes a little at each tear.</summary>
    public void HamAnim()
    {
        // Drops the squash of the previous tear, so quick tears don't leave two sets of tweens
        // pulling at the scale.
        Tween.KillAll("scale");
        float x = Rand.Value > 0.5f ? 0.98f : 1.02f;
        if (!isInAnim)
        {
            isInAnim = true;
            ham.ShakeRotation(0.1f, new Vector3(0, 0, 2), 20, 90, fadeOut: true).OnComplete(() => isInAnim = false);
        }
        // Width and height are reciprocal, so the area holds: 0.98 tall goes with about 1.02 wide.
        ham.ScaleTo(1 / x, x, 0.1f).Id("scale");
        ham.ScaleTo(1, 0.1f).Delay(0.1f).Id("scale");
    }

    /// <summary>The bare sausage turns its face, opens its eyes and laughs.</summary>
    public void WinAnim()
    {
        Node["ham/body/face"].LocalMoveXTo(-39, 0.8f);
        Node["ham/nose"].LocalMoveXTo(-177, 0.8f);
        StartRoutine(nameof(HandleRandomEyeAnim));
        StartRoutine(nameof(HandleTurnSFX));
    }

    IEnumerator HandleTurnSFX()
    {
        foreach (var clip in new[] { "lalianda1", "lalianda2", "lalianda3", "lalianda1" })
        {
            _PlaySFX(clip);
            yield return 0.23f;
        }
    }

    IEnumerator HandleRandomEyeAnim()
    {
        // Outlasts the 0.8 s slide of face and cheek, so the features change only after the turn.
        yield return 1f;
        var face = Node["ham/body/face"];
        face["mouth01"].Hide();
        face["mouth02"].Show();
        face["eyeL/eyeballclose"].Hide();
        face["eyeR/eyeballclose"].Hide();
        face["eyeL/eyeball"].Show();
        face["eyeR/eyeball"].Show();
        _PlaySFX("haha");
        Vibrate(20);
        ham.ScaleTo(0.9091f, 1.1f, 0.12f);
        ham.ScaleTo(1, 0.12f).Delay(0.12f);
        var brow = face["eyebrowL"][0];
        brow.Scale = brow.Scale with { y = -1 };
        StarAnim(Node["stars"], 0.4f, -1);
        // Must come before the loop below, which never ends.
        Win();

        Node[] eyeballs = [face["eyeL/eyeball"], face["eyeR/eyeball"]];
        while (true)
        {
            int a = Rand.Int(-30, 25);
            float duration = Rand.Float(0.1f, 0.5f);
            float pause = Rand.Float(1, 2);
            foreach (var eyeball in eyeballs)
            {
                eyeball.KillTweens();
                eyeball.AnchorTo((a, 0), duration);
            }
            // Lets the glance finish, then rest, before the next one starts.
            yield return duration + pause;
        }
    }

    public void StarAnim(Node starRoot, float time, int loopCount) => starRoot.StarAnim(time, loopCount, Node);
}
