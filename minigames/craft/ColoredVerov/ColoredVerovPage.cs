namespace Plinkaroo.Levels.ColoredVerov;

/// <summary>
/// Touch a paint pot to take a blob of its colour, drag it onto a part of the picture and let go: it floods that part. Won once
/// the seven parts all show the colours of their numbers.
/// </summary>
sealed class ColoredVerovPage : UILevel
{
    /// <summary>The parts of the picture that decide the win: the first children of the picture's lines.</summary>
    public const int RegionCount = 7;

    /// <summary>The seconds in which a blob flies to the middle of a part, and floods it.</summary>
    const float FlySeconds = 0.5f, FloodSeconds = 1;

    const float FloodScale = 5;

    /// <summary>No finger holds a blob.</summary>
    const int NoFinger = -1000;

    /// <summary>The pots, the blobs they give and the colours.</summary>
    public static readonly (string Pot, string Drop, Color Color)[] Colors =
    [
        ("UseColor01", "NewColor01", Rgb(255, 255, 255)),
        ("UseColor02", "NewColor02", Rgb(221, 142, 69)),
        ("UseColor03", "NewColor03", Rgb(204, 207, 138)),
        ("UseColor04", "NewColor04", Rgb(78, 180, 195)),
        ("UseColor05", "NewColor05", Rgb(255, 222, 92)),
    ];

    public Node colorObj = null!;
    public bool isSelected;
    public Node? currentColor;

    /// <summary>The finger that took the blob: another finger neither moves nor drops it.</summary>
    int pointerId = NoFinger;

    Node Lines => Node["PaintBoard/Lines"];

    protected override void OnCreate()
    {
        colorObj = Node["Color"];
        base.OnCreate();
    }

    /// <summary>A blob of the colour, under the page.</summary>
    public Node GetColorPoint(Color color)
    {
        Services.Sounds.PlayEFF("bo01", 1, 1);
        Vibrate(15);
        var drop = colorObj.Clone(Node);
        drop.Color = color;
        drop.Show();
        return drop;
    }

    /// <summary>The sun's rays grow to the length each has in its name, or shrink away.</summary>
    public void SunLightAnim(bool isReverse)
    {
        foreach (var ray in Lines.Children.Where(child => child.Name.StartsWith("SunLight_")))
        {
            float height = float.Parse(ray.Name[(ray.Name.IndexOf('_') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            ray.KillTweens();
            ray.SizeTo((ray.Width, isReverse ? 0 : height), 0.3f);
        }
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (isSelected || IsWin)
            return;
        var pot = Input.HitsAt(e.Position).Select(hit => Array.FindIndex(Colors, c => c.Pot == hit.Name)).FirstOrDefault(i => i >= 0, -1);
        if (pot < 0)
            return;
        isSelected = true;
        pointerId = e.Id;
        currentColor = GetColorPoint(Colors[pot].Color);
        currentColor.Position = e.World.XY.WithZ(0);
        currentColor.Name = Colors[pot].Drop;
    }

    public override void OnDrag(PointerEvent e)
    {
        if (isSelected && e.Id == pointerId && !IsWin && currentColor is { } drop)
            drop.Position = e.World.XY.WithZ(0);
    }

    public override void OnPointerUp(PointerEvent e)
    {
        if (!isSelected || e.Id != pointerId || currentColor is not { } drop)
            return;
        pointerId = NoFinger;
        isSelected = false;
        currentColor = null;
        var hits = Physics.OverlapPointAll(e.World.XY);
        Vibrate(15);
        if (hits.Count > 0)
            Services.Sounds.PlayEFF("shuidi", 1, 1);
        if (hits.Count > 0 && hits[0].Node.Name.StartsWith("Color0"))
            Flood(drop, hits[0].Node);
        else
            drop.ScaleTo(0, 0.2f).OnComplete(() => drop.Destroy());
    }

    /// <summary>The blob flies to the middle of the part and swells until the part is full, and older paint there goes.</summary>
    void Flood(Node drop, Node region)
    {
        // Spread flat, the paint loses the rim and the shine of a blob.
        drop["rim"].Hide();
        drop["shine"].Hide();
        drop.SetParent(region, keepWorldPose: true);
        drop.AnchorTo(Vector2.Zero, FlySeconds).Linear();
        drop.Name += "_";
        var name = region.Name;
        if (drop.Name.EndsWith(name[^2..] + "_") || drop.Name.EndsWith(name[^1..] + "_"))
        {
            Services.Sounds.PlayEFF("ding", 1, 1);
            Vibrate(15);
        }
        drop.ScaleTo(FloodScale, FloodSeconds).OnComplete(() =>
        {
            drop.Name = drop.Name.TrimEnd('_');
            for (int i = 0; i < region.ChildCount - 1; i++)
            {
                if (!region[0].Name.Contains('_'))
                    region[0].Destroy();
            }
        });
        if (name.Contains('_'))
        {
            var label = Lines["ColorNum" + name[(name.IndexOf('_') + 1)..]];
            label.KillFades();
            label.FadeTo(drop.Name.StartsWith("NewColor01") ? 0 : 1, 0.1f);
        }
        if (name == "Color05")
            SunLightAnim(!drop.Name.StartsWith("NewColor05"));
    }

    protected override void OnFixedStep()
    {
        if (!IsWin)
            CheckWin();
    }

    /// <summary>Won when each of the first seven parts holds one settled layer of its own colour.</summary>
    public void CheckWin()
    {
        for (int i = 0; i < Lines.ChildCount; i++)
        {
            var region = Lines[i];
            if (region.ChildCount != 1)
                return;
            var layer = region[0].Name;
            bool right = region.Name.Contains('_') ? layer.StartsWith("NewColor01") : layer.EndsWith(region.Name);
            if (!right)
                return;
            if (i == RegionCount - 1)
                break;
        }
        foreach (var label in new[] { "ColorNum1", "ColorNum01", "ColorNum001" })
            Lines[label].ScaleTo(0, 0.1f);
        Win();
        if (currentColor is { } drop)
            drop.ScaleTo(0, 0.1f).OnComplete(() => drop.Destroy());
    }

    static Color Rgb(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f, 1);
}
