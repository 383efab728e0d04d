namespace Plinkaroo.Levels.DoodleSpaceJump;

/// <summary>Steer the bouncing astronaut up the platforms with the two buttons, clear of the black holes. Won on touching the moon.</summary>
sealed class DoodleSpaceJumpPage : GameLevel
{
    public List<PlatFormController> plats = [];
    public FollowCamera followCam = null!;
    public DoodleSpaceCharController doodle = null!;

    /// <summary>Between a death and the next start, when no platform may vanish.</summary>
    public bool isInResetTime;

    /// <summary>Pixels above the bottom of the screen below which a platform is gone.</summary>
    public float screenBottomOffset = 350;

    protected override void OnFrame() => Node["CanvasUI/moonHint"].Show(!Camera.Main.WorldRect.Contains(Node["Moon"].Position));

    public void RestartGame() => plats.ForEach(plat => plat.Reset());
}
