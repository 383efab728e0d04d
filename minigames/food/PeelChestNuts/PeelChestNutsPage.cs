namespace Plinkaroo.Levels.PeelChestNuts;

/// <summary>
/// Pull the three pieces of cracked shell off the roasted chestnut: the upper one upward, the lower one downward,
/// the middle one any way. The third piece off makes the chestnut laugh, and the level is won.
/// </summary>
sealed class PeelChestNutsPage : UILevel
{
    /// <summary>Pieces of shell round the chestnut.</summary>
    public const int ShellCount = 3;

    public Node nut = null!;
    public Quaternion InitialAngle;
    public Node closeFace = null!, normalFace = null!, happyFace = null!;
    public Node effectTrans = null!;
    public int outCount;
    public bool isOk;

    protected override void OnCreate()
    {
        nut = Node["nut"];
        InitialAngle = nut.Rotation;
        closeFace = nut["frame/closeFace"];
        normalFace = nut["frame/normalFace"];
        happyFace = nut["frame/happyFace"];
        effectTrans = Node["effect"];
    }

    protected override void OnStart()
    {
        StartRoutine(HandleRandomEyeAnim("normalFace"));
        StartRoutine(HandleRandomEyeAnim("happyFace"));
        StartRoutine(nameof(HandleCloseEyeAnim));
    }

    public void HandleFace(Node activeFace)
    {
        foreach (var face in new[] { closeFace, normalFace, happyFace })
            face.Show(face == activeFace);
    }

    public void HandleHandRotate(float currentAngle) => nut.Rotation = Quaternion.AboutZ(currentAngle) * InitialAngle;

    public void ResetNutState() => nut.TurnTo(InitialAngle.EulerAngles, 0.1f);

    /// <summary>Counts a piece that broke off; the last one wins.</summary>
    public void CheckWin()
    {
        if (outCount++ != ShellCount - 1)
            return;
        isOk = true;
        Vibrate();
        Services.Sounds.PlayEFF("baobaoxiao1", 1, 1);
        Win();
        HandleFace(happyFace);
        nut.ScaleTo(1.2f, 0.15f).Then(nut.ScaleTo(1, 0.15f));
        effectTrans.ScaleTo(1, 0.4f).Ease(Ease.OutBack).OnComplete(() => StartRoutine(nameof(RotateObject)));
    }

    /// <summary>The open faces look about; the happy one glances less far.</summary>
    IEnumerator HandleRandomEyeAnim(string faceName) =>
        Glances.HandleRandomEyeAnim(nut["frame/" + faceName], faceName == "happyFace" ? 10 : 20);

    /// <summary>The screwed-up eyes twitch.</summary>
    IEnumerator HandleCloseEyeAnim()
    {
        var left = closeFace["eyeL/eyeball"];
        var right = closeFace["eyeR/eyeball"];
        while (true)
        {
            left.LocalMoveTo((23.1f, -13.2f, 0), 0.1f).OnComplete(() => left.LocalMoveTo((12, 0, 0), 0.1f));
            right.LocalMoveTo((-17.4f, 0, 0), 0.1f).OnComplete(() => right.LocalMoveTo((0, 0, 0), 0.1f));
            yield return 0.21f;
        }
    }

    /// <summary>The rays behind the chestnut turn for good.</summary>
    IEnumerator RotateObject()
    {
        while (true)
        {
            effectTrans.LocalAngle += 50 * Time.FixedStep;
            yield return null;
        }
    }
}
