namespace Quorvane.Game.Hints;

/// <summary>Holds while the named checkable event's being achieved equals <paramref name="isMandatory"/>.</summary>
public readonly record struct HintCondition(string conditionName, bool isMandatory);

/// <summary>One hint of an object.</summary>
public sealed class HintInfo
{
    /// <summary>A term.</summary>
    public string hint = "";

    public ShowTextSource textSource = null!;
    public List<HintCondition> conditions = [];
    public bool canBeRepeated;
    public bool hasBeenShown;
}
