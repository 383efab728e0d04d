/*
 * Animates the "more to come" view with two routines, one for typing sounds and one for bubbles,
 * and two hand tweens that restart themselves. The bubbles come from a fixed pool filled in
 * OnStart, in which an inactive node counts as free: Launch shows it, and the end of its flight
 * hides it again. The main page supplies the state that decides whether the typist moves and
 * whether the keys are heard.
 */
using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>"More to come": Verov hammers at a keyboard, ideas bubble up, and two hands push the menu's end outwards.</summary>
sealed class MainLastPage : BaseArea
{
    const int MostBubbles = 20;

    readonly List<Node> bubbleImgs = [];
    UIMainPage page = null!;
    Node iconImg = null!, leftHand = null!, rightHand = null!;
    Skeleton sgPeople = null!;
    Sprite[] bubbleSprites = [];
    Vector2 bubblePos;

    protected override void OnCreate()
    {
        page = Node.InParents<UIMainPage>();
        iconImg = Node["Icon"];
        leftHand = Node["LeftHand"];
        rightHand = Node["RightHand"];
        sgPeople = Node["skel_toBeContinue"].Get<Skeleton>();
        bubbleSprites = [.. Enumerable.Range(1, 7).Select(k => Art[$"icon_random0{k}"])];
        bubblePos = iconImg.Anchored;
        Node["BtnTiktok"].OnClick(() => this.OpenLink("douyin"));
        Node["BtnBug"].OnClick(() => Services.UI.ShowNotice("BugMail"));
        Node["BtnTwitter"].OnClick(() => this.OpenLink("twitter"));
        Diff_JumpButton();
    }

    protected override void OnEnable()
    {
        StartRoutine(RandomBubbleCoroutine());
        StartRoutine(KeyboardCoroutine());
    }

    protected override void OnStart()
    {
        LeftHandMove();
        RightHandMove();
        GeneratorBubbles();
    }

    /// <summary>
    /// Checked at each frame, so the typist freezes while the main page is not interactable and
    /// goes on when it is again.
    /// </summary>
    protected override void OnFrame() => sgPeople.TimeScale = page.Node.Get<CanvasGroup>().Interactable ? 2 : 0;

    /// <summary>
    /// Side is -1 for left and 1 for right. The hand goes in to 850 within 0.3 seconds and back out
    /// to 950 in 0.6.
    /// </summary>
    static Tween Push(Node hand, int side) => hand.AnchorXTo(850 * side, 0.3f).Then(hand.AnchorXTo(950 * side, 0.6f));

    /// <summary>This build shows the short-video button.</summary>
    void Diff_JumpButton() => Node["BtnTiktok"].Show();

    void LeftHandMove() => Push(leftHand, -1).OnComplete(LeftHandMove);

    void RightHandMove() => Push(rightHand, 1).OnComplete(RightHandMove);

    void GeneratorBubbles()
    {
        for (int i = 0; i < MostBubbles; i++)
            bubbleImgs.Add(iconImg.Clone(Node).Hide());
    }

    IEnumerator KeyboardCoroutine()
    {
        while (true)
        {
            // Page indexes start at 0, so the number of full level pages is also the index of the
            // page after them: 60 levels at 20 a page give 3.
            int last = Services.Levels.levelDatas.Count / LevelId.LevelsPerPage;
            if (page.ScrollView.GetPointIndex() == last && page.ScrollView.PointScrollbar.PointCount == last + 1)
                _PlaySFX($"jianpan{Rand.Int(1, 10)}");
            yield return Rand.Float(0.02f, 0.2f);
        }
    }

    IEnumerator RandomBubbleCoroutine()
    {
        while (true)
        {
            // The limit is drawn again at each check. The first bubble is certain, as the draw is
            // at least 1, while a second and a third grow less likely.
            for (int k = 0; k < Rand.Int(1, 4); k++)
            {
                // Finds nothing while the pool is still empty or when each bubble is in flight;
                // that turn is then skipped.
                if (bubbleImgs.Find(bubble => !bubble.Active) is { } idle)
                    Launch(idle);
                yield return null;
            }
            yield return Rand.Float(0.1f, 0.2f);
        }
    }

    void Launch(Node bubble)
    {
        // Resets what the last flight left: the drifted position, a scale of 3, no opacity and the
        // hidden state.
        bubble.At(bubblePos + (Rand.Int(-30, 30), 0)).Scaled(1).Show().Faded(0).Sprite = Rand.Pick(bubbleSprites);
        bubble.FadeTo(1, 0.2f);
        var drift = new Vector2(Rand.Int(-600, 600), Rand.Int(300, 500));
        float seconds = Rand.Float(0.8f, 2);
        bubble.ScaleTo(3, seconds);
        bubble.AnchorTo(bubble.Anchored + drift, seconds);
        // Hiding returns the bubble to the pool. A flight lasts at least 0.8 seconds, so this fade
        // starts at 0.7 or later, well after the 0.2 seconds of fading in.
        bubble.FadeTo(0, 0.1f).Delay(seconds - 0.1f).OnComplete(() => bubble.Hide());
    }
}
