namespace Plinkaroo.Levels.ColorWindow;

[Template("ColorWindowPage")]
sealed class ColorWindowScene : LevelScene<ColorWindowPage>
{
    public const int PieceCount = 28;

    static readonly Vector2 WindowAt = (0, 215);

    /// <summary>The longest side a piece may have in its holder; most fit at the size of their opening.</summary>
    const float InHolder = 330;

    protected override void Build(Node page)
    {
        page.Backdrop();
        page.Image("arch").At(WindowAt + new Vector2(0, -10)).NoHit();
        var window = page.Child("window").At(WindowAt).Sized(Art["glass"].Size);
        // The glazier's drawing of the whole picture, in pale washes, lies under the empty frame.
        window.Image(Art["glass"].Washed(new Color(1, 1, 1, 0.6f))).Named("design").NoHit();
        var openings = window.Child("openings");
        var downwards = CutPiece.All(Art["glass"], Cuts.Shards(PieceCount, seed: 3, jag: 0)).OrderByDescending(piece => piece.Home.y).ThenBy(piece => piece.Home.x).ToList();
        // The rack takes them from the top and the bottom in turn, so that no two pieces side by side look alike.
        var pieces = downwards.Index().OrderBy(p => Math.Min(p.Index, downwards.Count - 1 - p.Index) * 2 + (p.Index < downwards.Count / 2 ? 0 : 1)).Select(p => p.Item).ToList();

        page.Image("lightPool").Named("lightPool").At(0, -1010).NoHit().Faded(0).With<LightsOnWin>();
        page.Image("rack").At(0, -950).NoHit().ClearsOnWin();
        var view = page.ScrollView(UiAxis.Horizontal, (Screen.Width, ColorWindowPage.HolderHeight)).At(0, -950).With(new ScrollCue { shade = Color.Hex("#c28048") }).Get<ScrollView>();
        view.Content.Sized(ColorWindowPage.HolderWidth * pieces.Count, ColorWindowPage.HolderHeight);
        foreach (var (k, piece) in pieces.Index())
        {
            string name = $"Piece{k + 1:00}";
            openings.Image(piece.Sprite.EmptyPlace()).Named(name).At(piece.Home).NoHit().CircleCollider(50).AsTrigger();
            var holder = view.Content.Image("holder").Named($"Holder{k + 1:00}").AnchoredTo(0, 0.5f).At(ColorWindowPage.HolderWidth / 2 + ColorWindowPage.HolderWidth * k, 0);
            float scale = MathF.Min(1, InHolder / MathF.Max(piece.Sprite.Size.x, piece.Sprite.Size.y));
            holder.Image(piece.Sprite).Named(name).Scaled(scale).Depth(10).Body(BodyType.Kinematic, gravity: 0).OutlineCollider().AsTrigger()
                .With<ColorWindowPieceController>();
        }
        window.Image("sheen").NoHit().Depth(15).Faded(0).With<LightsOnWin>();
        window.CelebratesOnWin(0.3f);
        page.Cheer("kidCap", (420, -1230)).Scaled(0.62f);
        var first = view.Content.Children.First().Children.First();
        page.FirstMoveHint(first, openings[first.Name]);
    }
}

/// <summary>The light through the finished window: hidden in play, it comes up once the last piece is in.</summary>
sealed class LightsOnWin : OnWinOnce
{
    protected override void Act() => Node.FadeTo(1, 0.6f);
}
