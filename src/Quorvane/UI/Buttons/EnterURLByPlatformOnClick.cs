namespace Quorvane.UI.Utilities;

/// <summary>An address button that also keeps an address for Apple's platform. Here it opens the plain one.</summary>
public sealed class EnterURLByPlatformOnClick : EnterURLOnClick
{
    public string appleURL = "";
}
