namespace Plinkaroo.LevelPlay;

public static class ColouringLayout
{
    /// <summary>
    /// Adds the picture as "obj/RefColors", the pots and the brush, and returns "obj". The areas are drawn in one frame, back to front,
    /// each as a white sprite "name" with its lines as "nameLines". A number is a colour's place in the list, from 1.
    /// </summary>
    public static Node Colouring(this Node page, Vector2 origin, Color[] colors, params (string Sprite, int Number, Vector2 NumberAt)[] areas)
    {
        var stencils = page.GetOrNull<NormalStencilColorPage>();
        var obj = page.Child("obj").At(origin);
        var holder = obj.Child("RefColors");
        foreach (var (i, (name, number, numberAt)) in areas.Index())
        {
            var area = holder.Image(name).Named($"Color0{number}").At(page.Art[name].Rect.Center).AlphaHit(0.1f);
            var mask = area.Image(name).Named("mask").NoHit();
            _ = stencils is null ? mask.Masking(showPicture: false) : mask.WithMaterial(new StencilMaskMaterial(i + 1));
            area.Image(name + "Lines").NoHit();
            area.Label($"{number}", 84, bold: true).Named("num").At(numberAt - area.Anchored).TextOutline(8, Color.White);
        }
        stencils?.maskMaterialTemplates = [.. areas.Select((_, i) => new MaskableMaterial(i + 1))];
        var palette = page.Image("storageBoard").Named("Palette").At(0, -1100);
        AddPots(palette, colors);
        // The paint in the hand is drawn under the shelf, so the pot it came from stays a pot until the paint leaves it.
        page.Child("ColorPool").Image(Sprite.Disc).Named("brush").Sized(200, 200).NoHit().Hide();
        page["ColorPool"].SiblingIndex = palette.SiblingIndex;
        palette.ClearsOnWin();
        return obj;
    }

    static void AddPots(Node palette, Color[] colors)
    {
        float step = MathF.Min(230, 1400f / colors.Length);
        foreach (var (i, spot) in Layout.Grid(colors.Length, 1, (step, 0)).Index())
        {
            var pot = palette.HitArea($"Use_Color0{i + 1}", step, 300).At(spot);
            pot.Image("paintPot").Named("color").Tinted(colors[i]).Scaled(step / 230).NoHit();
            pot.Label($"{i + 1}", 84, Color.White, bold: true).At(0, -26).TextOutline(9, Hue.Ink);
            pot.Image("chosenRing").Named("chosen").At(0, 20).Scaled(step / 230).NoHit().Hide();
            pot["chosen"].SiblingIndex = 0;
            pot.Add<ChosenPot>();
        }
    }

    /// <summary>A pot whose paint is in the hand stands up a little, with a ring round it, until the paint is let go.</summary>
    sealed class ChosenPot : Controller<NormalColorPage>
    {
        const float Lift = 36;

        bool chosen;
        Vector2 rest;

        protected override void OnStart() => rest = Node.Anchored;

        protected override void OnFrame()
        {
            string colour = Node.Name["Use_".Length..];
            bool held = !page.IsWin && page.Node["ColorPool"].Children.Any(paint => paint.Active && paint.Name == colour);
            if (held == chosen)
                return;
            chosen = held;
            Node["chosen"].Show(held);
            Node.KillTweens();
            Node.AnchorTo(rest + new Vector2(0, held ? Lift : 0), 0.12f);
        }
    }
}
