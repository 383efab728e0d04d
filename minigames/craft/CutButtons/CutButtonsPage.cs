namespace Plinkaroo.Levels.CutButtons;

/// <summary>
/// Steer the snips over the old buttons of the jacket: every button in front of the blades and near enough is cut off
/// and falls away. Won with the last one; then the new buttons go on.
/// </summary>
sealed class CutButtonsPage : UILevel
{
    /// <summary>The farthest a button may lie from the snips' middle to be cut.</summary>
    const float CutReach = 200;

    /// <summary>How far off the snips' facing a button may lie, either side, to be cut.</summary>
    const float CutCone = 40;

    /// <summary>The buttons still sewn on, in the order they were sewn.</summary>
    public readonly List<Node> buttons = [];

    protected override void OnCreate()
    {
        base.OnCreate();
        buttons.AddRange(Node.Children.Where(child => child.Name.StartsWith("Button")));
    }

    /// <summary>Cuts off every button in front of the blades of <paramref name="tool"/>.</summary>
    public void CheckCutButtons(Node tool)
    {
        if (IsWin || buttons.Count == 0)
            return;
        Vector2 facing = tool.Up;
        for (int i = 0; i < buttons.Count;)
        {
            var button = buttons[i];
            var toButton = button.Anchored - tool.Anchored;
            if (toButton.Length < CutReach && MathF.Abs(Vector2.SignedAngle(facing, toButton.Normalized)) < CutCone)
            {
                buttons.RemoveAt(i);
                CutOff(button);
            }
            else
            {
                i++;
            }
        }
        if (buttons.Count == 0)
            Win();
    }

    void CutOff(Node button)
    {
        Node[$"jacket/threads/{button.Name}"].Show().PopIn(1.15f, 0.1f, 0.1f);
        var body = button.Body(BodyType.Dynamic, gravity: Rand.Float(6, 8)).Get<Body>();
        body.Smooth = true;
        int kick = Rand.Int(-5, 5);
        body.AddImpulse(kick, Rand.Int(15, 19));
        button.LeavesTheScreen().Destroy(2);
        Node.After(FallIntoBasket, () => Land(button));
        Vibrate();
        Services.Sounds.PlayEFF("jiandaokacha", 1, 1.8f);
    }

    /// <summary>Seconds from the snip until a cut button has dropped past the table's edge into the basket.</summary>
    const float FallIntoBasket = 0.7f;

    int fallen;

    /// <summary>The glints that flash on each new button as it is sewn on.</summary>
    public Spawner glints = null!;

    /// <summary>The cut button has dropped into the basket: it lies there on the heap of those before it.</summary>
    void Land(Node button)
    {
        if (!button.IsAlive())
            return;
        button.Hide();
        int n = fallen++;
        var heap = Node["fallen"];
        var spot = new Vector2(-280 + 95 * n, 36 * (n % 2) - 10);
        heap.Image(button.Get<ISpriteHolder>().Sprite!).At(spot).Turned(40 * n - 60).NoHit().PopIn(1.1f, 0.1f, 0.1f);
    }

    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        SewNewButtons();
    }

    /// <summary>Seconds between one new button and the next, and that each takes to hop from the saucer onto the coat.</summary>
    const float SewEvery = 0.1f, SewHop = 0.25f;

    /// <summary>The new brass buttons hop from the saucer onto the thread ends of the old ones, one after another down the coat,
    /// and the needle goes through each as it lands, staying in the last.</summary>
    void SewNewButtons()
    {
        var fresh = Node["jacket/newButtons"].Children.ToList();
        var needle = Node["needle"];
        foreach (var (i, button) in fresh.Index())
        {
            var spare = button.Get<CutButtonsSpare>();
            Node.After(0.05f + SewEvery * i, () =>
            {
                button.LocalMoveTo(spare.home.WithZ(0), SewHop);
                button.LocalTurnTo(0, SewHop);
                button.ScaleTo(spare.size, SewHop).OnComplete(() =>
                {
                    Node[$"jacket/threads/{button.Name}"].Hide();
                    needle.KillTweens();
                    needle.MoveTo(button.Position, SewEvery * 0.8f).Ease(Ease.OutQuad);
                    button.Squash(1.12f, 0.06f, 0.1f, rest: (spare.size, spare.size));
                    glints.Pop(button.Position.XY + new Vector2(0.6f, 0.6f), scale: 1, grow: 0.15f, hold: 0.5f, shrink: 0.3f);
                    _PlaySFX("ding").SetPitch(1 + 0.06f * i).SetVolume(0.6f);
                });
            });
        }
    }
}
