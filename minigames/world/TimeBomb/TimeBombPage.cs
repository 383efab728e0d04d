namespace Plinkaroo.Levels.TimeBomb;

/// <summary>Drag to turn the bomb; cut its three wires and work its button, slider and switch. Won when all four tasks are done.</summary>
sealed class TimeBombPage : GameLevel
{
    const float PixelsPerDegree = 10;

    public Node bomb = null!;
    public List<SolidRenderer> redLight = [];
    public List<LineMono> lines = [];

    /// <summary>The tasks still to do. As many lights blink.</summary>
    public int checkCount = 4;

    Color origionalCol;
    Vector2 startPos;

    protected override void OnStart()
    {
        origionalCol = redLight[0].Color;
        StartRoutine(LightCoroutine());
        StartRoutine(LineCheckCoroutine());
    }

    protected override void OnFrame()
    {
        if (Input.Held && !Input.Down && !IsGameLevelPaused)
        {
            var degrees = (Input.Position - startPos) / PixelsPerDegree;
            bomb.Rotation = (Quaternion.Euler(degrees.y, -degrees.x, 0) * bomb.Rotation).Normalized;
        }
        startPos = Input.Position;
    }

    IEnumerator LineCheckCoroutine()
    {
        yield return Wait.While(() => lines.Exists(line => line.IsAlive()));
        checkCount--;
    }

    IEnumerator LightCoroutine()
    {
        while (checkCount > 0)
        {
            Light(0);
            yield return 0.3f;
            Light(checkCount);
            _PlaySFX("dingshizhadan");
            yield return 0.3f;
        }
        _PlaySFX("dingshizhadan");
        Win();
        Light(0);
        ShowSafe();
    }

    /// <summary>Defused: the case turns its face to the player and every light glows green.</summary>
    void ShowSafe()
    {
        bomb.KillTweens();
        bomb.TurnTo(TimeBombScene.Facing, 0.3f).Ease(Ease.OutBack);
        foreach (var light in redLight)
            light.Color = Hue.Lime;
        // Its worried little mouth turns into a smile.
        bomb["case"].Picture("panelJoy", SolidSide.Front);
        // A big tick says that it is safe, and a cheer goes up round the case.
        var hud = Node["CanvasUI"];
        hud["safe"].Show(true).PopIn(1.15f, 0.25f, 0.15f);
        CallAfter(0.3f, () => this.Celebrate(Rect.Around((0, 0), (1100, 1100)), within: hud));
    }

    void Light(int count)
    {
        for (int i = 0; i < redLight.Count; i++)
            redLight[i].Color = i < count ? origionalCol : Color.Black;
    }
}
