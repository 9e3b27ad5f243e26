/*
 * Keeps a switch's colour and event name, and passes them on: the colour as a mesh, the name to
 * the components beneath it. The builder sets the colour in two steps, Color and SetColor; the
 * event name stays empty until Initialize runs.
 */
using Quorvane.Game.Interaction;

namespace Maze.Game;

public sealed record SwitchMeshByColor(BuildableColor color, Mesh mesh);

/// <summary>The root of a switch.</summary>
public class SwitchConfigurator : Component, IBuildableConfigurator
{
    public List<SwitchMeshByColor> switchMeshesByColor = [];

    /// <summary>The part that shows the colour.</summary>
    public MeshRenderer? meshToUpdateColor;

    /// <summary>Takes <see cref="AchieveEventConditions"/>, on a switch that waits for other events.</summary>
    public ConditionToInteractMultiple? condition;

    public string AchieveEventName { get; private set; } = "";

    public BuildableColor Color { get; set; }

    public List<string> AchieveEventConditions
    {
        // Without a condition component, the list is dropped.
        set => condition?.EventToAchieveNames = value;
    }

    /// <summary>
    /// With no renderer the lookup is skipped as well; with one, a colour that has no entry makes
    /// First throw.
    /// </summary>
    public void SetColor(BuildableColor c) =>
        meshToUpdateColor?.Mesh = switchMeshesByColor.First(entry => entry.color == c).mesh;

    public void Initialize(string eventName)
    {
        AchieveEventName = eventName;
        // Inactive children count too, so that parts switched off for now also get the name.
        var users = Owner.GetAllInChildren<IAchieveEventConfigurable>(includeInactive: true);
        if (users.Count == 0)
            Log.Error("No Hay componentes para configurar!!");

        users.ForEach(user => user.EventToAchieveName = eventName);
    }
}
