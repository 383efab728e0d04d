namespace Plinkaroo.Levels.PlayBilliards;

/// <summary>What the cue ball and the coloured ones share: they click on contact and drop into pockets.</summary>
abstract class PlayBilliardsBall : Controller<PlayBilliardsPage>
{
    public bool isEnterHole;

    public Body rb => Node.Get<Body>();

    protected void TryDrop(Action onDropped)
    {
        if (isEnterHole || !page.IsEnterHole(Node.Anchored, out var pocket))
            return;
        isEnterHole = true;
        _PlaySFX("jindong");
        Vibrate();
        rb.Velocity = Vector2.Zero;
        Node.AnchorTo(pocket, 0.3f);
        Node.ScaleTo(0, 0.1f).Delay(0.2f).OnComplete(onDropped);
    }

    protected void Click(float loudestSpeed, float quietestVolume)
    {
        float force = Maths.Clamp01(rb.Velocity.Length / loudestSpeed);
        _PlaySFX("taiqiuxiao").SetVolume(0.5f * force + quietestVolume);
        Vibrate((int)(force * 10) + 5);
    }
}
