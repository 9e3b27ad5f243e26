/*
 * Edits a single line of text and mirrors it into a label. The pointer's Focus is the only record
 * of which field is being edited, so beginning, ending and asking all go through it. Keys change
 * the text through Replace, which sets Text and then places the caret. Each caret move also
 * restarts the blink that Draw shows.
 */
namespace Quorvane.Engine.Canvas;

/// <summary>One line of editable text. A click begins an edit; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class TextField : Control, IPointerDown
{
    private const float BlinkPeriod = 1;
    private const float CaretWidth = 2;

    [Required] public Label label = null!;

    public int maxLength = 64;

    private string text = "";
    private int caret;
    private float lastKeyTime;

    public event Action<string>? EditEnded;

    /// <summary>Setting it tells no listener.</summary>
    public string Text
    {
        get => text;
        set
        {
            (text, caret) = (value, Math.Min(caret, value.Length));
            ShowText();
        }
    }

    public bool IsEditing => World.Canvas.Pointer.Focus == this;

    public void BeginEdit()
    {
        // Another field's edit ends first, so its listeners hear of it before focus moves here. A
        // field already being edited skips this, and a second click only moves its caret.
        if (!IsEditing)
            World.Canvas.Pointer.Focus?.EndEdit();

        World.Canvas.Pointer.Focus = this;
        MoveCaret(text.Length);
    }

    public void EndEdit()
    {
        if (!IsEditing)
            return;

        // Focus is cleared before the event, so a listener finds IsEditing false and can begin a
        // new edit that stays.
        World.Canvas.Pointer.Focus = null;
        EditEnded?.Invoke(text);
    }

    void IPointerDown.OnPointerDown(PointerEvent eventData)
    {
        if (!IsInteractable)
            return;

        BeginEdit();
        var x = label.Transform.WindowToLocal(eventData.Position).X;
        // Takes the gap nearest the pointer: with pens at 0, 10 and 20, an x of 14 gives index 1.
        MoveCaret(Enumerable.Range(0, text.Length + 1).MinBy(i => MathF.Abs(label.Layout.PenAt(i).X - x)));
    }

    internal void ReadKeys()
    {
        var input = World.Input;
        if (input.TypedText.Length > 0)
            Insert(input.TypedText);

        // One branch at most runs per call, after typed text is in. Backspace in "ab" with the
        // caret at 2 removes index 1 and leaves the caret at 1.
        if (input.WasPressed(Key.Backspace) && caret > 0)
            Replace(caret - 1, 1, "");
        else if (input.WasPressed(Key.Delete) && caret < text.Length)
            Replace(caret, 1, "");
        else if (input.WasPressed(Key.Left) || input.WasPressed(Key.Home))
            MoveCaret(input.WasPressed(Key.Home) ? 0 : caret - 1);
        else if (input.WasPressed(Key.Right) || input.WasPressed(Key.End))
            MoveCaret(input.WasPressed(Key.End) ? text.Length : caret + 1);
        else if (input.WasPressed(Key.Enter) || input.WasPressed(Key.Escape) || !IsInteractable)
            EndEdit();

        // What is typed into a field is no command to the game.
        input.Swallow();
    }

    internal override void Draw(in Painter painter)
    {
        if (!IsEditing || (Clock.UnscaledTime - lastKeyTime) % BlinkPeriod > BlinkPeriod / 2)
            return;

        var (pen, em) = (label.Layout.PenAt(caret), label.Layout.FontSize);
        painter.In(label.Transform).Fill(new Rect(pen.X, pen.Y - em / 5, CaretWidth, em * 1.1f), label.color);
    }

    protected override void OnCreate() => ShowText();

    protected override void OnDisable() => EndEdit();

    /// <summary>
    /// With 62 of 64 characters used, typing "abc" inserts "ab"; a negative remainder takes
    /// nothing.
    /// </summary>
    private void Insert(string typed) =>
        Replace(caret, 0, string.Concat(typed.Where(c => !char.IsControl(c)).Take(maxLength - text.Length)));

    private void Replace(int start, int count, string inserted)
    {
        if (count == 0 && inserted.Length == 0)
            return;

        Text = text.Remove(start, count).Insert(start, inserted);
        // The Text setter only clamps the caret, so it must be placed after it.
        MoveCaret(start + inserted.Length);
    }

    private void MoveCaret(int index) => (caret, lastKeyTime) = (Math.Clamp(index, 0, text.Length), Clock.UnscaledTime);

    private void ShowText() => label?.Text = text;
}
