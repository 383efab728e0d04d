namespace Plinkaroo.Levels.UIDrink;

/// <summary>
/// Pull either end of the folded bendy straw to stretch it: its sections snap open one by one with a click. At full length the
/// girl sips the glass empty, the straw drops down into the empty glass, she smiles, and the level is won.
/// </summary>
sealed class UIDrinkPage : UILevel
{
    /// <summary>The juice goes down by this much at each sip, one sip every <see cref="SipSeconds"/>.</summary>
    const float SipStep = 0.01f, SipSeconds = 0.02f;

    public Image water = null!;
    public Skeleton skel_up = null!;
    public Skeleton skel_down = null!;
    public DuctComponent component = null!;
    public bool isUp = true;
    public string curDrag = "";
    public Routine? co;
    public bool willWin;

    protected override void OnCreate()
    {
        base.OnCreate();
        water = Node["Juice/water"].Get<Image>();
        skel_up = Node["skel_up"].Get<Skeleton>();
        skel_down = Node["skel_down"].Get<Skeleton>();
        component = Node["duct"].Get<DuctComponent>();
        skel_up.Node.Hide();
        component.OnIndexChanged += OnIndexChanged;
        skel_down.PlayAnimation("idle", loop: true);
    }

    void OnIndexChanged()
    {
        Node.Find("arrow")?.FadeTo(0, 0.3f);
        Services.Sounds.PlayEFF("xiguanda" + Rand.Int(1, 3), 1, 1);
        Services.Plugin.Vibrate(15, 0, 0.8f, 0.6f);
    }

    /// <summary>The straw is long enough: she leans in and sips.</summary>
    public void CheckWin()
    {
        willWin = true;
        Node.Find("goal")?.FadeTo(0, 0.2f);
        skel_down.ResetPose();
        skel_up.Node.Show();
        skel_up.PlayAnimation("xi");
        skel_down.PlayAnimation("xi2").OnComplete(() =>
        {
            skel_down.TimeScale = 0;
            co ??= StartRoutine(Drink());
        });
    }

    public IEnumerator Drink()
    {
        if (IsWin)
            yield break;
        Services.Sounds.PlayEFF("xiguanzi", 1, 1);
        willWin = true;
        while (water.FillAmount > 0)
        {
            water.FillAmount -= SipStep;
            yield return SipSeconds;
        }
        skel_up.Node.Hide();
        var straw = component.Node;
        // She lets go and it drops, upright, onto the bottom of the empty glass.
        straw.Body(BodyType.Dynamic, gravity: 3).BoxCollider();
        skel_down.TimeScale = 1;
        skel_down.ResetPose();
        skel_down.PlayAnimation("smile");
        Services.Sounds.StopEFF("xiguanzi");
        Services.Sounds.PlayEFF("haohe", 1, 1);
        Win();
    }
}
