namespace Plinkaroo.Levels.UIBandage;

[Template("UIBandagePage")]
sealed class UIBandageScene : LevelScene<UIBandagePage>
{
    static readonly Vector2 HeadAt = (0, 600), ShirtAt = (0, -60);

    /// <summary>
    /// His right arm: the sleeve runs down from his shoulder, pushed up above the elbow, which rests on the desk at the left;
    /// the bare forearm lies along the desk in front of him from there. His left hand rests flat on the desk at the right.
    /// </summary>
    static readonly Vector2 UpperArmAt = (-470, -90), ArmAt = (-290, -440), RestingHandAt = (440, -600);

    const float ArmScale = 0.55f, PlasterScale = 0.62f;

    const float TableTop = -560;

    /// <summary>The plasters: two along his forearm between the elbow (x -660) and the wrist (x -115), one over the wrist onto the back of his hand.</summary>
    static readonly Vector2[] Plasters = [(-450, -436), (-226, -444), (0, -440)];

    /// <summary>The nurse's dish on the desk in front of him, where each peeled plaster lands.</summary>
    static readonly Vector2 DishAt = (-250, -650);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("shirt").At(ShirtAt).Scaled(1.15f).NoHit();
        var head = page.Image("head").At(HeadAt).Scaled(1.1f).NoHit();
        var faces = Page.faces = head.Child("faces").NoHit();
        faces.Image("faceCalm").Named("calm");
        faces.Image("faceWince").Named("wince").Hide();
        faces.Image("faceOuch").Named("ouch").Hide();
        faces.Image("faceJoy").Named("joy").Hide();
        faces.SmilesOnWin("joy");
        page.Image("table").At(0, TableTop - 370).NoHit();
        page.Image("restingHand").At(RestingHandAt).Turned(22).NoHit();
        page.Image("dish").At(DishAt).NoHit();
        var arm = page.Hand("armFlatLeft", Skin.Brown).At(ArmAt).Scaled(ArmScale).NoHit();
        // The kit's sleeve runs straight off to the left; his own sleeve bends up to his shoulder instead.
        arm["sleeve"].Hide();
        arm.CelebratesOnWin(0.5f);
        // The grazes that the plasters cover, nearly healed; at the end the skin under them is fresh and shines.
        var grazes = new Node[3];
        var healed = new Node[3];
        for (int i = 0; i < 3; i++)
        {
            grazes[i] = page.Image("scratch").At(Plasters[i] + new Vector2(10, 0)).Scaled(0.85f).NoHit();
            healed[i] = page.Image("healedSkin").At(Plasters[i] + new Vector2(10, 4)).NoHit().Hide();
        }
        page.Image("upperArm").At(UpperArmAt).NoHit();
        // The nurse's sticker for being brave, on his chest at the end.
        page.Cheer("braveStar", (-190, -20));

        var strips = new StickerComponent[3];
        var used = new Node[3];
        for (int i = 0; i < 3; i++)
        {
            strips[i] = page.PeelStrip($"Sticker{i + 1}", $"plaster{i + 1}", StickerDirection.Right, new UIBandageController { IsReal = true });
            strips[i].Node.At(Plasters[i]).Scaled(PlasterScale);
            used[i] = page.Image($"plaster{i + 1}").At(DishAt + new Vector2(-90 + 85 * i, 14 - 6 * i)).Turned(18 - 20 * i).Scaled(0.46f).NoHit().Hide();
        }
        (Page.bandage1, Page.bandage2, Page.bandage3) = (strips[0], strips[1], strips[2]);
        page.Add(new PeeledIntoDish { page = Page, strips = strips, used = used, starts = Plasters });
        page.Add(new HealedOnWin { page = Page, grazes = grazes, healed = healed });
        // An arrow over the first plaster says which way it comes off, until it starts to.
        page.Image("peelArrow").At(Plasters[0] + new Vector2(60, 150)).NoHit().With<PeelCue>()
            .Clip("nudge", 0.9f).Scale("", (1, 1), (1.08f, 1.08f), (1, 1)).Autoplay();
        page.FirstMoveHint(strips[0].Node.Child("hintFrom").At(-130, 0).NoHit(), strips[0].Node.Child("hintTo").At(330, 0).NoHit());
    }
}

/// <summary>The opening's arrow, gone once a plaster starts to come off.</summary>
sealed class PeelCue : Controller<UIBandagePage>
{
    protected override void OnFrame()
    {
        if (page.lastRatio > 0 || page.Count > 0)
            Node.Hide();
    }
}

/// <summary>Each plaster that comes off drops into the dish on the desk and stays there.</summary>
sealed class PeeledIntoDish : Component
{
    public UIBandagePage page = null!;
    public StickerComponent[] strips = [];
    public Node[] used = [];
    public Vector2[] starts = [];

    bool[] dropped = [];

    protected override void OnFrame()
    {
        if (dropped.Length != strips.Length)
            dropped = new bool[strips.Length];
        for (int i = 0; i < strips.Length; i++)
        {
            if (dropped[i] || strips[i].Node.Active)
                continue;
            dropped[i] = true;
            var crumpled = used[i];
            var end = crumpled.LocalPosition;
            crumpled.At(starts[i] + new Vector2(240, 0));
            var start = crumpled.LocalPosition;
            crumpled.LocalPosition = start;
            crumpled.Show();
            crumpled.LocalMoveTo(end, 0.35f).Ease(Ease.InQuad);
        }
    }
}

/// <summary>At the end the grazes are gone: fresh skin shines where each plaster was.</summary>
sealed class HealedOnWin : Component
{
    public UIBandagePage page = null!;
    public Node[] grazes = [];
    public Node[] healed = [];

    bool done;

    protected override void OnFrame()
    {
        if (done || !page.IsWin)
            return;
        done = true;
        foreach (var graze in grazes)
            graze.Hide();
        foreach (var shine in healed)
            shine.Show();
    }
}
