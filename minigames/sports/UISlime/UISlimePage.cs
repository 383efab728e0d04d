/*
 * Turns finger strokes into slashes. OnFrame carries a trigger marker along with the held finger,
 * PointerMono measures each crossing of a slime's collider, and a long enough one goes to
 * HitSlime, which lowers the slime's Slider, the only record of its health. When the hurt clip
 * ends, the slime either goes back to idle or passes to Die. The big slime's death brings out the
 * small ones, and the level is won when none of those is active.
 */
namespace Plinkaroo.Levels.UISlime;

/// <summary>Slash right across the big slime until it splits, then across the four small ones. Won when the last is gone.</summary>
sealed class UISlimePage : UILevel
{
    const float MixSeconds = 0.2f;

    Node pool = null!;
    Node pointer = null!;
    Node[] smallSlimes = [];

    protected override void OnCreate()
    {
        pool = Node["pool"];
        smallSlimes = [Node["slime_small1"], Node["slime_small2"], Node["slime_small3"], Node["slime_small4"]];
        pointer = Node["pointer"].With<PointerMono>();
    }

    protected override void OnFrame()
    {
        if (IsGameLevelPaused || !Input.Held)
            return;
        pointer.Position = Input.World;
        // A new touch makes the marker jump from the end of the last stroke, and without the clear
        // the trail would streak across that gap.
        if (Input.Down)
            pointer.Get<Trail>().Clear();
    }

    void HitSlime(Node slime)
    {
        var health = slime["Slider"].Get<Slider>();
        // A hidden bar means a small slime is still in its debut, and zero means it is dying, so
        // neither takes a hit.
        if (!health.Node.Active || health.Value <= 0)
            return;
        _PlaySFX("jiankan");
        Node["swipeCue"].Hide();
        ShowSlash(slime);
        var sg = slime.Get<Skeleton>();
        // The callback reads the health when the clip ends, after ReduceBlood below has run, so
        // the hit that takes 1 to 0 leads to Die.
        sg.PlayAnimation("idle", "BeAttack", MixSeconds).OnComplete(() =>
        {
            if (health.Value > 0)
                sg.PlayAnimation("BeAttack", "idle", MixSeconds, loop: true);
            else
                Die(sg);
        });
        ReduceBlood(health);
    }

    void ShowSlash(Node slime)
    {
        var slash = GetAttack();
        var margin = slash.Size / 5;
        slash.SetParent(slime);
        // The height counts up from the slime's foot: a 520 by 160 slash has a margin of (104,
        // 32), so it lands at least 32 from foot and top.
        slash.LocalPosition = (Rand.Float(margin.x - slime.Width / 5, slime.Width / 5 - margin.x), Rand.Float(margin.y, slime.Height - margin.y));
        slash.Show().Get<Skeleton>().PlayAnimation("animation").OnComplete(() => slash.Hide().SetParent(pool));
    }

    /// <summary>The pool's last effect is never taken, only copied.</summary>
    Node GetAttack() => pool.ChildCount > 1 ? pool[0] : pool[0].Clone(pool).Turned(Rand.Int(0, 359));

    static void ReduceBlood(Slider slider)
    {
        slider.Value--;
        slider.Node["Fill Area/Fill2"].FillTo(slider.Value / slider.Max, 0.5f);
    }

    void Die(Skeleton sg)
    {
        // Only the shadow and the bar: the clip sees to the body, and a slash is used again.
        DoFade(sg.Node["shadow"], 0, 1);
        DoFade(sg.Node["Slider"], 0, 1);
        _PlaySFX("shilaimubaozha");
        sg.PlayAnimation("BeAttack", "dead", MixSeconds).OnComplete(() =>
        {
            sg.Node.Hide();
            // The slime is hidden before this test, so the last small one already counts itself as
            // gone.
            if (sg.Node.Name.Contains("big"))
                Array.ForEach(smallSlimes, ShowSlime_Small);
            else if (smallSlimes.All(slime => !slime.Active))
            {
                Win();
                Node["trophy"].Show().Scaled(0.3f).ScaleTo(1.3f, 0.45f).Ease(Ease.OutBack);
            }
        });
    }

    static void DoFade(Node node, float value, float time) => node.InChildrenAll<Image>().ForEach(image => image.FadeTo(value, time));

    static void ShowSlime_Small(Node slime)
    {
        var sg = slime.Show().Get<Skeleton>();
        sg.PlayAnimation("debut").OnComplete(() =>
        {
            slime["shadow"].Show();
            slime["Slider"].Show();
            sg.PlayAnimation("idle", loop: true);
        });
    }

    /// <summary>The finger's marker, which counts a stroke that enters and leaves one slime.</summary>
    sealed class PointerMono : Controller<UISlimePage>
    {
        /// <summary>World units.</summary>
        const float ShortestSlash = 3;

        string triggerName = "";
        Vector2 startPos;

        protected override void OnTriggerEnter(Collider other)
        {
            if (other.Node.Name.Contains("slime_"))
                (triggerName, startPos) = (other.Node.Name, Node.Position);
        }

        protected override void OnTriggerExit(Collider other)
        {
            // The distance is straight from entry to exit, so a stroke that curls back out near
            // its start does not count, nor does one of exactly 3.
            if (other.Node.Name != triggerName || Vector2.Distance(Node.Position, startPos) <= ShortestSlash)
                return;
            page.HitSlime(other.Node);
            Vibrate();
        }
    }
}
