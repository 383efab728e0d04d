namespace Plinkaroo.Menus;

/// <summary>A template that draws on one of the menus' sheets.</summary>
abstract class MenuTemplate(string sheet) : Template
{
    public override Sheet Art => Sheet.Load(typeof(MenuTemplate).Assembly, sheet);

    /// <summary>Makes the root a page of the bottom bar: a tinted backdrop, a board and a title, which it returns.</summary>
    protected static Node BarPage(Node root, string titleKey, Color hue)
    {
        root.Stretch().With<CanvasGroup>().Image("bgPage").Tinted(Color.Lerp(hue, Color.White, 0.55f));
        root.Image("bunting").AnchoredTo(0.5f, 1).Pivoted(0.5f, 1).NoHit();
        root.Window("board", 1320, 2000).At(0, -170);
        return root.Title(titleKey).At(0, -440);
    }
}
