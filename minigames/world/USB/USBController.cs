namespace Plinkaroo.Levels.USB;

/// <summary>The stick slides with the finger's x and rolls about its length with the finger's y.</summary>
sealed class USBController : Controller<USBPage>
{
    /// <summary>The stick's world x when its plug meets the port's mouth.</summary>
    public const float MouthX = 0.5f;

    /// <summary>Its world x when it is pushed home.</summary>
    public const float HomeX = 1.5f;

    const float LeftmostX = -5;
    const float DegreesPerUnit = 30;

    /// <summary>Degrees from flat that still count as flat.</summary>
    const float Tolerance = 3;

    public USBDir usbDir = USBDir.Back;

    /// <summary>The roll now, and at the last release: 0 is the right way up.</summary>
    float currentRotate = 180;
    float angles = 180;

    Vector2 startPosition;
    Vector2 deltaPos;
    bool isKeeping;
    bool isInHole;

    public enum USBDir
    {
        None,
        Front,
        Back,
    }

    protected override void OnCreate() => Node.Euler = (currentRotate, 0, 0);

    protected override void OnPress()
    {
        if (IsGameLevelPaused)
            return;
        isKeeping = true;
        startPosition = Input.World;
        deltaPos = (Vector2)Node.Position - startPosition;
    }

    protected override void OnPressDrag()
    {
        if (isKeeping && !IsPausedOrWon)
            Node.Position = Node.Position.WithX(Maths.Clamp(Input.World.x + deltaPos.x, LeftmostX, usbDir == USBDir.Front ? HomeX : MouthX));
    }

    protected override void OnPressRelease()
    {
        (isKeeping, angles) = (false, currentRotate);
        // The turning arrow stays beside the finger until the stick has been let go the right way up.
        if (usbDir == USBDir.Front && page.Node["hint"] is { Active: true } hint)
        {
            hint.Hide();
            page.Node["cheer"]?.Find("push")?.Show(true).PopIn(1.1f, 0.2f, 0.1f);
        }
    }

    protected override void OnFrame()
    {
        if (IsPausedOrWon || !isKeeping || isInHole)
            return;
        currentRotate = Maths.Clamp(angles + (Input.World.y - startPosition.y) * DegreesPerUnit, 0, 180);
        Node.Euler = (currentRotate, 0, 0);
        var currentDir = usbDir;
        usbDir = currentRotate > 180 - Tolerance ? USBDir.Back : currentRotate < Tolerance ? USBDir.Front : USBDir.None;
        if (usbDir != USBDir.None && usbDir != currentDir)
            _PlaySFX("so");

    }

    protected override void OnTriggerEnter3D(Collider3D other)
    {
        switch (other.Node.Name, usbDir)
        {
            case ("Site", USBDir.Front):
                Vibrate(20);
                _PlaySFX("kaiji");
                StartRoutine(Blink());
                page.Win();
                break;
            case ("holeUp", USBDir.Front):
                isInHole = true;
                break;
            case ("holeUp", _):
                _PlaySFX("chatou");
                Vibrate(18);
                break;
        }
    }

    protected override void OnTriggerExit3D(Collider3D other) => isInHole &= other.Node.Name != "holeUp";

    IEnumerator Blink()
    {
        for (int step = 0; step < 5; step++)
        {
            bool isLit = step % 2 == 0;
            (Node["flat1"].Active, Node["flat1_an"].Active) = (isLit, !isLit);
            yield return 0.15f;
        }
    }
}
