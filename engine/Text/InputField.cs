/*
 * Edits a string with typed characters and control keys while its field holds the game's one
 * TextFocus. OnFrame hands each typed rune to the focused field's Take, which moves the caret or
 * edits through Insert and Remove. These and the Text setter end in Change, which updates text,
 * caret and label before raising Changed. OnLateFrame then blinks the caret and slides the label
 * to keep it in view. Label and Caret must be set by then.
 */
using System.Globalization;
using System.Text;

namespace Plinkaroo.Engine;

/// <summary>Text that the player types. A press gives it the keyboard; a press elsewhere, Escape or Enter takes it away.</summary>
public class InputField : Component
{
    const float BlinkSeconds = 1;

    string text = "";
    /// <summary>
    /// A UTF-16 index into text, from 0 to its length; composition text is not counted.
    /// </summary>
    [Transient] int caret;
    [Transient] float lastEditTime;

    /// <summary>Raised whenever the text changes, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised when the field loses the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Raised by Enter in a field of one line, after <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. It fills its parent, within which it slides to keep the caret in view.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>A child of the label.</summary>
    public Node Caret { get; set; } = null!;

    /// <summary>Enabled while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Typed characters that fail this test are dropped.</summary>
    public Func<char, bool>? Accepts { get; set; }

    public bool MultiLine { get; set; }

