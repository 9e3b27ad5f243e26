namespace Quorvane.Data;

/// <summary>Where a designer wants to be put when trying a scene.</summary>
public interface IEditorPreferences
{
    bool Active { get; }

    bool UseCustomSpawnPosition { get; set; }

    Vector3 PlayerStartPosition { get; set; }

    Vector3 PlayerStartEulerAngles { get; set; }

    void SetActive(bool t);
}
