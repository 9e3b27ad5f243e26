/*
 * Keeps the designer's start settings in memory. SceneName is not part of IEditorPreferences, so
 * reading or setting it needs a reference to this class.
 */
namespace Quorvane.Data;

public sealed class CustomEditorPreferences : IEditorPreferences
{
    public bool Active { get; private set; }

    public bool UseCustomSpawnPosition { get; set; }

    public string SceneName { get; private set; } = "";

    public Vector3 PlayerStartPosition { get; set; }

    public Vector3 PlayerStartEulerAngles { get; set; }

    public void SetActive(bool t) => Active = t;

    public void SetScene(string sc) => SceneName = sc;
}
