namespace Quorvane.Utils.Design;

/// <summary>Makes the next start a first run again.</summary>
public sealed class QuorvaneEditorHelper : Component
{
    public void DeletePrefs() => World.Preferences.Keys.ToList().ForEach(World.Preferences.Delete);
}
