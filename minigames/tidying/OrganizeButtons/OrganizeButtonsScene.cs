namespace Plinkaroo.Levels.OrganizeButtons;

[Template("OrganizeButtonsPage")]
sealed class OrganizeButtonsScene : LevelScene<OrganizeButtonsPage>
{
    static readonly Vector2 DishAt = (0, 380);

    /// <summary>Centre to centre of two neighbouring places along a section.</summary>
    public const float Pitch = 186;

    /// <summary>The sections' middles and sizes in the box, "Area01" to "Area05": long rows, one above the other.</summary>
    public static readonly (Vector2 at, Vector2 size)[] Sections =
    [
        ((0, 432), (1310, 200)), ((0, 216), (1310, 200)), ((0, 0), (1310, 200)),
        ((0, -216), (1310, 200)), ((0, -432), (1310, 200)),
    ];

    /// <summary>How many buttons of each colour lie about, in the sections' order.</summary>
    static readonly int[] Counts = [5, 5, 5, 6, 5];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var dish = page.Image("dish").At(DishAt).NoHit();
        for (int i = 0; i < Sections.Length; i++)
        {
            var (at, size) = Sections[i];
            string colour = OrganizeButtonsPage.SectionColours[i];
            // A faint button at the row's left end says which colour the row takes; the buttons go in beside it.
            dish.Image(page.Art[$"btn{colour}"].EmptyPlace()).Named($"mark{colour}").At(at + (-3 * Pitch, 0)).NoHit();
            // The trigger stops short of the walls, so a button can lie in only one section at a time.
            dish.HitArea($"Area0{i + 1}", size.x - 60, size.y - 60).At(at).NoHit()
                .Body(BodyType.Static).BoxCollider().AsTrigger();
        }

        // The buttons lie spilled over the cloth in a jumble of colours, some on top of others.
        var colours = Counts.SelectMany((n, i) => Enumerable.Repeat(OrganizeButtonsPage.SectionColours[i], n)).ToList();
        uint mix = 0x2545f491;
        float Next()
        {
            mix ^= mix << 13;
            mix ^= mix >> 17;
            mix ^= mix << 5;
            return (mix & 0xffff) / 65535f;
        }
        var buttons = new List<Node>();
        for (int i = 0; i < OrganizeButtonsPage.ButtonCount; i++)
        {
            string colour = colours[i * 11 % colours.Count];
            // Spread over the cloth in four loose rows, each a fingertip apart from the next.
            int row = i < 14 ? i / 7 : 2 + (i - 14) / 6;
            int across = row < 2 ? 7 : 6;
            int column = i < 14 ? i % 7 : (i - 14) % 6;
            var spot = new Vector2((column - (across - 1) / 2f) * 190, -320 - row * 222)
                + ((Next() - 0.5f) * 24, (Next() - 0.5f) * 24);
            string sprite = Next() < 0.35f ? $"btn{colour}2" : $"btn{colour}";
            var button = page.Image(sprite).Named($"{colour}{i:00}").At(spot).Turned((Next() - 0.5f) * 60)
                .Scaled(0.95f + Next() * 0.05f).Depth(10)
                .Body(BodyType.Kinematic).CircleCollider(34);
            button.Image("btnShadow").Named("shadow").At(5, -5).Faded(0.9f).NoHit().Depth(9);
            button.With<OrganizeButtonsController>();
            buttons.Add(button);
        }
        dish.CelebratesOnWin(delay: 0.2f);
        var first = buttons.First(button => button.Name.StartsWith("Black", StringComparison.Ordinal));
        page.FirstMoveHint(first, to: dish.Find("Area01")!);
    }
}
