/*
 * Moves the hamster's parts: Init finds the nodes, stores their rest angles and positions, and
 * starts three endless routines for the puffing mouth, the eyes and the paws. After that the
 * page's calls pick the mouth and face, open the lips and size the fever cloud, while the routines
 * run on whether their part is shown or not. The two sides meet in shakeHandInterval, which
 * SetExpressionStatus writes and the paw routine reads each frame. Init must come before the other
 * calls, and only once, since it takes the present pose as the rest pose.
 */
namespace Plinkaroo.Levels.ProdHamster;

/// <summary>
/// The hamster: three mouths (spitting, with lips that open; normal; a puffing fever mouth), normal eyes that glance about
/// or fever eyes with a fever cloud, two waving paws and the two cheeks. The page sets the mouth and the face.
/// </summary>
sealed class ProdHamsterController : Controller
{
    public const int VomitMouthStatus = 0, NormalMouthStatus = 1, FeverMouthStatus = 2;
    public const int NormalExpressionStatus = 0, FeverExpressionStatus = 1;

    /// <summary>How far the lips turn open, in degrees.</summary>
    const float LipOpen = 20;

    /// <summary>
    /// Seconds for one half of a puff, either squashing or springing back.
    /// </summary>
    const float FeverMouthPhase = 0.2f;

    /// <summary>The paws swing this far either way from rest, in degrees.</summary>
    const float HandSwing = 6;

    /// <summary>
    /// Seconds for one swing from side to side, so a full wave there and back takes 1 s normally
    /// and 0.4 s in fever.
    /// </summary>
    const float NormalHandInterval = 0.5f, FeverHandInterval = 0.2f;

    public ProdHamsterCheckController rightCheckController = null!, leftCheckController = null!;
    public Node mouth3Root = null!, mouth1Root = null!, mouth2Root = null!;
    public Node upperLip = null!, lowerLip = null!;
    public float upperLipCloseRotation, lowerLipCloseRotation, upperLipOpenRotation, lowerLipOpenRotation;
    public Node leftLipPoint = null!, rightLipPoint = null!, leftMouthMask = null!, rightMouthMask = null!;
    public Node imgLeftHand = null!, imgRightHand = null!;
    public float leftHandOriginRotation, rightHandOriginRotation;
    public float shakeHandInterval = NormalHandInterval;
    public Node imgFever = null!;
    public Node normalEyes = null!, feverEyes = null!;
    public Node leftEye = null!, rightEye = null!;
    public Vector2 leftEyeOriginPos, rightEyeOriginPos;

    public ProdHamsterCheckController RightCheck => rightCheckController;
    public ProdHamsterCheckController LeftCheck => leftCheckController;
    public Node RightMouthMask => rightMouthMask;
    public Node LeftMouthMask => leftMouthMask;
    public Node ImgFever => imgFever;

    public void Init()
    {
        InitMouth();
        InitExpression();
        InitCheck();
        InitHand();
    }

    void InitMouth()
    {
        mouth3Root = Node["mouthController/mouth3"];
        mouth1Root = Node["mouthController/mouth1"];
        mouth2Root = Node["mouthController/mouth2"];
        upperLip = mouth3Root["upperLip"][0];
        lowerLip = mouth3Root["lowerLip"][0];
        leftLipPoint = Node["mouthController/leftLipPoint"];
        rightLipPoint = Node["mouthController/rightLipPoint"];
        leftMouthMask = Node["mouthController/leftMouthMask"];
        rightMouthMask = Node["mouthController/rightMouthMask"];
        // The angles the lips are built with count as closed. Open adds 20 degrees for the upper
        // lip and takes 20 off the lower, so they part in opposite directions.
        upperLipCloseRotation = upperLip.LocalAngle;
        lowerLipCloseRotation = lowerLip.LocalAngle;
        upperLipOpenRotation = upperLipCloseRotation + LipOpen;
        lowerLipOpenRotation = lowerLipCloseRotation - LipOpen;
        StartRoutine(FeverMouthAnim());
    }

    void InitExpression()
    {
        imgFever = Node["fever"];
        normalEyes = Node["eyes/normalEyes"];
        feverEyes = Node["eyes/feverEyes"];
        leftEye = normalEyes["leftEye"][0];
        rightEye = normalEyes["rightEye"][0];
        leftEyeOriginPos = leftEye.Anchored;
        rightEyeOriginPos = rightEye.Anchored;
        imgFever.Hide();
        feverEyes.Hide();
        normalEyes.Show();
        shakeHandInterval = NormalHandInterval;
        StartRoutine(EyesAnim());
    }

    void InitCheck()
    {
        rightCheckController = Node["checkRightController"].Get<ProdHamsterCheckController>();
        leftCheckController = Node["checkLeftController"].Get<ProdHamsterCheckController>();
        rightCheckController.Init();
        leftCheckController.Init();
    }

    void InitHand()
    {
        imgLeftHand = Node["hands/leftHand"];
        imgRightHand = Node["hands/rightHand"];
        leftHandOriginRotation = imgLeftHand.LocalAngle;
        rightHandOriginRotation = imgRightHand.LocalAngle;
        StartRoutine(HandAnim());
    }

