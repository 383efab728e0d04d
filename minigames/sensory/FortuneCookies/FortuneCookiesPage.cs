/*
 * Deals the cookies, throws the crumbs and puts the fortune together. Run sets up the nodes and
 * the crumb pool, then calls TryNextRound; each breaking cookie calls it again, and it tosses a
 * new batch when at most one whole cookie is left. A tapped note comes to PuzzleCombine and flies
 * to the slot of the same name, and the last one leads to Finale and Win. uiDepth is the shared
 * drawing order: tosses, taps and crumb bursts raise it, so later things lie on top.
 */
namespace Plinkaroo.Levels.FortuneCookies;

/// <summary>
/// Fortune cookies are tossed onto the table in batches: six taps crack one open, and a tap on the note inside a real one
/// sends it to its place in the fortune strip below. Won when the whole fortune is put together.
/// </summary>
sealed class FortuneCookiesPage : UILevel
{
    /// <summary>Canvas units a second at which a note flies to its place, as a time for 1000 units.</summary>
    const float SecondsPer1000 = 0.3f;

    public readonly FortuneCookiesPointerIdChecker pointerId = new(-1000);
    Node rtPuzzleCollection = null!, rtPuzzleAnswer = null!, rtPuzzleTempPoint = null!, rtTinyPieceTemp = null!;
    public int uiDepth;
    public int puzzleCount;
    Node imgBlackScreen = null!;
    public string[] spritesTinyPiece = [];
    Node rtCookiesCollection = null!;
    FortuneCookiesController[] cookiesArray = [];
    Node rtThrowCokkiesRange = null!;
    public readonly List<FortuneCookiesController> allSceneCookiesList = [];
    Node crumbPool = null!;

    protected override void OnStart() => StartRoutine(Run());

    IEnumerator Run()
    {
        uiDepth = 30;
        imgBlackScreen = Node["blackScreen"];
        imgBlackScreen.Hide();
        imgBlackScreen.Color = new Color(0, 0, 0, 0);
        rtPuzzleCollection = Node["puzzleCollection"];
        rtPuzzleAnswer = Node["puzzleAnswer"];
        rtPuzzleTempPoint = Node["puzzleTempPoint"];
        rtTinyPieceTemp = Node["tinyPieceCollection/tinyPieceTemp"];
        rtCookiesCollection = Node["cookiesCollection"];
        // Read before Draw moves real cookies under the same node, so it holds just the cookies
        // placed there at the start, and a drawn cookie with its note can't be copied.
        cookiesArray = [.. rtCookiesCollection.Children.Select(child => child.Get<FortuneCookiesController>())];
        rtThrowCokkiesRange = Node["throwCokkiesRange"];
        yield return Wait.EndOfFrame;
        crumbPool = Pool.Create(rtTinyPieceTemp, size: 10, OnTinyPieceReset, rtTinyPieceTemp.Parent);
        TryNextRound(null);
    }

    /// <summary>A finger that held the cookies and has lifted frees them, even if its cookie went away while it was down.</summary>
    protected override void OnFrame()
    {
        if (!pointerId.IsFree && !pointerId.IsLocked && Input.TouchCount == 0)
            pointerId.Reset();
    }

