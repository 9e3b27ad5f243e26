namespace Quorvane.UI.Utilities;

/// <summary>Opens a web address. Anything but http and https is refused, since the desktop might run it.</summary>
public class EnterURLOnClick : ClickResponse
{
    public string url = "";

    protected override void OnClick()
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            World.Options.OpenAddress?.Invoke(address);
        else
            Log.Warning($"{this} has no web address: \"{url}\"");
    }
}
