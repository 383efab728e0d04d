/*
 * Raises Verov with his can, then starts the arm's sway, the confetti and a repeating call that
 * makes bubbles. Each bubble is a clone that drifts and grows, then swaps its picture for a burst
 * and is destroyed.
 */
namespace Plinkaroo.Menus;

/// <summary>Verov opens a can of fizz.</summary>
sealed class ThanksColaPanel : AbstractThanksAnim
{
    Node limitRt => verovRt["Limit"];

    protected override void ShowAnimation()
    {
        _PlaySFX("kaiyilaguan02");
        verovRt.AnchorYTo(0, 0.3f).OnComplete(() =>
        {
            _PlaySFX("qishuilouqi");
            PlayHandAnim();
            PlayVFX(leastGravity: 3, leastPush: 20);
            CallRepeating(0, 0.2f, BornBubble);
        });
    }

    protected override void HideAnimation()
    {
        DropOut(-1200, 0.3f);
        // Bubbles come from a repeating call, not a tween, so DropOut alone would not stop them.
        CancelCalls();
    }

    static void BoAnim(Node bo)
    {
        float spread = Rand.Float(0.001f, 0.01f);
        foreach (var ray in bo.Show().Children)
        {
            // Rays move outward in proportion to their distance from the centre.
            ray.MoveTo(ray.Position + spread * (ray.Position - bo.Position), 0.01f);
            // The parent is the whole bubble clone, so the burst and the hidden picture go
            // together.
            ray.FillTo(0, 0.1f).OnComplete(() => bo.Parent!.Destroy());
        }
    }

    void PlayHandAnim() => Sway(handRt, 3, 0.6f);

    void BornBubble()
    {
        var copy = Node["bubble"].Clone(Node, Services.Geometry.GetRandomPosOnRect(limitRt, 0.05f).WithZ(0)).Show();
        var picture = copy["bubble"].Scaled(0.2f);
        copy.MoveTo((Rand.Float(-0.5f, 0.5f), Rand.Float(0.5f, 1.5f)), 0.3f).Linear().Additive();
        picture.ScaleTo(Rand.Float(0.2f, 0.4f), Rand.Float(0.1f, 0.3f)).OnComplete(() =>
        {
            picture.Hide();
            BoAnim(copy["bo"]);
        });
    }
}
