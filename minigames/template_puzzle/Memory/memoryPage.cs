namespace Plinkaroo.Levels.Memory;

/// <summary>
/// Study a landscape for five seconds; then, with the blind down, put the cards 4, 2 and 1 under the things that it showed so often.
/// Won if all three are right; otherwise it starts again with a new landscape.
/// </summary>
sealed class memoryPage : NormalPuzzlePageTemplate
{
    /// <summary>Canvas units that the answer panel and the blind travel.</summary>
    public const float MaskTravel = 1126;

    /// <summary>The side of the square that an answer's picture fits.</summary>
    const float AnswerSize = 180;

    /// <summary>The cards' names: how often the first, second and third counted picture shows.</summary>
    public static readonly string[] Counts = ["4", "2", "1"];

    /// <summary>The countdown's figures, from 1 up.</summary>
    public Sprite[] sprites = [];

    /// <summary>The answer panel and the blind.</summary>
    public Node[] rt = [];
    public List<Node> sky = [], ground = [], house = [], grass = [], upobject = [], becreatobject = [];
    public List<Sprite> skysprites = [], groundsprites = [], upobjectSprites = [];

    /// <summary>The answer frames, in the order in which they are judged.</summary>
    public List<memoryString> leftstring = [];

    readonly List<string> chooseString = [];
    bool winner;

    protected override void OnStart()
    {
        creatrandomObject();
        randomAnswer();
        StartRoutine(ICountdown());
        DisableAll();
    }

    public void isfull()
    {
        if (!leftstring.TrueForAll(frame => frame.ok))
            return;
        Log.Info("进入区域");
        StartRoutine(allfull());
    }

    protected override void LevelCheckWin() => winner |= AllOk(Node);

    void creatrandomObject()
    {
        if (Rand.Coin)
            ShowCounted(sky, skysprites, times: 4);
        else
            ShowCounted(ground, groundsprites, times: 4);
        foreach (var place in sky.Where(_ => Rand.Coin))
            Place(place, Any(skysprites));
        ShowCounted(ground, groundsprites, times: 2);

        var (single, others) = Rand.Coin ? (house, grass) : (grass, house);
        chooseString.Add(single[0].Sprite!.Name);
        Any(single).Active = true;
        others.ForEach(other => other.Active = Rand.Coin);
        ground.ForEach(place => Place(place, Any(groundsprites)));
    }

    /// <summary>Uses up one picture and that many places, so that it shows exactly so often.</summary>
    void ShowCounted(List<Node> places, List<Sprite> pictures, int times)
    {
        var picture = Take(pictures);
        chooseString.Add(picture.Name);
        for (int i = 0; i < times; i++)
            Place(Take(places), picture);
    }

    void randomAnswer()
    {
        foreach (var (name, count) in chooseString.Zip(Counts))
        {
            var frame = Take(upobject);
            var picture = upobjectSprites.First(sprite => sprite.Name == name);
            frame.Sprite = picture;
            frame.Size = picture.Size * (AnswerSize / MathF.Max(picture.Size.x, picture.Size.y));
            frame.Get<memoryString>().spstring = name;
            frame[1].Name = count;
        }
    }

    IEnumerator ICountdown()
    {
        var sp = Node["Countdown"];
        for (int i = 4; i >= 0; i--)
        {
            Place(sp, sprites[i]);
            _PlaySFX("daojishidu").SetPitch(0.8f + 0.05f * (4 - i)).SetVolume(0.6f);
            yield return 1f;
        }
        sp.Destroy();
        Node["countCue"].FadeTo(0, 0.3f);
        showMask();
        EnableAll();
    }

    void showMask()
    {
        _PlaySFX("fanshu2");
        Slide(rt[0], MaskTravel);
        Slide(rt[1], -MaskTravel);
    }

    void noshowmask() => Slide(rt[1], MaskTravel);

    void DisableAll() => SetCardsMovable(false);

    void EnableAll() => SetCardsMovable(true);

    void SetCardsMovable(bool movable)
    {
        foreach (string card in Counts)
            Node[card].Get<memoryNumController>().moveEnable = movable;
    }

    IEnumerator allfull()
    {
        Log.Info("进入协程");
        DisableAll();
        yield return 0.1f;
        noshowmask();
        yield return 0.4f;
        foreach (var frame in leftstring)
        {
            bool right = frame.comtroller is { isOk: true };
            frame.Node[right ? 2 : 3].Show(true).FillTo(1, 0.3f).Linear();
            _PlaySFX(right ? "ding" : "cuowu");
            if (!right)
                PointOut(frame.spstring);
            yield return right ? 1f : 1.5f;
        }
        if (winner)
            Win();
        else
            Replay();
    }

    void PointOut(string picture)
    {
        foreach (var thing in becreatobject.Where(thing => thing.Sprite?.Name == picture))
            thing[0].Show(true).Destroy(1.5f);
    }

    void Replay()
    {
        _CheckSFX("Button_21");
        Services.UI.OnlyCloseCurrentPanel(needCache: true);
        Services.UI.OnlyShowPanel("InGamePanel");
        Services.Levels.ReplayCurrentLevel();
    }

    static void Slide(Node panel, float by) => panel.AnchorYTo(panel.Y + by, 0.8f).Ease(Ease.OutBounce);

    static void Place(Node place, Sprite picture) => (place.Sprite, place.Size, place.Active) = (picture, picture.Size, true);

    static T Any<T>(List<T> list) => list[Rand.Int(0, list.Count)];

    static T Take<T>(List<T> list)
    {
        var taken = Any(list);
        list.Remove(taken);
        return taken;
    }
}
