/*
 * Edits a string that is stored in the label itself, with a caret index beside it. While the field
 * is focused, OnUpdate passes the frame's input to Edit, whose changes go through Replace, as do
 * those made by setting Value. OnLateUpdate then places the caret from the resulting index.
 */
namespace IronCup.Engine;

/// <summary>One line of text that the player edits. A press on it gives it the keyboard.</summary>
/// <param name="label">Shows the text; it and the other parts lie below the field's node.</param>
/// <param name="caret">Moved along x and blinked.</param>
public sealed class TextField(Text label, UiNode caret, Node? placeholder = null) : Component, IPointerHandler
{
    private const float BlinkSeconds = 1;

    private int _caretIndex;
    /// <summary>
    /// Unscaled time of the last edit or caret move, from which the blink is counted.
    /// </summary>
    private float _editedAt;

    /// <summary>By the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action? Submitted;

    /// <summary>
    /// Setting it moves the caret to the end. MaxLength and the character filter apply to typed and
    /// pasted text, not here.
    /// </summary>
    public string Value { get => label.Value; set => Replace(0, Value.Length, value); }

    public int MaxLength { get; set; } = 64;

    public bool Interactable { get; set; } = true;

    public bool IsFocused => World.Current.Ui.Selected == Node && Interactable;

    public void Focus() => World.Current.Ui.Selected = UiNode;

    void IPointerHandler.OnPress(PointerEvent press)
    {
        var x = label.UiNode.ScreenToLocal(press.Position).X;
        // One more index than characters, so that the caret can also stand after the last one.
        MoveCaret(Enumerable.Range(0, Value.Length + 1).MinBy(index => MathF.Abs(label.OffsetOf(index) - x)));
    }

    protected internal override void OnUpdate()
    {
        if (IsFocused)
            Edit(World.Current.Input);
        // Shown for the first half of each second since the last edit, so the caret stays visible
        // during steady typing.
        caret.SetActive(IsFocused && (Time.UnscaledNow - _editedAt) % BlinkSeconds < BlinkSeconds / 2);
    }

    protected internal override void OnLateUpdate()
    {
        if (caret.IsActive)
        {
            caret.Position =
                caret.Position with { X = label.Node.ToWorld(Vector3.UnitX * label.OffsetOf(_caretIndex)).X };
        }
    }

    private protected override void OnAttach() => label.HasMarkup = false;

    private void Edit(InputQueue input)
    {
        var typed = input.WasPressed(Key.Paste) ? World.Current.Setup.ReadClipboard() : input.Text;
        if (typed.Length > 0)
        {
            // Dropping control characters keeps pasted line breaks out. Without surrogates every
            // character is one index, so Backspace cannot split a pair.
            var printable = typed.Where(character => !char.IsControl(character) && !char.IsSurrogate(character));
            // With 62 of 64 characters used, a paste of five keeps its first two; a full field
            // takes none.
            Replace(_caretIndex, 0, string.Concat(printable.Take(MaxLength - Value.Length)));
        }

        if (input.WasPressed(Key.Backspace) && _caretIndex > 0)
            Replace(_caretIndex - 1, 1, "");
        if (input.WasPressed(Key.Delete) && _caretIndex < Value.Length)
            Replace(_caretIndex, 1, "");
        // Left wins if both keys arrive in one frame, as Home does over End.
        if (input.WasPressed(Key.Left) || input.WasPressed(Key.Right))
            MoveCaret(_caretIndex + (input.WasPressed(Key.Left) ? -1 : 1));
        if (input.WasPressed(Key.Home) || input.WasPressed(Key.End))
            MoveCaret(input.WasPressed(Key.Home) ? 0 : Value.Length);
        // Comes last, so that listeners see the text typed in the same frame.
        if (input.WasPressed(Key.Enter))
            Submitted?.Invoke();
    }

    /// <summary>
    /// The range must lie within the current text, or Remove throws. Changed comes after caret and
    /// placeholder are settled, and only if the text differs, so a handler may set Value again.
    /// </summary>
    private void Replace(int start, int length, string text)
    {
        var before = Value;
        label.Value = before.Remove(start, length).Insert(start, text);
        MoveCaret(start + text.Length);
        placeholder?.SetActive(Value.Length == 0);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    private void MoveCaret(int index) =>
        (_caretIndex, _editedAt) = (Math.Clamp(index, 0, Value.Length), Time.UnscaledNow);
}
