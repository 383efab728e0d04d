/*
 * Runs the title screen around its toys: it records the login, picks the name's picture by
 * language whenever it is enabled, and checks the version at the start. A press on the screw sets
 * isDown, and OnFrame turns the screw until the finger lifts.
 */
namespace Plinkaroo.Menus;

/// <summary>The title screen. It asks for a newer version, and its screw can be turned.</summary>
sealed class UIMainLogin : BasePanel
{
    bool isDown;
    Tween? tween;

    protected override void OnCreate() => Services.Records.RecordLogin();

    protected override void OnEnable() => Node["Title"].Sprite = Art[Services.Player.Language switch
    {
        Language.Chinese or Language.ChineseSimplified => "img_mainpage_gamename",
        Language.ChineseTraditional => "UI_zhaopaifanti_01",
        _ => "UI_zhaopaiyingwen_01",
    }];

    protected override void OnStart() => this.GetSystem<IClientSystem>().CheckLatestVersion(needsUpdate =>
    {
        if (needsUpdate)
            Services.UI.ShowConfirmPanel("UpdateWindow");
    });

    protected override void OnFrame()
    {
        if (isDown)
            Node["screw"].LocalAngle += 500 * Time.Delta;
    }

    protected override void OnDestroy()
    {
        // The panel can go while the screw is still held, so the loop is stopped here as well as
        // in OnPointerUp.
        _StopAMB("luosixunhuan");
        Vibrate(23);
        // Zero passes this test too, so a player who has passed no level is also recorded.
        if (Services.Player.PassLevelNum % LevelId.LevelsPerPage == 0)
            Services.Records.RecordPassLevel(Services.Player.PassLevelNum);
    }

    public override string OnExit()
    {
        Services.Audio.BGM.Play();
        _PlaySFX("jiesuo");
        return "LeaveLogin";
    }

    public override void OnPointerDown(PointerEvent e)
    {
        if (!Services.UI.IsEnterGame || !Input.HitsAt(e.Position).Exists(hit => hit.Name == "screw"))
            return;
        isDown = true;
        _PlaySFX("luosianxia");
        tween?.Kill();
        // The loop waits for the first sound to lead. A tap shorter than 0.09 seconds kills this
        // tween in OnPointerUp, and the loop does not start.
        tween = Node.After(0.09f, () => _PlayAMB("luosixunhuan"));
    }

    public override void OnPointerUp(PointerEvent e)
    {
        isDown = false;
        tween?.Kill();
        _StopAMB("luosixunhuan");
    }
}
