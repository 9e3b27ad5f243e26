namespace Quorvane.UI;

/// <summary>Deactivates an object, as the close button of a plain panel does.</summary>
public sealed class DisableObjectOnClick : ClickResponse
{
    [Required] public SceneObject objectToDisable = null!;

    protected override void OnClick() => objectToDisable.SetActive(false);
}
