namespace Plinkaroo.Levels.MagneticTape;

/// <summary>A reel. Held, it hauls in its end of the tape and fills up; let go, it holds that end fast.</summary>
sealed class RollMono : Controller
{
    /// <summary>World units of tape in a physics step.</summary>
    const float Speed = 0.2f;

    const float Fullest = 1.3f;

    public TapeController controller = null!;
    public bool isLeft;
    public Node gear = null!;
    public bool isDown;

    /// <summary>One frame of turning by itself, while the cassette plays.</summary>
    public void Idle()
    {
        Node.LocalAngle += 0.3f;
        gear.LocalAngle += 1;
    }

    protected override void OnPress() => isDown = true;

    protected override void OnPressRelease() => isDown = false;

    protected override void OnFrame()
    {
        if (!isDown)
            controller.End(isLeft).Type = BodyType.Static;
        else if (!controller.isWin && !IsGameLevelPaused)
            Wind();
    }

    void Wind()
    {
        controller.TakeUp(isLeft);
        var tapeEnd = controller.End(isLeft);
        tapeEnd.Type = BodyType.Dynamic;
        tapeEnd.MovePosition((Node.Position.x, tapeEnd.Position.y - Speed));
        Node.Scaled(MathF.Min(Node.Scale.x + 0.001f, Fullest));
        gear.LocalAngle += 1;
    }
}
