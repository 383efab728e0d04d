/*
 * Runs the round: an opening show of poses, then random wriggling, with a pool of eleven spots
 * reused until twenty have been cleared. A spot that is scratched away raises clearCount itself,
 * then calls back for the heart, the next spot and the delayed return to wriggling. OnFrame
 * watches clearCount for the win. Poses move the spots along with her picture, and the wriggling
 * runs as a routine on this page, so that the scratch button can halt it with StopAllRoutines.
 */
namespace Plinkaroo.Levels.Tickle;

/// <summary>
/// Steer the scratching hand with the stick onto an itchy spot and press the button fast to scratch it away, while she wriggles
/// about. Each cleared spot brings up another; twenty cleared win.
/// </summary>
sealed class TicklePage : UILevel
{
    /// <summary>Spots that come up in all, and that win when cleared.</summary>
    public const int SpotsToWin = 20;

    /// <summary>Where the spots sit when she leans left or right, from where they sit when she stands straight.</summary>
    static readonly Vector2 LeftShift = (-50, 10), RightShift = (20, -10);

    /// <summary>0 leaning right, 1 straight, 2 leaning left.</summary>
    public int currentState;
    public List<Node> redRashes = [];
    /// <summary>
    /// Spots brought up so far, not spots now showing; it also picks where the search for the next
    /// one starts.
    /// </summary>
    public int hasbornredRashCount;
    public Node peopleTrans = null!;
    public Sprite peopleNormalSprite = null!, peopleRightSprite = null!, peopleLeftSprite = null!;
    public Node LoveTrans = null!;
    public int clearCount;

    protected override void OnCreate()
    {
        peopleTrans = Node["people"];
        // Names run from redRash1 to redRash11, list indexes from 0 to 10; the hand's trigger
        // relies on the same name prefix.
        redRashes = [.. Enumerable.Range(1, 11).Select(i => Node[$"redRash{i}"])];
        LoveTrans = Node["love"];
    }

    protected override void OnStart()
    {
        StartAnim();
        CallAfter(3, ResetAutoMoveTimer);
        // Counts both opening spots at once, though StartAnim brings up the second only after half
        // a second.
        hasbornredRashCount = 2;
    }

    protected override void OnFrame()
    {
        CheckWin();
        if (Input.KeyDown(Key.Space))
            HandleLoveAnim();
        if (Input.KeyDown(Key.A))
        {
            ChangePeopleImgSprite(peopleLeftSprite);
            PlaceRashes(LeftShift);
        }
        if (Input.KeyDown(Key.D))
        {
            ChangePeopleImgSprite(peopleRightSprite);
            PlaceRashes(RightShift);
        }
    }

    public void CheckWin()
    {
        // The IsWin test lets the ending run once, though this is called every frame.
        if (IsWin || clearCount < SpotsToWin)
            return;
        Services.Sounds.CheckEff("Tank you_2", 1, 1);
        peopleTrans[0].Active = false;
        peopleTrans[1].Active = true;
        Win();
        StopAllRoutines();
        Log.Info("胜利");
    }

    public void HandleLoveAnim()
    {
        LoveTrans.Pivot = (1, 0.2637362f);
        LoveTrans.KillTweens();
        // Grows for 0.4 s, holds for 0.2 s and shrinks for 0.5 s; killing the old tweens first
        // lets a quick second clear restart it.
        LoveTrans.ScaleTo(0.65f, 0.4f).Then(LoveTrans.ScaleTo(0, 0.5f).Delay(0.2f));
    }

    public void ChangePeopleImgSprite(Sprite sprite)
    {
        var image = peopleTrans[0];
        image.Sprite = sprite;
        image.Get<Image>().SetNativeSize();
    }

    void StartAnim()
    {
        HandlePeopleShakeInClick();
        BringUp(redRashes[0]);
        CallAfter(0.5f, () =>
        {
            HandlePeopleShakeInClick();
            BringUp(redRashes[1]);
        });
        CallAfter(1, () =>
        {
            HandlePeopleShakeInClick();
            MoveLeft();
        });
        CallAfter(1.6f, () =>
        {
            HandlePeopleShakeInClick();
            MoveRight();
        });
        CallAfter(2.2f, () =>
        {
            HandlePeopleShakeInClick();
            MoveMiddle();
        });
    }

