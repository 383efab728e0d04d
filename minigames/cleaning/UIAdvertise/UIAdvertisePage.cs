/*
 * A drag picks the first hit tagged as an advert, raises it above the others and shows its back
 * while it shakes. Once the pointer is more than TearDistance from its start, the sticker comes
 * loose and follows it; a shorter pull leaves it in place. Ending the drag of a loose sticker lets
 * it fall and checks for the win. The tag marks the stickers that still count, so it has to go
 * before that check.
 */
namespace Plinkaroo.Levels.UIAdvertise;

/// <summary>Tear the fly-posters off the sweet shop's sign. Won with the last, at which the sign lights up.</summary>
sealed class UIAdvertisePage : UILevel
{
    public const string AdvertTag = "adv";

    /// <summary>Screen pixels of pull that tear a sticker off.</summary>
    const float TearDistance = 200;

    public Node skel_ad = null!, stickerNode = null!;

    /// <summary>
    /// Raised before each use, so the first sticker grabbed gets 161 and each later one lies above
    /// those before it.
    /// </summary>
    int order = 160;
    /// <summary>
    /// Stays true once the sticker is loose, even if the pointer comes back within the distance.
    /// </summary>
    bool isDrop;
    Vector2 beginPos;
    Node? target;

    public override void OnBeginDrag(PointerEvent e)
    {
        if (IsGameLevelPaused)
            return;
        (isDrop, beginPos) = (false, e.Position);
        // A miss stores null, which makes OnDrag ignore the rest of the gesture.
        target = Input.HitsAt(e.Position).FirstOrDefault(hit => hit.Tag == AdvertTag);
        if (target is not { } sticker)
            return;
        sticker.Get<UIDepth>().SetOrder(SortingLayer.GameUI, ++order);
        ShowBack(sticker, true);
        sticker.ShakeRotation(1, (1, 1, 1), 10).OnComplete(() => ShowBack(sticker, false));
    }

    public override void OnDrag(PointerEvent e)
    {
        if (target is null || IsGameLevelPaused)
            return;
        if (!isDrop && Vector2.Distance(e.Position, beginPos) > TearDistance)
        {
            isDrop = true;
            _PlayRandomSFX("tiezhisidiao", "tiezhi1", "tiezhi2");
            Vibrate();
        }
        if (isDrop)
            target.Position = e.World;
    }

    public override void OnEndDrag(PointerEvent e)
    {
        if (!isDrop)
            return;
        // The target cannot be null here, since OnDrag sets isDrop only when there is one.
        DropDown(target!);
        (target, isDrop) = (null, false);
        CheckWin();
    }

    static void ShowBack(Node sticker, bool shown) => sticker.Faded(shown ? 0 : 1)["back"].Show(shown);

    static void DropDown(Node tar)
    {
        // The tag goes at once but the node lives on for the two seconds of its fall, so counting
        // children instead of tags would delay the win.
        tar.Tagged("Untagged").TurnTo(Rand.Int(-50, 50), 1);
        tar.MoveYTo(-25, 2).OnComplete(() => tar.Destroy());
    }

    void CheckWin()
    {
        if (stickerNode.Children.Any(sticker => sticker.Tag == AdvertTag))
            return;
        skel_ad.Show();
        _PlaySFX("boliliang");
        Win();
        // The last ones still tumbling down fade, so that the sign is seen clean.
        foreach (var falling in stickerNode.Children)
        {
            falling.FadeTo(0, 0.25f);
            falling["back"].FadeTo(0, 0.25f);
        }
        this.Celebrate(skel_ad, chime: false);
    }
}
