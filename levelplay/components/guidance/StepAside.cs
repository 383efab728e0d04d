namespace Plinkaroo.LevelPlay;

/// <summary>
/// Moves a tool off the work once the level is won, so that the player sees the finished thing and not the tool resting on
/// its last spot. By default it goes towards the nearer side and down; it turns a little as it goes.
/// </summary>
public sealed class StepAside : Component
{
    /// <summary>How far it goes, in screen units; zero for the default, towards the nearer side edge.</summary>
    public Vector2 by;

    public float seconds = 0.45f, degrees = 12;

    bool gone;

    public bool HasStepped => gone;

    protected override void OnLateFrame()
    {
        if (gone || Node.InParentsOrNull<Level>() is not { IsWin: true })
            return;
        gone = true;
        // A finger that still holds the tool would pull it back.
        foreach (var grab in Node.Components.OfType<IGrab>().Where(grab => grab.IsHeld).ToList())
            grab.Lock();
        var camera = Camera.Main;
        var screen = camera.WorldToScreen(Node.Position);
        var shift = by != Vector2.Zero ? by : new Vector2(screen.x < Screen.Width / 2 ? -480 : 480, -240);
        Node.KillTweens();
        Node.MoveTo(camera.ScreenToWorld(screen.XY + shift, screen.z), seconds).Ease(Ease.InOutSine);
        Node.TurnBy(new Vector3(0, 0, shift.x < 0 ? degrees : -degrees), seconds);
    }
}
