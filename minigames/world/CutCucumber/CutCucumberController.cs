namespace Plinkaroo.Levels.CutCucumber;

/// <summary>The knife. It cuts a slice off when it meets that slice's "check", and feeds the cucumber on when it is lifted again.</summary>
sealed class CutCucumberController : Controller<CutCucumberPage>
{
    public const int Cuts = 15;

    /// <summary>World units.</summary>
    public const float SliceThickness = 0.11f;

    /// <summary>The knife's world y when it is down on the board.</summary>
    public const float LowestY = -0.1f;

    const float HighestY = 1.5f;
    public const float PixelsPerUnit = 700;

    public Node cucumber = null!;
    public Node ground = null!;

    /// <summary>What is left of the cucumber after each number of cuts. It is drawn in place of the uncut slices, so that no seams show.</summary>
    public Solid[] remainders = [];

    int currentCukeIndex = 1;
    bool isKeeping;

    /// <summary>A cut has been made, and the cucumber waits to move on.</summary>
    bool isReady;

    /// <summary>The height above which the knife counts as lifted.</summary>
    float originalY;

    /// <summary>The pointer and the knife at the press.</summary>
    Vector2 lastPos;
    Vector2 basicPos;

    protected override void OnCreate() => originalY = Node.Position.y - 0.3f;

    protected override void OnPress()
    {
        if (!IsGameLevelPaused)
            (isKeeping, lastPos, basicPos) = (true, Input.Position, Node.Position);
    }

    protected override void OnPressRelease() => isKeeping = false;

    protected override void OnFrame()
    {
        if (IsGameLevelPaused)
            return;
        if (page.IsWin)
        {
            foreach (var slice in cucumber.Children)
                slice.Get<Body3D>().Velocity = Vector3.Zero;
            return;
        }
        if (isKeeping && Input.Held)
            Node.Position = Node.Position.WithY(Maths.Clamp(basicPos.y + (Input.Position.y - lastPos.y) / PixelsPerUnit, LowestY, HighestY));
        if (isReady && Node.Position.y > originalY)
            MoveOn();
    }

    protected override void OnCollisionEnter3D(Collision3D hit)
    {
        if (hit.Other.Node.Name != "check" || page.IsWin)
            return;
        _PlaySFX("qie");
        Vibrate(10);
        cucumber.Get<SolidRenderer>().Solid = remainders[currentCukeIndex];
        TipOver(FreeNextSlice());
        isReady = true;
        if (currentCukeIndex <= Cuts)
            return;
        page.Win();
        cucumber.Get<SolidRenderer>().Enabled = false;
        FreeNextSlice();
    }

    Body3D FreeNextSlice()
    {
        var slice = cucumber[$"cuke{currentCukeIndex++}"];
        slice["check"].Destroy();
        slice.Get<SolidRenderer>().Enabled = true;
        return slice.Add(new Body3D { Mass = 0.1f });
    }

    /// <summary>A wet slice clings to the board, which soaks up the push within a blink and trips it.</summary>
    void TipOver(Body3D slice)
    {
        slice.Drag = 90;
        slice.AddImpulse((0, 0, -2));
        Node.After(0.08f, () => (slice.Drag, slice.AngularDrag, slice.AngularVelocity) = (1, 2, (-6, 0, 0)));
        Node.After(1, () => slice.Locks = Locks3D.Position);
    }

    void MoveOn()
    {
        isReady = false;
        ground.KillTweens();
        cucumber.MoveTo((0, 0, -SliceThickness), 0.2f).Additive();
        ground.MoveTo((0, 0, -0.5f), 0.5f).Additive();
    }
}
