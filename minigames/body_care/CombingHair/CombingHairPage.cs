namespace Plinkaroo.Levels.CombingHair;

/// <summary>
/// Comb out a girl's bed hair: take the comb onto a messy lock and pull it down until the lock lies smooth. Lifting the
/// comb, or going back up past the lock's root, lets the lock spring back messy. Once every lock is smooth a hairband
/// drops onto her head, she smiles, and the level is won.
/// </summary>
sealed class CombingHairPage : UILevel
{
    /// <summary>How far the eyes wander, and how far they may follow the comb.</summary>
    const float WanderReach = 20, FollowReach = 25;

    /// <summary>Screen pixels of comb travel for each unit that the eyes follow it.</summary>
    const float FollowScale = 30;

    /// <summary>Seconds that the eyes keep following after a lock is let go, and that they rest ahead at the win.</summary>
    const float ExitFollowCooldown = 1, WinHoldDuration = 1.5f;

    /// <summary>The girl: she tilts after the comb and bounces at the end.</summary>
    public Node root = null!;

    public CombingHairCombController comb = null!;
    public CombingHairPieceController[] hairPieces = [];
    public CombingHairPieceController? currentHairPiece;

    /// <summary>Where the comb is on the screen, written on every drag.</summary>
    public Vector3 brushScreenPos;

    /// <summary>Degrees that the head tilts at most, and how quickly it follows.</summary>
    public float maxRotation = 3, rotateSmooth = 10;

    /// <summary>The hairband is on its way: every lock is smooth.</summary>
    public bool isWin;

    protected override void OnCreate()
    {
        base.OnCreate();
        // Only the locks that are in play now count towards the win.
        hairPieces = [.. root.InChildrenAll<CombingHairPieceController>()];
    }

    protected override void OnStart()
    {
        base.OnStart();
        StartRoutine(EyeRandom());
    }

    protected override void OnFrame()
    {
        float target = currentHairPiece != null
            ? Maths.Clamp((brushScreenPos.x - Screen.Width / 2f) / 30, -1, 1) * maxRotation
            : 0;
        root.LocalAngle = Maths.LerpAngle(root.LocalAngle, target, Time.Delta * rotateSmooth);
        // She holds her breath while a lock is being pulled.
        if (!isWin)
        {
            bool pulled = currentHairPiece != null;
            root["head/mouth01"].Show(!pulled);
            root["head/mouth03"].Show(pulled);
        }
    }

    /// <summary>The eyes wander, follow the comb while it holds a lock and a second after, and look ahead at the win.</summary>
    IEnumerator EyeRandom()
    {
        var eyeballL = root["head/eyeL"][0];
        var eyeballR = root["head/eyeR"][0];
        var randomTarget = Vector2.Zero;
        float t = 0, duration = 0.5f;
        var smoothTarget = eyeballL.Anchored;
        const float SmoothSpeed = 18;
        bool wasFollowing = false;
        float exitFollowTimer = 0, winHoldTimer = 0;
        while (true)
        {
            float k = Maths.Clamp01(Time.Delta * SmoothSpeed);
            bool following = currentHairPiece != null;
            if (isWin && winHoldTimer < WinHoldDuration)
            {
                winHoldTimer += Time.Delta;
                smoothTarget = Vector2.Lerp(smoothTarget, Vector2.Zero, k);
            }
            else if (!following && exitFollowTimer <= 0)
            {
                t += Time.Delta / duration;
                smoothTarget = Vector2.Lerp(smoothTarget, randomTarget, Maths.Clamp01(t));
                if (t >= 1)
                {
                    randomTarget = Vector2.FromAngle(Rand.Float(0, 360)) * WanderReach;
                    duration = Rand.Float(1, 2);
                    t = 0;
                }
            }
            else
            {
                var goal = ((Vector2)brushScreenPos.XY - Screen.Size / 2) / FollowScale;
                smoothTarget = Vector2.Lerp(smoothTarget, goal.ClampLength(FollowReach), k);
                if (!following && exitFollowTimer > 0)
                    exitFollowTimer -= Time.Delta;
            }
            eyeballL.Anchored = Vector2.Lerp(eyeballL.Anchored, smoothTarget, k);
            eyeballR.Anchored = Vector2.Lerp(eyeballR.Anchored, smoothTarget, k);
            if (wasFollowing && !following)
                exitFollowTimer = ExitFollowCooldown;
            wasFollowing = following;
            yield return null;
        }
    }

    /// <summary>Called as each lock settles smooth: with the last, the hairband drops on and she beams.</summary>
    public void CheckWin()
    {
        if (isWin || hairPieces.Any(piece => !piece.IsFinished))
            return;
        Log.Info("ok");
        isWin = true;
        comb.HandleOK();
        var head = root["head"];
        var band = head["Hairband"];
        band.Anchored = (band.Anchored.x, Node.Size.y / 2 + 500);
        band.Show();
        band.AnchorTo(head["pos"].Anchored, 0.15f).Link(Node).OnComplete(() =>
        {
            _PlaySFX("bo01");
            root.ScaleTo(1.051f, 0.952381f, 0.1f).Link(Node).OnComplete(() =>
            {
                _PlaySFX("nvhaiwow").SetPitch(1.2f);
                head["mouth01"].Hide();
                head["mouth03"].Hide();
                head["eyebrow01"].Hide();
                head["mouth02"].Show();
                head["eyebrow02"].Show();
                head["blushL"].ScaleTo(1, 0.1f).Ease(Ease.OutBack);
                head["blushR"].ScaleTo(1, 0.1f).Ease(Ease.OutBack);
                root.ScaleTo(0.952381f, 1.05f, 0.15f).Link(Node).OnComplete(() =>
                {
                    Win();
                    root.ScaleTo(1, 0.15f).Link(Node);
                });
            });
        });
    }
}
