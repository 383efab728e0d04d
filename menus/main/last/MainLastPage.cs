using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>"More to come": Verov hammers at a keyboard, ideas bubble up, and two hands push the menu's end outwards.</summary>
sealed class MainLastPage : BaseArea
{
    const int MostBubbles = 20;

    readonly List<Node> bubbleImgs = [];
    UIMainPage menu = null!;
    Vector2 bubblePos;

    protected override void OnCreate()
    {
        menu = Node.InParents<UIMainPage>();
        bubblePos = Node["Icon"].Anchored;
        Node["BtnTiktok"].Show().OnClick(() => this.OpenLink("douyin"));
        Node["BtnBug"].OnClick(() => Services.UI.ShowNotice("BugMail"));
        Node["BtnTwitter"].OnClick(() => this.OpenLink("twitter"));
    }

    protected override void OnEnable()
    {
        StartRoutine(RandomBubbleCoroutine());
        StartRoutine(KeyboardCoroutine());
    }

    protected override void OnStart()
    {
        Push(Node["LeftHand"], -1);
        Push(Node["RightHand"], 1);
        for (int i = 0; i < MostBubbles; i++)
            bubbleImgs.Add(Node["Icon"].Clone(Node).Hide());
    }

    protected override void OnFrame() => Node["skel_toBeContinue"].Get<Skeleton>().TimeScale = menu.Node.Get<CanvasGroup>().Interactable ? 2 : 0;

    static void Push(Node hand, int side) => hand.AnchorXTo(850 * side, 0.3f).Then(hand.AnchorXTo(950 * side, 0.6f)).OnComplete(() => Push(hand, side));

    IEnumerator KeyboardCoroutine()
    {
        while (true)
        {
            int last = Services.Levels.levelDatas.Count / LevelId.LevelsPerPage;
            if (menu.ScrollView.GetPointIndex() == last && menu.ScrollView.PointScrollbar.PointCount == last + 1)
                _PlaySFX($"jianpan{Rand.Int(1, 10)}");
            yield return Rand.Float(0.02f, 0.2f);
        }
    }

    IEnumerator RandomBubbleCoroutine()
    {
        while (true)
        {
            for (int k = 0; k < Rand.Int(1, 4); k++)
            {
                if (bubbleImgs.Find(bubble => !bubble.Active) is { } idle)
                    Launch(idle);
                yield return null;
            }
            yield return Rand.Float(0.1f, 0.2f);
        }
    }

    void Launch(Node bubble)
    {
        bubble.At(bubblePos + (Rand.Int(-30, 30), 0)).Scaled(1).Show().Faded(0).Sprite = Art[$"icon_random0{Rand.Int(1, 8)}"];
        bubble.FadeTo(1, 0.2f);
        var drift = new Vector2(Rand.Int(-600, 600), Rand.Int(300, 500));
        float seconds = Rand.Float(0.8f, 2);
        bubble.ScaleTo(3, seconds);
        bubble.AnchorTo(bubble.Anchored + drift, seconds);
        bubble.FadeTo(0, 0.1f).Delay(seconds - 0.1f).OnComplete(() => bubble.Hide());
    }
}
