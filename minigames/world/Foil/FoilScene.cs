namespace Plinkaroo.Levels.Foil;

[Template("FoilPage")]
sealed class FoilScene : LevelScene<FoilPage>
{
    /// <summary>The screen's size in world units.</summary>
    public static readonly Vector2 Glass = (11, 21.4f);

    /// <summary>Where each bubble is seen, and its size. The showing hand pushes out the first.</summary>
    static readonly (float X, float Y, float Size)[] Bubbles =
    [
        (1.6f, 0.5f, 1), (-3, 8, 0.8f), (0.6f, 7.2f, 1.15f), (3.5f, 5.2f, 0.7f), (-2.4f, 4, 1.2f), (0.8f, 3.6f, 0.6f), (-3.6f, -1.6f, 0.7f),
        (-0.8f, -3.2f, 0.9f), (3, -3.8f, 1.1f), (-3, -6, 1.1f), (0.6f, -7, 0.7f), (3.4f, -8.2f, 0.8f),
    ];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var phone = page.Child("phone").At(0, -1.2f);
        phone.WorldSprite("phone", 0);
        BuildScreen(phone.Child("screen"));
        BuildWin(phone.Child("Win").Hide());
        phone.Add(new BubblesBurst { phone = phone, pops = [.. Page.quadCol.bubbles.Select(bubble => (bubble, PopFor(phone)))] });
        Page.pos = page.Child("pos").At(-1, -0.7f);
        page.Child("targetPos01").At(-1, -1.2f);
        page.Child("targetPos02").At(5.2f, -1.2f);
        page.ScreenCanvas("cheer");
    }

    void BuildScreen(Node screen)
    {
        screen.Child("screen").Body(BodyType.Kinematic).BoxCollider(Glass.x, Glass.y).AsTrigger();
        screen.WorldSprite("glass", 1).With(new SpriteMask { Sprite = Art["glass"] });
        var quad = screen.Child("Quad");
        var foilNode = quad.Child("foilNode");
        Page.quadCol = quad.Add<QuadController>();
        foreach (var (x, y, size) in Bubbles)
        {
            var bubble = foilNode.Child("bubble").At(x / Bubble_ScreenController.Squeeze, y).BoxCollider(0.4f, 0.4f).AsTrigger();
            // Drawn well over a fingertip wide; only the point under them decides where they are.
            var picture = bubble.WorldSprite("air", 2).Scaled(0.9f + size * 0.6f);
            picture.Get<SpriteRenderer>().MaskInteraction = MaskInteraction.VisibleInside;
            Page.quadCol.bubbles.Add(bubble.Add(new Bubble_ScreenController { picture = picture }));
        }
        // The new foil itself, laid over the bubbles: its rim, a shine and the corner tab it was laid by.
        screen.WorldSprite("foil", 3);
    }

    /// <summary>A little burst of air, shown where a bubble leaves the screen.</summary>
    static Node PopFor(Node phone) => phone.WorldSprite("pop", 4).Hide();

    static void BuildWin(Node win)
    {
        win.WorldSprite("lit", 1);
        win.WorldSprite("verovJoy", 2).At(0, -1).Scaled(0.9f);
        win.WorldSprite("heart", 3).At(0, 6).Scaled(1.4f);
        win.Clip("animation", 1.2f).MoveY("verovJoy", 0, 1.6f, 0, 1, 0).Turn("heart", 0, 14, -14, 8, 0);
    }
}

/// <summary>Shows a bubble bursting out at the edge of the screen where it is pushed off.</summary>
sealed class BubblesBurst : Component
{
    public Node phone = null!;
    public List<(Bubble_ScreenController Bubble, Node Pop)> pops = [];

    readonly HashSet<Bubble_ScreenController> burst = [];

    protected override void OnFrame()
    {
        foreach (var (bubble, pop) in pops)
        {
            if (!bubble.IsOk || !burst.Add(bubble))
                continue;
            var seen = bubble.picture.Position;
            float edge = phone.Position.x + Maths.Sign(seen.x - phone.Position.x) * FoilScene.Glass.x / 2;
            pop.Position = (edge, seen.y, pop.Position.z);
            pop.Show(true);
            pop.Scale = (0.5f, 0.5f, 1);
            pop.ScaleTo(1.2f, 0.3f).Ease(Ease.OutQuad);
            pop.FadeTo(0, 0.35f).Ease(Ease.InQuad).OnComplete(() => pop.Hide());
        }
    }
}
