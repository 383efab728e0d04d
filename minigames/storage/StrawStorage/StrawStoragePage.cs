namespace Plinkaroo.Levels.StrawStorage;

/// <summary>Build the long straw from either end, piece by piece. The drink then runs through it, and that wins.</summary>
sealed class StrawStoragePage : NormalStoragePage
{
    const float SipSeconds = 3;

    /// <summary>The pieces in the order of the straw.</summary>
    public List<NormalStorageController> items = [];

    FillMaterial lineMat = null!;

    protected override void OnStart()
    {
        base.OnStart();
        items = [.. cols.OrderBy(item => item.Node.Name, StringComparer.Ordinal)];
        lineMat = Node["bottle/line"].OwnMaterial<FillMaterial>();
        (lineMat.Flip, lineMat.FillAmount) = (false, 0);
        MarkOpenPlaces();
    }

    public override void CheckWin()
    {
        MarkOpenPlaces();
        if (AllOk)
            Node.After(0.3f, HandleWinAnim);
    }

    /// <summary>An end piece can be placed at any time, any other only beside a placed one.</summary>
    public bool CanPlace(NormalStorageController piece)
    {
        int index = items.IndexOf(piece);
        return index == 0 || index == items.Count - 1 || items[index - 1].isOk || items[index + 1].isOk;
    }

    /// <summary>The places that would refuse their piece are fainter, so that the player sees where the straw can grow.</summary>
    void MarkOpenPlaces() => items.ForEach(piece => piece.Destination!.Alpha = piece.isOk ? 0 : CanPlace(piece) ? 1 : 0.3f);

    void HandleWinAnim()
    {
        Node["triggers"].FadeTo(0, 0.5f);
        Node["bottle/straw"].FadeTo(1, 0.5f).Then(Node["people"].ScaleTo(1.1f, 1 / 1.1f, 0.15f)).OnComplete(Drink);
    }

    void Drink()
    {
        var people = Node["people"];
        people.ScaleTo(1, 0.15f).Then(people.ScaleTo(1.05f, 1 / 1.05f, 0.3f).Ease(Ease.InOutSine))
            .Then(people.ScaleTo(1, 0.3f).Ease(Ease.InOutSine).Yoyo(20));
        people["mouth"].ShowOnly("02");
        people["mouth/02"].LocalMoveYTo(30, 0.2f).Relative().Ease(Ease.InOutSine).Yoyo(-1);
        Node["bottle/water"].FillTo(0, SipSeconds);
        Flow(0, 1).OnComplete(() => lineMat.Flip = true).Then(Flow(1, 0)).OnComplete(() =>
        {
            people.KillTweens();
            people["mouth"].ShowOnly("01");
            Delighted(people["joy"]);
            people.ScaleTo(1, 0.1f).OnComplete(Win);
        });
    }

    /// <summary>The bear beams with its eyes shut, and hearts rise round its head.</summary>
    static void Delighted(Node joy)
    {
        joy.Show().Scaled(0.9f).ScaleTo(1, 0.25f).Ease(Ease.OutBack);
        foreach (var (i, heart) in joy["hearts"].Children.Index())
            heart.Scaled(0).ScaleTo(1, 0.3f).Delay(0.1f * i).Ease(Ease.OutBack);
    }

    Tween Flow(float from, float to) => Tween.Value(from, to, SipSeconds, share => lineMat.FillAmount = share).Linear();
}
