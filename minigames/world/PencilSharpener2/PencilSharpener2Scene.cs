namespace Plinkaroo.Levels.PencilSharpener2;

[Template("PencilSharpenerPage2")]
sealed class PencilSharpener2Scene : LevelScene<PencilSharpenerPage2>
{
    /// <summary>Half of what each pencil is longer than <see cref="BaseLength"/>, so that their tips line up in the tin.</summary>
    static readonly float[] SlotOffsets = [0.55f, 1, 1.4f, 1.8f];

    static readonly Color[] Paints = [Hue.Orange, Hue.Blue, Hue.Green, Hue.Violet];

    const float BaseLength = 7;

    const float BodyScale = 1.12f, BodyShift = -0.38f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("dish", -3).At(-4.3f, 2.4f);
        page.WorldSprite("tin", -3).At(0, -7);
        // The paper's house gets its colours once every pencil is sharp.
        // Each pencil, once it has its point, colours in its own part of the house: orange walls, blue sky, green grass, a violet roof.
        var colours = Enumerable.Range(1, 4).Select(n => page.WorldSprite($"drawing{n}", -2).At(3.85f, 2.75f).Hide()).ToArray();
        page.WorldSprite("drawing", -2).At(3.85f, 2.75f).Cheers(0.3f);
        page.WorldSprite("lane", -3).At(4.2f, 7.6f).ClearsOnWin().Clip("nudge", 1).MoveX("", 0, -0.3f, 0).Autoplay();
        Page.sharpener = Sharpener(page.Child("sharpener").At(-4.3f, 7.6f));
        Page.sharpener.Add(new GladOfEachPoint { page = Page });
        page.Add(new ColoursInWhenSharp { page = Page, colours = colours });
        var slots = page.Child("triggers");
        foreach (var (i, offset) in SlotOffsets.Index())
        {
            var slot = slots.Child(PencilController2.FreeSlot).At(-2.2f, -3.4f - i * 2.4f).BoxCollider(6, 0.5f).AsTrigger();
            // Blunt pencils lie loose in their grooves; a sharp one is pushed up to the end.
            Page._controller2s.Add(Pencil(page, i + 1, slot.LocalPosition.XY + (offset + 0.7f + (3 - i) % 2 * 0.8f, 0), offset));
        }
    }

    static Node Sharpener(Node sharpener)
    {
        sharpener.WorldSprite("mouth", 0).At(3.1f, 0);
        // The body is drawn a little larger than its catch, grown to the left so that its face still meets the mouth.
        sharpener.WorldSprite("sharpener", 5).At(BodyShift, 0).Scaled(BodyScale);
        sharpener.WorldSprite("sharpenerJoy", 5).At(BodyShift, 0).Scaled(BodyScale).Hide();
        sharpener.WorldSprite("sharpenerWow", 5).At(BodyShift, 0).Scaled(BodyScale).Hide();
        sharpener.Child("right").At(3.2f, 0).BoxCollider(1.4f, 1.6f).AsTrigger();
        sharpener.Child("left").At(-2.9f, 0).BoxCollider(5, 4).Surface(friction: 0);
        for (int n = 1; n <= 4; n++)
            sharpener.WorldSprite($"ash{n}", 3).At(0, -1.5f - n % 2 * 0.9f).Turned(n * 80).Hide().WorldSprite($"wood{n}", 3);
        return sharpener;
    }

    static PencilController2 Pencil(Node page, int number, Vector2 at, float slotOffset)
    {
        float length = BaseLength + 2 * slotOffset;
        var pencil = page.Child($"pencil{number}").At(at).Body(gravity: 0, freezeRotation: true).BoxCollider(length, 1.9f).AsTrigger();
        var shadow = pencil.WorldSprite(page.Art[$"pencil{number}"].Ghost()).Named("shadow").At(0.12f, -0.22f);
        pencil.WorldSprite($"pencil{number}");
        // The blunt end and the sharp point share the pencil's frame; the point is the shorter, by what the blade shaves off.
        var blunt = pencil.WorldSprite($"blunt{number}").Named("blunt");
        var head = pencil.WorldSprite($"head{number}").Named("head").Hide();
        pencil.Add(new UIDepth { isUI = false, layer = SortingLayer.Default, order = 10 });
        pencil.Add(new WornAway { blunt = blunt, point = head });
        return pencil.Add(new PencilController2 { shadow = shadow, head = head, paint = Paints[number - 1], slotOffset = slotOffset });
    }
}

/// <summary>The sharpener looks up in surprise each time it has given a pencil its point.</summary>
sealed class GladOfEachPoint : Component
{
    /// <summary>How long the surprised face stays, in seconds.</summary>
    const float WowSeconds = 0.9f;

    public PencilSharpenerPage2 page = null!;

    int sharp;

    protected override void OnFrame()
    {
        var (calm, wow) = (Node["sharpener"], Node["sharpenerWow"]);
        if (page.IsWin)
        {
            wow.Hide();
            return;
        }
        int now = page._controller2s.Count(pencil => pencil.isOk);
        if (now > sharp)
        {
            calm.Hide();
            wow.Show(true);
            Node.After(WowSeconds, () =>
            {
                if (page.IsWin)
                    return;
                wow.Hide();
                calm.Show(true);
            });
        }
        sharp = now;
    }
}

/// <summary>Keeps the blunt end shown only until the sharp point replaces it.</summary>
sealed class WornAway : Component
{
    public Node blunt = null!, point = null!;

    protected override void OnFrame()
    {
        if (blunt.Active == point.Active)
            blunt.Active = !point.Active;
    }
}

/// <summary>Shows a pencil's colour on the drawing the moment that pencil is sharp.</summary>
sealed class ColoursInWhenSharp : Component
{
    public PencilSharpenerPage2 page = null!;

    /// <summary>The drawing's parts, in the pencils' order.</summary>
    public Node[] colours = [];

    protected override void OnFrame()
    {
        for (int i = 0; i < colours.Length && i < page._controller2s.Count; i++)
        {
            if (colours[i].Active || !page._controller2s[i].isOk)
                continue;
            colours[i].Show(true);
            colours[i].Squash(1.1f, 0.1f, 0.2f);
        }
    }
}
