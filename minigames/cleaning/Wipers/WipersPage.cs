namespace Plinkaroo.Levels.Wipers;

/// <summary>Work the wiper's two joints with the levers, and push or scrape the lumps off the windscreen. Won with the tenth.</summary>
sealed class WipersPage : UILevel
{
    const int LumpsToWin = 10;

    public Node tool01 = null!, tool02 = null!;
    public WiperHandlerController handlerL = null!, handlerR = null!;
    public List<WiperDirtController> dirts = [];

    /// <summary>The least and greatest angle of the arm and of the blade.</summary>
    public Vector2 limit1 = (-46, 46), limit2 = (-80, 130);

    public float currentAngle1, currentAngle2;
    public float rotateSpeed = 100;

    /// <summary>Progress that a lump takes in a second.</summary>
    public float resistancePower = 0.5f;

    int count;

    public void ShakeScreen() => Node.Jolt(0.1f, strength: 50, vibrato: 10).OnFixedStep();

    public void CheckWin()
    {
        if (++count != LumpsToWin)
            return;
        Win();
        var light = Node["light"].Show();
        light.LocalMoveTo((-1505, -556, -7), 0.5f).Delay(0.2f).OnComplete(() => light.Hide());
        // the crumbs still falling fade, so the clean glass and dashboard are left bare
        foreach (var dirt in dirts.Where(dirt => dirt.Node.IsAlive()))
            foreach (var crumb in dirt.Node.Children)
                crumb.FadeTo(0, 0.2f);
        // the wiper lets go and comes to rest upright, off the clean glass's edges
        handlerL.Release();
        handlerR.Release();
        (currentAngle1, currentAngle2) = (0, 0);
        tool01.TurnTo(0, 0.35f).Ease(Ease.InOutSine);
        tool02.TurnTo(0, 0.35f).Ease(Ease.InOutSine);
    }

    protected override void OnFixedStep()
    {
        UpdateTool(tool01, handlerL, limit1, ref currentAngle1);
        UpdateTool(tool02, handlerR, limit2, ref currentAngle2);
    }

    void UpdateTool(Node tool, WiperHandlerController handler, Vector2 limit, ref float angle)
    {
        if (!handler.IsHeld)
            return;
        float direction = handler.rotationDirection;
        var touched = dirts.FindAll(dirt => !dirt.isCleaned && dirt.IsBeingScraped);
        var pressed = touched.FindAll(dirt => dirt.IsPressureIncreasing(direction));
        if (pressed.Count > 0)
        {
            pressed.ForEach(Strain);
            return;
        }
        tool.LocalAngle = angle = Maths.Clamp(angle + direction * rotateSpeed * Time.FixedStep, limit.x, limit.y);
        touched.ForEach(dirt => dirt.Scrape(resistancePower));
    }

    void Strain(WiperDirtController dirt)
    {
        Vibrate(Rand.Int(5, 15));
        dirt.AddPressure(resistancePower);
        if (Node.IsTweening())
            return;
        tool01.Parent!.ShakeRotation(0.05f, (0, 0, 0.5f), 20);
        Node.Jolt(0.05f, strength: 3, vibrato: 10).OnFixedStep();
    }
}
