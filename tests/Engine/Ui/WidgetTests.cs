/*
 * Drives scroll views, layouts and sliders in a live game and checks where their nodes end up.
 * Each test builds its widgets under one shared screen node, feeds input through game.Input and
 * advances time with Step or Run, because input and layout take effect only as frames pass. Strip
 * and Drag supply the common horizontal view and the common finger gesture. Dispose ends the game
 * and then fails the test if any error was logged, so errors raised during teardown count too.
 */
namespace Plinkaroo.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Game game = new();
    readonly Node screen;

    public WidgetTests() => screen = Canvas.CreateScreen("Screen").Node;

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_flick_glides_on_along_its_axis_and_a_press_stops_it()
    {
        var view = Strip();
        Drag(by: (-200, 80));
        // The release has not been processed yet, so this is the position under the finger.
        // Whatever the content travels after it is glide, which the 0.2 seconds must carry 100 to
        // 400 units further left.
        float released = view.Content.X;
        game.Run(0.2f);
        Assert.InRange(view.Content.X, released - 400, released - 100);
        Assert.Equal(0, view.Content.Y);
        game.Input.Press(0, Screen.Center);
        game.Step();
        Assert.Equal(Vector2.Zero, view.Velocity);
    }

    /// <summary>
    /// The content starts at its near end, so pulling right by 360 drags it past that end.
    /// Unrestricted movement shows 324, which is 360 without the first of the ten 36-unit moves.
    /// Elastic movement resists to about 150 and springs back to 0, while clamped movement does not
    /// give at all. Inertia is off, so the settling comes from the movement type alone.
    /// </summary>
    [Theory]
    [InlineData(ScrollMovement.Elastic, 150, 0)]
    [InlineData(ScrollMovement.Clamped, 0, 0)]
    [InlineData(ScrollMovement.Unrestricted, 324, 324)]
    public void Pulled_past_its_end_the_content_gives_and_settles(ScrollMovement movement, float pulled, float settled)
    {
        var view = Strip();
        view.Movement = movement;
        view.Inertia = false;
        Drag(by: (360, 0));
        Assert.Equal(pulled, view.Content.X, 5f);
        game.Run(1.5f);
        Assert.Equal(settled, view.Content.X, 0.1f);
    }

    [Fact]
    public void The_wheel_drags_a_view_as_far_as_it_turns_and_the_view_glides_on_after_it()
    {
        var view = Strip();
        for (int i = 1; i <= 10; i++)
        {
            // Ten turns of (-20, 8) add up to (-200, 80), of which the horizontal view takes only
            // the x part.
            game.Input.Scroll(Screen.Center, new Vector2(-200, 80) / 10);
            game.Step();
        }
        Near((-200, 0), view.Content.Anchored);
        // The wheel counts as a drag until it has been idle for a while. That is why the view is
        // still dragging right after the last turn and glides only later.
        Assert.True(view.IsDragging);
        game.Run(0.2f);
        Assert.False(view.IsDragging);
        Assert.InRange(view.Content.X, -500, -230);
        Assert.True(view.Velocity.x < -1);
    }

    /// <summary>Turning the wheel down is an upward travel; on a view that moves only across it, it moves the content forwards.</summary>
    [Theory]
    [InlineData(true, 0, 120, -120, 0)]
    [InlineData(true, -120, 0, -120, 0)]
    [InlineData(false, 0, 120, 0, 120)]
    [InlineData(false, -120, 0, 0, 120)]
    public void The_wheel_moves_a_view_along_its_own_axis(bool horizontal, float x, float y, float movedX, float movedY)
    {
        // The content is larger than the view on both axes, so a move along the wrong axis would
        // show up. Across its axis the sign flips: y +120 moves a horizontal view to x -120, and x
        // -120 moves a vertical one to y +120.
        var view = screen.ScrollView(horizontal ? UiAxis.Horizontal : UiAxis.Vertical, (1000, 1000)).Get<ScrollView>();
        (view.Content.Width, view.Content.Height, view.Inertia) = (5000, 5000, false);
        game.Input.Scroll(Screen.Center, (x, y));
        game.Run(0.5f);
        Near((movedX, movedY), view.Content.Anchored);
    }

    [Fact]
    public void The_wheel_moves_the_nearest_view_along_its_axis_and_none_outside_a_view()
    {
        var strip = Strip();
        strip.Inertia = false;
        // The list sits inside the strip's content, so both views lie under the pointer. A
        // vertical turn goes to the list, while a horizontal one passes it by and reaches the
        // strip.
        var list = strip.Content.ScrollView(UiAxis.Vertical, (1000, 400)).AnchoredTo(0, 0.5f).Pivoted(0, 0.5f).Get<ScrollView>();
        (list.Content.Height, list.Inertia, list.Content.Y) = (3000, false, 1000);
        var over = list.Viewport.ScreenPosition;
        game.Input.Scroll(over, (0, 100));
        game.Run(0.5f);
        // The pair packs the strip's x and the list's y into one vector, so each check also proves
        // that the other view stayed put.
        Near((0, 1100), (strip.Content.X, list.Content.Y));
        game.Input.Scroll(over, (-100, 0));
        game.Run(0.5f);
        Near((-100, 1100), (strip.Content.X, list.Content.Y));
        // 800 units above the middle of views 400 high, the pointer is over neither of them.
        game.Input.Scroll(over + (0, 800), (0, 100));
        game.Run(0.5f);
        Near((-100, 1100), (strip.Content.X, list.Content.Y));
    }

    [Fact]
    public void Setting_the_position_uses_the_content_as_it_will_be_laid_out()
    {
        var view = screen.ScrollView(UiAxis.Vertical, (1000, 1000)).Get<ScrollView>();
        view.Content.AsColumn(spacing: 100).FitContent(width: false);
        Assert.Equal(0, view.Content.Y);
        for (int i = 0; i < 3; i++)
            view.Content.Child("entry").Sized(800, 600);
        // No frame has run since the entries were added, so the setter has to work out the layout
        // itself. Three entries of 600 and two gaps of 100 make 2000, which leaves 1000 to scroll
        // in a view of 1000. Position 1 is the top, so 0.25 puts the content at 0.75 * 1000 = 750.
        view.VerticalPosition = 0.25f;
        game.Run(0.5f);
        Assert.Equal(750, view.Content.Y, 0.1f);
        Assert.Equal(0.25f, view.VerticalPosition, 0.001f);
    }

    [Fact]
    public void A_row_closes_the_gap_of_a_hidden_child_and_otherwise_leaves_its_children_alone()
    {
        var row = screen.Child("row").AsRow(spacing: 20, padding: 10).FitContent();
        var items = Enumerable.Range(0, 3).Select(_ => row.Child("item").Sized(100, 50)).ToList();
        items[1].Hide();
        game.Step();
        // The two visible items give 2 * 100 + 20 + 2 * 10 = 240 in width and 50 + 2 * 10 = 70 in
        // height. Their centres lie at -120 + 10 + 50 = -60 and, mirrored, at 60.
        Assert.Equal((new Vector2(240, 70), -60f, 60f), (row.Size, items[0].LocalPosition.x, items[2].LocalPosition.x));
        // Moving a child by hand must survive the next frame: the row does not put it back while
        // nothing that affects the layout has changed.
        items[2].X += 5;
        game.Step();
        Assert.Equal(65, items[2].LocalPosition.x);
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_a_fitted_label_grows_its_column()
    {
        var grid = screen.Child("grid").Sized(500, 500).AsGrid(columns: 2, cell: (100, 80), spacing: (20, 20));
        var cells = Enumerable.Range(0, 3).Select(_ => grid.Child("cell")).ToList();
        var column = screen.Child("column").AsColumn().FitContent();
        column.Label("长按清除所有记录", 100).Sized(320, 0).FitContent(width: false);
        game.Step();
        // The block of cells is centred in the grid: 220 wide and 180 high, with centres at x ±60
        // and y ±50. The third cell opens the second row at its left.
        Assert.Equal([(-60, 50), (60, 50), (-60, -50)], cells.Select(cell => (Vector2)cell.LocalPosition));
        // At size 100 three characters fit into 320, so the eight wrap to three lines of 125 each.
        // The column takes its height of 375 from the label.
        Assert.Equal(new Vector2(320, 375), column.Size);
    }

    [Fact]
    public void A_slider_s_handle_follows_the_finger_from_where_it_was_grabbed()
    {
        var track = screen.HitArea("Slider", 1000, 100).At(480, 0);
        var slider = track.Add(new Slider { Max = 100, WholeNumbers = true, Handle = track.HitArea("Handle", 100, 100) });
        game.Step();
        // The track's middle is at 480, so the press lands at -480 on it, 20 to the right of the
        // handle's centre at -500. After 304 units the finger is at -176 and the handle at -196,
        // which is 30.4 and rounds to 30, or x -200. Without keeping the grab offset the value
        // would be 32.
        Drag(by: (304, 0));
        Assert.Equal(30, slider.Value);
        Assert.Equal(-200, slider.Handle!.LocalPosition.x, 0.01f);
    }

    [Fact]
    public void A_display_only_bar_over_a_slider_lets_its_presses_through_with_parts_added_after_it_was_made()
    {
        var track = screen.HitArea("Slider", 1000, 100).At(480, 0);
        var slider = track.Add(new Slider { Max = 100, WholeNumbers = true, Handle = track.HitArea("Handle", 100, 100) });
        var bar = screen.HitArea("Bar", 1000, 100).At(480, 0);
        var shown = bar.Add(new Slider { DisplayOnly = true });
        // Added after the slider became display-only, this part would catch the presses if the
        // setting had been applied just once to the children present then.
        bar.HitArea("Loss", 1000, 100);
        game.Step();
        Assert.False(shown.Interactable);
        Assert.All(bar.InChildrenAll<Graphic>(includeInactive: true), graphic => Assert.False(graphic.HitTarget));
        Drag(by: (304, 0));
        Assert.Equal(30, slider.Value);
    }

    static void Near(Vector2 expected, Vector2 actual) => Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");

    ScrollView Strip()
    {
        var view = screen.ScrollView(UiAxis.Horizontal, (1000, 400)).Get<ScrollView>();
        view.Content.Width = 5000;
        return view;
    }

    /// <summary>Drags from the screen's middle in ten steps and stops in the frame before the release is seen.</summary>
    void Drag(Vector2 by)
    {
        game.Input.Press(0, Screen.Center);
        game.Step();
        for (int i = 1; i <= 10; i++)
        {
            // Positions are computed from the start rather than accumulated, so the last move
            // lands exactly on the full distance.
            game.Input.Move(0, Screen.Center + by * i / 10);
            game.Step();
        }
        game.Input.Release(0);
    }
}
