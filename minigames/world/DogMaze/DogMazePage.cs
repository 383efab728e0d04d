namespace Plinkaroo.Levels.DogMaze;

/// <summary>Walk the dog through the hedge maze. Won when it has met the friend who waits in the garden at the end.</summary>
sealed class DogMazePage : JoystickLevel
{
    /// <summary>Canvas units that the arrow keeps from the top and the bottom of the screen.</summary>
    const float ArrowMargin = 192;

    public Node playerDog = null!, waitDog = null!, arrow = null!;

    bool canDogBeat = true;
    bool isInAnim;

    protected override void OnLateFrame()
    {
        UpdateArrowPosition();
        CheckWaitDogInView();
    }

    void UpdateArrowPosition()
    {
        arrow.Up = (playerDog.Position - waitDog.Position).XY.Normalized;
        arrow.Position = waitDog.Position;
        arrow.Anchored = arrow.ClampRectToCanvas(arrow.Parent!, 0, 0, ArrowMargin, -ArrowMargin);
    }

    void CheckWaitDogInView()
    {
        if (Camera.Main.WorldRect.Contains(waitDog.Position))
            HandleDogBeat();
        else
            canDogBeat = true;
    }

    void HandleDogBeat()
    {
        if (!canDogBeat || isInAnim)
            return;
        (canDogBeat, isInAnim) = (false, true);
        Greet(then: () => Node.After(0.2f, () => Greet(then: () => isInAnim = false)).RealTime());
    }

    void Greet(Action then)
    {
        var light = waitDog["light"].Show(true);
        _PlaySFX("gou");
        Node.After(0.1f, () =>
        {
            light.Hide();
            then();
        });
    }
}
