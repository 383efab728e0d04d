namespace Plinkaroo.Levels.BirthdayTimer;

/// <summary>
/// Tear the days off the calendar, one sheet at a time, by pulling each sheet's corner up to its binding. With the last
/// one it is her birthday: the calendar lights up, she cheers, a party hat comes down onto her head and the song plays.
/// </summary>
sealed class BirthdayTimerPage : UILevel
{
    public const int Days = 30;

    public BirthdayTimerController[] papers = [];
    public int count;
    IAMB amb_shengrige = null!;

    protected override void OnCreate() =>
        papers = [.. Node["root"].InChildrenAll<BirthdayTimerController>(includeInactive: true).OrderBy(paper => paper.day)];

    protected override void OnStart()
    {
        amb_shengrige = _PlayAMB("shengrige");
        amb_shengrige.Pause();
    }

    public void CheckWin()
    {
        int c = ++count;
        if (c <= Days - 1)
        {
            papers[c].Enabled = true;
            if (c <= Days - 2)
                papers[c + 1].Node.Show();
        }
        if (c == Days)
            StartRoutine(HandleWinAnim());
    }

    /// <summary>A torn sheet is thrown away once it has fallen out of view; the page watches, as the sheet's own part switches off.</summary>
    public void WatchOutOfScreen(Node sheet) => StartRoutine(CheckOutScreen(sheet));

    static IEnumerator CheckOutScreen(Node sheet)
    {
        yield return 1f;
        while (true)
        {
            var p = sheet.ScreenPosition;
            if (p.x < 0 || p.y < 0 || p.x > Screen.Width || p.y > Screen.Height)
            {
                sheet.Destroy();
                yield break;
            }
            yield return null;
            yield return 1f;
        }
    }

    IEnumerator HandleWinAnim()
    {
        Node["root/bg02"].ColorTo(Color.White, 0.1f);
        yield return 0.1f;
        var girl = Node["girl"];
        _PlaySFX("nvhaiyeah");
        girl.ScaleTo(1.1f, 0.9090909f, 0.1f).OnComplete(() =>
        {
            girl["sad"].Hide();
            girl["happy"].Show();
            girl.ScaleTo(0.9090909f, 1.1f, 0.1f).Then(girl.ScaleTo(1, 0.1f));
        });
        yield return 0.3f;
        var hat = girl["hat"].Show();
        hat.MoveTo(girl["pos"].Position, 0.3f).OnComplete(() => hat["hand"].LocalMoveTo((1000, 0, 0), 1).Relative());
        _PlaySFX("qiqiubaozha1");
        Node.After(0.215f, () =>
        {
            amb_shengrige.Resume();
            Node.After(3.813f, () => amb_shengrige.Stop());
        });
        this.Celebrate(Rect.Around(Node["root"].Anchored, (800, 940)), Celebration.Party);
        yield return 1f;
        Win();
    }
}
