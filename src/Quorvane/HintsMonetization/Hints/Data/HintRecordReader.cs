using System.Text.Json;

namespace Quorvane.Data;

/// <summary>
/// Reads the stored record of hints piece by piece, keeping whatever makes sense. A piece that does not (an entry
/// that is no object or has no name, an info that is no object, a flag that is neither true nor false) is handed to
/// the caller to be set aside, with where it was, and read as locked; a missing flag is locked too. Members of other
/// names are passed over.
/// </summary>
public static class HintRecordReader
{
    /// <summary>Takes a piece that could not be read: where it was, its text, and what is wrong with it.</summary>
    public delegate void SetAside(string where, string piece, string complaint);

    /// <summary>Null for a text that is no record at all: no JSON object, or one without either of its lists.</summary>
    public static HintSaveData? Read(string text, SetAside setAside)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !TryList(root, "Items", out var items)
                || !TryList(root, "Puzles", out var puzles))
                return null;

            var record = HintSaveData.Empty();
            var index = 0;
            foreach (var entry in items.EnumerateArray())
            {
                if (Entry(entry, $"Items[{index++}]", "itemName", setAside) is var (name, where, info))
                    record.Items!.Add(new() { itemName = name, info = ItemInfo(info, where, setAside) });
            }

            index = 0;
            foreach (var entry in puzles.EnumerateArray())
            {
                if (Entry(entry, $"Puzles[{index++}]", "puzleName", setAside) is var (name, where, info))
                    record.Puzles!.Add(new() { puzleName = name, info = PuzleInfo(info, where, setAside) });
            }

            return record;
        }
    }

    private static bool TryList(JsonElement root, string name, out JsonElement list) =>
        root.TryGetProperty(name, out list) && list.ValueKind == JsonValueKind.Array;

    /// <summary>The entry's name and its info, when it has a name to be found by.</summary>
    private static (string Name, string Where, JsonElement? Info)? Entry(
        JsonElement entry, string where, string nameMember, SetAside setAside)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            setAside(where, entry.GetRawText(), "is no entry");
            return null;
        }

        if (!entry.TryGetProperty(nameMember, out var name) || name.ValueKind != JsonValueKind.String)
        {
            setAside(where, entry.GetRawText(), $"is an entry without a text for its {nameMember}");
            return null;
        }

        if (!entry.TryGetProperty("info", out var info))
            return (name.GetString()!, where, null);

        if (info.ValueKind == JsonValueKind.Object)
            return (name.GetString()!, where, info);

        setAside($"{where}.info", info.GetRawText(), "should hold the entry's flags");
        return (name.GetString()!, where, null);
    }

    private static HintSaveItemInfo ItemInfo(JsonElement? info, string where, SetAside setAside)
    {
        bool Flag(string name) => Read(info, $"{where}.info", name, setAside);

        return new()
        {
            dscUnlocked = Flag("dscUnlocked"),
            locUnlocked = Flag("locUnlocked"),
            pzlsUnlocked = Flag("pzlsUnlocked"),
            cheaterUnlocked = Flag("cheaterUnlocked"),
            radar1Unlocked = Flag("radar1Unlocked"),
            radar2Unlocked = Flag("radar2Unlocked"),
        };
    }

    private static HintSavePuzleInfo PuzleInfo(JsonElement? info, string where, SetAside setAside)
    {
        bool Flag(string name) => Read(info, $"{where}.info", name, setAside);

        return new()
        {
            dscUnlocked = Flag("dscUnlocked"),
            locUnlocked = Flag("locUnlocked"),
            itemsUnlocked = Flag("itemsUnlocked"),
            cheaterUnlocked = Flag("cheaterUnlocked"),
            radar1Unlocked = Flag("radar1Unlocked"),
            radar2Unlocked = Flag("radar2Unlocked"),
        };
    }

    private static bool Read(JsonElement? info, string where, string name, SetAside setAside)
    {
        if (info is not { } flags || !flags.TryGetProperty(name, out var flag))
            return false;

        switch (flag.ValueKind)
        {
            case JsonValueKind.True:
                return true;
            case JsonValueKind.False:
                return false;
            default:
                setAside($"{where}.{name}", flag.GetRawText(), "should be true or false");
                return false;
        }
    }
}
