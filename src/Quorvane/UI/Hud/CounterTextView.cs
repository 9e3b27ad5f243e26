/*
 * Writes counter text to a label; setting Text and calling UpdateText are equivalent.
 */
namespace Quorvane.Views;

public sealed class CounterTextView : View, ICounterTextView
{
    [Required] public Label textLabel = null!;

    public string Text
    {
        set => UpdateText(value);
    }

    public void UpdateText(string txt) => textLabel.Text = txt;
}
