namespace Plinkaroo.LevelPlay;

/// <summary>A hidden-object search: won when every slot of the board is filled. A tap that reaches the page itself is a miss.</summary>
public class NormalSearchPageTemplate : UILevel
{
    /// <summary>Objects that have reached their slot.</summary>
    public int count;

    Node falseObj = null!;

    public NormalSearchViewerTemplate viewer { get; private set; } = null!;

    /// <summary>True while the miss mark plays, when nothing can be found.</summary>
    public bool isFalsing { get; private set; }

    public void CheckWin()
    {
        if (count >= viewer.MaxCount)
            Win();
    }

    public override void OnClick(PointerEvent e) => PlayFalse(e.World);

    protected override void OnCreate()
    {
        base.OnCreate();
        viewer = Node["SearchBoard/Scroll View"].Get<NormalSearchViewerTemplate>();
        falseObj = Templates.Create(MissMarkScene.Path, Node);
    }

    void PlayFalse(Vector2 pos)
    {
        if (isFalsing || IsGameLevelPaused)
            return;
        isFalsing = true;
        falseObj.Scaled(0).Active = true;
        falseObj.Position = pos;
        falseObj.KillTweens();
        ShakeScreen(Node, 0.1f, 1, 70);
        Vibrate();
        _CheckSFX("cuowu");
        Tween.Sequence()
            .Append(falseObj.ScaleTo(1.1f, 0.2f))
            .Append(falseObj.ScaleTo(1, 0.1f))
            .AppendInterval(0.3f)
            .Append(falseObj.ScaleTo(0, 0.1f))
            .OnComplete(() => isFalsing = false);
    }
}