    public bool Password { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => Keyboard.Field == this;

    public string Text
    {
        get => text;
        set
        {
            // Only the limit applies here: Accepts and the control character filter belong to
            // Insert.
            string fitting = Shortened(value, CharacterLimit > 0 ? CharacterLimit : int.MaxValue);
            Change(fitting, fitting.Length);
        }
    }

    static TextFocus Keyboard => Game.Current.Service<TextFocus>();

    string Composition => IsFocused ? Game.Current.Input.Composition : "";

    public void Focus()
    {
        if (IsFocused || !Interactable || !IsLive)
            return;
        // The old field must end first: once Keyboard.Field has changed, its EndEdit would return
        // early and raise nothing.
        Keyboard.Field?.EndEdit();
        Keyboard.Field = this;
        MoveCaret(text.Length);
    }

    public void EndEdit()
    {
        if (!IsFocused)
            return;
        // Focus is given up before the event, so a handler sees IsFocused as false and may focus
        // another field.
        Keyboard.Field = null;
        Game.Current.Input.Composition = "";
        Game.Current.Platform.StopTextInput();
        EditEnded?.Invoke(text);
    }

    public override void OnPointerDown(PointerEvent e)
    {
        Focus();
        if (!IsFocused)
            return;
        var point = e.LocalIn(Label);
        // Local y points up and the layout's down from the top: with yMax 40, a press at 30 is 10
        // down.
        MoveCaret(Label.Layout.IndexAt(point.x - Label.Node.Rect.xMin, Label.Node.Rect.yMax - point.y));
    }

    protected override void OnDisable() => EndEdit();

    protected override void OnFrame()
    {
        if (!IsFocused || Keyboard.ReadFrame == Time.Frame)
            return;
        Keyboard.ReadFrame = Time.Frame;
        // A press that hits nothing yields null, which also counts as outside.
        if (!Interactable || (Input.Down && Input.HitAt(Input.Position)?.IsUnder(Node) != true))
            EndEdit();
        // The field is looked up anew for each rune, so what follows a Tab goes to the next field,
        // and what follows Escape is dropped.
        foreach (var rune in Input.Typed.EnumerateRunes())
            Keyboard.Field?.Take(rune);
    }

    protected override void OnLateFrame()
    {
        Show();
        // Shown for the first half of each second since the last caret move, so it stays lit
        // during typing.
        Caret.Active = IsFocused && (Time.RealNow - lastEditTime) % BlinkSeconds < BlinkSeconds / 2;
        if (IsFocused)
            FollowCaret();
        else
            Label.Node.Anchored = Vector2.Zero;
    }

    /// <summary>Cuts a text to a length without splitting a surrogate pair.</summary>
    static string Shortened(string value, int length) =>
        value.Length <= length ? value : value[..(char.IsLowSurrogate(value[length]) ? Math.Max(0, length - 1) : length)];

    void Take(Rune rune)
    {
        switch (rune.Value)
        {
            case EditKeys.Backspace: Remove(Before(caret), caret); break;
            case EditKeys.Delete: Remove(caret, After(caret)); break;
            case EditKeys.Left: MoveCaret(Before(caret)); break;
            case EditKeys.Right: MoveCaret(After(caret)); break;
            case EditKeys.Up: MoveByLines(-1); break;
            case EditKeys.Down: MoveByLines(1); break;
            // Without an earlier line break LastIndexOf gives -1, hence 0. In "ab\ncd" with the
            // caret at 4, Home gives 3.
            case EditKeys.Home: MoveCaret(text.AsSpan(0, caret).LastIndexOf('\n') + 1); break;
            // The added break guarantees a match on the last line.
            case EditKeys.End: MoveCaret((text + '\n').IndexOf('\n', caret)); break;
            case EditKeys.Paste: Insert(Game.Current.Platform.Clipboard); break;
            case EditKeys.Tab: FocusNext(); break;
            case EditKeys.Escape: EndEdit(); break;
            // In a multi-line field Enter falls through to Insert as a line break.
            case EditKeys.Enter when !MultiLine: Submit(); break;
            default: Insert(rune.ToString()); break;
        }
    }

    void Submit()
    {
        EndEdit();
        Submitted?.Invoke(text);
    }

    void FocusNext()
    {
        var fields = Node.Parent!.InChildrenAll<InputField>();
        // The last field wraps round to the first. If the next one refuses focus, this one keeps
        // the keyboard.
        fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    /// <summary>
    /// Steps by whole text elements, so a letter and its combining accent go together. At the start
    /// it gives 0, making Backspace a no-op.
    /// </summary>
    int Before(int index) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < index);

    int After(int index) => index + StringInfo.GetNextTextElementLength(text, index);

    void Insert(string typed)
    {
        // Accepts sees single UTF-16 units, so a character outside the basic plane is tested as
        // two halves.
        string allowed = string.Concat(typed.Where(c => (!char.IsControl(c) || (MultiLine && c == '\n')) && (Accepts?.Invoke(c) ?? true)));
        // With a limit of 10 and 8 characters present, a paste of 5 keeps 2. Max covers a text
        // already over the limit.
        string fitting = Shortened(allowed, CharacterLimit > 0 ? Math.Max(0, CharacterLimit - text.Length) : int.MaxValue);
        Change(text.Insert(caret, fitting), caret + fitting.Length);
    }

    void Remove(int start, int end) => Change(text.Remove(start, end - start), start);

    void Change(string value, int newCaret)
    {
        bool differs = value != text;
        text = value;
        MoveCaret(newCaret);
        if (differs)
            Changed?.Invoke(text);
    }

    void MoveCaret(int index)
    {
        // Clamped before Show, whose Insert would throw on a caret past the end.
        caret = Math.Min(index, text.Length);
        lastEditTime = Time.RealNow;
        Show();
    }

    void MoveByLines(int lines)
    {
        var (x, y) = Label.Layout.CaretAt(caret);
        // CaretAt gives the middle of a line, so one line height lands mid-neighbour; IndexAt
        // clamps at the first and last rows.
        MoveCaret(Label.Layout.IndexAt(x, y + lines * Label.Layout.LineHeight));
    }

    void Show()
    {
        // An object initialiser may set the text before the label.
        if (Label is null)
            return;
        string whole = text.Insert(caret, Composition);
        // One bullet per UTF-16 unit keeps caret indices valid in the masked text.
        Label.Text = Password ? new string('•', whole.Length) : whole;
        Placeholder?.Enabled = whole.Length == 0;
    }

    void FollowCaret()
    {
        var node = Label.Node;
        var (x, y) = Label.Layout.CaretAt(caret + Composition.Length);
        Caret.Anchored = new Vector2(x, -y);
        var margin = Vector2.Min(Caret.Size, node.Size) / 2;
        // Stay put while the caret is in view, but never further out than the text is long.
        var hidden = Vector2.Max(new Vector2(Label.Layout.Width, Label.Layout.Height) - node.Size, Vector2.Zero);
        var spot = new Vector2(x, node.Height - y);
        // The outer clamp wins, keeping the caret inside. In a node 200 wide with margin 2, a
        // caret at 300 moves the label from 0 to -102, so the caret stands at 198.
        node.Anchored = Vector2.Clamp(Vector2.Clamp(node.Anchored, -hidden, hidden), margin - spot, node.Size - margin - spot);
        var below = Camera.Main.WorldToScreen(Caret.ToWorld(Caret.Rect.Min));
        // Repeated each frame to tell the platform where the moving caret is; EndEdit stops it.
        Game.Current.Platform.StartTextInput(below.x, below.y);
    }
}
