/*
 * Runs a sky of random stars, meteorites and UFO visits beside a photo sequence that the shutter
 * starts. A press captures the viewfinder and judges where the UFO was at that moment; Keep then
 * flies the print to the icon and counts it, or Reject shakes it. Both end in ResetPhoto, which
 * sets canTake again, so a second photo cannot start during the first. The last good photo wins
 * and lays out the album.
 */
namespace Plinkaroo.Levels.UFOPhoto;

/// <summary>Take a photo while the whole UFO is in the viewfinder. Won with the fifth good photo.</summary>
sealed class UFOPhotoPage : UILevel
{
    const int PhotosToWin = 5;

    /// <summary>The seconds that the UFO takes for one canvas unit.</summary>
    const float FlightTimePerUnit = 0.0001f;

    /// <summary>
    /// The frame is parked here between photos. UFOPhotoBeam shows the beam only while the frame is
    /// more than a screen's width from the middle, so this has to lie farther out than that.
    /// </summary>
    static readonly Vector2 FrameRest = (3000, 0);

    public bool canTake = true;
    public Node btnTake = null!;
    public Node ufoRt = null!;

    Node photoImg = null!;
    Node fill = null!;
    Node white = null!;
    Node starObj = null!;
    Node meteoriteObj = null!;
    Node takeRangeRt = null!;
    Node photoRt = null!;
    Node iconTr = null!;
    Node album = null!;
    int photoAmount;
    float generateTimer;
    float UFOTimer;

    /// <summary>The anchored positions at which the whole UFO is in the viewfinder.</summary>
    public Rect Inside => Rect.Around((0, takeRangeRt.Y), takeRangeRt.Size - ufoRt.Size);

    protected override void OnCreate()
    {
        btnTake = Node["Under/BtnTake"].OnClick(TakePhoto);
        photoImg = Node["PhotoImg"];
        fill = Node["Progress/Fill"];
        white = Node["White"];
        starObj = Node["Star"];
        meteoriteObj = Node["Meteorite"];
        takeRangeRt = Node["TakeRange"];
        ufoRt = Node["UFO"];
        photoRt = Node["Photo"].At(FrameRest);
        iconTr = Node["Progress/Icon"];
        album = Node["Album"];
    }

    protected override void OnFrame()
    {
        if (IsDue(ref generateTimer, after: 3))
        {
            if (Rand.Value > 0.3f)
                GenerateStar();
            else
                GenerateMeteorite();
        }
        if (IsDue(ref UFOTimer, after: 2))
            UFOMove();
    }

    /// <summary>Once the time is up, each frame has a chance of one in two hundred.</summary>
    static bool IsDue(ref float timer, float after)
    {
        timer += Time.Delta;
        // The draw is made per frame, so the extra wait depends on the frame rate: 200 frames on
        // average, or about 3.3 seconds at 60 frames a second.
        if (Rand.Value <= 0.995f || timer <= after)
            return false;
        timer = 0;
        return true;
    }

    void GenerateStar() => Generate(starObj, spin: Rand.Int(0, 30), push: Rand.Float(-12, -8), "8bitjinbi");

    void GenerateMeteorite() => Generate(meteoriteObj, spin: Rand.Int(0, 10), push: Rand.Float(-15, -10), "liuxing");

    void Generate(Node template, float spin, float push, string sound)
    {
        var copy = template.Clone(Node, template.Position + (0, -Rand.Float(0, 4))).Show();
        copy.Get<Body>().AngularVelocity = spin;
        copy.Get<Body>().AddImpulse(push, 0);
        copy.Destroy(3);
        _PlaySFX(sound);
    }

    void UFOMove()
    {
        ufoRt.Anchored = GetRandomOutPos();
        if (Rand.Value < 0.25f)
        {
            Leave();
            return;
        }
        Fly(Rand.In(Inside), Rand.Float(0.8f, 1.2f), delay: 0).OnComplete(() =>
        {
            if (Rand.Value > 0.4f)
                Fly(Rand.In(Inside), Rand.Float(0.9f, 1.1f), delay: 0.2f).OnComplete(Leave);
            else
                Leave();
        });
    }

    void Leave() => Fly(GetRandomOutPos(), Rand.Float(0.9f, 1.1f), delay: 0.3f);

    Tween Fly(Vector2 target, float scale, float delay)
    {
        // A flight of 1000 units takes only 0.1 seconds, so it is the delay before the next leg,
        // with the UFO hanging still, that gives time for a photo.
        float seconds = Vector2.Distance(ufoRt.Anchored, target) * FlightTimePerUnit;
        ufoRt.ScaleTo(scale, seconds);
        return ufoRt.AnchorTo(target, seconds).Linear().Delay(delay).OnStart(() =>
        {
            _StopSFX("kuaisufei");
            _PlaySFX("kuaisufei");
        });
    }

