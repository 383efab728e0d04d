/*
 * Lets the finger carry the rag, wiping the lamp on each frame while it is held. Only a press
 * taken while the level is not paused sets isDown, so drags and releases after a refused press do
 * nothing. Once let go, the body falls under Gravity and keeps its picked look until it touches
 * the floor.
 */
namespace Plinkaroo.Levels.WipeMagicLamp;

/// <summary>The rag: it wipes while it is held, and falls to the floor when let go.</summary>
sealed class WipeMagicLampRagController : Controller<WipeMagicLampPage>
{
    public const float Gravity = 5;

    bool isDown;

    Body rb => Node.Get<Body>();

    protected override void OnFrame()
    {
        if (isDown && !IsGameLevelPaused)
            page.Wipe(Node.ScreenPosition);
    }

    protected override void OnPress()
    {
        if (IsGameLevelPaused)
            return;
        isDown = true;
        rb.GravityScale = 0;
        rb.Stop();
        ShowPicked(true);
        _PlaySFX("yifu2");
        Vibrate();
    }

    protected override void OnPressDrag()
    {
        if (isDown)
            rb.MovePosition(Input.World);
    }

    protected override void OnPressRelease()
    {
        if (!isDown)
            return;
        isDown = false;
        rb.GravityScale = Gravity;
        rb.WakeUp();
        _PlaySFX("yifufangxia");
        Vibrate(13);
    }

    /// <summary>
    /// Stay rather than enter, as the rag may already touch the floor when let go.
    /// </summary>
    protected override void OnCollisionStay(Collision hit)
    {
        if (!isDown && hit.Node.Name == "Down")
            ShowPicked(false);
    }

    void ShowPicked(bool isPick)
    {
        Node["Pick"].Show(isPick);
        Node["Normal"].Show(!isPick);
        Node["Shadow"].Show(!isPick);
    }
}
