namespace Plinkaroo.Levels.RepairLineTurnOnLight;

/// <summary>
/// Join each loose wire from the left pipe to the right pipe's wire of the same colour: drag its end close and the two twist
/// together. With every wire joined the power is back, the bedroom shows, and a pull on the lamp's cord lights it.
/// Won half a second after the pull.
/// </summary>
sealed class RepairLineTurnOnLightPage : UILevel
{
    /// <summary>How near the partner's end a dragged end must come to join, in page units.</summary>
    public const float JoinReach = 200;

    /// <summary>How dark the bedroom's night lies over it with the lamp off, and the light's strength once it is full on.</summary>
    public const float NightDark = 0.6f, FullLight = 0.3f;

    /// <summary>The main canvas's scale on the screen the wires were shaped for.</summary>
    const float StandardCanvasScale = 0.0121875f;

    public Node _leftPipe = null!, _rightPipe = null!;
    public Node _leftLines = null!, _rightLines = null!;
    public List<RepairLineTurnOnLightController> _lines = [];
    public Dictionary<string, RepairLineTurnOnLightSlot> _lineSlotDic = [];

    /// <summary>The sorting order of the next pair joined; each pair lies under those joined before it.</summary>
    public int lineSortId = 15;

    /// <summary>The wires' bends were set on the standard screen; on another they keep their shape against the page.</summary>
    public float GetCurScaleFactorWithStandScreen
    {
        get
        {
            var canvas = Services.UI?.MainCanvas;
            return canvas is null ? 1 : canvas.Node.Scale.x / StandardCanvasScale;
        }
    }

    protected override void OnStart() => StartRoutine(Stages());

    protected override void OnLateFrame()
    {
        foreach (var slot in _lineSlotDic.Values)
            slot.UpdateLine();
        Lights();
    }

    /// <summary>The room follows the lamp: as its light flickers up, the night over the room fades and the bulb glows.</summary>
    void Lights()
    {
        var panel = Node["nextPanel"];
        if (!panel.Active)
            return;
        float light = Maths.Clamp01(panel["lumen"].Get<SplineShape>().Color.a / FullLight);
        panel["night"].Alpha = NightDark * (1 - light);
        panel["glow"].Alpha = light;
    }

    IEnumerator Stages()
    {
        InitAnswerHeadLine();
        yield return Wait.Until(() => _lines.All(line => line.IsOk));
        yield return 0.5f;

        // Up the cable to the bedroom: the cellar goes and the room fades in.
        _leftPipe.Hide();
        _rightPipe.Hide();
        var panel = Node["nextPanel"];
        var mask = panel.Descendants().First(n => n.Name == "mask" && n.Parent?.Name == "light");
        mask.Anchored = (-3622.03f, 613.4801f);
        mask.SizeDelta = (78.32f, 486.35f);
        panel.Show();
        yield return panel.Get<CanvasGroup>().FadeTo(1, 0.2f).Ease(Ease.InOutSine);

        var handle = panel["lineHandle"].Get<RepairLineTurnOnLightHandleController>();
        handle.CanReactable();
        yield return Wait.Until(() => handle.IsOk);
        _PlaySFX("dengpaoliang");
        yield return 0.5f;
        Win();
    }

    public void InitAnswerHeadLine()
    {
        _rightPipe = Node["rightPipe"];
        _leftPipe = Node["leftPipe"];
        _rightLines = _rightPipe["lines"];
        _leftLines = _leftPipe["lines"];
        float factor = GetCurScaleFactorWithStandScreen;
        foreach (var wire in _rightLines.Children)
            _lineSlotDic[wire.Name] = new RepairLineTurnOnLightSlot(wire["lineHead"], factor);
        foreach (var wire in _leftLines.Children)
            _lines.Add(wire.Get<RepairLineTurnOnLightController>());
    }

    /// <summary>Joins a dragged end to the right pipe's wire of the same name once it is near enough; that wire is then taken.</summary>
    public bool TryConnectLine(string itemName, Node head, out RepairLineTurnOnLightSlot? slot)
    {
        slot = null;
        if (!_lineSlotDic.TryGetValue(itemName, out var candidate))
            return false;
        if (Vector2.Distance(candidate.header.Position.XY, head.Position.XY) >= _ConvertUILocalToWorldLength(JoinReach))
            return false;
        _lineSlotDic.Remove(itemName);
        slot = candidate;
        return true;
    }
}

/// <summary>A wire of the right pipe, waiting for its partner: its end, its fixed point in the pipe and its curve.</summary>
sealed class RepairLineTurnOnLightSlot
{
    public Node header;
    public Node endPoint;
    public ACELineRenderer aceLine;

    public RepairLineTurnOnLightSlot(Node header, float factor)
    {
        this.header = header;
        var wire = header.Parent!;
        endPoint = wire["endPoint"];
        aceLine = wire.Get<ACELineRenderer>();
        aceLine.points[0].tangentOutOffset *= factor;
        aceLine.points[1].tangentInOffset *= factor;
    }

    public void UpdateLine() => RepairLineTurnOnLightController.Refresh(aceLine, endPoint, header);
}
