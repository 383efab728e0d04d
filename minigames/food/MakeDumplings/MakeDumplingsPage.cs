namespace Plinkaroo.Levels.MakeDumplings;

/// <summary>
/// Make four dumplings: drag the top wrapper onto the board's flour ring, rub the spoon of filling over it until it is covered,
/// then drag upwards over it to fold it shut. Won when the fourth dumpling is folded and the plate of dumplings is served.
/// </summary>
sealed class MakeDumplingsPage : UILevel
{
    /// <summary>Dumplings to make.</summary>
    public const int Dumplings = 4;

    public Node bowlRt = null!;
    public Node makePoint = null!;
    public MakeDumplingsSpoonController _spoonController = null!;
    public MakeDumplingsBowlController _bowlController = null!;
    public MakeDumplingsGetController _getController = null!;
    public MakeDumplingsController? currentWrapper;
    public int completeCount;

    protected override void OnCreate()
    {
        bowlRt = Node["Bowl"];
        _bowlController = bowlRt.Get<MakeDumplingsBowlController>();
        makePoint = Node["MakePoint"];
        _spoonController = Node["Spoon"].Get<MakeDumplingsSpoonController>();
        _getController = Node["Wrappers"].Get<MakeDumplingsGetController>();
    }

    protected override void OnStart() => _getController.EnableNextWrapper();

    /// <summary>The spoon goes back to its place in the bowl; a finished spreading takes one portion from the bowl.</summary>
    public void BackToBowl(bool needReduceMeat, Action? onDone)
    {
        _PlaySFX("shaozi01");
        _spoonController.Node.MoveTo(bowlRt["Point"].Position, 0.2f).OnComplete(() =>
        {
            onDone?.Invoke();
            if (needReduceMeat)
                _bowlController.UseMeat();
        });
    }

    public void GetWrapper(MakeDumplingsController wrapper)
    {
        if (currentWrapper != null)
            return;
        currentWrapper = wrapper;
        wrapper.Node.SetParent(Node, keepWorldPose: true);
        _spoonController.canUse = true;
    }

    public void PaintCurrentWrapper(Vector2 screenPos, Action<float> ratioAction) => currentWrapper?.Paint(screenPos, ratioAction);

    public void CompleteOnce()
    {
        _getController.EnableNextWrapper();
        currentWrapper = null;
        completeCount++;
        if (completeCount >= Dumplings)
            WinAnim();
    }

    public void WinAnim() =>
        Node.After(1.3f, () =>
        {
            var color = Node["Color"];
            color.Show();
            color.PopIn(rest: Vector2.One * 0.86f);
            Win();
            foreach (var dumpling in color.Children.Where(child => child.Name.StartsWith("Dumplings")))
                dumpling.ScaleTo(0.9f, 0.1f).Then(dumpling.ScaleTo(0.8f, 0.1f));
            _PlaySFX("wancheng");
        });
}

/// <summary>The stack of wrappers: only the top one may be taken.</summary>
sealed class MakeDumplingsGetController : Controller<MakeDumplingsPage>
{
    public void EnableNextWrapper()
    {
        var wrappers = Node.Children.Where(child => child.Name.StartsWith("Wrapper")).ToList();
        if (wrappers.Count > 0)
            wrappers[^1].Get<MakeDumplingsController>().EnableMove();
    }
}

/// <summary>The bowl of filling: its heap shrinks a portion at each finished spreading.</summary>
sealed class MakeDumplingsBowlController : Controller<MakeDumplingsPage>
{
    /// <summary>Portions drawn in the bowl, from the fullest heap.</summary>
    const int Portions = 4;

    public int meatIndex = 1;

    public void UseMeat()
    {
        if (meatIndex > Portions - 1)
            return;
        var portion = Node["Meat0" + meatIndex];
        portion.ScaleTo(1.1f, 0.15f).OnStart(() =>
        {
            meatIndex++;
        }).Then(portion.ScaleTo(0.9f, 0.1f)).OnComplete(() =>
        {
            portion.Hide();
            if (meatIndex <= Portions)
                Node["Meat0" + meatIndex].Show();
        });
    }
}
