/*
 * Picks the place, sounds, draw order and landing of each item in the tidy-up level by its Number.
 * The two bowls share a stack, so Destination and CheckIsInTargetArea both ask OpenBowlPlace
 * instead of keeping a fixed target. On landing, AdsorptionAnim leaves ordinary items to the base,
 * while the fish, bowls, flower, fruit and bulb first move their place into a holder inside the
 * room.
 */
namespace Plinkaroo.Levels.SundryStorage;

sealed class SundryStorageController : StorageItem
{
    const int Fish = 6, Fruit = 11, Flower = 12, Bulb = 26;

    public override Node? Destination => IsBowl ? OpenBowlPlace : base.Destination;

    protected override int[][] Groups => [[1, 2, 3, 18], [7, 8, 9, 10], [13, 24, 25], [14, 15, 16], [22, 23], [19, 20, 21]];

    protected override bool LiesFlat => true;

    protected override string DownSfx => Number switch
    {
        1 or 2 or 3 or 18 => "bolipingnaqi",
        4 or 5 => "panzinaqi",
        Fish => "yurudong",
        >= 7 and <= 10 => "mutouka",
        Fruit => "dianjibuliao",
        Flower => "zhinaqi",
        13 or 24 or 25 => "shunaqi",
        14 or 15 or 16 => "xiangliannaqi01",
        17 => "jinshu04",
        19 or 20 or 21 => "wanjujiao",
        22 or 23 => "suliaodiaoluo",
        _ => "bolideng2",
    };

    bool IsBowl => Number is 4 or 5;

    /// <summary>The bowls stack, so whichever comes first takes the lower place.</summary>
    Node OpenBowlPlace => page.Node[page.cols.Exists(item => item is SundryStorageController { IsBowl: true, isOk: true }) ? "triggers/Item05" : "triggers/Item04"];

    protected override bool CheckIsInTargetArea()
    {
        // Worked out afresh at each check: with no bowl down the target is Item04, and with one
        // down it is Item05, whichever bowl is held.
        if (IsBowl)
            targetTrans = OpenBowlPlace;
        return base.CheckIsInTargetArea();
    }

    protected override void OnUp()
    {
    }

    protected override void OnOK()
    {
        // The fish and the bulb make later sounds of their own, a splash and the lamp's, so they
        // pass no ding here.
        Feedback(Number is Fish or Bulb ? null : "ding");
        // Goes by the place's name and not by Number, since either bowl may lie in either place:
        // the lower gets 9, the upper 8.
        winOrder = targetTrans!.Name switch
        {
            "Item04" => 9,
            "Item05" => 8,
            _ => targetTrans.Get<UIDepth>().order,
        };
    }

    protected override void AdsorptionAnim()
    {
        string? holderPath = Number switch
        {
            Fish => "bg/beam/fishtank",
            4 or 5 => "bg/beam/bowl",
            Flower => "bg/flowerParent",
            Fruit => "bg/fruitParent",
            Bulb => "bg/lamp",
            _ => null,
        };
        if (holderPath is null)
        {
            base.AdsorptionAnim();
            return;
        }
        var holder = page.Node[holderPath];
        // The place is hidden but still needed: FishAnim hands it on as targetTrans.
        targetTrans!.Hide().SetParent(holder);
        if (Number == Fish)
            FishAnim(holder);
        else
            DownAnim(Number == Bulb ? -150 : 100).OnComplete(() => holder.Squash(1.1f, 0.1f, 0.1f));
        if (Number == Bulb)
            Node.After(0.3f, () => Light(holder));
        Vibrate();
    }

    void Light(Node lamp)
    {
        _PlaySFX("dengpaoliang");
        Node["visual/mask"].ColorTo(new Color(1, 0.94f, 0.73f, 1), 0.15f);
        lamp["light"].FadeTo(1, 0.15f);
    }

    void FishAnim(Node tank)
    {
        Node.After(0.15f, () => tank["beam"].Get<UIDepth>().SetOrder(SortingLayer.GameUI, 21));
        StartRoutine(FishTank.FishAnim(Node, tank, targetTrans!, page, onSplash: () => _PlaySFX("shuihua04")));
    }
}
