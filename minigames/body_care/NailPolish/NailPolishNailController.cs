namespace Plinkaroo.Levels.NailPolish;

/// <summary>
/// The polish on one nail, painted in where the brush's tip passes. More than 96 % painted, it fills in at once and its
/// sparkles blink twice. It lets fall at most three drips, one at a time, each painting a thin trail as it runs down.
/// </summary>
sealed class NailPolishNailController : DirtMask<NailPolishPage>
{
    /// <summary>Canvas units of a brush dab and of a drip's trail.</summary>
    const float DabRadius = 40, DripRadius = 10;

    const int MostDrops = 3;

    /// <summary>The nail's picture, whose rectangle takes the brush.</summary>
    public Node rt = null!;

    public List<Node> pars = [];
    public int dropCount;
    public Node? currentDrop;

    public bool isOK => IsOk;

    public NailPolishNailController() => (reveals, okPrecent) = (true, 0.96f);

    protected override void OnCreate()
    {
        base.OnCreate();
        rt = Node.Parent!;
        pars = [.. rt.Children.Where(child => child.Name.StartsWith("Par", StringComparison.Ordinal))];
    }

    /// <summary>A brush dab at this screen point.</summary>
    public void Paint(Vector2 screen)
    {
        if (IsOk)
            return;
        Paint(screen, DabRadius);
        page.isSFXBrushed = true;
    }

    /// <summary>A drip's dab at this screen point.</summary>
    public void DropPaint(Vector2 screen)
    {
        if (!IsOk)
            PaintCircle(screen, DripRadius);
    }

    protected override void OnOk()
    {
        base.OnOk();
        foreach (var (i, par) in pars.Index())
            WinAnim(par, 0.1f * i, 2, true);
        Services.Sounds.PlayEFF("xingxing", 1, 1);
        page.NailDone();
        page.CheckWin();
    }

    /// <summary>Blinks a sparkle, this many times.</summary>
    void WinAnim(Node par, float firstDelay, int times, bool isFirstDelay)
    {
        if (times <= 0)
            return;
        float d = isFirstDelay ? firstDelay : 0.1f;
        par.ScaleTo(1.1f, 0.2f).Delay(d);
        par.FadeTo(1, 0.1f).Delay(d).OnComplete(() =>
        {
            par.ScaleTo(0.8f, 0.2f).Delay(0.3f);
            par.FadeTo(0, 0.2f).Delay(0.3f).OnComplete(() => WinAnim(par, firstDelay, times - 1, false));
        });
    }

    public void GenerateDrop(Vector3 position)
    {
        if (IsOk || dropCount >= MostDrops || currentDrop.IsAlive())
            return;
        dropCount++;
        var drop = page.drop.Clone(rt.Parent!, position.WithZ(0));
        currentDrop = drop;
        drop.Add(new DropMono { nail = this });
        drop.Show();
    }

    /// <summary>A drip of polish: it runs down for a second or so, shrinking, and paints where it goes.</summary>
    public sealed class DropMono : Controller
    {
        /// <summary>World units a second that a drip runs down.</summary>
        const float Speed = 2;

        public NailPolishNailController? nail;

        protected override void OnStart() => StartRoutine(MoveCoroutine());

        IEnumerator MoveCoroutine()
        {
            float maxTime = Rand.Float(0.8f, 1.5f), timer = 0;
            int frame = 0;
            while (true)
            {
                if (timer >= maxTime)
                {
                    Node.Destroy();
                    yield break;
                }
                timer += Time.Delta;
                Node.Position += Node.VectorToWorld(new Vector3(0, -Speed * Time.Delta, 0));
                float s = Maths.Clamp01(1.4f - Maths.Clamp01(timer / maxTime));
                Node.Scale = (s, s, 1);
                if (frame % 3 == 0 && nail != null)
                    nail.DropPaint(Camera.Main.WorldToScreen(Node.Position).XY);
                frame++;
                yield return null;
            }
        }
    }
}
