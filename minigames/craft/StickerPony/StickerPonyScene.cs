namespace Plinkaroo.Levels.StickerPony;

/// <summary>
/// A playroom: the sticker book lies open on the rug with a cream pony printed on its meadow, bare of mane, tail and saddle, each
/// missing part a dashed place; below, the toy chest's drawer is pulled open with the four stickers lying in it.
/// </summary>
[Template("StickerPonyPage")]
sealed class StickerPonyScene : LevelScene<StickerPonyPage>
{
    /// <summary>Each sticker's place on the pony, in the pony's units. A place's name begins with its sticker's.</summary>
    public static readonly (string Sticker, Vector2 At)[] Places =
    [
        ("mane", (160, 170)), ("tail", (-430, -120)), ("saddle", (-40, 30)), ("heart", (-220, -180)),
    ];

    /// <summary>Where each sticker lies in the drawer, in the drawer's units, and its tilt.</summary>
    static readonly (string Sticker, Vector2 At, float Tilt)[] InDrawer =
    [
        ("heart", (-470, 20), -8), ("saddle", (-150, 40), 5), ("tail", (170, 20), -6), ("mane", (450, 30), 7),
    ];

    const string StickerLayer = "Sticker";

    protected override void Build(Node page)
    {
        page.Backdrop();

        // The pony stands at its holder's middle, where it lands again after its hop.
        var stage = page.Child("stage").At(0, 330);
        stage.Image("book").NoHit();
        var horse = stage.Image("pony").Named("horse").NoHit();
        var line = horse.Child("line").Sized(horse.Size).With(new CanvasGroup());
        foreach (var (sticker, at) in Places)
        {
            line.Image(Art[sticker].EmptyPlace()).Named(sticker + "Guide").At(at).NoHit();
            horse.Child(sticker + "Place").At(at).Sized(120, 120).CircleCollider(60).AsTrigger();
        }
        horse.Child("face").At(380, 200).Sized(340, 320).IsAFace();
        horse.Image("eye").At(330, 230).NoHit();
        horse.Image("mouthFlat").Named("mouth01").At(430, 75).NoHit();
        horse.Image("mouthSmile").Named("mouth02").At(430, 75).NoHit().Hide();
        stage.CelebratesOnWin();

        var drawer = page.Image("drawer").AnchoredTo(0.5f, 0).At(0, 420).NoHit();
        Physics.IgnoreLayers(StickerLayer, StickerLayer);
        foreach (var (name, at, tilt) in InDrawer)
        {
            drawer.Image(name).At(at).Turned(tilt).OnLayer(StickerLayer)
                .Body(BodyType.Kinematic, gravity: 0, drag: 20, freezeRotation: true).OutlineCollider()
                .Add(new StickerPonyController { checkDistance = 1.2f, basicDragDistance = 48, setDragDistance = 48 });
        }
        page.FirstMoveHint(drawer["saddle"], horse["saddlePlace"]);
    }
}
