/*
 * Shows the hint once and then destroys its own object. The wait started in OnStart, or the space
 * key, leads to HandleHandSlide, which sets isInTutorial, shrinks the hand into place, turns the
 * page and moves hand and trail to the left. OnPageChanged reads the same flag to tell a page
 * turned before the hint from one turned during it.
 */
using System.Collections;

namespace Plinkaroo.Menus;

/// <summary>After five seconds a hand sweeps the menu one page on, to show that it can be swiped. It lives beside "mainpage".</summary>
sealed class SlideHandTutorial : Controller
{
    UIScrollRect _Rect = null!;
    bool isInTutorial;

    protected override void OnCreate() => _Rect = Node["../mainpage"].Get<UIMainPage>().ScrollView;

    protected override void OnStart() => StartRoutine(WaitForShowSlideHand());

    protected override void OnFrame()
    {
        if (Input.KeyDown(Key.Space))
            HandleHandSlide();
    }

    public void OnPageChanged(int newPageIndex)
    {
        StopAllRoutines();
        // Once the hint runs, it turns the page itself, so the object stays until the hand's tween
        // ends.
        if (!isInTutorial)
            Node.DestroyNow();
    }

    public void HandleHandSlide()
    {
        if (isInTutorial)
            return;
        isInTutorial = true;
        var handTrans = Node[0].Scaled(3).Show();
        handTrans[0].Show();
        handTrans.ScaleTo(1, 0.2f).OnComplete(() =>
        {
            _Rect.ToNextPage(_Rect.GetPointIndex() + 1, 1.5f);
            Sweep(Node["trail"].Show());
            Sweep(handTrans).OnComplete(Node.DestroyNow);
        });
    }

    IEnumerator WaitForShowSlideHand()
    {
        yield return 5f;
        HandleHandSlide();
    }

    static Tween Sweep(Node node) => node.LocalMoveTo((-1500, 0), 1.5f).Relative().Delay(0.1f);
}

[Template("prefabs/ui/object/SlideHandTutorial")]
sealed class SlideHandScene : Template
{
    protected override void Build(Node root)
    {
        // The hand must stay the root's first child and the shadow the hand's first, as
        // HandleHandSlide takes both by index.
        var hand = root.At(500, -200).With<SlideHandTutorial>().Child("hand").Hide();
        hand.Image("shadow").At(40, -330).Scaled(0.6f);
        hand.Image("handPressed").Pivoted(0.5f, 0.92f);
        root.Child("trail").Trail(Color.White, 50).Hide();
        root.NoHit();
    }
}
