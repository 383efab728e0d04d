namespace Plinkaroo.Levels.ColorWindow;

[Template("ColorWindowPage")]
sealed class ColorWindowScene : LevelScene<ColorWindowPage>
{
    public const int PieceCount = 28;

    static readonly Vector2 WindowAt = (0, 215);

    /// <summary>The longer side of a piece as it waits in its holder.</summary>
    const float InHolder = 330;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("arch").At(WindowAt + new Vector2(0, -10)).NoHit();
        var window = page.Child("window").At(WindowAt).Sized(Art["glass"].Size);
        var openings = window.Child("openings");
        var pieces = CutPiece.All(Art["glass"], Cuts.Shards(PieceCount, seed: 3, jag: 0)).OrderByDescending(piece => piece.Home.y).ThenBy(piece => piece.Home.x).ToList();

        page.Image("rack").At(0, -950).NoHit();
        var view = page.ScrollView(UiAxis.Horizontal, (Screen.Width, ColorWindowPage.HolderHeight)).At(0, -950).With<ScrollCue>().Get<ScrollView>();
        view.Content.Sized(ColorWindowPage.HolderWidth * pieces.Count, ColorWindowPage.HolderHeight);
        foreach (var (k, piece) in pieces.Index())
        {
            string name = $"Piece{k + 1:00}";
            openings.Image(piece.Sprite.EmptyPlace()).Named(name).At(piece.Home).NoHit().CircleCollider(50).AsTrigger();
            var holder = view.Content.Image("holder").Named($"Holder{k + 1:00}").AnchoredTo(0, 0.5f).At(ColorWindowPage.HolderWidth / 2 + ColorWindowPage.HolderWidth * k, 0);
            float scale = MathF.Min(1.5f, InHolder / MathF.Max(piece.Sprite.Size.x, piece.Sprite.Size.y));
            holder.Image(piece.Sprite).Named(name).Scaled(scale).Depth(10).Body(BodyType.Kinematic, gravity: 0).OutlineCollider().AsTrigger()
                .With<ColorWindowPieceController>();
        }
        window.CelebratesOnWin(0.3f);
        page.Cheer("kidCap", (420, -1230)).Scaled(0.62f);
        var first = view.Content.Children.First().Children.First();
        page.FirstMoveHint(first, openings[first.Name]);
    }
}
