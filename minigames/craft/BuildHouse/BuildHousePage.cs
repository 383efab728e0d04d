using System.Collections;

namespace Plinkaroo.Levels.BuildHouse;

/// <summary>
/// Build the teddy's block house: the outline of one place shows at a time, and the matching block, let go upright on it, stays there.
/// A hand shows the first block first. Won when the last outline is filled.
/// </summary>
sealed class BuildHousePage : UILevel
{
    /// <summary>How long a new outline takes to come up to full white.</summary>
    const float OutlineFadeSeconds = 1;

    /// <summary>The built house with the lawn round it and the path before its door, where the teddy goes, in page units.</summary>
    static readonly Rect HouseAndDoorstep = Rect.Between((-600, -700), (600, 500));

    public Node triggers = null!;

    /// <summary>Blocks can be taken once the hand has shown the first one.</summary>
    public bool canStart;

    /// <summary>The outline shown last.</summary>
    public int currentIndex = -1;

    public override void OnEnter()
    {
        base.OnEnter();
        triggers = Node["triggers"];
        StartAnim();
    }

    protected override void OnStart() => ShowNext();

    public void ShowNext()
    {
        if (currentIndex < triggers.ChildCount - 1)
        {
            var outline = triggers[++currentIndex].Show();
            StartRoutine(ShowVirtualCoroutine(outline));
            return;
        }
        Services.Sounds.PlayEFF("Win_04", 1, 1);
        Win();
        // The finished house, with the teddy at its door, is brought nearer.
        this.Showcase(HouseAndDoorstep);
    }

    public IEnumerator ShowVirtualCoroutine(Node img)
    {
        var from = img.Color;
        if (from.a >= 1)
            yield break;
        for (float elapsed = 0; elapsed < OutlineFadeSeconds;)
        {
            elapsed += Time.Delta;
            img.Color = Color.Lerp(from, Color.White, Maths.Clamp01(elapsed / OutlineFadeSeconds));
            yield return null;
        }
    }

    /// <summary>The hand comes up, straightens the first block, carries it onto its outline and goes; two blocks make way.</summary>
    public void StartAnim()
    {
        var hand = Node["hand"];
        var shadow = Node["hand/hand/shadow"];
        var first = Node["1"];
        var piece = first.Get<BuildHousePieceController>();
        hand.Scaled(1.2f);
        hand.LocalMoveYTo(-1142, 0.4f).Link(Node).OnComplete(() =>
        {
            hand.ScaleTo(1, 0.2f);
            shadow.LocalMoveTo(Vector3.Zero, 0.2f).Link(Node).OnComplete(() =>
            {
                first.KillTweens();
                piece.isInTeach = true;
                first.TurnTo(0, 0.4f).Link(Node).OnComplete(() =>
                {
                    first.MoveTo(triggers["1"].Position, 0.8f);
                    hand.LocalMoveTo((234, -1110, 0), 0.8f).Link(Node).OnComplete(() =>
                    {
                        hand.ScaleTo(1.2f, 0.3f);
                        shadow.LocalMoveTo((56, -107, 0), 0.3f).Link(Node).OnComplete(() =>
                            hand.LocalMoveYTo(-3155, 0.4f).Link(Node).OnComplete(() =>
                            {
                                Node["3"].LocalMoveTo((266, 402, 0), 0.5f);
                                Node["5"].LocalMoveTo((301, -621, 0), 0.5f).Link(Node).OnComplete(() => canStart = true);
                            }));
                    });
                });
            });
        });
    }
}
