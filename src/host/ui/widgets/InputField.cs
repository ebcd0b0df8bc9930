/*
 * Edits a string at a caret and mirrors it in a label. Typing, pasting, deleting and setting Text
 * all go through Replace, which enforces the length limit, moves the caret, refreshes the label
 * and then reports a change. OnLateFrame blinks the caret and slides the label from whatever state
 * the edits left. The string is indexed in UTF-16 units but the label in whole characters, so
 * OffsetOf converts through CharactersBefore. Focus is held in UISystem, not here.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Torvalline.Host.UI;

/// <summary>One line of editable text. Its label fills a masked viewport and slides so that the caret stays in sight.</summary>
public sealed class InputField : Widget
{
    const char PasswordDot = '•';
    const float BlinkPeriod = 1;

    readonly KeyRepeater repeater = new();
    string text = "";
    /// <summary>
    /// Counted in UTF-16 units, from 0 to text.Length. Previous and Next step over a surrogate pair
    /// as one, so the caret does not land inside it.
    /// </summary>
    int caretIndex;
    float caretAge;

    public Label Label { get; set; } = null!;
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public Graphic? Caret { get; set; }

    public bool IsPassword { get; set; }
    public int MaxLength { get; set; } = 254;
    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter. Without it, Enter moves on to the next field.</summary>
    public Action? Submitted { get; set; }

    public bool IsFocused => UISystem.Focused == this;

    [AllowNull]
    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value ?? "");
    }

    internal bool CanType => IsAlive && Enabled && Handlers.Accepts(SceneObject);

    int Previous => caretIndex > 1 && char.IsLowSurrogate(text[caretIndex - 1]) ? caretIndex - 2 : Math.Max(caretIndex - 1, 0);
    int Next => Math.Min(caretIndex + (caretIndex < text.Length && char.IsHighSurrogate(text[caretIndex]) ? 2 : 1), text.Length);

    public void Focus()
    {
        UISystem.Focused = this;
        MoveCaret(text.Length);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        float x = Label.RectTransform.FromScreen(pointer.Position).X - Label.RectTransform.Rect.X;
        // The caret walks right while the pointer is past the middle of the next character:
        // between offsets 10 and 20, a press at 16 lands after it and one at 14 before it.
        MoveCaret(0);
        while (caretIndex < text.Length && x > (OffsetOf(caretIndex) + OffsetOf(Next)) / 2) MoveCaret(Next);
    }

    internal void ReadKeyboard()
    {
        if (Input.TypedText.Length > 0) Replace(caretIndex, caretIndex, Input.TypedText);

        // Control also counts in the frame in which it is released, so a quick shortcut is not
        // missed.
        bool control = Input.Held(Key.Control) || Input.Released(Key.Control);
        if (control && Input.Pressed(Key.V)) Replace(caretIndex, caretIndex, Input.ReadClipboard().Trim('\r', '\n'));
        if (repeater.Fires(Key.Backspace)) Replace(control ? 0 : Previous, caretIndex, "");
        if (repeater.Fires(Key.Delete)) Replace(caretIndex, Next, "");
        if (repeater.Fires(Key.Left)) MoveCaret(Previous);
        if (repeater.Fires(Key.Right)) MoveCaret(Next);
        if (Input.Pressed(Key.Home)) MoveCaret(0);
        if (Input.Pressed(Key.End)) MoveCaret(text.Length);
        if (Input.Pressed(Key.Tab)) FocusNeighbour(Input.Held(Key.Shift) ? -1 : 1);
        if (Input.Pressed(Key.Enter)) Submit();
    }

    protected override void OnEnable() => ShowText();

    protected override void OnLateFrame()
    {
        caretAge += Clock.UnscaledDeltaTime;
        if (Caret != null) Caret.Enabled = IsFocused && caretAge % BlinkPeriod < BlinkPeriod / 2;

        var label = Label.RectTransform;
        float caretX = OffsetOf(caretIndex);
        // A negative room would put the lower bound of the clamps below above the upper one, and
        // Math.Clamp throws on that.
        float room = Math.Max(label.Width, 0);
        // Moves the label no further than the caret needs: with a room of 100, a caret at 150 and
        // no slide yet, the slide becomes 50. The next clamp keeps it from running past either end
        // of the text.
        float slide = Math.Clamp(-label.AnchoredPosition.X, caretX - room, caretX);
        slide = IsFocused ? Math.Clamp(slide, 0, Math.Max(OffsetOf(text.Length) - room, 0)) : 0;
        label.AnchoredPosition = label.AnchoredPosition with { X = -slide };
        Caret?.RectTransform.AnchoredPosition = new Vector2(caretX, 0);
    }

    void Submit()
    {
        if (Submitted != null) Submitted();
        else FocusNeighbour(1);
    }

    void FocusNeighbour(int step)
    {
        // This field is listed whatever its state, so IndexOf finds it and the list is not empty.
        // The field must be under a canvas.
        var fields = SceneObject.GetInParent<Canvas>()!.SceneObject.GetAllInChildren<InputField>()
            .Where(field => field == this || (field.CanType && UISystem.CanReach(field.RectTransform)))
            .ToList();
        // Adding the count keeps the index from going negative: stepping back from the first of
        // three gives (0 - 1 + 3) % 3 = 2.
        fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    void Replace(int start, int end, string insertion)
    {
        var edited = new StringBuilder(text, 0, start, text.Length);
        foreach (var rune in insertion.EnumerateRunes())
        {
            // The tail counts towards the limit, so what is cut is the insertion: "xyz" put in the
            // middle of "abcd" with a limit of 5 gives "abxcd".
            if (edited.Length + rune.Utf16SequenceLength + text.Length - end > MaxLength) break;
            if (!Rune.IsControl(rune)) edited.Append(rune.ToString());
        }
        // The length is read before the tail is appended, which leaves the caret just after the
        // insertion.
        MoveCaret(edited.Length);

        string before = text;
        text = edited.Append(text.AsSpan(end)).ToString();
        ShowText();
        // Comes last so that the handler sees the new text, caret and label.
        if (text != before) Changed?.Invoke(text);
    }

    void MoveCaret(int index) => (caretIndex, caretAge) = (index, 0);

    void ShowText()
    {
        // Tags must stay off: typed angle brackets have to show, and CharactersBefore relies on
        // one glyph for each character.
        Label.RichText = false;
        Label.Text = IsPassword ? new string(PasswordDot, CharactersBefore(text.Length)) : text;
        Placeholder?.Enabled = text.Length == 0;
    }

    float OffsetOf(int index) => Label.OffsetOf(CharactersBefore(index));

    int CharactersBefore(int index)
    {
        int count = 0;
        foreach (var _ in text.AsSpan(0, index).EnumerateRunes()) count++;
        return count;
    }
}
