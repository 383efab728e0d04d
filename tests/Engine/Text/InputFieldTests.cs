/*
 * Types into text fields through a headless game and checks text, label, caret and who has the
 * keyboard. The constructor builds one field in the middle of the screen and taps it, so each test
 * starts with that field being edited. Type and Tap queue input and step the game, since fields
 * change only when it steps.
 */
namespace Plinkaroo.Tests;

public sealed class InputFieldTests : IDisposable
{
    readonly Game game = new();
    readonly Node form;
    readonly InputField field;

    public InputFieldTests()
    {
        form = Canvas.CreateScreen("Form").Node;
        field = form.HitArea("Name", 600, 140).AsInputField(60, "Name").Get<InputField>();
        Tap(Screen.Center);
    }

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The control characters move the caret: one back, to the start, to the end. An accent goes
    /// with its letter. With five characters in, the emoji needs two places and is refused whole,
    /// then "6" still fits. A line break ends the edit, so "cd" is lost.
    /// </summary>
    [Theory]
    [InlineData("张三丰\b", "张三")]
    [InlineData("ac\u0002b\u0001>\u0005<", ">abc<")]
    [InlineData("a😀\b\b\bb", "b")]
    [InlineData("e\u0301x\u0001\u007F", "x")]
    [InlineData("12345😀67", "123456")]
    [InlineData("ab\ncd", "ab")]
    public void Typing_edits_whole_characters_within_the_limit(string keys, string text)
    {
        field.CharacterLimit = 6;
        Type(keys);
        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void A_composition_shows_but_counts_only_once_it_is_committed()
    {
        game.Input.Composition = "zhang";
        game.Step();
        // The label shows the unfinished text and the placeholder gives way, while Text stays
        // empty.
        Assert.Equal(("zhang", "", false), (field.Label.Text, field.Text, field.Placeholder!.Enabled));
        game.Input.Composition = "";
        Type("张");
        Assert.Equal(("张", "张"), (field.Label.Text, field.Text));
    }

    [Fact]
    public void Tab_moves_on_and_a_press_elsewhere_gives_the_keyboard_back()
    {
        var platform = (HeadlessPlatform)game.Platform;
        var password = form.HitArea("Password", 600, 140).At(0, -300).AsInputField(60).Get<InputField>();
        password.Password = true;
        var ended = new List<string>();
        field.EditEnded += ended.Add;
        password.EditEnded += ended.Add;
        Type("me\tkey");
        Assert.True(platform.IsTakingText);
        Tap(new Vector2(10, 10));
        // Tab ended the first edit and the press outside both fields the second, each reporting
        // once.
        Assert.Equal(["me", "key"], ended);
        Assert.Equal("•••", password.Label.Text);
        Assert.False(platform.IsTakingText);
    }

    [Fact]
    public void A_long_text_slides_to_keep_the_caret_in_view()
    {
        Type(new string('w', 60));
        // The text is far wider than the field, so it must have been shifted for the caret to lie
        // inside.
        Assert.True(field.Node.ContainsWorldPoint(field.Caret.Position));
    }

    void Type(string keys)
    {
        game.Input.Type(keys);
        game.Step();
    }

    /// <summary>
    /// Press and release are queued together, and the release is seen a step after the press, so
    /// one step would not be enough.
    /// </summary>
    void Tap(Vector2 point)
    {
        game.Input.Press(0, point);
        game.Input.Release(0);
        game.Step(3);
    }
}
