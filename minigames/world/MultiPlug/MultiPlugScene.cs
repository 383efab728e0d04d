/*
 * Builds the level from Plugs: each entry yields a plug, its socket, a hidden "on" sprite and a
 * rope cable that starts at the shelf. The plug's controller is given its own socket and goes into
 * Page.plugs, the list that MultiPlugPage polls for the win.
 */
namespace Plinkaroo.Levels.MultiPlug;

[Template("MultiPlugPage")]
sealed class MultiPlugScene : LevelScene<MultiPlugPage>
{
    const float ShelfY = 7;
    const float StripY = -9.5f;

    /// <summary>The plugs as they hang from left to right, each with the number of its socket.</summary>
    static readonly (string Colour, int Socket)[] Plugs = [("Blue", 4), ("Green", 3), ("Yellow", 1), ("Orange", 2)];

    /// <summary>
    /// Read by the same index as Plugs, so both must keep the same order and length.
    /// </summary>
    static readonly Color[] Hues = [Hue.Blue, Hue.Green, Hue.Yellow, Hue.Orange];

    /// <summary>
    /// Numbers 1 to 4 give x = -5.7, -1.9, 1.9 and 5.7. Blue hangs in column 1 while its socket is
    /// number 4, so it has to cross the whole board.
    /// </summary>
    static float ColumnX(int number) => (number - 2.5f) * 3.8f;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.WorldSprite("shelf", 3).At(0, ShelfY);
        page.WorldSprite("strip", 0).At(0, StripY);
        foreach (var (i, (colour, socket)) in Plugs.Index())
        {
            float x = ColumnX(i + 1);
            var plug = page.Child($"{colour}Plug").At(x * 0.95f, i % 2 == 0 ? -0.5f : -3).Body(BodyType.Kinematic);
            plug.BoxCollider(3.2f, 4, at: (0, 1.3f)).AsTrigger().Get<Body>().CanSleep = false;
            plug.Child("head").WorldSprite("prongs", 5);
            plug.WorldSprite($"plug{colour}", 6);
            var own = page.WorldSprite($"socket{colour}", 1).Named($"socket{socket}").At(ColumnX(socket), StripY).CircleCollider(0.6f).AsTrigger();
            var running = page.WorldSprite($"on{colour}", 4).At(x, ShelfY).Hide();
            Page.plugs.Add(plug.Add(new MultiPlugController { ownSocket = own, running = running }));
            page.Child("cable").Rope(Hues[i], 34).Styled(line => line.SortingOrder = 2).Add(new BendingCable
            {
                start = page.Child("start").At(x, ShelfY),
                laststart = plug.Child("laststart").At(0, 6),
                end = plug.Child("end").At(0, 3),
            });
        }
    }
}