    static void BringUp(Node rash)
    {
        // Clearing a spot switches its collider off, so it must be on again before the hand can
        // select the spot.
        rash.Get<Collider>().Enabled = true;
        rash.Get<RedRashController>().AnimateRedRashAppearance();
    }

    public void ShowNextRedRashe()
    {
        // Two spots are up from the start and each clear brings one more, so after 18 clears all
        // 20 have come up and the last two get no successor.
        if (hasbornredRashCount > SpotsToWin - 1)
            return;
        HandlePeopleShakeInClick();
        for (int step = 0; step < redRashes.Count; step++)
        {
            // The count wraps round the pool, so 13 starts at index 2. Zero scale marks a free
            // spot, which is why a spot shrinks itself to zero before it calls here.
            var rash = redRashes[(hasbornredRashCount + step) % redRashes.Count];
            if (rash.Scale != Vector3.Zero)
                continue;
            BringUp(rash);
            hasbornredRashCount++;
            return;
        }
    }

    /// <summary>She starts wriggling again, on top of any wriggling already going on.</summary>
    public void ResetAutoMoveTimer()
    {
        if (!IsWin)
            StartRoutine(nameof(AutoMove));
    }

    IEnumerator AutoMove()
    {
        while (true)
        {
            yield return Rand.Float(2, 2.5f);
            (Action pose, float wait)[] wriggle = Rand.Int(0, 4) switch
            {
                0 => [(MoveLeft, 0.8f), (MoveMiddle, 0.5f)],
                1 => [(MoveRight, 0.8f), (MoveMiddle, 0.5f)],
                2 => [(MoveLeft, 0.5f), (MoveRight, 0.8f), (MoveMiddle, 0.5f)],
                _ => [(MoveRight, 0.5f), (MoveLeft, 0.8f), (MoveMiddle, 0.5f)],
            };
            foreach (var (pose, wait) in wriggle)
            {
                // The squash goes first: a pose that moves the spots then ends their dip and sets
                // them straight at their new places.
                HandlePeopleShakeInClick();
                pose();
                yield return wait;
            }
        }
    }

    public void MoveRight()
    {
        currentState = 0;
        ChangePeopleImgSprite(peopleRightSprite);
        PlaceRashes(RightShift);
    }

    public void MoveLeft()
    {
        currentState = 2;
        ChangePeopleImgSprite(peopleLeftSprite);
        PlaceRashes(LeftShift);
    }

    public void MoveMiddle()
    {
        // Already straight, she keeps her picture, and a dip of the spots that is under way is not
        // cut short.
        if (currentState == 1)
            return;
        currentState = 1;
        ChangePeopleImgSprite(peopleNormalSprite);
        PlaceRashes(Vector2.Zero);
    }

    void PlaceRashes(Vector2 shift)
    {
        // Hidden spots are moved too, so that one brought up later fits her pose. The shift counts
        // from each spot's origin, so leaning left and then right does not add up.
        foreach (var rash in redRashes)
            rash.Get<RedRashController>().UpdateRedRashPosWithPeopleImgChange(shift);
    }

    /// <summary>
    /// A spot calls this when it is cleared, since the presses that cleared it had stopped her
    /// wriggling.
    /// </summary>
    public void DelayRelease() => CallAfter(1, () =>
    {
        MoveMiddle();
        ResetAutoMoveTimer();
    });

    /// <summary>A little squash, the spots dipping with her.</summary>
    public void HandlePeopleShakeInClick()
    {
        if (IsWin)
            return;
        // Fast presses restart the squash instead of piling up tweens; its 0.1 s down and 0.1 s
        // back match the spots' dip.
        peopleTrans.KillTweens();
        peopleTrans.ScaleTo(1, 0.98f, 0.1f).OnComplete(() =>
        {
            peopleTrans.KillTweens();
            peopleTrans.ScaleTo(1, 1, 0.1f);
        });
        foreach (var rash in redRashes)
            rash.Get<RedRashController>().UpdateRedRashPosYWithPeopleImgChange();
    }
}
