namespace Plinkaroo.Levels.OrganizeButtons;

[Template("OrganizeButtonsPage")]
sealed class OrganizeButtonsScene : LevelScene<OrganizeButtonsPage>
{
    static readonly Vector2 DishAt = (0, 318);

    /// <summary>Centre to centre of two neighbouring sections across the box.</summary>
    const float SectionPitch = 236;

    /// <summary>The inside of a section, in the box's units.</summary>
    static readonly Vector2 SectionSize = (214, 1190);

    /// <summary>How many buttons of each colour lie about, in the sections' order.</summary>
    static readonly int[] Counts = [5, 5, 5, 6, 5];

    /// <summary>How far from a place's middle a resting button fills it, in canvas units.</summary>
    const float PlaceReach = 80;

    /// <summary>The k-th place of a section, from the top, in the section's own units: one for each of its buttons.</summary>
    public static Vector2 Place(int section, int k)
    {
        int count = Counts[section];
        float pitch = count == 6 ? 196 : 236;
        return (0, ((count - 1) / 2f - k) * pitch);
    }

    public static int PlacesIn(int section) => Counts[section];

    protected override void Build(Node page)
    {
        page.Backdrop();
        var dish = page.Image("dish").At(DishAt).NoHit();
        var buttons = new List<OrganizeButtonsController>();
        var marks = new List<Node>();
        for (int i = 0; i < Counts.Length; i++)
        {
            string colour = OrganizeButtonsPage.SectionColours[i];
            var at = new Vector2((i - 2) * SectionPitch, 0);
            // The trigger stops short of the walls, so a button can lie in only one section at a time.
            var area = dish.HitArea($"Area0{i + 1}", SectionSize.x - 60, SectionSize.y - 60).At(at).NoHit();
            area.Body(BodyType.Static).BoxCollider().AsTrigger();
            // One faint button for every button the section takes; each goes as a button comes to rest on it.
            for (int k = 0; k < Counts[i]; k++)
            {
                var mark = area.Image(page.Art[$"btn{colour}"].EmptyPlace()).Named($"mark{colour}{k}").At(Place(i, k)).NoHit();
                mark.With(new ShowsWhile { when = () => !Filled(mark, buttons), stopWhen = () => Page.IsWin, seconds = 0.15f });
                marks.Add(mark);
            }
        }

        // The jar the buttons spilled from lies on its side at the foot of the heap.
        var jar = page.Image("jar").At(-290, -1125).NoHit();
        jar.ClearsOnWin();

        // Tipped out over the table in four loose staggered rows, seven and six across, none on another.
        var colours = Counts.SelectMany((n, i) => Enumerable.Repeat(OrganizeButtonsPage.SectionColours[i], n)).ToList();
        uint mix = 0x2545f491;
        float Next()
        {
            mix ^= mix << 13;
            mix ^= mix >> 17;
            mix ^= mix << 5;
            return (mix & 0xffff) / 65535f;
        }
        int[] across = [7, 6, 7, 6];
        int index = 0;
        for (int row = 0; row < across.Length; row++)
            for (int column = 0; column < across[row]; column++, index++)
            {
                string colour = colours[index * 11 % colours.Count];
                var spot = new Vector2((column - (across[row] - 1) / 2f) * 196, -462 - row * 166)
                    + ((Next() - 0.5f) * 20, (Next() - 0.5f) * 16);
                string sprite = Next() < 0.4f ? $"btn{colour}2" : $"btn{colour}";
                var button = page.Image(sprite).Named($"{colour}{index:00}").At(spot).Turned((Next() - 0.5f) * 60)
                    .Scaled(0.95f + Next() * 0.05f).Depth(10)
                    .Body(BodyType.Kinematic).CircleCollider(34);
                button.Image("btnShadow").Named("shadow").At(5, -5).Faded(0.9f).NoHit().Depth(9);
                button.With<OrganizeButtonsController>();
                buttons.Add(button.Get<OrganizeButtonsController>());
            }
        dish.CelebratesOnWin(delay: 0.2f);
        var first = buttons.First(button => button.Node.Name.StartsWith("Black", StringComparison.Ordinal));
        page.FirstMoveHint(first.Node, to: marks[0]);
    }

    /// <summary>Whether a button rests on this place.</summary>
    static bool Filled(Node mark, List<OrganizeButtonsController> buttons)
    {
        float reach = mark.ConvertLocalToWorldLength(PlaceReach);
        return buttons.Any(button => !button.isDown && Vector2.Distance(button.Node.Position, mark.Position) < reach);
    }
}