    public void TryNextRound(FortuneCookiesController? cookie)
    {
        if (cookie != null)
            allSceneCookiesList.Remove(cookie);
        var real = Node["realCookies"];
        // One whole cookie may still lie there when the next batch comes. Once the real ones have
        // run out, nothing more is tossed.
        if (allSceneCookiesList.Count > 1 || real.ChildCount == 0)
            return;

        // Four or five cookies with one real among them, but five to seven with two when the draw
        // leaves a single real one. Five real cookies thus make four batches, with 1, 1, 1 and 2
        // of them.
        int n = Rand.Int(4, 6);
        var batch = new List<FortuneCookiesController> { Draw(real) };
        if (real.ChildCount == 1)
        {
            n = Rand.Int(5, 8);
            batch.Add(Draw(real));
        }
        while (batch.Count < n)
        {
            var copy = cookiesArray[Rand.Int(0, cookiesArray.Length)].Node.Clone(rtCookiesCollection);
            batch.Add(copy.Get<FortuneCookiesController>());
        }

        ShuffleList(batch);
        if (allSceneCookiesList.Count == 0 && puzzleCount == 0 && real.ChildCount >= 1)
            Node.FirstMoveHint(batch[0].Node);
        var rect = rtThrowCokkiesRange.WorldRect;
        var bottomLeft = Camera.Main.WorldToScreen(rect.Min.WithZ(0)).XY;
        var topRight = Camera.Main.WorldToScreen(rect.Max.WithZ(0)).XY;
        for (int i = 0; i < n; i++)
        {
            // The batch is spread evenly from the left to the right edge of the range, give or
            // take 100 pixels. n is at least 4, so n - 1 can't be zero here or below.
            var screen = new Vector2(bottomLeft.x + i * (topRight.x - bottomLeft.x) / (n - 1) + Rand.Float(-100, 100), (bottomLeft.y + topRight.y) / 2);
            batch[i].Node.Show().Anchored = rtCookiesCollection.ScreenToLocal(screen);
        }

        // Shuffled again so that a cookie's height and drawing order don't follow its place from
        // left to right.
        ShuffleList(batch);
        for (int j = 0; j < n; j++)
        {
            var cookie1 = batch[j];
            cookie1.uiDepth.SetOrder(SortingLayer.GameUI, uiDepth++);
            cookie1.SetRaycastActive(false);
            float d = Rand.Float(0.3f, 0.6f);
            // For five cookies the heights are -300, -25, 250, 525 and 800, each give or take 70.
            // Taps are let through only on landing, since the KillTweens in a tap would stop the
            // fall in mid-air.
            cookie1.Node.AnchorYTo(j * 1100f / (n - 1) - 300 + Rand.Float(-70, 70), d).OnComplete(() => cookie1.SetRaycastActive(true));
            cookie1.Node.LocalTurnTo(cookie1.Node.LocalAngle + Rand.Float(-180, 180), d + 0.1f, beyond360: true);
        }
        _PlaySFX("bingganfangxia").SetVolume(0.7f);
        allSceneCookiesList.AddRange(batch);
    }

    FortuneCookiesController Draw(Node real)
    {
        var cookie = real[Rand.Int(0, real.ChildCount)];
        cookie.SetParent(rtCookiesCollection, keepWorldPose: true);
        return cookie.Get<FortuneCookiesController>();
    }

    public static void ShuffleList<T>(List<T> list)
    {
        for (int n = list.Count; n >= 2; n--)
        {
            // j may be n - 1 itself, which leaves that item where it is; without that choice the
            // orders would not be equally likely.
            int j = Rand.Int(0, n);
            (list[j], list[n - 1]) = (list[n - 1], list[j]);
        }
    }

    public float GetMoveTime(float distance) => distance / 1000 * SecondsPer1000;

    void OnTinyPieceReset(Node crumb) => crumb.Active = false;

    /// <summary>Crumbs: with remains, two in three drop and lie a moment; the rest fly off and vanish.</summary>
    public void ThrowTinyPiece(float x, float y, int count, bool haveRemain, FortuneCookiesController cookie)
    {
        _PlaySFX($"pa0{Rand.Int(1, 3)}").SetVolume(0.6f);
        for (int c = count; c >= 1; c--)
        {
            var crumb = Pool.Get(crumbPool).Show();
            var depth = crumb.Get<UIDepth>();
            depth.SetOrder(depth.layer, c + uiDepth + 6);
            var sprite = Node.Art[spritesTinyPiece[Rand.Int(0, spritesTinyPiece.Length)]];
            crumb.Sprite = sprite;
            crumb.Size = sprite.Size;
            var v = cookie.GetRandomDir();
            crumb.Position = (new Vector2(x, y) + v * Rand.Float(0.5f, 1)).WithZ(0);
            crumb.KillTweens();
            crumb.LocalAngle = 0;
            if (haveRemain && Rand.Int(0, 3) != 0)
            {
                float d = Rand.Float(0, 120), f = Rand.Float(0.8f, 1.2f), s = Rand.Float(0.6f, 1.2f);
                crumb.Scale = Vector2.Zero;
                // With s and f at 1 the crumb pops to 3 in 0.1 s, settles at 1 in another 0.1,
                // lies for 0.2 to 0.6 and shrinks away before it returns to the pool.
                crumb.ScaleTo(3 * s, 0.1f * f).Then(crumb.ScaleTo(s, 0.1f))
                    .Then(crumb.ScaleTo(0, Rand.Float(0.05f, 0.15f)).Delay(Rand.Float(0.2f, 0.6f))).OnComplete(() => Pool.Release(crumbPool, crumb));
                crumb.AnchorTo(crumb.Anchored + v * d, 0.1f * f).Ease(Ease.OutQuad);
            }
            else
            {
                float d = Rand.Float(250, 350), t = 0.25f * Rand.Float(0.8f, 1.2f), s = 0.4f * Rand.Float(0.6f, 1.2f);
                crumb.Scale = Vector2.One * 1.5f * s;
                crumb.ScaleTo(2.5f * s, t)
                    .Then(crumb.ScaleTo(0, Rand.Float(0.05f, 0.13f)).Delay(Rand.Float(0.05f, 0.15f))).OnComplete(() => Pool.Release(crumbPool, crumb));
                crumb.AnchorTo(crumb.Anchored + v * d, t).Ease(Ease.OutQuad);
            }
            crumb.LocalTurnTo((v.x > 0 ? -1 : 1) * Rand.Float(50, 90), 0.3f);
        }
        uiDepth++;
    }

