namespace Plinkaroo.Online;

/// <summary>Base of the invitation cards: a coloured sheet over the menu that takes the touches, with the card's toy on it.</summary>
abstract class NoticeScene(Color backdrop) : Template
{
    public override Sheet Art => Sheet.Load(GetType().Assembly, "Notices.svg");

    protected override void Prepare(Node root) => root.Stretch().With(new Image { Color = backdrop.WithAlpha(0.97f) }).With<CanvasGroup>();

    /// <summary>"Follow us" on a ribbon, over a sunburst.</summary>
    protected static void Invite(Node root)
    {
        root.Image("burst").NoHit();
        root.Title("关注我们").At(0, -240);
    }

    /// <summary>Adds "Icon": the picture of a place with its name beside it.</summary>
    protected static Node Place(Node root, string icon, string name)
    {
        var place = root.Child("Icon").Sized(1300, 200).AsRow(30).At(0, 780);
        place.Image(icon).NoHit().Sized(190, 190);
        PlaceName(place, name).Named("Name_cn");
        return place;
    }

    protected static Node PlaceName(Node place, string name) => place.Localized(name, 108, Color.White).TextOutline(10).FitContent();

    protected static void TapHint(Node root) => root.Localized("点击继续", 68, Color.White).TextOutline(8).Sized(900, 110).At(0, -1140);
}
