namespace Plinkaroo.Levels.RapairFan;

/// <summary>A place on the fan. Tapped while it holds its worn part, it knocks that part off and out of the picture.</summary>
sealed class RapairFanSlotController : Controller<RapairFanPage>
{
    public RapairFanPage _page = null!;

    public string SlotName => Node.Name;

    public bool HaveRoom => Node.ChildCount == 0;

    public bool HaveOld => Node.ChildCount > 0 && Node[0].Name.Contains("old");

    /// <summary>The world middle of the place's rectangle, whatever its pivot.</summary>
    public Vector2 CenterPos => Node.WorldRect.Center;

    protected override void OnStart() => _page = page;

    public override void OnPointerDown(PointerEvent e)
    {
        if (!HaveOld)
            return;
        var old = Node["old"];
        var pile = _page.Node["oldCollection"];
        old.SetParent(pile, keepWorldPose: true);
        float y = old.Y, side = old.X < 0 ? -1 : 1;
        old.KillTweens();
        old.LocalTurnTo(0, 0.5f).Ease(Ease.InOutSine);
        old.LeavesTheScreen();
        old.AnchorJumpTo((side * (pile.Width * 0.5f + old.Width * 0.7f), y), 300, 1, 0.5f).Linear().Link(Node)
            .OnComplete(() => old.Destroy());
        if (Node.TryGet(out Canvas? canvas))
            canvas.ReceivesHits = false;
        _page.ShakeFor(SlotName);
        _page.PlayPickSound(SlotName);
        Vibrate();
    }
}
