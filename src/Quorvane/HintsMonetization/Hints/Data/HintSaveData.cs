namespace Quorvane.Data;

/// <summary>The stored record of what the player has unlocked in the hints book.</summary>
public sealed class HintSaveData
{
    public List<HintSaveItemData>? Items;
    public List<HintSavePuzleData>? Puzles;

    public static HintSaveData Empty() => new() { Items = [], Puzles = [] };
}

/// <summary>An entry of the record, of an item or of a puzzle.</summary>
public interface IHintSaveBaseData;

public sealed class HintSaveItemData : IHintSaveBaseData
{
    public string itemName = "";
    public HintSaveItemInfo info = new();
}

public sealed class HintSavePuzleData : IHintSaveBaseData
{
    public string puzleName = "";
    public HintSavePuzleInfo info = new();
}

public class HintSaveInfo;

/// <summary>One flag for each panel of the item's page.</summary>
public sealed class HintSaveItemInfo : HintSaveInfo
{
    public bool dscUnlocked;
    public bool locUnlocked;
    public bool pzlsUnlocked;
    public bool cheaterUnlocked;
    public bool radar1Unlocked;
    public bool radar2Unlocked;
}

/// <summary>One flag for each panel of the puzzle's page.</summary>
public sealed class HintSavePuzleInfo : HintSaveInfo
{
    public bool dscUnlocked;
    public bool locUnlocked;
    public bool itemsUnlocked;
    public bool cheaterUnlocked;
    public bool radar1Unlocked;
    public bool radar2Unlocked;
}