    /// <summary>
    /// Turns both lips between closed at 0 and open at 1, clamping values outside. At 0.5 each lip
    /// is 10 degrees from its closed angle.
    /// </summary>
    public void UpdateLipStatus(float f)
    {
        f = Maths.Clamp01(f);
        upperLip.LocalAngle = Maths.LerpAngle(upperLipCloseRotation, upperLipOpenRotation, f);
        lowerLip.LocalAngle = Maths.LerpAngle(lowerLipCloseRotation, lowerLipOpenRotation, f);
    }

    /// <summary>
    /// One spitting mouth serves both cheeks: the sign of its x scale mirrors it and the side's lip
    /// point places it. Abs drops the sign left by the call before, so calling twice for the same
    /// side does not flip it back.
    /// </summary>
    public void SetLipDir(bool isLeft)
    {
        var scale = mouth3Root.Scale;
        mouth3Root.Scale = (isLeft ? MathF.Abs(scale.x) : -MathF.Abs(scale.x), scale.y, scale.z);
        mouth3Root.Anchored = (isLeft ? leftLipPoint : rightLipPoint).Anchored;
    }

    /// <summary>
    /// Shows the one mouth whose id matches and hides the others; an unknown id leaves the hamster
    /// with no mouth.
    /// </summary>
    public void SetMouthStatus(int statusId)
    {
        mouth3Root.Show(statusId == VomitMouthStatus);
        mouth1Root.Show(statusId == NormalMouthStatus);
        mouth2Root.Show(statusId == FeverMouthStatus);
    }

    /// <summary>
    /// Swaps the eyes and sets the paws' pace. The normal face leaves the cloud shown:
    /// UpdateFeverImgSize takes it away once the fever has drained.
    /// </summary>
    public void SetExpressionStatus(int statusId)
    {
        normalEyes.Hide();
        feverEyes.Hide();
        if (statusId == FeverExpressionStatus)
        {
            shakeHandInterval = FeverHandInterval;
            imgFever.KillTweens();
            imgFever.Scale = Vector3.One * 0.8f;
            imgFever.Show();
            feverEyes.Show();
        }
        else if (statusId == NormalExpressionStatus)
        {
            shakeHandInterval = NormalHandInterval;
            normalEyes.Show();
            imgFever.Scale = Vector3.One * 0.3f;
        }
    }

    /// <summary>The fever cloud grows with the fever, and goes when there is none.</summary>
    public void UpdateFeverImgSize(float precent)
    {
        // InSine holds the growth back at first: a half-full fever eases to about 0.29, so the
        // scale is 0.94 rather than 1.25.
        imgFever.Scale = Vector3.One * Maths.Lerp(0.5f, 2, Ease.InSine.At(Maths.Clamp01(precent)));
        if (precent < 0.01f && imgFever.Active)
            imgFever.Hide();
        else if (precent > 0.01f && !imgFever.Active)
            imgFever.Show();
    }

    public void SetLipActive(bool isActive) => mouth3Root.Show(isActive);

    /// <summary>The fever mouth puffs: it squashes to 60 % of its height and back, 0.4 s a time, for good.</summary>
    IEnumerator FeverMouthAnim()
    {
        Vector3 from = Vector3.One, to = (1, 0.6f, 1);
        while (true)
        {
            foreach (bool closing in new[] { true, false })
            {
                // The timer is advanced before it is used and then clamped, so the last pass lands
                // on the full pose even when a frame overshoots the phase.
                for (float timer = 0; timer <= FeverMouthPhase;)
                {
                    timer += Time.Delta;
                    float e = Ease.OutCubic.At(Maths.Clamp01(timer / FeverMouthPhase));
                    mouth2Root.Scale = from + (closing ? e : 1 - e) * (to - from);
                    yield return null;
                }
            }
        }
    }

    /// <summary>Both pupils glance the same way now and then.</summary>
    IEnumerator EyesAnim()
    {
        float d = Rand.Float(1, 1.5f);
        while (true)
        {
            // At most 16 units from rest, since the random point lies within a circle of radius 1.
            // The wait of 4 s or more outlasts the glide of at most 1.5 s, so two glances do not
            // overlap.
            var o = Rand.InUnitCircle * Rand.Float(10, 16);
            float w = Rand.Float(4, 7);
            Tween.Sequence().Join(leftEye.AnchorTo(leftEyeOriginPos + o, d)).Join(rightEye.AnchorTo(rightEyeOriginPos + o, d));
            yield return w;
        }
    }

    /// <summary>The paws wave, faster with the fever face.</summary>
    IEnumerator HandAnim()
    {
        while (true)
        {
            foreach (bool out_ in new[] { true, false })
            {
                // The interval is read anew each frame, so a change of face takes hold within the
                // stroke: 0.3 s into a slow stroke, a switch to 0.2 ends it at once and the next
                // one starts.
                for (float timer = 0; timer <= shakeHandInterval;)
                {
                    timer += Time.Delta;
                    float e = Ease.OutCubic.At(Maths.Clamp01(timer / shakeHandInterval));
                    if (!out_)
                        e = 1 - e;
                    // The paws mirror each other: while the left goes from -6 to 6 degrees, the
                    // right goes from 6 to -6.
                    imgLeftHand.LocalAngle = leftHandOriginRotation + Maths.Lerp(-HandSwing, HandSwing, e);
                    imgRightHand.LocalAngle = rightHandOriginRotation + Maths.Lerp(HandSwing, -HandSwing, e);
                    yield return null;
                }
            }
        }
    }
}
