/*
 * Takes a panel's text, which can be set but not read back.
 */
namespace Quorvane.Views.Hints;

public interface IHintTextView : IHintContentView
{
    string Text { set; }
}
