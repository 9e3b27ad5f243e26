namespace Quorvane.Game.Hints;

/// <summary>Holds while the named checkable event's being achieved equals <paramref name="isMandatory"/>.</summary>
public readonly record struct HintCondition([property: CheckableEvent] string conditionName, bool isMandatory);

/// <summary>One hint of an object.</summary>
public sealed class HintInfo
{
    /// <summary>A term.</summary>
    [Term] public string hint = "";

    [Required] public ShowTextSource textSource = null!;
    public List<HintCondition> conditions = [];
    public bool canBeRepeated;
    public bool hasBeenShown;
}
