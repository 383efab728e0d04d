namespace Plinkaroo.Levels.WeddingRing;

[Template("WeddingRingPage")]
sealed class WeddingRingScene : LevelScene<WeddingRingPage>
{
    /// <summary>Under half the distance between two fingers, so that the ring never meets two fingertips at once.</summary>
    const float RingRadius = 1.08f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("hand", 1);
        page.WorldSprite("cushion", 0).At(-5.4f, 8.4f);
        // Where the ring goes: a dashed place at the base of the ring finger, dark enough to read on the skin.
        page.WorldSprite(page.Art["bandPlace"].EmptyPlace(), 5).Named("ringPlace").At(3.6f, 2.9f).Scaled(1.15f);
        // A soft glow breathes round the place, so that the eye goes from the ring on its cushion to the finger.
        page.WorldSprite("glow", 2).Named("ringGlow").At(3.6f, 2.9f).Tinted(Hue.Yellow).Scaled(0.75f).ScaleTo(1, 0.7f).Ease(Ease.InOutSine).Yoyo(-1);
        // The way it goes: up over the fingertip, then down the finger.
        page.WorldSprite("ringPath", 2).Named("ringPath").At(-0.12f, 7.56f);
        // Two doves flutter in when the ring is on.
        var cheer = page.ScreenCanvas("cheer");
        cheer.Image("dove").At(-520, -150).Scaled(0.8f).NoHit().Cheers(0.3f);
        cheer.Image("dove").At(545, 760).Scaled(-0.8f, 0.8f).NoHit().Cheers(0.45f);
        page.WorldSprite("love", 7).At(0.6f, 11).Hide();
        Finger(page, 1, (WeddingRingController.ThumbX(3), 3), slide: 2.7f).Turned(WeddingRingController.ThumbAngle + 2.4f);
        Finger(page, 2, (-1.1f, 7.4f), slide: 4.6f);
        Finger(page, 3, (1.25f, 8.4f), slide: 5.3f);
        Finger(page, 4, (3.6f, 7.6f), slide: 4.7f);
        Finger(page, 5, (5.95f, 5.6f), slide: 3.3f);
        var ring = page.Child("ring").At(-5.4f, 8.6f).Body(gravity: 0, freezeRotation: true).CircleCollider(RingRadius);
        ring.WorldSprite("ringBack", 3);
        ring.WorldSprite("ringFront", 6);
        ring.Child("glints").Sparkle().Tuned(glints => glints.SortingOrder = 7);
        ring.With<WeddingRingController>();
    }

    /// <summary>
    /// A fingertip. Its first child is there only while the ring is on it: the lit finger, which hides the back of the band, and the stop
    /// that ends the ring's slide so many world units down.
    /// </summary>
    static Node Finger(Node page, int number, Vector2 tip, float slide)
    {
        var finger = page.Child("finger" + number).At(tip).BoxCollider(0.1f, 1.8f).AsTrigger();
        var highlight = finger.Child("highlight").Hide();
        highlight.WorldSprite("litFinger" + number, 4);
        highlight.Child($"finger{number}Pos").At(0, -slide - RingRadius - 1).BoxCollider(6, 2).Surface(friction: 0, bounce: 0);
        return finger;
    }
}
