namespace Plinkaroo.Levels.SpaceJump;

/// <summary>Tap when the little astronaut faces the next planet, and he rolls straight off to it. Won when he reaches the rocket.</summary>
sealed class SpaceJumpPage : TouchLevel
{
    public const float CameraLead = 5;

    public Node cameraTr = null!;

    /// <summary>The badge that says the rocket is the goal.</summary>
    public Node goalBadge = null!;
    public Particles cheer = null!;
    public List<SpaceJumpSpaceController> spaces = [];
    public SpaceJumpPlayerController playerCol = null!;

    protected override void OnStart() => PutOnFirstPlanet();

    public override void HandleClick(PointerEvent e)
    {
        if (playerCol.isJumping)
            return;
        playerCol.Node.SetParent(Node);
        playerCol.JumpForward();
        Vibrate();
    }

    public override void Win()
    {
        if (!IsWin)
        {
            goalBadge.PopOut(1.1f, 0.1f, 0.2f);
            cheer.Play();
        }
        base.Win();
    }

    public void PutOnFirstPlanet()
    {
        UpdateCameraFollowingPos(spaces[0]);
        playerCol.UpdatePlayerTransAndRotate(spaces[0], 0);
    }

    public void UpdateCameraFollowingPos(Node space) => cameraTr.MoveYTo(space.Position.y + CameraLead, 0.65f);
}
