namespace Plinkaroo.Levels.UISugarCookies;

/// <summary>
/// Tap the pieces of the sugar cookie round the star: each crumbles away where it lies. When only the star is left, the level is won.
/// Tapping the star breaks it: the cookie slides away and a fresh, whole one slides in.
/// </summary>
sealed class UISugarCookiesPage : UILevel
{
    /// <summary>Seconds a tapped piece takes to crack off, and a cookie to slide out or in.</summary>
    const float BreakSeconds = 0.5f, SlideSeconds = 0.8f;

    public Node chipNode = null!;
    public bool willWin;
    public bool isRestart;

    Spawner crumbs = null!;

    protected override void OnStart()
    {
        chipNode = Node["cookie/chipNode"];
        crumbs = Node["crumbs"].Get<Spawner>();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (willWin || IsGameLevelPaused)
            return;
        foreach (var hit in Input.HitsAt(e.Position))
        {
            if (hit.Name.Contains("chip"))
            {
                CheckWin(hit);
                _PlayRandomSFX("bingganfangxia", "bingganfangxia2");
                Vibrate(18);
                Crumble(hit, e.World);
                hit.KillTweens();
                hit.ScaleTo(0, BreakSeconds).OnComplete(() =>
                {
                    hit.Hide();
                    CheckWin();
                });
                return;
            }
            if (hit.Name.Contains("star") && !isRestart)
            {
                isRestart = true;
                _PlayRandomSFX("bingganfangxia", "bingganfangxia2");
                Crumble(hit, e.World);
                hit.Jolt(0.2f, strength: 16);
                hit["cracks"].Show();
                hit.ScaleTo(0, BreakSeconds).OnComplete(() =>
                {
                    hit.Hide();
                    ReStart();
                });
                return;
            }
        }
    }

    /// <summary>Crumbs spring off where the cookie cracked.</summary>
    void Crumble(Node piece, Vector2 at)
    {
        for (int i = 0; i < 4; i++)
            crumbs.Drop(at, (Rand.Float(-5, 5), Rand.Float(4, 9)), gravity: 6, scale: Rand.Float(0.6f, 1.1f));
    }

    /// <summary>Refuses every later tap once no other piece than <paramref name="obj"/> is left.</summary>
    public void CheckWin(Node obj)
    {
        if (!chipNode.Children.Any(c => c != obj && c.Active && c.Name.Contains("chip")))
            willWin = true;
    }

    public void CheckWin()
    {
        if (!chipNode.Children.Any(c => c.Active && c.Name.Contains("chip")))
            Win();
    }

    /// <summary>The broken cookie slides off to the right and a whole one slides in from the left.</summary>
    public void ReStart()
    {
        Services.Sounds.PlayEFF("cuowu", 1, 1);
        willWin = false;
        float w = Screen.Width / this.GetSystem<IUISystem>().UIScale;
        chipNode.AnchorXTo(w, SlideSeconds).OnComplete(() =>
        {
            foreach (var child in chipNode.Children)
            {
                child.KillTweens();
                child.Show();
                child.Scale = Vector3.One;
            }
            chipNode["star/cracks"].Hide();
            chipNode.Anchored = (-w, 0);
            chipNode.AnchorXTo(0, SlideSeconds);
            isRestart = false;
        });
    }
}
