/*
 * Takes one customer through a visit, working with the page. Init sets the opening look and reads
 * the wishes, InAnim brings the customer to the counter, and Ask has the page prepare a group of
 * flowers. RefreshBubbleForGroup moves a long order on to its next group, and HandleOK starts the
 * handover, the thanks and the exit. Endless tweens run on body and bubble while the customer
 * waits, so those later steps kill them before rescaling.
 */
namespace Plinkaroo.Levels.SellingFlowers;

/// <summary>A customer: hops in, shows what is wanted, takes the bouquet and hops off.</summary>
sealed class SellingFlowersPeopleController : Controller<SellingFlowersPage>
{
    /// <summary>The kinds of flower in the bubble, shown or yet to be.</summary>
    public List<string> needNames = [];

    Node visual = null!, wantBubble = null!;

    string Thanks => Node.Name switch
    {
        "people01" or "people03" or "people05" => Rand.Pick("nvhaioh", "nvhaiwow", "nvshengooh01"),
        "people02" => "laorenxiao01",
        _ => "nanenheng",
    };

    public void Init()
    {
        // the first customer is already waiting at the counter with an order when the shop opens
        bool first = Node.Name == "people01";
        (visual, wantBubble) = (Node["visual"], Node["want"].Scaled(first ? 1 : 0));
        Node.Show().X = first ? page.Node["targetPos"].X : page.OffStage;
        needNames = [.. wantBubble.Children.Select(wish => wish.Name)];
    }

    public void InAnim()
    {
        StartRoutine(WalkSFX());
        HopTo(page.Node["targetPos"].Anchored).Then(wantBubble.ScaleTo(1, 0.2f).Ease(Ease.OutBack)).OnComplete(() =>
        {
            visual.Add(new EyeWander { radius = 5 });
            visual.ScaleTo(1.01f, 1 / 1.01f, 1).Ease(Ease.InOutSine).Yoyo(-1);
            Node.Find("wantPages")?.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
            // Set only when the hop is over, so TrayTurnsToTheOrder and WishesTickedOff, which
            // skip a null customer, wait for the arrival.
            page.currentPeople = this;
            Ask();
            PulseBubble();
        });
    }

    public void RefreshBubbleForGroup()
    {
        wantBubble.KillTweens();
        wantBubble.ScaleTo(0, 0.15f).OnComplete(() =>
        {
            // At scale 0 the swap is not seen. needNames loses its front entries while the bubble
            // keeps all its children, so their indexes no longer match; with fewer than GroupSize
            // names RemoveRange throws.
            needNames.RemoveRange(0, SellingFlowersPage.GroupSize);
            foreach (var (i, wish) in wantBubble.Children.Index())
                wish.Active = i >= SellingFlowersPage.GroupSize;
            if (Node.Find("wantPages") is { } pages)
            {
                pages["now1"].Hide();
                pages["now2"].Show().Scaled(0).ScaleTo(1, 0.2f).Ease(Ease.OutBack);
            }
            Node.Find("more")?.ScaleTo(1, 0.2f).Ease(Ease.OutBack);
            Ask();
            wantBubble.ScaleTo(1, 0.2f).Ease(Ease.OutBack).OnComplete(PulseBubble);
        });
    }

    public void HandleOK() => StartRoutine(TakeBouquet(page.currentPaper!));

    IEnumerator TakeBouquet(SellingFlowerPaperController paper)
    {
        yield return 0.1f;
        visual.KillTweens();
        wantBubble.KillTweens();
        Node.Find("wantPages")?.ScaleTo(0, 0.2f);
        Node.Find("more")?.ScaleTo(0, 0.2f);
        yield return wantBubble.ScaleTo(0, 0.2f);
        yield return paper.Change();
        yield return paper.DownAnim(visual, Node["flower_Pos"]);
        _PlaySFX(Thanks);
        page.Thanked();
        yield return visual.Squash(1.1f, 0.1f, 0.1f);
        page.ShowNextPeople();
        OutAnim();
    }

    void OutAnim()
    {
        // InAnim sets this only at the end of its hop, so clearing it after ShowNextPeople does
        // not wipe out a newcomer still on the way.
        page.currentPeople = null;
        HopTo((-page.OffStage, Node.Y)).OnComplete(() => Node.Hide());
    }

    void Ask()
    {
        _PlayRandomSFX("paopao", "paopao2");
        page.PrepareCurrentGroup();
    }

    void PulseBubble() => wantBubble.ScaleTo(1.05f, 1).Ease(Ease.InOutSine).Yoyo(-1);

    Tween HopTo(Vector2 place) => Node.AnchorJumpTo(place, 30, 5, 0.7f).Linear();

    IEnumerator WalkSFX()
    {
        // Five steps of 0.14 s fill the 0.7 s of HopTo, so change the two together.
        for (int step = 0; step < 5; step++)
        {
            _PlaySFX(step % 2 == 0 ? "walk01" : "walk02");
            yield return 0.14f;
        }
    }
}