    Vector2 GetRandomOutPos()
    {
        // Half the screen plus half the UFO: with its centre here, the UFO at normal scale is just
        // out of sight. It comes from the left, the right or the top, never from below.
        var edge = (Screen.Size + ufoRt.Size) / 2;
        if (Rand.Value < 0.33f)
            return (-edge.x, Rand.Float(0, Screen.Height / 2));
        return Rand.Value < 0.66f ? (edge.x, Rand.Float(0, Screen.Height / 2)) : (Rand.Float(-edge.x, edge.x), edge.y);
    }

    void TakePhoto()
    {
        if (canTake && !IsPausedOrWon)
            StartRoutine(TakePhotoCoroutine());
    }

    IEnumerator TakePhotoCoroutine()
    {
        canTake = false;
        _PlaySFX("paizhao");
        Vibrate();
        // The capture waits until the frame has been drawn.
        yield return Wait.EndOfFrame;
        photoImg.Sprite = Game.Current.Capture(Rect.Around(takeRangeRt.ScreenPosition, takeRangeRt.Size));
        photoImg.At(0, takeRangeRt.Y).Sized(takeRangeRt.Size);
        // Noted together with the capture, since the UFO flies on during the flash and a later
        // reading could disagree with the picture.
        var seenAt = ufoRt.Anchored;
        white.FadeTo(1, 0.08f).OnComplete(() => takeRangeRt.Hide()).Then(white.FadeTo(0, 0.12f));
        // The flash lasts 0.08 + 0.12 = 0.20 seconds, so the print starts to shrink just after it.
        yield return 0.21f;
        bool isGood = seenAt.x > Inside.xMin && seenAt.x < Inside.xMax && seenAt.y > Inside.yMin && seenAt.y < Inside.yMax;
        photoRt.At(0, takeRangeRt.Y);
        // The picture joins the frame's mask before Keep or Reject runs, because those move only
        // the frame.
        photoImg.ScaleTo(0.68f, 0.72f, 0.2f).OnComplete(() => photoImg.SetParent(photoRt["Mask"])).OnComplete(isGood ? Keep : Reject);
    }

    /// <summary>
    /// The print rests for 0.6 seconds, flies for 0.4, bounces, is counted, and vanishes before the
    /// reset.
    /// </summary>
    void Keep()
    {
        // The shrinking outlasts the flight by a moment; it is ended there, or it would undo the bounce.
        var shrink = photoRt.ScaleTo(0.2f, 0.5f).Delay(0.6f);
        photoRt.MoveTo(iconTr.Position, 0.4f).Delay(0.6f).OnComplete(() => shrink.Kill())
            .Then(photoRt.ScaleTo(0.25f, 0.08f)).OnComplete(TakeTruePhoto)
            .Then(photoRt.ScaleTo(0, 0.05f)).OnComplete(ResetPhoto);
    }

    void Reject() => photoRt.ShakePosition(0.4f, strength: 100, vibrato: 50).Delay(0.6f).OnStart(() => _PlaySFX("cuowu")).OnComplete(ResetPhoto);

    void TakeTruePhoto()
    {
        photoAmount++;
        fill.KillFades();
        // The cast keeps the fraction: three good photos fill 3 / 5 = 0.6, where whole-number
        // division would give 0 until the fifth.
        fill.FillTo(photoAmount / (float)PhotosToWin, 0.2f);
        // Stored before the win check, so that the last print is already in the album when
        // ShowAlbum goes through it.
        Keepsake(photoImg.Sprite);
        if (photoAmount >= PhotosToWin)
        {
            Win();
            ShowAlbum();
        }
    }

    static readonly (Vector2 at, float tilt)[] AlbumSpots = [((-440, 480), -8), ((0, 520), 4), ((440, 480), -4), ((-230, 0), 6), ((230, 10), -5)];

    /// <summary>Each good photo is kept as a print, to be laid out when the roll is full.</summary>
    void Keepsake(Sprite? shot)
    {
        if (shot == null || album.Children.Count >= AlbumSpots.Length)
            return;
        // The number of prints so far is also the index of the next free spot: the second print
        // finds one child and takes spot 1, at (0, 520).
        var (at, tilt) = AlbumSpots[album.Children.Count];
        var print = album.Image("print").At(at).Turned(tilt).Scaled(0.42f).Hide();
        print.Image(shot).Sized(816, 720);
    }

    void ShowAlbum()
    {
        // ResetPhoto shows the viewfinder again about 0.05 seconds after the win, so hiding it at
        // once would not last.
        Node.After(0.25f, () => takeRangeRt.Hide());
        for (var i = 0; i < album.Children.Count; i++)
        {
            var print = album[i];
            print.Scale = Vector3.One * 0.1f;
            Node.After(0.08f * i, () => print.Show().ScaleTo(0.42f, 0.25f).Ease(Ease.OutBack));
        }
    }

    void ResetPhoto()
    {
        photoRt.At(FrameRest).Scaled(1);
        // Back under the page, so that the next photo's position is measured from the page and not
        // from the parked frame.
        photoImg.SetParent(Node);
        photoImg.Scaled(1);
        takeRangeRt.Show();
        canTake = true;
    }
}
