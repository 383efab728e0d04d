namespace Plinkaroo.Levels.PeelingPeanut;

/// <summary>A peanut in its shell: a tap cracks it open, a tap on a kernel collects it, and an emptied shell is flung away.</summary>
sealed class PeelingPeanutController : Controller<PeelingPeanutPage>
{
    /// <summary>Chance that a kernel spills onto the table when the shell cracks.</summary>
    const float SpillChance = 0.45f;

    public Node rt = null!, rtOut = null!, rtInner = null!, rtGenRange = null!;
    public bool wasThrowed;

    protected override void OnCreate()
    {
        rt = Node;
        rtOut = Node["out"];
        rtInner = Node["inner"];
        rtGenRange = Node["genRange"];
        wasThrowed = false;
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (e.Hit is { Name: "seedRaycaster" } hit)
        {
            page.AddPeanut(hit.Parent!);
            Tick();
            if (rtInner.IsAlive() && rtInner.ChildCount == 0 && !wasThrowed)
            {
                wasThrowed = true;
                page.RemovePeanut(rt);
                ThrowShell(rtInner);
                ThrowShell(rtOut);
            }
            return;
        }
        // The halves of an emptied shell are on their way off the table.
        if (wasThrowed)
            return;
        Crack();
    }

    /// <summary>The short, soft buzz of a crack or a picked kernel.</summary>
    static void Tick() => Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);

    void Crack()
    {
        Tick();
        _PlaySFX("huashengsui0" + Rand.Int(1, 4));
        rtOut.HitTarget = false;
        rt.KillTweens();
        rt.ScaleTo(1.5f, 0.6666667f, 0.05f).Ease(Ease.OutQuad).OnComplete(Open);
    }

    void Open()
    {
        rt.ScaleTo(1, 0.07f);
        float a = Rand.Float(60, 80), b = Rand.Float(40, 60);
        if (Rand.Value < 0.5f)
            a = -a;
        if (Rand.Value < 0.5f)
            b = -b;
        rtOut.TurnBy(-Rand.Float(-25, 25), Rand.Float(0.07f, 0.13f)).Ease(Ease.InSine);
        rtOut.AnchorTo((a, b), 0.1f).Ease(Ease.OutQuad);
        rtOut.Sprite = page.GetTargetSprite(rt.Name);

        var group = rtInner.Get<CanvasGroup>();
        group.Alpha = 1;
        float r = Rand.Float(60, 80), s = Rand.Float(40, 60);
        rtInner.TurnBy(-Rand.Float(-25, 25), Rand.Float(0.07f, 0.13f)).Ease(Ease.InSine);
        rtInner.AnchorTo((-r * Maths.Sign(a), -s * Maths.Sign(b)), 0.1f).Ease(Ease.OutQuad).OnComplete(() => group.BlocksHits = true);

        var landing = page.GetIntersectionWithGenRange(rtGenRange);
        for (int i = rtInner.ChildCount - 1; i >= 0; i--)
        {
            var kernel = rtInner[i];
            kernel.KillTweens();
            var canvas = kernel.Get<Canvas>();
            canvas.ReceivesHits = false;
            canvas.OverrideSorting = true;
            if (landing is { } area && Rand.Value < SpillChance)
                Spill(kernel, canvas, area);
            else
                kernel.ShakeRotation(0.1f, 20, 10, 90, fadeOut: true).Delay(0.1f).OnComplete(() => canvas.ReceivesHits = true);
        }
    }

    void Spill(Node kernel, Canvas canvas, Rect area)
    {
        kernel.SetParent(rt, keepWorldPose: true);
        var spot = rt.ToLocal(PeelingPeanutPage.GetRandomPos(area));
        float seconds = 0.2f + Rand.Float(0, 0.2f);
        kernel.LocalMoveTo((spot.x, spot.y, 0), seconds).Ease(Ease.OutSine);
        kernel.TurnBy(-Rand.Float(-45, 45), seconds).Ease(Ease.InSine);
        kernel.ScaleTo(1.6f, 0.1f).Ease(Ease.InOutSine)
            .Then(kernel.ScaleTo(1, 0.1f).Ease(Ease.InOutSine))
            .OnComplete(() => canvas.ReceivesHits = true);
    }

    /// <summary>Flings a shell half past the nearer side of the page and destroys it there.</summary>
    public void ThrowShell(Node shell)
    {
        var at = page.rt.ToLocal(rtInner.Position);
        float w = page.rt.Width / 2;
        var to = (Vector2)(at.x >= 0 ? w + 300 : -300 - w, at.y >= 0 ? at.y + 200 : at.y - 200);
        shell.LeavesTheScreen();
        shell.MoveTo(page.rt.ToWorld(to), 0.1f).Delay(Rand.Float(0.2f, 0.4f)).OnComplete(() => shell.Destroy());
    }
}
