/*
 * Handles one dish of the tea table, choosing its sounds and drag limits by node name. Carried
 * lists the places that lie on a piece, and OnOk shows them once it is down, so a plate comes
 * before what goes on it. Names are a 0 put before the count, so the tenth piece is "010".
 */
namespace Plinkaroo.Levels.AfterNoonTeaPuzzle;

sealed class AfterNoonTeaPuzzleController : OwnShadowPiece
{
    /// <summary>The places on this piece, which show once it is laid.</summary>
    public string[] Carried => Node.Name switch
    {
        "01" => ["02"],
        "02" => ["03"],
        "04" => ["05", "06", "07"],
        "08" => ["09"],
        "09" => ["010", "011"],
        "012" => ["013"],
        "014" => ["015"],
        _ => [],
    };

    string downSFX => Node.Name switch
    {
        "017" => "bunaqi",
        "010" or "011" => "xiangliannaqi01",
        "03" => "bingganfangxia",
        "05" or "06" or "013" or "016" => "bolipingfangxia",
        "09" or "015" => "zhifangxia2",
        _ => "bolideng",
    };

    /// <summary>Keeps a held piece on the table, which is the lower half of the screen.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        var (overhang, bottom) = Node.Name switch
        {
            "01" or "02" => (300, -300),
            "03" => (100, -100),
            "08" or "09" or "010" or "011" => (0, 0),
            "017" => (0, -50),
            _ => (0, 196),
        };
        // The overhang serves both sides: "01" gets -300 and 300, "017" gets 0 twice.
        SetMoveLimitOffset(-overhang, overhang, bottom, -Screen.Size.y / 2);
    }

    protected override void OnDown()
    {
        Vibrate();
        _PlaySFX(downSFX);
        SlideShadow((15, -15), uIDepth.order);
    }

    protected override void OnUp(bool isEnterArea)
    {
        Vibrate();
        // Over its area the shadow slides in beneath the piece; elsewhere it returns to its
        // starting offset.
        SlideShadow(isEnterArea ? Vector2.Zero : originShadowPos, uIDepth.order);
    }

    protected override void OnOk()
    {
        Vibrate();
        _PlaySFX("ding");
        PutShadowUnder(winOrder);
        foreach (string place in Carried)
            page.Node["bg"][place].Active = true;
    }
}
