namespace Quorvane.Views;

/// <summary>What pressing a context button does.</summary>
public interface IActionButtonResponse
{
    void OnClickButton();
}
