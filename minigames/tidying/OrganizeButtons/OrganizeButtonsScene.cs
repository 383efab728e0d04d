namespace Plinkaroo.Levels.OrganizeButtons;

[Template("OrganizeButtonsPage")]
sealed class OrganizeButtonsScene : LevelScene<OrganizeButtonsPage>
{
    static readonly Vector2 DishAt = (0, 390);

    /// <summary>The sections' middles and sizes in the box, "Area01" to "Area05".</summary>
    public static readonly (Vector2 at, Vector2 size)[] Sections =
    [
        ((-420, 230), (400, 440)), ((0, 230), (400, 440)), ((420, 230), (400, 440)),
        ((-315, -230), (610, 440)), ((315, -230), (610, 440)),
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
            // A faint button on the felt says which colour the section takes.
            dish.Image(page.Art[$"btn{colour}"].EmptyPlace()).Named($"mark{colour}").At(at).NoHit();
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
            // Loose heaps round three spots where the tin was tipped out, and strays between them.
            Vector2 heap = (i % 3) switch { 0 => (-380, -560), 1 => (330, -640), _ => (-60, -900) };
            var spot = heap + ((Next() - 0.5f) * 560, (Next() - 0.5f) * 380);
            spot = (Maths.Clamp(spot.x, -620, 620), Maths.Clamp(spot.y, -1010, -300));
            string sprite = Next() < 0.35f ? $"btn{colour}2" : $"btn{colour}";
            var button = page.Image(sprite).Named($"{colour}{i:00}").At(spot).Turned((Next() - 0.5f) * 60)
                .Scaled(0.95f + Next() * 0.12f).Depth(10)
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