    /// <summary>Flies a note to its place in the fortune strip.</summary>
    public void PuzzleCombine(Node note)
    {
        // The note's name must match its slot's. Without a slot the note stays under the temporary
        // point and isn't counted.
        var slot = rtPuzzleCollection.Find(note.Name);
        note.SetParent(rtPuzzleTempPoint, keepWorldPose: true);
        if (slot == null)
            return;
        int number = ++puzzleCount;
        var target = slot.Anchored;
        // The two anchors belong to different parents, so the temporary point and the collection
        // must share origin and scale for the flight to end on the slot.
        var v = (target - note.Anchored).Normalized;
        var overshoot = target + 50 * v;
        // A note 950 away flies 1000 with the 50 of overshoot, which takes 0.3 s, then slips back
        // in 0.1.
        float t = GetMoveTime(Vector2.Distance(note.Anchored, overshoot));
        note.KillTweens();
        note.ScaleTo(1, t);
        note.LocalTurnTo(slot.LocalAngle, t);
        note.AnchorTo(overshoot, t).Then(note.AnchorTo(target, 0.1f)).OnComplete(() =>
        {
            note.SetParent(rtPuzzleAnswer, keepWorldPose: true);
            // Hidden, not removed, so that ChildCount below stays the full number of slots.
            slot.Hide();
            _PlaySFX("ding");
            Services.Plugin.Vibrate(20, 0.025f, 0.8f, 0.6f);
            if (number == 1)
                return;
            note.AnchorTo(target, 0.1f);
            note.ScaleTo(1, 0.1f);
            rtPuzzleAnswer.KillTweens();
            rtPuzzleAnswer.ScaleTo(1.2f, 0.15f).Ease(Ease.InOutSine).Then(rtPuzzleAnswer.ScaleTo(1, 0.1f)).OnComplete(() =>
            {
                if (number == rtPuzzleCollection.ChildCount)
                    Finale();
            });
        });
    }

    /// <summary>The rolled scroll opens as it comes forward: the rods part and the long sheet shows.</summary>
    static void Unroll(Node scroll, int order)
    {
        scroll.Get<UIDepth>().SetOrder(SortingLayer.GameUI, order);
        scroll["open"].Show().Alpha = 0;
        scroll["open"].FadeTo(1, 0.35f);
        scroll["rolled"].FadeTo(0, 0.35f);
        scroll["rodTop"].AnchorTo((0, 450), 0.45f).Ease(Ease.OutBack);
        scroll["rodBottom"].AnchorTo((0, -450), 0.45f).Ease(Ease.OutBack);
    }

    /// <summary>The whole fortune comes forward over the dimmed table, to be read.</summary>
    void Finale()
    {
        // Over every cookie and crumb so far, and under the cheer that follows.
        int dim = Math.Max(uiDepth + 10, 300);
        // With uiDepth at 200 the dim layer lies at 300, with 350 it lies at 360; the strip comes
        // 10 above it and the notes 11.
        imgBlackScreen.Get<UIDepth>().SetOrder(SortingLayer.GameUI, dim);
        rtPuzzleAnswer.Get<UIDepth>().SetOrder(SortingLayer.GameUI, dim + 10);
        foreach (var note in rtPuzzleAnswer.Children)
            note.Get<UIDepth>().SetOrder(SortingLayer.GameUI, dim + 11);
        imgBlackScreen.Show().FadeTo(0.6f, 0.5f);
        // Has to follow the loop, which gives the scroll dim + 11 as a child of the strip; Unroll
        // puts it back to dim + 10, under the notes.
        Unroll(rtPuzzleAnswer["scroll"], dim + 10);
        rtPuzzleAnswer.ScaleTo(1.8f, 0.5f);
        rtPuzzleAnswer.AnchorTo(Vector2.Zero, 0.5f).OnComplete(() =>
        {
            Win();
            this.Celebrate(rtPuzzleAnswer);
        });
    }
}
