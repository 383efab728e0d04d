namespace Plinkaroo.Levels.UIWatermelon;

[Template("UIWatermelonPage")]
sealed class UIWatermelonScene : LevelScene<UIWatermelonPage>
{
    /// <summary>The melon's middle on the page; it lies on a board on a beach towel.</summary>
    static readonly Vector2 MelonAt = (0, 160);
    static readonly Vector2 BoardAt = (0, -240);

    /// <summary>The seeds on the red face, from the melon's middle: three rows that narrow towards the rind. The melon's picture
    /// has a little pit under each, which shows once the seed is out.</summary>
    static readonly Vector2[] Seeds =
    [
        (-330, 200), (-165, 215), (0, 220), (165, 215), (330, 200),
        (-250, 30), (-85, 40), (85, 40), (250, 30),
        (-90, -130), (90, -130),
    ];

    /// <summary>How each seed leans as it sits in the flesh, in degrees, from its row's slope.</summary>
    static readonly float[] Leans = [18, 9, 0, -9, -18, 14, 5, -5, -14, 8, -8];

    /// <summary>Where a pull is shown in the opening: a seed drawn down and out.</summary>
    static readonly Vector2 HintBy = (0, -460);

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("shadow").Named("shadow").At(BoardAt + (0, -60)).Sized(1400, 130).Faded(0.6f).NoHit();
        page.Image("board").At(BoardAt).NoHit();
        var melon = page.Image("melon").Named("parnet").At(MelonAt);
        melon.HitTarget = false;
        Page.parent = melon;
        for (int i = 0; i < Seeds.Length; i++)
        {
            var seed = melon.Child($"seed{i + 1}").At(Seeds[i]).Sized(160, 160).Turned(Leans[i]);
            seed.Image("seed").NoHit();
            seed.CircleCollider(80);
            seed.Add(new WatermelonController { shakeStrength = 2 });
        }
        melon.CelebratesOnWin(delay: 0.2f);
        page.Person("kidCapCalm", (-420, -1230)).Scaled(0.74f).NoHit().SmilesOnWin();
        page.FirstMoveHint(melon.Children.ToList(), by: HintBy);
    }
}
