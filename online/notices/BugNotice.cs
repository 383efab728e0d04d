/*
 * Runs the notice as a chain in which the end of one animation mostly starts the next step. Walk
 * brings the bug in; a tap leads through Catch to the note, and the note's button through
 * PutNoteAway, JumpIntoSettings, Swallow and Spin to Close. The settings button works only once
 * Spin has begun, and a tap on it opens the settings page before closing. Nodes are found by the
 * names that BugNoticeScene gives them.
 */
namespace Plinkaroo.Online;

/// <summary>A ladybird walks in. Caught, it leaves a note that jumps into the settings button, where bugs are reported.</summary>
public sealed class BugNotice : InvitationNotice
{
    /// <summary>The note's sorting order while it drops behind the settings button.</summary>
    public const int SinkingOrder = 8888;

    const int PathPoints = 20;

    /// <summary>Each limb with the two angles that it rocks between.</summary>
    static readonly (string Name, float First, float Second)[] Limbs =
    [
        ("FootL1", 30, -30), ("FootL2", -30, 30), ("FootL3", 30, -30),
        ("FootR1", -30, 30), ("FootR2", 30, -30), ("FootR3", -30, 30),
        ("HeadL", 20, -10), ("HeadR", -20, 10),
    ];

    Node bug = null!;
    Node window = null!;
    Node settings = null!;
    bool isNoteRead;
    bool canOpenSettings;

    /// <summary>Unlike the other notices, this one leaves the music as it is.</summary>
    protected override void OnCreate()
    {
        bug = Node["Bug"];
        window = Node["Window"];
        settings = Node["Panel/btn_settings"];
    }

    protected override void OnStart()
    {
        Node["Bug/Bug/Body"].OnClick(Catch);
        window["Cancle"].OnClick(PutNoteAway);
        settings["btn"].OnClick(OpenSettings);
        Walk();
    }

    void Walk()
    {
        Vector2[] controls = [Node["A"].LocalPosition, Node["B"].LocalPosition, Node["C"].LocalPosition];
        var curve = Services.Paths;
        // The 20 points divide the curve into 19 steps, so i / 19 runs from 0 at A to exactly 1 at
        // C.
        var points = Enumerable.Range(0, PathPoints).Select(i => (Vector3)curve.Bezier(controls, i / (PathPoints - 1f)));
        bug.FollowPath([.. points], 1.8f, local: true, facing: 0).Ease(Ease.OutSine).OnComplete(StandStill);
        foreach (var (name, first, second) in Limbs)
            Rock(bug["Bug"][name], first, second);
    }

    /// <summary>
    /// Each cycle of 0.4 seconds starts the next, so a limb rocks until StandStill kills its
    /// tweens.
    /// </summary>
    void Rock(Node limb, float first, float second) =>
        limb.LocalTurnTo(first, 0.2f).Then(limb.LocalTurnTo(second, 0.2f)).OnComplete(() => Rock(limb, first, second));

    void StandStill()
    {
        bug.KillTweens();
        foreach (var limb in Limbs)
            bug["Bug"][limb.Name].KillTweens();
    }

    void Catch()
    {
        React("anjiankala");
        StandStill();
        bug.Hide();
        window.Show().ScaleTo(1, 0.3f).Ease(Ease.OutBack);
    }

    void PutNoteAway()
    {
        if (isNoteRead)
            return;
        isNoteRead = true;
        window.KillTweens();
        // 1.2 times 0.8333 is about 1, so the note is squashed without changing its area.
        window.ScaleTo(1.2f, 0.8333f, 0.15f).OnComplete(JumpIntoSettings);
    }

    void JumpIntoSettings()
    {
        window.LocalJumpTo(Node.ToLocal(settings.Position), 1200, 1, 0.6f).OnComplete(() => window.Hide());
        window.ScaleTo(0.8333f, 1.2f, 0.15f).Then(window.ScaleTo(0.24f, 0.12f, 0.4f)).Ease(Ease.Linear);
        Node.Get<Image>().FadeTo(0, 0.8f);
        CallAfter(0.25f, Swallow);
    }

    void Swallow()
    {
        // The note drops from order 8890 to 8888, below the settings button's 8889, and so passes
        // behind it.
        window.Get<Canvas>().SortingOrder = SinkingOrder;
        settings.ScaleTo(1.2f, 0.9f, 0.2f).Then(settings.ScaleTo(0.9f, 1.2f, 0.2f)).Then(settings.ScaleTo(1, 0.2f)).OnComplete(Spin);
    }

    void Spin()
    {
        canOpenSettings = true;
        settings["Icon"].TurnBy(360, 0.5f).OnComplete(Close);
    }

    void OpenSettings()
    {
        // The order matters: an early tap must not reach TakeFinalTap, which would use up the one
        // tap and turn input off.
        if (!canOpenSettings || !TakeFinalTap())
            return;
        Services.UI.ShowPanel("settingPage");
        Close();
    }
}
