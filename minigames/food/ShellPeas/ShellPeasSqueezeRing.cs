namespace Plinkaroo.Levels.ShellPeas;

/// <summary>
/// A ring round the pea being held, which fills while the fingers squeeze it, so that the picture says "keep holding" and a
/// finger lifted too soon sees the ring run back. It takes no presses and changes nothing of the play.
/// </summary>
sealed class ShellPeasSqueezeRing : Controller<ShellPeasPage>
{
    /// <summary>About how long a hold takes to shoot a pea: the nudge, the pause and an average squeeze.</summary>
    const float TypicalHold = 1.3f;

    /// <summary>How much of the ring fills before the pea is out: the last of it fills as the pea shoots.</summary>
    const float MostBeforeShot = 0.92f;

    public Node ring = null!;
    public List<ShellPeasPeaController> peas = [];

    Image fill = null!;
    ShellPeasPeaController? held;
    float heldFor;

    protected override void OnStart()
    {
        fill = ring["fill"].Get<Image>();
        fill.FillAmount = 0;
        ring.Hide();
    }

    protected override void OnFrame()
    {
        var pressed = peas.FirstOrDefault(pea => pea.IsHeld);
        if (pressed is not null && pressed != held)
        {
            held = pressed;
            heldFor = 0;
            ring.Show();
            ring.KillTweens();
            ring.Scale = (1, 1, 1);
        }
        if (held is null)
            return;
        ring.Position = (held.Node.Position.x, held.Node.Position.y, ring.Position.z);
        if (held.isShoot)
        {
            fill.FillAmount = 1;
            ring.PopOut(1.2f, 0.1f, 0.15f);
            held = null;
        }
        else if (held.IsHeld)
        {
            heldFor += Time.Delta;
            fill.FillAmount = MathF.Min(heldFor / TypicalHold, 1) * MostBeforeShot;
        }
        else
        {
            fill.FillAmount = MathF.Max(0, fill.FillAmount - Time.Delta * 3);
            if (fill.FillAmount <= 0)
            {
                ring.Hide();
                held = null;
            }
        }
    }
}
