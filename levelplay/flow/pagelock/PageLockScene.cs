namespace Plinkaroo.LevelPlay;

/// <summary>Covers the board of a menu page: 1370 x 1867, with its centre 66 above the screen's.</summary>
[Template("prefabs/ui/object/PageLock")]
sealed class PageLockScene : Template
{
    /// <summary>The video button's height above the centre.</summary>
    const float ButtonY = -170;

    static readonly (string Sprite, float Y)[] Figures = [("chick", 700), ("frog", 640), ("piglet", 400), ("kitten", -330), ("cub", -330)];

    protected override void Build(Node root)
    {
        // The pivot lies on the video button, since that is where the tutorial's hand taps.
        root.Sized(1370, 1867).Pivoted(0.5f, 0.5f + ButtonY / 1867).At(0, 66 + ButtonY).With<CanvasGroup>();
        BuildOnlookers(root.Image("board").Named("bg").Stretch().Clipping());
        root.Image("rays").At(0, 150).Scaled(1.7f);
        root.Window("notice", 1180, 320).At(0, -700).Localized("观看视频，解锁更多关卡", 76).Sized(1000, 200).At(-4, 18);

        root.Image("shadow").At(0, -350).Scaled(2.2f, 1.2f);
        var figure = root.Child("pagelock").At(0, 170);
        var showAds = figure.Image("lock").Pill("ShowAds", 560, Hue.Teal).At(0, ButtonY - figure.Y);
        showAds.Image("video").At(-125, 18).Scaled(0.9f).NoHit();
        root.Add(new PageLockController
        {
            button = root.Add<Button>(),
            showAdBtn = showAds.Add<Button>(),
            ADRt = VideoLabel(showAds, "AD", "AD"),
            GGRt = VideoLabel(showAds, "GG", "广告"),
            pagelock = figure.Add(new LockFigure { black01 = Eye(figure, "Eye01", -135), black02 = Eye(figure, "Eye02", 135) }),
        });
    }

    static Node VideoLabel(Node button, string name, string text) =>
        button.Label(text, 96, Color.White).Named(name).At(80, 14).TextOutline(9, Hue.Ink);

    static Node Eye(Node figure, string name, float x) => figure.Image("lockEye").Named(name).At(x, -20).Image("pupil").Named("eyeball");

    static void BuildOnlookers(Node board)
    {
        for (int i = 0; i < Figures.Length; i++)
        {
            float hidingX = Onlookers.HidingX(i);
            var figure = board.Child($"People0{i + 1}").AnchoredTo(hidingX > 0 ? 1 : 0, 0.5f).At(hidingX, Figures[i].Y).Scaled(Maths.Sign(hidingX), 1);
            // Each leans in round its edge, with its back still out of sight.
            figure.Image(Figures[i].Sprite + "1").Named("01").At(130, 0).Turned(24);
            figure.Image(Figures[i].Sprite + "2").Named("02").At(130, 0).Turned(28).Hide();
        }
        board.With<Onlookers>();
    }
}
