namespace Plinkaroo.Levels.RubCucmber;

/// <summary>
/// Rub the cucumber quickly to the left across the grater's blade: each stroke wears it down and throws slices into the bowl.
/// Won when only a tenth of the cucumber is left: the stub goes, the grater is taken away and the bowl of slices is served.
/// </summary>
sealed class RubCucmberPage : UILevel
{
    /// <summary>Where the full bowl is brought at the win, and how much it grows.</summary>
    static readonly Vector2 ServedAt = (0, -300);
    const float ServedScale = 1.1f;
    /// <summary>Where the grater is laid down beside the bowl, and where the bunny comes to stand.</summary>
    static readonly Vector2 GraterRest = (-440, -1000), BunnyEnd = (440, -880);

    public override void Win()
    {
        if (IsWin)
            return;
        base.Win();
        // The slices stop where they lie and become part of the bowl's picture, so that it carries them as it comes forward.
        var dish = Node["ShakePage/Dise"];
        foreach (var body in dish.InChildrenAll<Body>(includeInactive: false))
        {
            body.Node.KillTweens();
            body.Stop();
            body.RemoveComponent();
        }
        var grater = Node["ShakePage/grater"];
        grater.AnchorTo(GraterRest, 0.45f).Ease(Ease.InOutSine);
        grater.ScaleTo(0.55f, 0.45f).Ease(Ease.InOutSine);
        var bunny = Node["bunny"];
        bunny.Sprite = Art["bunnyJoy"];
        bunny.ToFront();
        bunny.AnchorJumpTo(BunnyEnd, 240, 1, 0.35f);
        this.Present([dish, Node["ShakePage/bowlFront"]], ServedAt, ServedScale, from: dish.Anchored + (0, -100));
    }
}
