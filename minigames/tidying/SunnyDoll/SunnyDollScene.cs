namespace Plinkaroo.Levels.SunnyDoll;

/// <summary>
/// A rainy afternoon at the nursery window: grey sky, clouds and rain over the roofs outside, and five numbered rain dolls on
/// a string across the window, out of order. The toddler watches from the floor with her boots by the wall. The sun waits
/// behind the wall above the window until the rain stops.
/// </summary>
[Template("SunnyDollPage")]
sealed class SunnyDollScene : LevelScene<SunnyDollPage>
{
    /// <summary>The sky while it rains; the page tints it clear at the win.</summary>
    static readonly Color RainySky = new(0.42f, 0.46f, 0.54f, 1);

    /// <summary>Height of the string the dolls hang from, in canvas units.</summary>
    const float LineY = 330;

    const float Spacing = 250;

    /// <summary>Where the dolls hang at the start, from the left: no doll at its own place.</summary>
    static readonly int[] StartOrder = [3, 5, 1, 4, 2];

    static readonly Color[] Ribbons = [Hue.Red, Hue.Sky, Hue.Lime, Hue.Violet, Hue.Orange];

    protected override void Build(Node page)
    {
        page.WithImage("sky").Sized(Screen.Size).Tinted(RainySky);
        Page.spacing = Spacing;
        // The sun rests high in the window's right pane; it starts 600 higher, behind the wall.
        page.Image("sun").Named("sun").At(330, 640 + 600).NoHit();
        page.Image("view").At(0, -330).NoHit();
        var rain = page.Child("rain").Sized(1300, 1480).At(0, 160).NoHit();
        rain.Add<SunnyDollRainFall>();
        rain.Image("clouds").At(0, 560).NoHit();
        page.Backdrop();
        page.Image("line").At(0, LineY).NoHit();

        var line = page.Child("dolls").At(0, LineY).Sized(1300, 10);
        for (int i = 0; i < StartOrder.Length; i++)
        {
            int number = StartOrder[i];
            var doll = line.Child(number.ToString("D2")).Sized(240, 420).Pivoted(0.5f, 1)
                .At(Spacing * i - 2 * Spacing, 0).Depth(10);
            var img = doll.HitArea("img", 240, 420);
            img.Image($"doll{number}").NoHit();
            img.Image("mouth").At(0, 60).Scaled(1, -1).NoHit();
            img.Label(number.ToString(), 100, Color.Lerp(Ribbons[number - 1], Hue.Ink, 0.45f)).At(0, -105).NoHit();
            doll.Add<SunnyDollController>();
        }

        page.Person("toddlerCalm", (-400, -1190)).Scaled(0.8f).NoHit().SmilesOnWin();
        line.CelebratesOnWin(1.1f);
        page.FirstMoveHint(line["01"], page.Child("place1").At(-2 * Spacing - 40, LineY - 200));
    }
}

/// <summary>The rain: two sheets of streaks that fall and wrap round, so it never runs dry.</summary>
sealed class SunnyDollRainFall : Component
{
    /// <summary>Fall speed, in canvas units a second.</summary>
    const float Speed = 1500;

    Node[] sheets = [];
    float height;

    protected override void OnCreate()
    {
        height = Art["rainDrops"].Size.y;
        sheets = [Node.Image("rainDrops").NoHit(), Node.Image("rainDrops").NoHit()];
        sheets[0].ToBack();
        sheets[1].ToBack();
        sheets[1].Y = height;
    }

    protected override void OnFrame()
    {
        foreach (var sheet in sheets)
        {
            sheet.Y -= Speed * Time.Delta;
            if (sheet.Y < -height)
                sheet.Y += 2 * height;
        }
    }
}
