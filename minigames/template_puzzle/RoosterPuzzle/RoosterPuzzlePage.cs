/*
 * Decides when the rooster is finished and how its scraps behave under gravity. The page collects
 * the scraps at start and checks that each is settled; a scrap hangs weightless in the hand, falls
 * again if released outside an area, and leaves the physics once settled.
 */
namespace Plinkaroo.Levels.RoosterPuzzle;

/// <summary>Build the paper rooster from the scraps on the ground. Won with the last.</summary>
sealed class RoosterPuzzlePage : NormalPuzzlePageTemplate
{
    List<RoosterPuzzlePieceController> controllers = [];

    protected override void OnStart() => controllers = Node.InChildrenAll<RoosterPuzzlePieceController>();

    protected override void LevelCheckWin()
    {
        if (!controllers.TrueForAll(piece => piece.isOk))
            return;
        // Guards the chicks and stars against a second run if the check comes round again after
        // the win.
        if (!IsWin)
            Cheer();
        Win();
    }

    /// <summary>The chicks come running to see the finished rooster.</summary>
    void Cheer()
    {
        for (int i = 0; i < 3; i++)
        {
            var chick = Node[$"chick{i}"];
            // The chicks start at 0, 0.15 and 0.3 seconds.
            chick.After(0.15f * i, () => chick.PopIn(1.1f, 0.2f, 0.1f));
        }
        Node["starRoot"].StarAnim();
    }
}

sealed class RoosterPuzzlePieceController : NormalPuzzlePieceControllerTemplate
{
    public string[] pieceDownAudioClipArray = ["zhifangxia", "zhifangxia2", "zhinaqi"];
    public string[] pieceOnGroundAudioClipArray = ["zhituanda", "zhituanda2"];

    float originGravityScale, startTime;

    protected override void OnStart()
    {
        base.OnStart();
        (originGravityScale, startTime) = (rb.GravityScale, Time.Now);
        SetMoveLimitOffset(0, 0, 120, 0);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        // Landings in the first second stay silent, so the opening tumble makes no noise, and only
        // the floor counts, not walls or other scraps.
        if (Time.Now - startTime <= 1 || hit.Node.Name != "bottomCollide")
            return;
        Vibrate();
        _PlayRandomSFX(pieceOnGroundAudioClipArray);
    }

    protected override void OnDown()
    {
        Vibrate();
        // Without this the scrap would keep falling while held; OnUp puts back the scale saved in
        // OnStart.
        rb.GravityScale = 0;
        rb.Stop();
        rb.Sleep();
        _PlayRandomSFX(pieceDownAudioClipArray);
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        if (!isEnterArea)
            rb.GravityScale = originGravityScale;
    }

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
        // The scraps overlap, so one that is glued down must neither push nor be pushed.
        rb.Simulated = false;
    }
}
