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
        Vibrate();
        Services.Sounds.PlayEFF("jiandaokacha", 1, 1.8f);
    }

    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        SewNewButtons();
    }

    /// <summary>The new brass buttons go on where the old ones were, one after another down the jacket.</summary>
    void SewNewButtons()
    {
        var fresh = Node["jacket/newButtons"].Children.ToList();
        foreach (var (i, button) in fresh.Index())
        {
            Node.After(0.1f + 0.07f * i, () =>
            {
                Node[$"jacket/threads/{button.Name}"].Hide();
                button.PopIn(1.2f, 0.15f, 0.1f);
                _PlaySFX("ding").SetPitch(1 + 0.06f * i).SetVolume(0.6f);
            });
        }
    }
}
